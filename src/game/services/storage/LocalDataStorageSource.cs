namespace Pellan.Game;

/// <summary>Keeps one save file for each container, read whole on first use and written when the container is saved.</summary>
public class LocalDataStorageSource : DataStorageSourceBase
{
    /// <summary>Looks for missing keys in the preferences, where earlier versions of the game kept them.</summary>
    public bool playerPrefsBackwardCompat = true;

    readonly Dictionary<string, SaveFile> _containers = [];

    public override void SetString(string container, string key, string value) => Open(container).Values[key] = value;

    public override string GetString(string container, string key, string defaultValue)
    {
        if (Open(container).Values.TryGetValue(key, out string? value))
            return value;
        return playerPrefsBackwardCompat ? ReadPreference(key, defaultValue ?? "") : defaultValue;
    }

    public override void Save(string container)
    {
        // What the disk has not taken yet reads back from the data folder, so the next use finds it there.
        Open(container).Sync();
        _containers.Remove(container);
    }

    public override bool HasKey(string container, string key) => Open(container).Values.ContainsKey(key);

    public override void DeleteKey(string container, string key) => Open(container).Values.Remove(key);

    public override void DeleteContainer(string container) => Open(container).Values.Clear();

    public override IReadOnlyList<string> GetKeys(string container) => [.. Open(container).Values.Keys];

    // The preferences do not tell an entry's type, so each type is tried until one answers something else than its fallback.
    static string ReadPreference(string key, string defaultValue)
    {
        if (!Preferences.HasKey(key))
            return defaultValue;

        string text = Preferences.GetString(key, defaultValue);
        if (text != defaultValue)
            return text;

        string number = defaultValue == "" ? "0" : defaultValue;
        if (ValueText.ToFloat(number) is { } defaultFloat && Preferences.GetFloat(key, defaultFloat) != defaultFloat)
            return ValueText.Of(Preferences.GetFloat(key));
        if (ValueText.ToInt(number) is { } defaultInt && Preferences.GetInt(key, defaultInt) != defaultInt)
            return ValueText.Of(Preferences.GetInt(key));
        return defaultValue;
    }

    /// <summary>The name of a container's file in the data folder.</summary>
    public static string FileOf(string container) => container + ".dat";

    SaveFile Open(string container)
    {
        if (!_containers.TryGetValue(container, out var file))
            _containers[container] = file = new SaveFile(FileOf(container));
        return file;
    }
}
