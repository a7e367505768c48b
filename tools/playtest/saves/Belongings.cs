using System.Text.Json;

namespace Pellan.Playtesting;

/// <summary>
/// What the running game takes to be the player's, saved or not, by "file/key": progress, cash, upgrades, variables, scores.
/// </summary>
sealed class Belongings
{
    public const string Entry = DataStorageService.DEFAULT_CONTAINER + ".dat/" + PellanGameFlow.KeyInstanceId;

    readonly Dictionary<string, string> _values = [];

    // What the screen has already given the player, and the game may not yet have stored.
    readonly Dictionary<string, string> _owed = [];

    public Belongings()
    {
        // Named here, not found among the files: a container that the game forgot to save has none. The services' own container is
        // left out, since every launch moves its clocks and counters on.
        string[] containers =
        [
            DataStorageService.DEFAULT_CONTAINER, PlayerData.AppSettingsContainer, PlayerData.StorageContainer,
            GameRoomSystem.StorageContainer,
        ];
        foreach (string container in containers)
        {
            foreach (string key in DataStorageService.GetKeys(container))
                _values[$"{container}.dat/{key}"] = DataStorageService.GetString(container, key, "");
        }

        if (PellanRt.GetGlobalVariables() is { } variables)
        {
            foreach (string name in variables.GetIVariables().Keys)
                _values[$"{variables.GetStorageContainer()}.dat/{name}"] = variables.GetString(name);
        }

        string recordFile = Path.GetFileName(StackPlayerData.FilePath);
        foreach (var field in typeof(StackPlayerData).GetFields())
            _values[$"{recordFile}/{field.Name}"] = JsonSerializer.Serialize(field.GetValue(StackPlayerData.Instance));

        // The preferences cannot be listed, but they can be written out and read.
        Preferences.Save();
        using var preferences = JsonDocument.Parse(DataFolder.Read(Preferences.FileName) ?? "{}"u8.ToArray());
        foreach (var preference in preferences.RootElement.EnumerateObject())
            _values[$"{Preferences.FileName}/{preference.Name}"] = preference.Value.GetRawText();

        // A game's result is the player's the moment the game ends.
        if (Scenes.Find<Shooter>() is { } shooter && shooter.GetRemainingTime() <= 0 && Scenes.Find<GoalArea>() is { score: > 0 } goals)
        {
            string best = $"{GameRoomSystem.StorageContainer}.dat/{GameRoomSystem.GameBasketball}.playerBest";
            if (goals.score > int.Parse(this[best] ?? "0", System.Globalization.CultureInfo.InvariantCulture))
                _owed[best] = $"{goals.score}";
        }
    }

    /// <summary>What the player is owed by now, whether stored or not.</summary>
    public string? this[string key] => _owed.TryGetValue(key, out string? owed) ? owed : _values.GetValueOrDefault(key);

    /// <summary>Launches the game as far as it goes by itself, and looks.</summary>
    public static Belongings AtLaunch(Playtest game)
    {
        game.Await(() => Scenes.Active.Name != Boot.FirstScene);
        return new Belongings();
    }

    /// <summary>A line for each value that is the same in none of the others.</summary>
    public IEnumerable<string> Differences(params Belongings[] others) =>
        from key in others.SelectMany(other => other._values.Keys).Distinct()
        where others.All(other => other[key] != this[key])
        select $"{key} is \"{this[key]}\", and was \"{string.Join("\", then \"", others.Select(other => other[key]).Distinct())}\".";

    /// <summary>
    /// Null when each file holds, as a whole, what one of the others held: values that must agree lie in one file and go in one save.
    /// Else the values of a file that agree with one state and not with another.
    /// </summary>
    public string? Tear(params Belongings[] others)
    {
        var keys = others.SelectMany(other => other._values.Keys).Concat(_values.Keys).Distinct();
        foreach (var file in keys.GroupBy(key => key[..key.IndexOf('/')]))
        {
            bool Matches(Belongings other) => file.All(key => other._values.GetValueOrDefault(key) == _values.GetValueOrDefault(key));
            if (others.Any(Matches))
                continue;
            var changed = file.Where(key => others.Select(other => other._values.GetValueOrDefault(key)).Distinct().Count() > 1).ToList();
            var kept = changed.Where(key => _values.GetValueOrDefault(key) == others[0]._values.GetValueOrDefault(key)).ToList();
            return $"Half an operation was stored in {file.Key}: {string.Join(", ", changed.Except(kept))} changed, " +
                $"but {string.Join(", ", kept)} did not.";
        }
        return null;
    }
}
