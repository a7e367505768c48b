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
            File.Create(Path.Join(Folder, $"probe-{Environment.ProcessId}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Take(Folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder \"{folder}\" cannot be used: {exception.Message}");
        }
    }

    /// <summary>The full path.</summary>
    public string Folder { get; }

    public void Dispose() => _lock.Dispose();

    static FileStream Take(string folder)
    {
        try
        {
            return new FileStream(Path.Join(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Pellan is already running with the data folder \"{folder}\".");
        }
    }
}
