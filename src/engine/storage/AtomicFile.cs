#pragma warning disable RS0030 // This is the one home of file access.

namespace Pellan.Engine;

/// <summary>Files by full path. Nothing here throws for a fault of the disk: it is logged and reported.</summary>
public static class AtomicFile
{
    const string TemporarySuffix = ".tmp";

    public static bool Exists(string path) => File.Exists(path);

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string path)
    {
        byte[]? content = null;
        if (File.Exists(path))
            Attempt("read", path, () => content = File.ReadAllBytes(path));
        return content;
    }

    /// <summary>Replaces a file so that, whenever the program dies, the old or the new content is there, whole.</summary>
    public static bool Write(string path, byte[] content)
    {
        string temporary = path + TemporarySuffix;
        bool written = Attempt("write", path, () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        });
        if (!written)
            Delete(temporary);
        return written;
    }

    /// <summary>For logs only: it does not wait for the disk, and a crash may cut the addition short.</summary>
    public static bool Append(string path, byte[] content) => Attempt("append to", path, () => File.AppendAllBytes(path, content));

    public static bool Delete(string path) => !File.Exists(path) || Attempt("delete", path, () => File.Delete(path));

    /// <summary>Moves a damaged file out of the way, under a name that nothing else has, and says so.</summary>
    public static void SetAside(string path, string reason)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        if (Attempt("set aside", path, () => File.Move(path, aside)))
            Log.Warning($"{Path.GetFileName(path)} is damaged ({reason}) and was set aside as {Path.GetFileName(aside)}.");
    }

    static bool Attempt(string verb, string path, Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {path}: {exception.Message}");
            return false;
        }
    }
}
