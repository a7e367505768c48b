namespace Pellan.Engine;

/// <summary>What the disk said when it refused a change, as far as the player can do something about it.</summary>
public enum DiskRefusal
{
    /// <summary>Nothing was refused.</summary>
    None,

    /// <summary>There is no room left, or the user's share of it is used up.</summary>
    Full,

    /// <summary>The game may not write into its folder, or into that file.</summary>
    NoPermission,

    /// <summary>The disk takes no changes at all.</summary>
    ReadOnly,

    /// <summary>Any other fault.</summary>
    Other,
}

public static class DiskRefusals
{
    // The codes that the system gives: on Windows a Win32 error in an HRESULT, elsewhere the POSIX error number.
    const int WindowsHandleDiskFull = unchecked((int)0x80070027), WindowsDiskFull = unchecked((int)0x80070070);
    const int WindowsWriteProtect = unchecked((int)0x80070013);
    const int NoPermission = 1, AccessDenied = 13, NoSpace = 28, ReadOnlyFileSystem = 30, LinuxQuota = 122, BsdQuota = 69;

    /// <summary>What an error number of the system (errno) says of the disk, on the systems that give them.</summary>
    public static DiskRefusal OfError(int error) => error switch
    {
        NoPermission or AccessDenied => DiskRefusal.NoPermission,
        NoSpace => DiskRefusal.Full,
        LinuxQuota when OperatingSystem.IsLinux() => DiskRefusal.Full,
        BsdQuota when !OperatingSystem.IsLinux() => DiskRefusal.Full,
        ReadOnlyFileSystem => DiskRefusal.ReadOnly,
        _ => DiskRefusal.Other,
    };

    /// <summary>What the exception of a refused access says of the disk.</summary>
    public static DiskRefusal Of(Exception exception) => exception switch
    {
        UnauthorizedAccessException => DiskRefusal.NoPermission,
        IOException { HResult: var code } when OperatingSystem.IsWindows() => code switch
        {
            WindowsDiskFull or WindowsHandleDiskFull => DiskRefusal.Full,
            WindowsWriteProtect => DiskRefusal.ReadOnly,
            _ => DiskRefusal.Other,
        },
        IOException { HResult: var code } => OfError(code),
        _ => DiskRefusal.Other,
    };

    /// <summary>An exception as the system throws it for that refusal, for a test to play the disk.</summary>
    public static Exception Exception(DiskRefusal refusal) => refusal switch
    {
        DiskRefusal.NoPermission => new UnauthorizedAccessException("Access to the path is denied."),
        DiskRefusal.Full => new IOException("No space left on device", OperatingSystem.IsWindows() ? WindowsDiskFull : NoSpace),
        DiskRefusal.ReadOnly => new IOException("Read-only file system", OperatingSystem.IsWindows() ? WindowsWriteProtect : ReadOnlyFileSystem),
        _ => new IOException("Input/output error"),
    };
}
