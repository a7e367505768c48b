using Quillon;

namespace Pellan.Game;

/// <summary>A file that the game saves: its name in the data folder, what it holds in the player's words, and whether the story's end clears it.</summary>
public sealed record SavedFile(string Name, string Words, bool ClearedByStoryEnd);

/// <summary>
/// Every file that the game saves, and no other: the data folder takes writes under these names alone, and a journal that names
/// anything else is not the game's. Whatever tells the player what a file holds takes the words from here. In the order of what
/// matters most to the player.
/// </summary>
public static class Saves
{
    /// <summary>The variable set of the story, and the one of a level played alone.</summary>
    public const string StoryVariables = "story", TrialVariables = "trial";

    public static readonly IReadOnlyList<SavedFile> All =
    [
        new(LocalDataStorageSource.FileOf(DataStorageService.DEFAULT_CONTAINER), "the day's progress and cash", ClearedByStoryEnd: true),
        new(LocalDataStorageSource.FileOf(GlobalVars.ContainerOf(StoryVariables)), "the story so far", ClearedByStoryEnd: true),
        new(LocalDataStorageSource.FileOf(GlobalVars.ContainerOf(TrialVariables)), "the level's choices", ClearedByStoryEnd: false),
        new(LocalDataStorageSource.FileOf(GameRoomSystem.StorageContainer), "the best scores", ClearedByStoryEnd: false),
        new(PlayerDataHandler<StackPlayerData>.FileName, "the stacking record", ClearedByStoryEnd: false),
        new(LocalDataStorageSource.FileOf(PlayerData.AppSettingsContainer), "the settings", ClearedByStoryEnd: false),
        new(Preferences.FileName, "the settings", ClearedByStoryEnd: false),
        new(LocalDataStorageSource.FileOf(PlayerData.StorageContainer), "the play counts", ClearedByStoryEnd: false),
        new(LocalDataStorageSource.FileOf(DssRt.KVBRT_CONTAINER), "the play counts", ClearedByStoryEnd: false),
        new(LocalNotifier.FileName, "the reminders", ClearedByStoryEnd: false),
        new(LocalConsentManager.FileName, "the privacy choice", ClearedByStoryEnd: false),
        new(LocalRemoteConfig.ActivatedFileName, "the remote settings", ClearedByStoryEnd: false),
    ];

    /// <summary>The names of <see cref="All"/>, as the engine takes them at launch.</summary>
    public static readonly IReadOnlySet<string> Names = All.Select(file => file.Name).ToHashSet(StringComparer.Ordinal);
}
