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

    /// <summary>
    /// Called with the path at each step of <see cref="Write"/>, before the step is taken, so that a test can stop a write anywhere.
    /// An <see cref="IOException"/> thrown here fails the step as the disk would. Anything else stops the write dead, leaving the disk
    /// as it is, as a crash at that moment would.
    /// </summary>
    public static Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>Replaces a file so that, whenever the program dies, the old or the new content is there, whole.</summary>
    public static bool Write(string path, byte[] content)
    {
        string temporary = path + TemporarySuffix;
        bool written = Attempt("write", path, () =>
        {
            // Every change to the disk is a step of its own, so that a crash can be tried between any two.
            Step(WriteStep.Folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Step(WriteStep.Open, path);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                Step(WriteStep.Content, path);
                stream.Write(content);
                Step(WriteStep.Flush, path);
                stream.Flush(flushToDisk: true);
            }
            Step(WriteStep.Replace, path);
            File.Move(temporary, path, overwrite: true);
            Step(WriteStep.Done, path);
        });
        if (!written)
            Delete(temporary);
        return written;
    }

    /// <summary>For logs only: it does not wait for the disk, and a crash may cut the addition short.</summary>
    public static bool Append(string path, byte[] content) => Attempt("append to", path, () => File.AppendAllBytes(path, content));

    public static bool Delete(string path) => !File.Exists(path) || Attempt("delete", path, () =>
    {
        Step(WriteStep.Remove, path);
        File.Delete(path);
    });

    /// <summary>Moves a damaged file out of the way, under a name that nothing else has, and says so.</summary>
    public static void SetAside(string path, string reason)
    {
        string aside = path + ".damaged";
        for (int number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        if (Attempt("set aside", path, () =>
        {
            Step(WriteStep.SetAside, path);
            File.Move(path, aside);
        }))
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged ({reason}) and was set aside as {Path.GetFileName(aside)}.");
            SetAsideHappened?.Invoke(Path.GetFileName(path), Path.GetFileName(aside));
        }
    }

    /// <summary>Raised with the file's name and the name that it was set aside under, so that the player can be told.</summary>
    public static event Action<string, string>? SetAsideHappened;

    /// <summary>What the disk said at the latest access that it refused.</summary>
    public static DiskRefusal LastRefusal { get; private set; }

    /// <summary>While true, a refusal of the disk is reported only by the answer: a retry does not repeat what was logged.</summary>
    internal static bool Quiet { get; set; }

    static void Step(WriteStep step, string path) => BeforeStep?.Invoke(step, path);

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
}

/// <summary>The steps of <see cref="AtomicFile.Write"/>, in order, and the one step of a deletion.</summary>
public enum WriteStep
{
    /// <summary>Makes the folder, if need be.</summary>
    Folder,

    /// <summary>Creates the temporary file, or empties it.</summary>
    Open,

    /// <summary>Writes the new content into it.</summary>
    Content,

    /// <summary>Waits for the disk to hold it.</summary>
    Flush,

    /// <summary>Puts it in the place of the file.</summary>
    Replace,

    /// <summary>After the last step.</summary>
    Done,

    /// <summary>Not a step of a write: <see cref="AtomicFile.Delete"/> is about to remove a file.</summary>
    Remove,

    /// <summary>Not a step of a write: <see cref="AtomicFile.SetAside"/> is about to move a damaged file out of the way.</summary>
    SetAside,
}
