using System.Runtime.InteropServices;

namespace Pellan.Tests;

/// <summary>
/// Lets a test meet the system's own refusals of permission. The superuser passes every check of a folder's mode, so while this is
/// held the test's thread touches files as an ordinary user does; for anyone else it changes nothing.
/// </summary>
sealed class OtherUser : IDisposable
{
    const uint Nobody = 65534;

    readonly bool _switched;

    OtherUser(bool switched) => _switched = switched;

    public static bool IsNeeded => OperatingSystem.IsLinux() && geteuid() == 0;

    /// <summary>Touches files as an ordinary user until disposed. Only this thread is affected.</summary>
    public static OtherUser Become()
    {
        if (!IsNeeded)
            return new(switched: false);
        // The group counts before the others: root's would deny what a folder's mode gives everyone.
        setfsgid(Nobody);
        setfsuid(Nobody);
        return new(switched: true);
    }

    /// <summary>Sets a folder's mode as its owner, whoever the thread touches files as.</summary>
    public static void SetMode(string folder, UnixFileMode mode)
    {
        uint was = IsNeeded ? setfsuid(0) : 0;
        File.SetUnixFileMode(folder, mode);
        if (IsNeeded)
            setfsuid(was);
    }

    public void Dispose()
    {
        if (_switched)
        {
            setfsuid(0);
            setfsgid(0);
        }
    }

    [DllImport("libc")]
    static extern uint geteuid();

    // Linux's user for permission checks of files alone, and for the calling thread alone; it answers the one it had before.
    [DllImport("libc")]
    static extern uint setfsuid(uint user);

    [DllImport("libc")]
    static extern uint setfsgid(uint group);
}
