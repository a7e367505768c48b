using System.Text.Json;

namespace Pellan.Platform;

/// <summary>Texts by key, in one file of the data folder. Opening reads it whole; a damaged one is set aside and reads as empty.</summary>
public sealed class SaveFile
{
    readonly string _name;
    bool _unreadFileInTheWay;

    public SaveFile(string name)
    {
        _name = name;
        var stored = DataFolder.LoadJson(name, Parse);
        _unreadFileInTheWay = stored == null && DataFolder.Exists(name);
        Values = stored ?? [];
    }

    public Dictionary<string, string> Values { get; }

    /// <summary>Replaces the file with what is in memory, or removes it when that is nothing. False when the disk refused.</summary>
    public bool Sync()
    {
        if (_unreadFileInTheWay)
        {
            AtomicFile.SetAside(DataFolder.PathOf(_name), "it could not be read");
            if (DataFolder.Exists(_name))
                return false;
            _unreadFileInTheWay = false;
        }
        return Values.Count == 0 ? DataFolder.Delete(_name) : DataFolder.WriteJson(_name, Write);
    }

    /// <summary>Reads a file's content as opening does, but throws for one that opening would set aside.</summary>
    public static Dictionary<string, string> Parse(byte[] content) => DataFolder.ParseJson(content, Parse);

    static Dictionary<string, string> Parse(JsonElement root) => root.EnumerateObject().ToDictionary(
        entry => entry.Name,
        entry => entry.Value.GetString() ?? throw new FormatException($"\"{entry.Name}\" has no text"));

    void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in Values)
            writer.WriteString(key, value ?? "");
        writer.WriteEndObject();
    }
}
