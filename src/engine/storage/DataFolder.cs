using System.Text.Json;

namespace Pellan.Engine;

/// <summary>
/// The files of the game, by name, under the one folder that the host gave. A write is taken at once and read back at once, but
/// reaches the disk with everything else that its frame wrote, in one commit (see <see cref="SaveJournal"/>). What the disk refuses
/// stays pending, and is tried again, less often the longer the disk refuses, until it lands.
/// </summary>
/// <remarks>
/// A file's latest content is on the disk when it is in its place, or in the journal that lies on the disk, which a launch puts in
/// place. <see cref="IsOnDisk"/> answers that for one file, <see cref="NotOnDisk"/> names those that it denies and
/// <see cref="SavingFails"/> answers for all; nothing else does.
/// </remarks>
public static partial class DataFolder
{
    /// <summary>How long to wait, in real seconds, before trying again what the disk refused.</summary>
    public const float RetrySeconds = 1;

    /// <summary>While the disk keeps refusing, the wait doubles up to this.</summary>
    public const float LongestRetrySeconds = 4;

    // A name's new content, or null for a removal, that is not yet in its place on the disk.
    [LaunchState]
    static readonly Dictionary<string, byte[]?> Pending = new(StringComparer.Ordinal);

    // Damaged files that the disk would not let us set aside, with what is wrong with each: nothing may replace them until it does.
    [LaunchState]
    static readonly Dictionary<string, string> InTheWay = new(StringComparer.Ordinal);

    // What the journal on the disk holds, while one lies there.
    static Dictionary<string, byte[]?>? _journal;

    static int _gathering;
    static bool _changed;
    static double _retryAt;
    static float _retryDelay = RetrySeconds;
    static bool _refusalLogged, _recovering;

    // Whether a journal lies on the disk could not be told at launch: nothing is committed until it can be, and it is finished first.
    static bool _recoveryWaits;

    /// <summary>What the disk said when it refused what was saved, which waits in memory; none while everything is on the disk.</summary>
    public static DiskRefusal Refusal { get; private set; }

    /// <summary>True while something that was saved is not on the disk: it waits in memory to be tried again.</summary>
    public static bool SavingFails => Refusal != DiskRefusal.None;

    /// <summary>
    /// While true, what the disk refused is tried again every <see cref="RetrySeconds"/>, without backing off: someone waits for it,
    /// as a close of the window does.
    /// </summary>
    public static bool RetryOften
    {
        get => _retryOften;
        set
        {
            _retryOften = value;
            if (value)
            {
                _retryDelay = RetrySeconds;
                _retryAt = Math.Min(_retryAt, Time.Real + RetrySeconds);
            }
        }
    }

    static bool _retryOften;

    /// <summary>Raised when <see cref="Refusal"/> changes.</summary>
    public static event Action? SavingStateChanged;

    /// <summary>Raised with a file's name and the name it now has, when a file that could not be understood was set aside.</summary>
    public static event Action<string, string>? FileSetAside;

    /// <summary>Every file set aside since the launch, recovery included, with the name that it now has.</summary>
    public static IReadOnlyList<(string Name, string Aside)> SetAsideThisLaunch => AtomicFile.SetAsideSoFar;

    /// <summary>Raised after each commit with the names whose latest content it brought onto the disk.</summary>
    public static event Action<IReadOnlyCollection<string>>? Committed;

    /// <summary>True while something is not yet in its place, even if it is on the disk in the journal. Logs wait meanwhile.</summary>
    public static bool HasPending => Pending.Count > 0 || _journal != null || _recoveryWaits;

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
        // No window can name what recovery sets aside yet: the first frame's end does.
        _recovering = true;
        try
        {
            _recoveryWaits = !FinishRecovery(loud: true).IsDone;
            _refusalLogged |= _recoveryWaits;
            if (HasPending)
                Commit();
        }
        finally
        {
            _recovering = false;
        }
    }

    /// <summary>True when the latest content of the file is in its place, or in the journal on the disk.</summary>
    public static bool IsOnDisk(string name) => !Pending.TryGetValue(name, out var content) || IsInJournal(name, content);

    /// <summary>The names of the files whose latest content is not on the disk (see <see cref="IsOnDisk"/>), in order.</summary>
    public static IReadOnlyList<string> NotOnDisk => [.. Pending.Keys.Where(name => !IsOnDisk(name)).Order(StringComparer.Ordinal)];

    /// <summary>True when the file is there, and also when the disk cannot tell: what may be there is never taken for nothing.</summary>
    public static bool Exists(string name) => Pending.TryGetValue(name, out var content)
        ? content != null
        : !AtomicFile.Look(PathOf(name), out var presence).IsDone || presence != Presence.Absent;

    /// <summary>The latest content, whether or not it is on the disk yet; null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string name)
    {
        if (Pending.TryGetValue(name, out var content))
            return content?.ToArray();
        return IsWaitingLog(name) ? ReadLog(name) : AtomicFile.Read(PathOf(name));
    }

    /// <summary>Takes a file's new content. Inside a frame it reaches the disk with the rest of the frame's writes, outside one at once.</summary>
    public static void Write(string name, byte[] content) => Take(name, content.ToArray());

    /// <summary>Removes a file, as part of the frame's commit.</summary>
    public static void Delete(string name) => Take(name, null);

    public static void WriteJson(string name, Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
            write(writer);
        Write(name, buffer.ToArray());
    }

    /// <summary>Gathers every write until the matching <see cref="EndGathering"/> into one commit. Each frame is one gathering.</summary>
    public static void BeginGathering() => _gathering++;

    /// <summary>
    /// Commits what was gathered, once the outermost gathering ends, then writes the logs that wait. What the disk refused is tried
    /// again when its wait is over, and meanwhile a change waits with it, since it may not land before what it follows.
    /// </summary>
    public static void EndGathering()
    {
        if (_gathering > 0 && --_gathering > 0)
            return;
        if (HasPending && (Time.Real >= _retryAt || (_changed && !SavingFails)))
            Commit();
        WriteLogs();
        AnnounceSetAsides();
    }

    /// <summary>
    /// Tries to put everything pending on the disk now, and the logs after it, as the last thing before the program ends. True when
    /// all of it, logs included, is in its place.
    /// </summary>
    public static bool Flush()
    {
        if (HasPending)
            Commit();
        return WriteLogs() && !HasPending;
    }

    /// <summary>
    /// Reads and parses a file. Null when it is missing. One that cannot be read or parsed is set aside, and until the disk lets it be
    /// moved, a save of that name waits, so that nothing replaces it.
    /// </summary>
    public static T? Load<T>(string name, Func<byte[], T> parse) where T : class
    {
        // What the game wrote itself is read back, never set aside; and a file in the way was already found damaged.
        bool onTheDisk = !Pending.ContainsKey(name);
        if (onTheDisk && InTheWay.ContainsKey(name))
            return null;
        if (Read(name) is not { } content)
        {
            if (onTheDisk && Exists(name))
                SetAsideOnLoad(name, "it cannot be read");
            return null;
        }
        try
        {
            return parse(content);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            if (onTheDisk)
                SetAsideOnLoad(name, exception.Message);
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

    static void Take(string name, byte[]? content)
    {
        if (!SaveJournal.IsSaveName(name))
            throw new ArgumentException($"\"{name}\" is not a name that the game saves under.", nameof(name));
        Pending[name] = content;
        _changed = true;
        if (_gathering == 0 && (!SavingFails || Time.Real >= _retryAt))
            Commit();
    }
}
