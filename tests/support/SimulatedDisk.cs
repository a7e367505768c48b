namespace Pellan.Tests;

/// <summary>
/// A disk in memory that keeps what was synced apart from what was not, as a crash-testing file layer does. Its power can be cut
/// before any call; it then offers every image that the disk may hold after the cut: content that was not synced lost, or written
/// only in part, and renames, creations and removals since the folder's last sync undone, any of them, each whole.
/// </summary>
sealed class SimulatedDisk : IDisk
{
    sealed class Node
    {
        public byte[] Content = [];

        // What the disk holds of the content for sure.
        public byte[] Synced = [];
    }

    // A change to a folder's names, applied whole: each name to a node, or to nothing.
    sealed record Change(string Folder, (string Path, Node? Node)[] Names);

    const int NoEntry = 2, Exists = 17, NotFolder = 20, IsFolder = 21;

    readonly HashSet<string> _folders = [];
    readonly Dictionary<string, Node> _names = [];
    readonly Dictionary<string, Node> _durable = [];
    readonly List<Change> _unsynced = [];
    readonly Dictionary<int, Node> _open = [];
    int _nextHandle;
    bool _off;

    /// <param name="folder">The one folder that the disk holds, synced, with these files in it.</param>
    public SimulatedDisk(string folder, IReadOnlyDictionary<string, byte[]>? files = null)
    {
        _folders.Add(folder);
        foreach (var (name, content) in files ?? new Dictionary<string, byte[]>())
            _names[Path.Join(folder, name)] = _durable[Path.Join(folder, name)] = new Node { Content = content, Synced = content };
        Folder = folder;
    }

    public string Folder { get; }

    /// <summary>The calls made so far, counted from 1.</summary>
    public int Calls { get; private set; }

    /// <summary>The power goes before this call, and stays off: the call and all later ones throw <see cref="PowerCut"/>.</summary>
    public int CutAt { get; set; } = int.MaxValue;

    /// <summary>What a program sees in the folder now, by file name.</summary>
    public Dictionary<string, byte[]> Seen => _names.ToDictionary(entry => Path.GetFileName(entry.Key), entry => entry.Value.Content);

    /// <summary>
    /// Every image of the folder that the disk may hold after the cut, by file name, or, where there are more than
    /// <paramref name="most"/>, so many picked by the seed.
    /// </summary>
    public List<Dictionary<string, byte[]>> Images(int most, int seed)
    {
        var dirty = _names.Values.Concat(_unsynced.SelectMany(change => change.Names).Select(name => name.Node))
            .OfType<Node>().Distinct().Where(node => !node.Content.AsSpan().SequenceEqual(node.Synced)).ToList();
        double count = Math.Pow(2, _unsynced.Count) * Math.Pow(3, dirty.Count);
        var choices = count <= most
            ? Enumerable.Range(0, (int)count).Select(number => (long)number)
            : Enumerable.Range(0, most).Select(index => (long)(Hash(seed, index) % (ulong)count));
        return [.. choices.Distinct().Select(choice => Image(choice, dirty))];
    }

    Dictionary<string, byte[]> Image(long choice, List<Node> dirty)
    {
        var names = new Dictionary<string, Node>(_durable);
        for (int index = 0; index < _unsynced.Count; index++, choice /= 2)
        {
            if (choice % 2 == 0)
                continue;
            foreach (var (path, node) in _unsynced[index].Names)
            {
                if (node == null)
                    names.Remove(path);
                else
                    names[path] = node;
            }
        }
        var contents = new Dictionary<Node, byte[]>();
        foreach (var node in dirty)
        {
            contents[node] = (choice % 3) switch
            {
                0 => node.Synced,
                1 => node.Content,
                _ => [.. node.Content.Take(node.Content.Length / 2), .. node.Synced.Skip(node.Content.Length / 2)],
            };
            choice /= 3;
        }
        return names.ToDictionary(entry => Path.GetFileName(entry.Key), entry => contents.GetValueOrDefault(entry.Value, entry.Value.Synced));
    }

    static ulong Hash(int seed, int index)
    {
        ulong value = (ulong)seed * 0x9E3779B97F4A7C15 + (ulong)index * 0xBF58476D1CE4E5B9 + 1;
        value ^= value >> 31;
        value *= 0x94D049BB133111EB;
        return value ^ (value >> 29);
    }

