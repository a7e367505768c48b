using System.Runtime.InteropServices;
using System.Text;

namespace Pellan.Desktop;

/// <summary>
/// The libraries under the window write their complaints straight to the standard error stream, where the player would read them
/// ahead of the game's own words; one that finds no Wayland session says so even when X11 then serves. While such a library starts,
/// that stream goes to a file in memory, and what lands there goes to the log instead.
/// </summary>
static partial class NativeMessages
{
    const int StandardError = 2, SeekSet = 0;

    public static T Divert<T>(Func<T> start)
    {
        if (!OperatingSystem.IsLinux())
            return start();
        int sink = memfd_create("native-messages", 0);
        int saved = sink < 0 ? -1 : dup(StandardError);
        if (saved < 0 || dup2(sink, StandardError) < 0)
        {
            Close(saved);
            Close(sink);
            return start();
        }

        try
        {
            return start();
        }
        finally
        {
            dup2(saved, StandardError);
            close(saved);
            foreach (string line in ReadBack(sink).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                Log.Info($"Under the window: {line}");
            close(sink);
        }
    }

    static unsafe string ReadBack(int file)
    {
        if (lseek(file, 0, SeekSet) < 0)
            return "";
        var text = new List<byte>();
        var buffer = stackalloc byte[1024];
        for (nint count; (count = read(file, buffer, 1024)) > 0;)
            text.AddRange(new ReadOnlySpan<byte>(buffer, (int)count));
        return Encoding.UTF8.GetString([.. text]);
    }

    static void Close(int file)
    {
        if (file >= 0)
            close(file);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int memfd_create(string name, uint flags);

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int file);

    [LibraryImport("libc")]
    private static partial long lseek(int file, long offset, int whence);

    [LibraryImport("libc")]
    private static unsafe partial nint read(int file, byte* buffer, nint count);
}
