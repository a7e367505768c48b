using System.Text.Json;

namespace Pellan.Engine;

/// <summary>
/// The files of the game, by name, under the one folder that the host gave. A write is taken at once and read back at once, but
/// reaches the disk with everything else that its frame wrote, in one commit (see <see cref="SaveJournal"/>). A commit that the
/// disk refuses stays pending, and is tried again until it lands.
/// </summary>
public static class DataFolder
{
    /// <summary>How long to wait, in real seconds, before trying a refused commit again.</summary>
    public const float RetrySeconds = 1;

    // A name's new content, or null for a removal, that is not yet in its place on the disk.
    [LaunchState]
    static readonly Dictionary<string, byte[]?> Pending = new(StringComparer.Ordinal);

    // Log lines that wait for the game's own saves, up to so many bytes.
    const int MaxWaitingLog = 1 << 20;

    [LaunchState]
    static readonly List<(string Name, byte[] Content)> Additions = [];

    static int _gathering;
    static bool _journalOnDisk;
    static double _retryAt;

    /// <summary>True while the disk has refused what was saved, which waits in memory to be tried again.</summary>
    public static bool SavingFails { get; private set; }

    /// <summary>Raised when <see cref="SavingFails"/> changes.</summary>
    public static event Action? SavingStateChanged;

    /// <summary>Raised with a file's name and the name it now has, when a file that could not be understood was set aside.</summary>
    public static event Action<string, string>? FileSetAside
    {
        add => AtomicFile.SetAsideHappened += value;
        remove => AtomicFile.SetAsideHappened -= value;
    }

    /// <summary>Raised after each commit that reached the disk, with the names that it wrote or removed.</summary>
    public static event Action<IReadOnlyCollection<string>>? Committed;

    /// <summary>True while some of what was written is not yet in its place on the disk.</summary>
    public static bool HasPending => Pending.Count > 0 || _journalOnDisk;

