namespace Pellan;

/// <summary>The player's app settings and lifetime counters, which outlast the end of the story.</summary>
public static class PlayerData
{
    public const string AppSettingsContainer = "_appSettings";
    public const string StorageContainer = "_pellanPlayer";
    public const string KeyHapticsSettings = "_vibrations";
    public const string KeyAudioSettings = "_audio";
    public const string KeyLevelsCompleted = "levelsCompleted";
    public const string KeyGamesCompleted = "gamesCompleted";
    public const string KeyRestartPending = "restartPending";

    public static bool SettingsHapticsEnabled
    {
        get => DataStorageService.GetBool(AppSettingsContainer, KeyHapticsSettings, true);
        set => ChangeSetting(KeyHapticsSettings, value);
    }

    public static bool SettingsAudioEnabled
    {
        get => DataStorageService.GetBool(AppSettingsContainer, KeyAudioSettings, true);
        set => ChangeSetting(KeyAudioSettings, value);
    }

    /// <summary>Where the install was attributed to; empty when unknown.</summary>
    public static string UaSource => DssRt.GetString(UsageKeys.AttributionSource, "");

    public static int AdViews => DssRt.GetInt(UsageKeys.AdsShown, 0);

    public static int GamesCompleted => DataStorageService.GetInt(StorageContainer, KeyGamesCompleted, 0);

    /// <summary>Flow entries passed, of every kind.</summary>
    public static int LevelsCompleted => DataStorageService.GetInt(StorageContainer, KeyLevelsCompleted, 0);

    public static void Initialize() => UpdateSystemFromSettings();

    public static void UpdateSystemFromSettings()
    {
        Audio.Volume = SettingsAudioEnabled ? 1 : 0;
        PellanHaptics.EnableHaptics(SettingsHapticsEnabled);
    }

    /// <summary>
    /// Set from the moment the story's end is counted until its values are forgotten. The count and this mark go in one save,
    /// so a launch that finds the mark finishes forgetting the story, and the ending is neither counted twice nor lost.
    /// </summary>
    public static bool RestartPending => DataStorageService.GetBool(StorageContainer, KeyRestartPending, false);

    public static void NotifyGameCompleted()
    {
        DataStorageService.SetBool(StorageContainer, KeyRestartPending, true);
        StoreCounter(KeyGamesCompleted, GamesCompleted + 1);
    }

    public static void ClearRestartPending()
    {
        DataStorageService.DeleteKey(StorageContainer, KeyRestartPending);
        DataStorageService.Save(StorageContainer);
    }

    public static void NotifyLevelCompleted() => StoreCounter(KeyLevelsCompleted, LevelsCompleted + 1);

    static void ChangeSetting(string key, bool value)
    {
        DataStorageService.SetBool(AppSettingsContainer, key, value);
        DataStorageService.Save(AppSettingsContainer);
        UpdateSystemFromSettings();
    }

    static void StoreCounter(string key, int value)
    {
        DataStorageService.SetInt(StorageContainer, key, value);
        DataStorageService.Save(StorageContainer);
    }
}
