using System.Text.Json;

namespace Pellan.Platform;

/// <summary>Texts by key, in one file of the data folder. Opening reads it whole; a damaged one is set aside and reads as empty.</summary>
public sealed class SaveFile
{
    readonly string _name;

    public SaveFile(string name)
    {
        _name = name;
        Values = DataFolder.LoadJson(name, Parse) ?? [];
    }

    public Dictionary<string, string> Values { get; }

    /// <summary>
    /// Replaces the file with what is in memory, or removes it when that is nothing. A damaged file that could not be set aside is
    /// never replaced: the data folder holds the new content until the file is out of the way.
    /// </summary>
    public void Sync()
    {
        if (Values.Count == 0)
            DataFolder.Delete(_name);
        else
            DataFolder.WriteJson(_name, Write);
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
