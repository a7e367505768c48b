#pragma warning disable RS0030 // This is the one home of file access.

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellan.Engine;

/// <summary>
/// Files by full path. Nothing here throws for a fault of the disk: it is logged and reported. A link is never followed: it is no
/// file of ours, so reading one is refused, and writing replaces it with a file of our own. A folder where a file belongs is no file
/// of ours either: reading it is refused, so that it is set aside, whole, as a damaged file is; and a write sets it aside, from the
/// file's place or from where the new copy goes, before it writes.
/// </summary>
public static partial class AtomicFile
{
    const string TemporarySuffix = ".tmp";

    /// <summary>True for a file, and for a link or a folder, which stand where a file would.</summary>
    public static bool Exists(string path) => File.Exists(path) || IsLink(path) || Directory.Exists(path);

    /// <summary>Null when the file is missing or cannot be read, and for a link or anything else than a plain file.</summary>
    public static byte[]? Read(string path)
    {
        byte[]? content = null;
        if (Exists(path))
        {
            Attempt("read", path, () => content = ReadPlainFile(path));
        }
        return content;
    }

    /// <summary>
    /// Called with the path at each step of a change to the disk, before the step is taken, so that a test can see the order of the
    /// steps and stop a change anywhere. An <see cref="IOException"/> thrown here fails the step as the disk would. Anything else stops
    /// the change dead, leaving the disk as it is, as a crash at that moment would.
    /// </summary>
    public static Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>
    /// Replaces a file so that, whenever the program dies, the old or the new content is there, whole; and once it answers true, a
    /// power cut does not take the new content back, as far as the system lets a program make sure of that.
    /// </summary>
    public static bool Write(string path, byte[] content)
    {
        string temporary = path + TemporarySuffix;
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        bool written = Attempt("write", path, () =>
        {
            // Every change to the disk is a step of its own, so that a crash can be tried between any two. Each step is taken in the
            // statement that announces it, so that none can be dropped without the announcement going too.
            Take(WriteStep.Folder, path, () => Directory.CreateDirectory(folder));
            // A folder at the temporary name, or in the file's place, is nothing that the game made: it goes aside whole, as a damaged
            // file, and is named. Whatever else lies at the temporary name, a link above all, is removed rather than written through.
            foreach (string taken in (string[])[temporary, path])
            {
                if (!IsLink(taken) && Directory.Exists(taken))
                    SetAside(taken, "it is a folder, which the game does not make");
            }
            using (var stream = Take(WriteStep.Open, path, () => CreateAfresh(temporary)))
            {
                Take(WriteStep.Content, path, () => stream.Write(content));
                Take(WriteStep.Flush, path, () => stream.Flush(flushToDisk: true));
            }
            Take(WriteStep.Replace, path, () => Move(temporary, path, overwrite: true));
            Take(WriteStep.FolderSync, path, () => SyncFolder(folder));
            Step(WriteStep.Done, path);
        });
        if (!written)
            Discard(temporary);
        return written;
    }

    /// <summary>
    /// For logs only: it does not wait for the disk, and a crash may cut the addition short. A link or a folder in the log's place is set
    /// aside, and the log begins anew.
    /// </summary>
    public static bool Append(string path, byte[] content)
    {
        if (IsLink(path))
            SetAside(path, "it is a link, which the game does not make");
        else if (Directory.Exists(path))
            SetAside(path, "it is a folder, which the game does not make");
        return Attempt("append to", path, () =>
        {
            RefuseLink(path);
            File.AppendAllBytes(path, content);
        });
    }

    /// <summary>Removes a file, or a link (never what it leads to). A folder in the file's place is set aside, never emptied.</summary>
    public static bool Delete(string path)
    {
        if (!IsLink(path) && Directory.Exists(path))
            SetAside(path, "it is a folder, which the game does not make");
        return !Exists(path) || Remove(path);
    }

