using System.Text.Json;

namespace Pellan.Platform;

/// <summary>Stands in for remote configuration: a fetch reads a flat JSON object that anyone may put into the data folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-settings.json";
    public const string ActivatedFileName = "remote-settings.activated.json";

    readonly SaveFile _activated = new(ActivatedFileName);

    public IEnumerable<string> Keys => _activated.Values.Keys;

    public string GetValue(string name) => _activated.Values.GetValueOrDefault(name, "");

    public Task FetchAndActivate()
    {
        try
        {
            Activate(Fetch());
            return Task.CompletedTask;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException)
        {
            // The file is written by hand, so it stays where it is, to be corrected.
            Log.Warning($"{FileName} cannot be used ({exception.Message}). The last good settings stay in effect.");
            return Task.FromException(exception);
        }
    }

    static Dictionary<string, string> Fetch()
    {
        Dictionary<string, string> values = [];
        if (!DataFolder.Exists(FileName))
            return values;

        // Parsing from a stream skips the byte order mark that some editors write.
        using var content = new MemoryStream(DataFolder.Read(FileName) ?? throw new IOException("it could not be read"));
        using var document = JsonDocument.Parse(content);
        foreach (var setting in document.RootElement.EnumerateObject())
        {
            values[setting.Name] = setting.Value.ValueKind switch
            {
                JsonValueKind.Object or JsonValueKind.Array => throw new JsonException($"\"{setting.Name}\" is not a plain value"),
                JsonValueKind.String or JsonValueKind.Null => setting.Value.GetString() ?? "",
                _ => setting.Value.GetRawText(),
            };
        }
        return values;
    }

    void Activate(Dictionary<string, string> fetched)
    {
        if (fetched.SequenceEqual(_activated.Values))
            return;
        _activated.Values.Clear();
        foreach (var (name, value) in fetched)
            _activated.Values[name] = value;
        _activated.Sync();
    }
}
