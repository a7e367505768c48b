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
    StackPlayerData? _record;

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
    public StackPlayerData Record => _record ??= OnDisk(Path.GetFileName(StackPlayerData.FilePath)) is { } content
        ? StackPlayerData.Parse(content)
        : new StackPlayerData();

    static byte[]? OnDisk(string name) => AtomicFile.Read(DataFolder.PathOf(name));
}