    static bool Remove(string path) => Attempt("delete", path, () =>
    {
        Take(WriteStep.Remove, path, () => RemoveName(path));
        Take(WriteStep.FolderSync, path, () => SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!));
    });

    /// <summary>Moves a damaged file, a link or a folder out of the way, under a name that nothing else has, and says so.</summary>
    public static void SetAside(string path, string reason)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside) || IsLink(aside); number++)
            aside = $"{path}.damaged{number}";
        if (Attempt("set aside", path, () => Take(WriteStep.SetAside, path, () => Move(path, aside, overwrite: false))))
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged ({reason}) and was set aside as {Path.GetFileName(aside)}.");
            SetAsideHappened?.Invoke(Path.GetFileName(path), Path.GetFileName(aside));
            Attempt("sync the folder of", aside, () => Take(WriteStep.FolderSync, path, () => SyncFolder(Path.GetDirectoryName(aside)!)));
        }
    }

    /// <summary>Raised with the file's name and the name that it was set aside under, so that the player can be told.</summary>
    public static event Action<string, string>? SetAsideHappened;

    /// <summary>What the disk said at the latest access that it refused.</summary>
    public static DiskRefusal LastRefusal { get; private set; }

    /// <summary>While true, a refusal of the disk is reported only by the answer: a retry does not repeat what was logged.</summary>
    internal static bool Quiet { get; set; }

    static void Step(WriteStep step, string path) => BeforeStep?.Invoke(step, path);

    static void Take(WriteStep step, string path, Action change)
    {
        Step(step, path);
        change();
    }

    static T Take<T>(WriteStep step, string path, Func<T> change)
    {
        Step(step, path);
        return change();
    }

    static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget != null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    static void RefuseLink(string path)
    {
        if (IsLink(path))
            throw new IOException("it is a link, which the game does not follow");
    }

    // A link is refused, and so is anything that is not a plain file: a pipe in a file's place would hold the game up for ever.
    static byte[] ReadPlainFile(string path)
    {
        RefuseLink(path);
        if (Directory.Exists(path))
            throw new IOException("it is a folder");
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return File.ReadAllBytes(path);
        // Opening so, the system refuses a link put there since, and does not wait for a pipe's writer.
        int handle = open(path, ReadOnly | NoFollow | NonBlocking | CloseOnExec);
        if (handle < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        using var stream = new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        // As the runtime's own files do, it keeps off a file that another holds for itself alone.
        if (flock(handle, SharedLock | NoWait) != 0 && Marshal.GetLastPInvokeError() == (OperatingSystem.IsMacOS() ? 35 : 11))
            throw new IOException("another program holds it");
        if (!stream.CanSeek)
            throw new IOException("it is not a plain file");
        if (stream.Length > Array.MaxLength)
            throw new IOException("it is too large");
        byte[] content = new byte[stream.Length];
        stream.ReadExactly(content);
        return content;
    }

    // A new file fails where anything, a dangling link included, is already there; so a link planted between the two is refused too.
    static FileStream CreateAfresh(string path)
    {
        if (File.Exists(path) || IsLink(path))
            File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    // The remains of a write that failed: it was never in use, so a failure here is no news.
    static void Discard(string temporary)
    {
        try
        {
            if (File.Exists(temporary) || IsLink(temporary))
                File.Delete(temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    static void RemoveName(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            // The name goes by a move that writes through, since Windows cannot sync the folder after a removal. What is left under
            // the other name is no file of the game's, and the next removal of the same file replaces it.
            string removed = path + ".removed";
            Move(path, removed, overwrite: true);
            path = removed;
        }
        File.Delete(path);
    }

    // A rename replaces a link at the destination rather than writing through it. A folder, which only a set-aside moves, goes whole.
    static void Move(string from, string to, bool overwrite)
    {
        if (!OperatingSystem.IsWindows())
        {
            if (!overwrite && !IsLink(from) && Directory.Exists(from))
                Directory.Move(from, to);
            else
                File.Move(from, to, overwrite);
            return;
        }
        // Windows has no way to sync a folder, but it can wait for a move to reach the disk.
        const uint ReplaceExisting = 0x1, WriteThrough = 0x8;
        if (!MoveFileExW(from, to, WriteThrough | (overwrite ? ReplaceExisting : 0)))
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    /// <summary>
    /// Waits for the disk to hold what the folder lists, so that a power cut does not take back a rename or a removal. Windows moves
    /// write through instead (see <see cref="Move"/> and <see cref="RemoveName"/>), and elsewhere a folder that the system does not
    /// let us sync is left as it is.
    /// </summary>
    static void SyncFolder(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return;
        int handle = open(folder, ReadOnly | DirectoryOnly);
        if (handle < 0)
            return;
        try
        {
            // macOS lets a plain sync stop in the drive's cache, as the runtime knows when it syncs a file.
            if (OperatingSystem.IsMacOS() && fcntl(handle, FullSync) == 0)
                return;
            if (fsync(handle) != 0 && Marshal.GetLastPInvokeError() is int error && !IsUnsupported(error))
                throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        }
        finally
        {
            close(handle);
        }
    }

    const int ReadOnly = 0, FullSync = 51, SharedLock = 1, NoWait = 4;

    // The flags of open that differ between the systems, and on Linux between processors.
    static bool IsArmOrPower => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6
        or Architecture.Ppc64le;

    static int DirectoryOnly => OperatingSystem.IsMacOS() ? 0x100000 : IsArmOrPower ? 0x4000 : 0x10000;

    static int NoFollow => OperatingSystem.IsMacOS() ? 0x100 : IsArmOrPower ? 0x8000 : 0x20000;

    static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    // EBADF, EINVAL, ENOSYS, ENOTSUP and EOPNOTSUPP: the file system, or the system for a folder, makes no such promise. Some file
    // systems in user space answer so; a sync that fails for them would fail every save that is in fact in place.
    static bool IsUnsupported(int error) => OperatingSystem.IsMacOS() ? error is 9 or 22 or 78 or 45 or 102 : error is 9 or 22 or 38 or 95;

    static bool Attempt(string verb, string path, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            LastRefusal = DiskRefusals.Of(exception);
            if (!Quiet)
                Log.Error($"Could not {verb} {path}: {exception.Message}");
            return false;
        }
    }

    // The mode that open takes after the flags is read only when a file is created, which this never asks.
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int handle, int operation);

    // Like open, it takes an argument after the command only for some commands, and not for this one.
    [LibraryImport("libc")]
    private static partial int fcntl(int handle, int command);

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileExW(string from, string to, uint flags);
}

/// <summary>The steps of <see cref="AtomicFile.Write"/>, in order, and those of a removal.</summary>
public enum WriteStep
{
    /// <summary>Makes the folder, if need be.</summary>
    Folder,

    /// <summary>Creates the temporary file afresh, removing whatever was at its name.</summary>
    Open,

    /// <summary>Writes the new content into it.</summary>
    Content,

    /// <summary>Waits for the disk to hold it.</summary>
    Flush,

    /// <summary>Puts it in the place of the file.</summary>
    Replace,

    /// <summary>Waits for the disk to hold the folder as the rename or removal before it left it. A step of a removal too.</summary>
    FolderSync,

    /// <summary>After the last step.</summary>
    Done,

    /// <summary>Not a step of a write: <see cref="AtomicFile.Delete"/> is about to remove a file.</summary>
    Remove,

    /// <summary>Not a step of a write: <see cref="AtomicFile.SetAside"/> is about to move a damaged file out of the way.</summary>
    SetAside,
}
