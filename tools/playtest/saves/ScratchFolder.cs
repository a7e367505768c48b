namespace Pellan.Playtesting;

/// <summary>A temporary data folder.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pellan-").FullName;

    public string[] Files => [.. Directory.GetFiles(Path).Select(file => System.IO.Path.GetFileName(file)).Order(StringComparer.Ordinal)];

    /// <summary>The full path of a file in it.</summary>
    public string this[string name] => System.IO.Path.Join(Path, name);

    public ScratchFolder Copy() => Of(Path);

    /// <summary>A copy of a data folder as it is this instant, even while the game is writing into it.</summary>
    public static ScratchFolder Of(string folder)
    {
        var copy = new ScratchFolder();
        foreach (string file in Directory.GetFiles(folder))
        {
            using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var target = File.Create(copy[System.IO.Path.GetFileName(file)]);
            source.CopyTo(target);
        }
        return copy;
    }

    /// <summary>Makes this folder hold what the other holds, and nothing else.</summary>
    public void ReplaceWith(ScratchFolder other)
    {
        foreach (string file in Files)
            File.Delete(this[file]);
        foreach (string file in other.Files)
            File.Copy(other[file], this[file]);
    }

    /// <summary>Starts the game with its files in here.</summary>
    public Playtest Launch(PlaytestOptions options) => Playtest.Start(options: options with { DataFolder = Path });

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
