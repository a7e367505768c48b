using System.Runtime.InteropServices;

namespace Pellan.Engine;

/// <summary>The calls of the C library that the disk layer makes on Linux and macOS, with the numbers that differ between them.</summary>
static partial class Posix
{
    public const int NoEntry = 2, Interrupted = 4, Exists = 17, NotFolder = 20;

    public static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;

    public static int TooManyLinks => OperatingSystem.IsMacOS() ? 62 : 40;

    public const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;

    // The flags of open that differ between the systems, and on Linux between processors.
    static bool IsArmOrPower => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6
        or Architecture.Ppc64le;

    public static int Append => OperatingSystem.IsMacOS() ? 0x8 : 0x400;

    public static int FolderOnly => OperatingSystem.IsMacOS() ? 0x100000 : IsArmOrPower ? 0x4000 : 0x10000;

    public static int NoFollow => OperatingSystem.IsMacOS() ? 0x100 : IsArmOrPower ? 0x8000 : 0x20000;

    public static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    public static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    public const int SharedLock = 1, ExclusiveLock = 2, NoWait = 4, FullSync = 51;

    // EBADF, EINVAL, ENOSYS, ENOTSUP and EOPNOTSUPP: the file system, or the system for a folder, makes no such promise. Some file
    // systems in user space answer so; a sync that fails for them would fail every save that is in fact in place.
    public static bool IsUnsupported(int error) =>
        OperatingSystem.IsMacOS() ? error is 9 or 22 or 78 or 45 or 102 : error is 9 or 22 or 38 or 95;

    public static int LastError => Marshal.GetLastPInvokeError();

    public static string Words(int error) => Marshal.GetPInvokeErrorMessage(error);

    public const int TypeMask = 0xF000, PlainType = 0x8000, FolderType = 0x4000, LinkType = 0xA000;

    /// <summary>The type bits of what a path names, or -1 with the error in <see cref="LastError"/>.</summary>
    public static int TypeAt(string path) => OperatingSystem.IsLinux()
        ? StatusType(statx(AtWorkingFolder, path, SymlinkNoFollow, StatxType, out var status), status.Mode)
        : MacStatusType(path);

    /// <summary>The type bits and the length of an open file, or -1 with the error in <see cref="LastError"/>.</summary>
    public static int TypeOf(int handle, out long length)
    {
        if (OperatingSystem.IsLinux())
        {
            int type = StatusType(statx(handle, "", EmptyPath, StatxType | StatxSize, out var status), status.Mode);
            length = (long)status.Size;
            return type;
        }
        length = 0;
        var mac = new MacStatus();
        if ((RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? fstat(handle, ref mac) : fstat64(handle, ref mac)) != 0)
            return -1;
        length = mac.Size;
        return mac.Mode & TypeMask;
    }

    static int StatusType(int result, ushort mode) => result == 0 ? mode & TypeMask : -1;

    static int MacStatusType(string path)
    {
        var mac = new MacStatus();
        int result = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? lstat(path, ref mac) : lstat64(path, ref mac);
        return result == 0 ? mac.Mode & TypeMask : -1;
    }

    const int AtWorkingFolder = -100, SymlinkNoFollow = 0x100, EmptyPath = 0x1000;
    const uint StatxType = 0x1, StatxSize = 0x200;

    // Linux's extended status has one layout on every processor, which is why it is asked for rather than the classic one.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public struct Statx
    {
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(40)] public ulong Size;
    }

    // macOS's status with 64-bit inode numbers, the one layout it has on either processor.
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    public struct MacStatus
    {
        [FieldOffset(4)] public ushort Mode;
        [FieldOffset(96)] public long Size;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint mask, out Statx status);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fstat(int handle, ref MacStatus status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstat64(int handle, ref MacStatus status);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int lstat(string path, ref MacStatus status);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int lstat64(string path, ref MacStatus status);

    // The mode that open takes after the flags is read only when a file is created, which these calls never ask of it.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    public static partial int close(int handle);

    [LibraryImport("libc", SetLastError = true)]
    public static unsafe partial nint write(int handle, byte* content, nint length);

    [LibraryImport("libc", SetLastError = true)]
    public static unsafe partial nint read(int handle, byte* content, nint length);

    [LibraryImport("libc", SetLastError = true)]
    public static partial int fsync(int handle);

    [LibraryImport("libc", SetLastError = true)]
    public static partial int flock(int handle, int operation);

    // Like open, it takes an argument after the command only for some commands, and not for this one.
    [LibraryImport("libc", SetLastError = true)]
    public static partial int fcntl(int handle, int command);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int rename(string from, string to);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int renamex_np(string from, string to, uint flags);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int unlink(string path);

    public const int WorkingFolder = AtWorkingFolder;
}
