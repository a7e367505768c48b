using System.Text.Json;

namespace Pellan.Playtesting;

/// <summary>
/// What the running game takes to be the player's, saved or not, by "file/key": progress, cash, upgrades, variables, scores.
/// </summary>
sealed class Belongings
{
    public const string Entry = DataStorageService.DEFAULT_CONTAINER + ".dat/" + PellanGameFlow.KeyInstanceId;

    readonly Dictionary<string, string> _values = [];

    /// <param name="files">The data folder's files, whose names tell which containers there are.</param>
    public Belongings(IEnumerable<string> files)
    {
        // The services' own container holds clocks and counters, which every launch moves on.
        foreach (string file in files.Where(file => file.EndsWith(".dat") && file != DssRt.KVBRT_CONTAINER + ".dat"))
        {
            string container = Path.GetFileNameWithoutExtension(file);
            foreach (string key in DataStorageService.GetKeys(container))
                _values[$"{file}/{key}"] = DataStorageService.GetString(container, key, "");
        }

        foreach (string file in files.Where(file => file.EndsWith(".sv")))
            _values[$"{file}/record"] = Convert.ToHexString(DataFolder.Read(file) ?? []);

        if (PellanRt.GetGlobalVariables() is { } variables)
        {
            foreach (string name in variables.GetIVariables().Keys)
                _values[$"{variables.GetStorageContainer()}.dat/{name}"] = variables.GetString(name);
        }

        Preferences.Save();
        using var preferences = JsonDocument.Parse(DataFolder.Read(Preferences.FileName) ?? "{}"u8.ToArray());
        foreach (var preference in preferences.RootElement.EnumerateObject())
            _values[$"{Preferences.FileName}/{preference.Name}"] = preference.Value.GetRawText();
    }

    public string? this[string key] => _values.GetValueOrDefault(key);

    /// <summary>Launches the game as far as it goes by itself, and looks.</summary>
    public static Belongings AtLaunch(Playtest game, IEnumerable<string> files)
    {
        game.Await(() => Scenes.Active.Name != Boot.FirstScene);
        return new Belongings(files);
    }

    /// <summary>A line for each value that is the same in none of the others.</summary>
    public IEnumerable<string> Differences(params Belongings[] others) =>
        from key in others.SelectMany(other => other._values.Keys).Distinct()
        where others.All(other => other[key] != this[key])
        select $"{key} is \"{this[key]}\", and was \"{others[0][key]}\".";
}
