using Quillon;

namespace Pellan.Playtesting;

/// <summary>
/// The data folder as a relaunch would find it, read afresh from the disk, never from the game's memory nor from writes that wait for
/// their commit: the files in their places, with a whole journal of the game's laid over them, as a launch puts it in place. Each
/// file is read once, on first use, and the journal with the first, so one look stays one moment of the disk. Files and values are
/// read by the game's own parsers and keys, so that a file the game would set aside reads as the nothing that the game would then find.
/// </summary>
public sealed class SavedFiles
{
    readonly Dictionary<string, IReadOnlyDictionary<string, string>> _containers = [];
    StackPlayerData? _record;
    IReadOnlyDictionary<string, byte[]?>? _journal;

    /// <summary>The texts of a storage container; empty when it has no file.</summary>
    public IReadOnlyDictionary<string, string> Container(string name)
    {
        if (_containers.TryGetValue(name, out var values))
            return values;
        return _containers[name] = Parsed(LocalDataStorageSource.FileOf(name), SaveFile.Parse) ?? [];
    }

    public string? Get(string container, string key) => Container(container).GetValueOrDefault(key);

    public int GetInt(string container, string key, int fallback) =>
        Get(container, key) is { } text ? ValueText.ToInt(text) ?? fallback : fallback;

    public bool GetBool(string container, string key) => Get(container, key) is { } text && ValueText.ToBool(text) == true;

    public int Cash => GetInt(DataStorageService.DEFAULT_CONTAINER, HomeData.CashKey, HomeData.StartingCash);

    public int UpgradeLevel(string key) => GetInt(DataStorageService.DEFAULT_CONTAINER, HomeData.UpgradeKeyPrefix + key, 0);

    public bool SalaryClaimed => GetBool(DataStorageService.DEFAULT_CONTAINER, MetaGameManager.SalaryClaimedKey);

    public bool OvertimeWorked => GetBool(DataStorageService.DEFAULT_CONTAINER, Overtime.WorkedKey);

    public int PlayerBest(string game) => GetInt(GameRoomSystem.StorageContainer, game + GameRoomSystem.PlayerBest, 0);

    public int OpponentBest(string game) => GetInt(GameRoomSystem.StorageContainer, game + GameRoomSystem.OpponentBest, 0);

    /// <summary>A story variable, as the story's container holds it.</summary>
    public string? StoryVariable(string name) =>
        PellanRt.GetGlobalVariables() is { } variables ? Get(variables.GetStorageContainer(), name) : null;

    /// <summary>A story variable as a relaunch reads it: the text kept, or else the value that the story begins with.</summary>
    public string StoryValue(string name) => StoryVariable(name)
        ?? PellanRt.GetGlobalVariables()?.GetVariable(name)?.GetInitialMetaValueAsString() ?? "";

    /// <summary>The stacking game's record; a new player's when there is no file.</summary>
    public StackPlayerData Record => _record ??= Parsed(StackPlayerData.FileName, StackPlayerData.Parse) ?? new StackPlayerData();

    /// <summary>What a relaunch finds under the name: the journal's change for it, if the journal holds one, else the file in its place.</summary>
    byte[]? OnDisk(string name)
    {
        _journal ??= SaveJournal.Peek() ?? new Dictionary<string, byte[]?>();
        return _journal.TryGetValue(name, out var change) ? change : AtomicFile.Read(DataFolder.PathOf(name));
    }

    /// <summary>Null when the file is missing, or when the game would set it aside and start without it.</summary>
    T? Parsed<T>(string name, Func<byte[], T> parse) where T : class
    {
        if (OnDisk(name) is not { } content)
            return null;
        try
        {
            return parse(content);
        }
        catch (Exception exception) when (DataFolder.IsUnreadable(exception))
        {
            return null;
        }
    }
}
