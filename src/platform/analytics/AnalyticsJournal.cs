using System.Collections.ObjectModel;
using System.Globalization;
using System.Text.Json;

namespace Pellan.Platform;

/// <summary>One thing that an SDK was sent.</summary>
public sealed record JournalEntry(string Sdk, string Name, IReadOnlyDictionary<string, object> Parameters, DateTime Time)
{
    public object this[string parameter] => Parameters[parameter];
}

/// <summary>Where the stand-ins put what a real SDK would send away: a line of JSON each, written in batches.</summary>
public sealed class AnalyticsJournal : Component
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that would grow beyond this loses its older half.</summary>
    public const int MaxBytes = 1 << 20;

    const float BatchSeconds = 1;
    const byte LineEnd = (byte)'\n';

    static AnalyticsJournal? _instance;

    readonly MemoryStream _batch = new();
    double _writeAt;
    int? _fileLength;

    public static event Action<JournalEntry>? Recorded;

    public static void Record(string sdk, string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var entry = new JournalEntry(sdk, name, parameters ?? ReadOnlyDictionary<string, object>.Empty, Time.UtcNow);
        _instance ??= StandIns.Host.Add<AnalyticsJournal>();
        _instance.Add(entry);
        Recorded?.Invoke(entry);
    }

    protected override void OnUpdate()
    {
        if (Time.Real >= _writeAt)
            WriteBatch();
    }

    protected override void OnAppPause(bool paused) => WriteBatch();

    static void WriteEntry(Utf8JsonWriter writer, JournalEntry entry)
    {
        writer.WriteStartObject();
        writer.WriteString("sdk", entry.Sdk);
        writer.WriteString("name", entry.Name);
        writer.WriteStartObject("parameters");
        foreach (var (name, value) in entry.Parameters)
        {
            if (value is long integer)
                writer.WriteNumber(name, integer);
            else if (value is float single && float.IsFinite(single))
                writer.WriteNumber(name, single);
            else if (value is double number && double.IsFinite(number))
                writer.WriteNumber(name, number);
            else
                writer.WriteString(name, Convert.ToString(value, CultureInfo.InvariantCulture));
        }
        writer.WriteEndObject();
        writer.WriteString("time", entry.Time);
        writer.WriteEndObject();
    }

    void Add(JournalEntry entry)
    {
        if (_batch.Length == 0)
            _writeAt = Time.Real + BatchSeconds;
        using (var writer = new Utf8JsonWriter(_batch))
            WriteEntry(writer, entry);
        _batch.WriteByte(LineEnd);

        // A paused app may never get another frame.
        if (App.IsPaused)
            WriteBatch();
    }

    void WriteBatch()
    {
        if (_batch.Length == 0)
            return;
        // The data folder holds the lines back until the game's own saves are in place.
        byte[] lines = _batch.ToArray();
        _batch.SetLength(0);

        if (_fileLength == null)
        {
            byte[] existing = DataFolder.Read(FileName) ?? [];
            _fileLength = existing.Length;

            // A run that died while writing has left half a line, which must not spoil the next one.
            if (existing is [.., not LineEnd])
                lines = [LineEnd, .. lines];
        }

        _fileLength += lines.Length;
        if (_fileLength <= MaxBytes)
        {
            if (!DataFolder.Append(FileName, lines))
                _fileLength = null;
        }
        else
            KeepNewest([.. DataFolder.Read(FileName) ?? [], .. lines]);
    }

    void KeepNewest(ReadOnlySpan<byte> content)
    {
        if (content.Length > MaxBytes / 2)
        {
            content = content[^(MaxBytes / 2)..];
            content = content[(content.IndexOf(LineEnd) + 1)..];
        }
        _fileLength = DataFolder.ReplaceLog(FileName, content.ToArray()) ? content.Length : null;
    }
}
