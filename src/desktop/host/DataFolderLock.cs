namespace Pellan.Desktop;

/// <summary>Makes sure that the data folder can be used, and keeps a second copy of the program out of it.</summary>
sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    // The system lets go of the lock however the program ends.
    readonly IDisposable _lock;

    public DataFolderLock(string folder)
    {
        try
        {
            Folder = Path.GetFullPath(folder);
        }
        catch (ArgumentException)
        {
            throw new StartupException($"\"{folder}\" is not a path that a data folder can have.");
        }
        // A probe is made afresh: whatever is at its name, a link above all, is removed rather than written through.
        var answer = Disks.Current.CreateFolder(Folder);
        if (answer.IsDone)
            answer = AtomicFile.Probe(Folder, $"probe-{Environment.ProcessId}.tmp");
        IDisposable? held = null;
        if (answer.IsDone)
            answer = AtomicFile.Lock(Path.Join(Folder, FileName), out held);
        if (answer.IsHeldElsewhere)
            throw new StartupException($"Pellan is already running with the data folder \"{Folder}\".");
        if (!answer.IsDone)
            throw new StartupException($"The data folder \"{folder}\" cannot be used: {answer.Reason}");
        _lock = held!;
    }

    /// <summary>The full path.</summary>
    public string Folder { get; }

    public void Dispose() => _lock.Dispose();
}
