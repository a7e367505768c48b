namespace Pellan.Playtesting;

/// <summary>A temporary data folder.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pellan-").FullName;

    public string[] Files => [.. Directory.GetFiles(Path).Select(file => System.IO.Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    /// <summary>The full path of a file in it.</summary>
    public string this[string name] => System.IO.Path.Join(Path, name);

    public ScratchFolder Copy()
    {
        var copy = new ScratchFolder();
        foreach (string file in Files)
            File.Copy(this[file], copy[file]);
        return copy;
    }

    /// <summary>Starts the game with its files in here.</summary>
    public Playtest Launch(PlaytestOptions options) => Playtest.Start(options: options with { DataFolder = Path });

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