    /// <summary>
    /// The full path of a file. A name with a folder part is refused: it could lead out of the folder, or through a linked subfolder.
    /// </summary>
    public static string PathOf(string name)
    {
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.Options.DataFolder));
        string path = Path.GetFullPath(Path.Join(folder, name));
        return Path.GetDirectoryName(path) == folder && Path.GetFileName(path) == name
            ? path
            : throw new ArgumentException($"\"{name}\" is no file of the data folder itself.", nameof(name));
    }

    /// <summary>Finishes a commit that an earlier run left half done. The launch calls it before anything reads the folder.</summary>
    public static void Recover()
    {
        Pending.Clear();
        Additions.Clear();
        _gathering = 0;
        _journalOnDisk = false;
        if (SaveJournal.Recover(Place) is not { } unfinished)
            return;
        // What could not be put in its place yet stays pending, and the journal stays on the disk to answer for it.
        foreach (var (name, content) in unfinished)
            Pending[name] = content;
        _journalOnDisk = true;
        Commit();
    }

    public static bool Exists(string name) => Pending.TryGetValue(name, out var content) ? content != null : AtomicFile.Exists(PathOf(name));

    /// <inheritdoc cref="AtomicFile.Read"/>
    public static byte[]? Read(string name) => Pending.TryGetValue(name, out var content) ? content?.ToArray() : AtomicFile.Read(PathOf(name));

    /// <summary>
    /// Takes a file's new content. Inside a frame it reaches the disk with the rest of the frame's writes, outside one at once. True
    /// once it is taken: a refusal of the disk keeps it pending, and <see cref="SavingFails"/> says so.
    /// </summary>
    public static bool Write(string name, byte[] content) => Take(name, content.ToArray());

    /// <summary>Removes a file, as part of the frame's commit.</summary>
    public static bool Delete(string name) => Take(name, null);

    /// <summary>
    /// For logs only, outside any commit: an addition waits for the frame's commit, and while the game's own saves are refused it
    /// waits for them, so that what room there is goes to them first. False when it was refused or dropped.
    /// </summary>
    public static bool Append(string name, byte[] content)
    {
        PathOf(name);
        if (_gathering == 0 && !SavingFails)
            return AtomicFile.Append(PathOf(name), content);
        if (Additions.Sum(addition => addition.Content.Length) + content.Length > MaxWaitingLog)
            return false;
        Additions.Add((name, content.ToArray()));
        return true;
    }

    /// <summary>For logs only: replaces a log whole, outside any commit, and not while the game's own saves are refused.</summary>
    public static bool ReplaceLog(string name, byte[] content) => !SavingFails && AtomicFile.Write(PathOf(name), content);

    /// <summary>Gathers every write until the matching <see cref="EndGathering"/> into one commit. Each frame is one gathering.</summary>
    public static void BeginGathering() => _gathering++;

    /// <summary>Commits what was gathered, once the outermost gathering ends. A refused commit is tried again after a while.</summary>
    public static void EndGathering()
    {
        if (_gathering > 0 && --_gathering > 0)
            return;
        if (!SavingFails)
        {
            Commit();
        }
        else if (Time.Real >= _retryAt)
        {
            // The refusal was logged the first time.
            AtomicFile.Quiet = true;
            try
            {
                Commit();
            }
            finally
            {
                AtomicFile.Quiet = false;
            }
        }
        if (!SavingFails)
            WriteAdditions();
    }

    static void WriteAdditions()
    {
        foreach (var (name, content) in Additions)
            AtomicFile.Append(PathOf(name), content);
        Additions.Clear();
    }

    /// <summary>Tries to put everything pending on the disk now, as the last thing before the program ends.</summary>
    public static bool Flush()
    {
        Commit();
        if (!SavingFails)
            WriteAdditions();
        return !HasPending;
    }

    /// <summary>Reads and parses a file. Null when it is missing. One that cannot be read or parsed is set aside.</summary>
    public static T? Load<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (Read(name) is not { } content)
        {
            // Left where it is, it would be replaced by the next save, which knows nothing of what it held.
            if (Exists(name))
                AtomicFile.SetAside(PathOf(name), "it cannot be read");
            return null;
        }
        try
        {
            return parse(content);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            AtomicFile.SetAside(PathOf(name), exception.Message);
            return null;
        }
    }

    /// <summary>What a parser throws for content that it cannot make sense of: <see cref="Load{T}"/> sets such a file aside.</summary>
    public static bool IsUnreadable(Exception exception) => exception is JsonException or FormatException or InvalidDataException
        or IOException or InvalidOperationException or OverflowException or ArgumentException or KeyNotFoundException
        or IndexOutOfRangeException;

    /// <summary>As <see cref="Load{T}"/>, for a JSON file. The parser may simply ask for what it expects.</summary>
    public static T? LoadJson<T>(string name, Func<JsonElement, T> parse) where T : class => Load(name, content => ParseJson(content, parse));

    /// <summary>Parses a JSON file's content as <see cref="LoadJson{T}"/> does, and throws what it throws.</summary>
    public static T ParseJson<T>(byte[] content, Func<JsonElement, T> parse)
    {
        // A byte-order mark is no part of JSON, but editors write one.
        var text = content.AsSpan();
        if (text.StartsWith("\uFEFF"u8))
            text = text[3..];
        using var document = JsonDocument.Parse(text.ToArray());
        return parse(document.RootElement);
    }

    public static bool WriteJson(string name, Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            write(writer);
        return Write(name, buffer.ToArray());
    }

    static bool Take(string name, byte[]? content)
    {
        if (!SaveJournal.IsSaveName(name))
            throw new ArgumentException($"\"{name}\" is not a name that the game saves under.", nameof(name));
        Pending[name] = content;
        if (_gathering == 0)
            Commit();
        return true;
    }

    /// <summary>
    /// One file alone is replaced atomically in its place. Several go into the journal first, so that a launch after a crash finds
    /// all of them or none; and while a journal lies on the disk, every later commit goes through a new one, since a launch would
    /// otherwise put the old journal's content back over the newer.
    /// </summary>
    static void Commit()
    {
        if (!HasPending)
            return;
        List<string> names = [.. Pending.Keys];
        if (Pending.Count == 1 && !_journalOnDisk)
        {
            var (name, content) = Pending.Single();
            if (Place(name, content))
                Pending.Remove(name);
        }
        else if (Pending.Count > 0)
        {
            if (SaveJournal.Write(Pending))
            {
                _journalOnDisk = true;
                foreach (var (name, content) in Pending.ToList())
                {
                    if (Place(name, content))
                        Pending.Remove(name);
                }
            }
        }
        if (Pending.Count == 0 && _journalOnDisk && SaveJournal.Remove())
            _journalOnDisk = false;

        // Once the journal holds a change, it is safe on the disk, even if it is not in its place yet.
        bool refused = Pending.Count > 0 && !_journalOnDisk;
        if (refused)
            _retryAt = Time.Real + RetrySeconds;
        SetSavingFails(refused);
        if (!refused && names.Count > 0)
            Committed?.Invoke(names);
    }

    static bool Place(string name, byte[]? content) => content == null ? AtomicFile.Delete(PathOf(name)) : AtomicFile.Write(PathOf(name), content);

    internal static void SetSavingFails(bool fails)
    {
        if (fails == SavingFails)
            return;
        SavingFails = fails;
        if (fails)
            Log.Warning("Saving fails for now. What was saved is kept in memory, and will be written when the disk takes it.");
        else
            Log.Info("Saving works again.");
        SavingStateChanged?.Invoke();
    }
}
