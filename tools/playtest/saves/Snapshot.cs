using System.Security.Cryptography;

namespace Pellan.Playtesting;

/// <summary>
/// The files of a data folder at one instant, by name. Equal contents are kept once, so that a run's every step can be kept.
/// The analytics log is left out: it only grows, holds nothing of the player's, and would make every instant unlike the last.
/// </summary>
sealed class Snapshot
{
    readonly SortedDictionary<string, string> _hashes;
    readonly Contents _contents;

    Snapshot(SortedDictionary<string, string> hashes, Contents contents)
    {
        _hashes = hashes;
        _contents = contents;
        Signature = Hash(string.Join('\n', hashes.Select(pair => $"{pair.Key} {pair.Value}")));
    }

    /// <summary>Equal for two snapshots when every file is equal.</summary>
    public string Signature { get; }

    public IEnumerable<string> Names => _hashes.Keys;

    /// <summary>The signature of only these files, as they are in here.</summary>
    public string SignatureOf(IEnumerable<string> names) =>
        Hash(string.Join('\n', names.Order(StringComparer.Ordinal).Select(name => $"{name} {_hashes.GetValueOrDefault(name)}")));

    /// <summary>Where the contents of a run's snapshots are kept.</summary>
    public sealed class Contents
    {
        readonly Dictionary<string, byte[]> _byHash = [];

        public byte[] this[string hash] => _byHash[hash];

        public string Keep(byte[] content)
        {
            string hash = Convert.ToHexString(SHA256.HashData(content));
            _byHash.TryAdd(hash, content);
            return hash;
        }
    }

    /// <summary>Reads the folder as it is this instant, even while the game is writing into it.</summary>
    public static Snapshot Take(string folder, Contents contents)
    {
        SortedDictionary<string, string> hashes = new(StringComparer.Ordinal);
        foreach (string file in Directory.GetFiles(folder))
        {
            string name = Path.GetFileName(file);
            if (name == AnalyticsJournal.FileName)
                continue;
            using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var content = new MemoryStream();
            source.CopyTo(content);
            hashes[name] = contents.Keep(content.ToArray());
        }
        return new(hashes, contents);
    }

    /// <summary>Fills an empty folder with these files.</summary>
    public void WriteTo(string folder)
    {
        foreach (var (name, hash) in _hashes)
            File.WriteAllBytes(Path.Join(folder, name), _contents[hash]);
    }

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text)));
}