    void Call()
    {
        if (_off || ++Calls >= CutAt)
        {
            _off = true;
            throw new PowerCut();
        }
    }

    static DiskAnswer Error(int error) => DiskAnswer.Error(error, $"error {error}");

    static string FolderOf(string path) => Path.GetDirectoryName(path)!;

    void Record(string path, params (string Path, Node? Node)[] names)
    {
        foreach (var (name, node) in names)
        {
            if (node == null)
                _names.Remove(name);
            else
                _names[name] = node;
        }
        _unsynced.Add(new Change(FolderOf(path), names));
    }

    public DiskAnswer Look(string path, out Presence presence)
    {
        Call();
        presence = _folders.Contains(path) ? Presence.Folder : _names.ContainsKey(path) ? Presence.File : Presence.Absent;
        return DiskAnswer.Done;
    }

    public DiskAnswer CreateFolder(string folder)
    {
        Call();
        return _folders.Contains(folder) ? DiskAnswer.Done : Error(NoEntry);
    }

    public DiskAnswer CreateNew(string path, out int handle)
    {
        Call();
        handle = -1;
        if (!_folders.Contains(FolderOf(path)))
            return Error(NoEntry);
        if (_names.ContainsKey(path) || _folders.Contains(path))
            return Error(Exists);
        var node = new Node();
        Record(path, (path, node));
        _open[handle = ++_nextHandle] = node;
        return DiskAnswer.Done;
    }

    public DiskAnswer Write(int handle, ReadOnlySpan<byte> content)
    {
        Call();
        var node = _open[handle];
        node.Content = [.. node.Content, .. content];
        return DiskAnswer.Done;
    }

    public DiskAnswer Sync(int handle)
    {
        Call();
        _open[handle].Synced = _open[handle].Content;
        return DiskAnswer.Done;
    }

    public void Close(int handle) => _open.Remove(handle);

    public DiskAnswer Rename(string from, string to, bool replace)
    {
        Call();
        if (!_names.TryGetValue(from, out var node))
            return Error(NoEntry);
        if (_folders.Contains(to))
            return Error(IsFolder);
        if (!replace && _names.ContainsKey(to))
            return Error(Exists);
        Record(to, (to, node), (from, null));
        return DiskAnswer.Done;
    }

    public DiskAnswer Remove(string path)
    {
        Call();
        if (_folders.Contains(path))
            return Error(IsFolder);
        if (_names.ContainsKey(path))
            Record(path, (path, null));
        return DiskAnswer.Done;
    }

    public DiskAnswer SyncFolder(string folder)
    {
        Call();
        if (!_folders.Contains(folder))
            return Error(_names.ContainsKey(folder) ? NotFolder : NoEntry);
        foreach (var change in _unsynced.Where(change => change.Folder == folder))
        {
            foreach (var (path, node) in change.Names)
            {
                if (node == null)
                    _durable.Remove(path);
                else
                    _durable[path] = node;
            }
        }
        _unsynced.RemoveAll(change => change.Folder == folder);
        return DiskAnswer.Done;
    }

    public DiskAnswer Read(string path, int maxLength, out byte[]? content)
    {
        Call();
        content = null;
        if (_folders.Contains(path))
            return DiskAnswer.NotOurs("it is a folder");
        if (!_names.TryGetValue(path, out var node))
            return DiskAnswer.Done;
        if (node.Content.Length > maxLength)
            return DiskAnswer.NotOurs("it is too large");
        content = [.. node.Content];
        return DiskAnswer.Done;
    }

    public DiskAnswer Append(string path, ReadOnlySpan<byte> content)
    {
        Call();
        if (!_names.TryGetValue(path, out var node))
            Record(path, (path, node = new Node()));
        node.Content = [.. node.Content, .. content];
        return DiskAnswer.Done;
    }

    public DiskAnswer Lock(string path, out IDisposable? held)
    {
        Call();
        held = null;
        return DiskAnswer.Done;
    }
}

/// <summary>The power of a <see cref="SimulatedDisk"/> went: nothing more reaches it.</summary>
sealed class PowerCut : Exception;
