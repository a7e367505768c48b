using System.Reflection;
using System.Text.Json;

namespace Pellan.Playtesting;

/// <summary>
/// What the running game takes to be the player's, saved or not, by "file/key": progress, cash, upgrades, variables, scores.
/// </summary>
sealed class Belongings
{
    public static readonly string Entry = $"{LocalDataStorageSource.FileOf(DataStorageService.DEFAULT_CONTAINER)}/{PellanGameFlow.KeyInstanceId}";

    /// <summary>The entry whose result stands, though it is still on the screen.</summary>
    public static readonly string Passed = $"{LocalDataStorageSource.FileOf(DataStorageService.DEFAULT_CONTAINER)}/{PellanGameFlow.KeyPassed}";

    readonly Dictionary<string, string> _values = [];

    // What the screen has already given the player, and the game may not yet have stored.
    readonly Dictionary<string, string> _owed = [];

    Belongings(Dictionary<string, string> values) => _values = values;

    public Belongings()
    {
        // Every file that the game saves, each read as the running game holds it: a file that the game forgot to save has none.
        foreach (var file in Saves.All)
        {
            foreach (var (key, value) in HeldIn(file.Name))
                _values[$"{file.Name}/{key}"] = value;
        }

        // A game's result is the player's the moment the game ends.
        if (Scenes.Find<Shooter>() is { } shooter && shooter.GetRemainingTime() <= 0 && Scenes.Find<GoalArea>() is { score: > 0 } goals)
        {
            string best = $"{LocalDataStorageSource.FileOf(GameRoomSystem.StorageContainer)}/{GameRoomSystem.GameBasketball}{GameRoomSystem.PlayerBest}";
            if (goals.score > int.Parse(this[best] ?? "0", System.Globalization.CultureInfo.InvariantCulture))
                _owed[best] = $"{goals.score}";
        }
    }

    /// <summary>The stored values by "file/key", with nothing owed: what a launch found.</summary>
    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>Equal for two that hold the same values.</summary>
    public string Signature => string.Join('\n', _values.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}"))
        + string.Join('\n', _owed.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}:{pair.Value}"));

    public static Belongings Of(IReadOnlyDictionary<string, string> values) => new(new Dictionary<string, string>(values));

    /// <summary>
    /// A launch that finds no progress starts at the beginning, and stores that place only as it gets there. What it then stored is
    /// what the missing progress meant, and it stands in for it.
    /// </summary>
    public void TakeProgressFrom(Belongings arrived)
    {
        if (this[Entry] != null)
            return;
        string[] keys =
        [
            PellanGameFlow.KeyInstanceId, PellanGameFlow.KeyChapterId, PellanGameFlow.KeyChapter, PellanGameFlow.KeyFunnelId,
            PellanGameFlow.KeyFunnelStep,
        ];
        foreach (string key in keys.Select(key => $"{LocalDataStorageSource.FileOf(DataStorageService.DEFAULT_CONTAINER)}/{key}"))
        {
            if (arrived[key] is { } value)
                _values[key] = value;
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
    /// Else the keys of a file that agree with one state, and those that do not.
    /// </summary>
    public string? Tear(params Belongings[] others)
    {
        var keys = others.SelectMany(other => other._values.Keys).Concat(_values.Keys).Distinct();
        foreach (var file in keys.GroupBy(key => key[..key.IndexOf('/')]))
        {
            bool Agrees(Belongings other, string key) => other._values.GetValueOrDefault(key) == _values.GetValueOrDefault(key);
            if (others.Any(other => file.All(key => Agrees(other, key))))
                continue;
            // The state that this file is nearest to, and what keeps it from being that state.
            var changed = file.Where(key => others.Append(this).Select(other => other._values.GetValueOrDefault(key)).Distinct().Count() > 1)
                .ToList();
            var nearest = others.MaxBy(other => changed.Count(key => Agrees(other, key)))!;
            var agreeing = changed.Where(key => Agrees(nearest, key)).ToList();
            var apart = changed.Except(agreeing).ToList();
            return $"Half an operation was stored in {file.Key}: {Listed(agreeing)} as at one moment, " +
                $"but {Listed(apart)} as at {(apart.All(key => others.Any(other => Agrees(other, key))) ? "another" : "none")}.";
        }
        return null;
    }

    static string Listed(List<string> keys) => keys.Count == 0 ? "nothing" : string.Join(", ", keys.Select(key => key[(key.IndexOf('/') + 1)..]));

    /// <summary>What the running game holds of one saved file, key by key, saved or not.</summary>
    static IEnumerable<(string Key, string Value)> HeldIn(string file)
    {
        if (file == StackPlayerData.FileName)
            return typeof(StackPlayerData).GetFields().Select(field => (field.Name, JsonSerializer.Serialize(field.GetValue(StackPlayerData.Instance))));
        // The preferences cannot be listed. They are read from memory: saving them to look would hide one that the game forgot to save.
        if (file == Preferences.FileName)
            return PreferenceValues().Select(preference => (preference.Name, JsonSerializer.Serialize(preference.Value)));
        if (LeftOut.Contains(file))
            return [];
        string container = ContainerOf(file);
        // The story's variables are read as the story holds them, which may be ahead of what it last committed.
        if (PellanRt.GetGlobalVariables() is { } variables && variables.GetStorageContainer() == container)
            return variables.GetIVariables().Keys.Select(name => (name, variables.GetString(name)));
        return DataStorageService.GetKeys(container).Select(key => (key, DataStorageService.GetString(container, key, "")));
    }

    // The services' own files, which every launch moves on (clocks, counts, the settings and consent that they were given, the
    // reminders that they keep), and which hold nothing that the player could lose.
    static readonly string[] LeftOut =
    [
        LocalDataStorageSource.FileOf(DssRt.KVBRT_CONTAINER), LocalNotifier.FileName, LocalConsentManager.FileName,
        LocalRemoteConfig.ActivatedFileName,
    ];

    /// <summary>The storage container that a saved file holds; throws for one that is none, which this does not yet know how to read.</summary>
    static string ContainerOf(string file) => file.EndsWith(LocalDataStorageSource.FileOf(""), StringComparison.Ordinal)
        ? file[..^LocalDataStorageSource.FileOf("").Length]
        : throw new InvalidOperationException($"{file} is saved, and there is no way here to read what the game holds of it.");

    static IEnumerable<(string Name, object Value)> PreferenceValues()
    {
        var values = typeof(Preferences).GetProperty("Values", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null);
        return ((Dictionary<string, object>)values!).Select(pair => (pair.Key, pair.Value));
    }
}
