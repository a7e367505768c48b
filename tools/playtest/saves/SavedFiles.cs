using System.Text.Json;
using Quillon;

namespace Pellan.Playtesting;

/// <summary>
/// The data folder as a relaunch would find it, read afresh from the disk, never from the game's memory nor from writes that wait for
/// their commit. Each file is read once, on first use, so one look stays one moment of the disk.
/// </summary>
public sealed class SavedFiles
{
    readonly Dictionary<string, IReadOnlyDictionary<string, string>> _containers = [];
    StackRecord? _record;

    /// <summary>The texts of a storage container; empty when it has no file.</summary>
    public IReadOnlyDictionary<string, string> Container(string name)
    {
        if (_containers.TryGetValue(name, out var values))
            return values;
        Dictionary<string, string> read = [];
        if (OnDisk(name + ".dat") is { } content)
        {
            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
                read[entry.Name] = entry.Value.GetString() ?? "";
        }
        return _containers[name] = read;
    }

    public string? Get(string container, string key) => Container(container).GetValueOrDefault(key);

    public int GetInt(string container, string key, int fallback) =>
        int.TryParse(Get(container, key), System.Globalization.CultureInfo.InvariantCulture, out int number) ? number : fallback;

    public bool GetBool(string container, string key) => Get(container, key) is "1" or "true" or "True";

    public int Cash => GetInt(DataStorageService.DEFAULT_CONTAINER, "game_cash", HomeData.StartingCash);

    public int UpgradeLevel(string key) => GetInt(DataStorageService.DEFAULT_CONTAINER, "game_upg_" + key, 0);

    public int PlayerBest(string game) => GetInt(GameRoomSystem.StorageContainer, game + ".playerBest", 0);

    public int OpponentBest(string game) => GetInt(GameRoomSystem.StorageContainer, game + ".opponentBest", 0);

    /// <summary>A story variable, as the story's container holds it.</summary>
    public string? StoryVariable(string name) =>
        PellanRt.GetGlobalVariables() is { } variables ? Get(variables.GetStorageContainer(), name) : null;

    /// <summary>The stacking game's record; a new player's when there is no file.</summary>
    public StackRecord Record => _record ??= StackRecord.Read(OnDisk(Path.GetFileName(StackPlayerData.FilePath)));

    static byte[]? OnDisk(string name) => AtomicFile.Read(DataFolder.PathOf(name));
}

/// <summary>The stacking game's record file, read field by field in the order that the game writes them.</summary>
public sealed record StackRecord(int HighScore, float Cash, IReadOnlyList<int> UnlockedSkins, int SelectedSkin)
{
    const int FormatMark = 0x31_56_53_50;

    public static StackRecord Read(byte[]? content)
    {
        if (content == null)
        {
            var fresh = new StackPlayerData();
            return new(fresh.highScore, fresh.cash, fresh.unlockedSkinItems, fresh.selectedSkinID);
        }
        using var reader = new BinaryReader(new MemoryStream(content));
        if (reader.ReadInt32() != FormatMark)
            throw new PlaytestException("The stacking record on the disk is not a record.");
        reader.ReadInt32();
        int highScore = reader.ReadInt32();
        float cash = reader.ReadSingle();
        var skins = Enumerable.Range(0, reader.ReadInt32()).Select(_ => reader.ReadInt32()).ToList();
        return new(highScore, cash, skins, reader.ReadInt32());
    }
}
