#pragma warning disable RS0030 // The lock is an open file, which the system lets go of however the program ends.

namespace Pellan.Desktop;

/// <summary>Makes sure that the data folder can be used, and keeps a second copy of the program out of it.</summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream _lock;

    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            // A probe is made afresh: whatever is at its name, a link above all, is removed rather than written through.
            string probe = Path.Join(Folder, $"probe-{Environment.ProcessId}.tmp");
            File.Delete(probe);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Take(Folder);
        }
        catch (ArgumentException)
        {
            throw new StartupException($"\"{folder}\" is not a path that a data folder can have.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder \"{folder}\" cannot be used: {exception.Message}");
        }
    }

    /// <summary>The full path.</summary>
    public string Folder { get; }

    public void Dispose() => _lock.Dispose();

    static FileStream Take(string folder)
    {
        string path = Path.Join(folder, "running.lock");
        // The lock is a plain file of ours: a link there, dangling or not, is replaced rather than followed.
        if (new FileInfo(path).LinkTarget != null)
            File.Delete(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (exception is not (FileNotFoundException or DirectoryNotFoundException))
        {
            throw new StartupException($"Pellan is already running with the data folder \"{folder}\".");
        }
    }
}
