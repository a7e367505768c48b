namespace Pellan.Game;

/// <summary>The settings panel: sound, vibrations and the way to the consent editor.</summary>
public sealed class SettingsManager : Component
{
    public const string APPSETTINGS_CONTAINER = PlayerData.AppSettingsContainer;

    /// <summary>Null where the panel is opened and closed by something else, as the home's sub-menu is.</summary>
    public AnimatedDisplayObject? settingsUi;
    public Toggle toggleAudio = null!;
    public Toggle toggleVibrations = null!;
    public AudioClip? clickEffect;
    public Button buttonPrivacy = null!;

    /// <summary>Raised when the panel closes itself; where it has no <see cref="settingsUi"/>, its owner closes it here.</summary>
    public EventList onClose = new();

    public void ActivateSettings()
    {
        ShowStoredValues();
        settingsUi?.SetActiveAnimated(true);
    }

    /// <summary>Sets the toggles silently: the first one's change event would store the second one's stale state.</summary>
    public void ShowStoredValues()
    {
        toggleAudio.SetIsOnWithoutNotify(PlayerData.SettingsAudioEnabled);
        toggleVibrations.SetIsOnWithoutNotify(PlayerData.SettingsHapticsEnabled);
    }

    public void CloseSettings()
    {
        settingsUi.OrNull()?.SetActiveAnimated(false);
        onClose.Invoke();
    }

    public void ActivatePrivacySettings() => ConsentService.EditConsent(CloseSettings);

    /// <summary>Stores and applies both toggles, whichever of them changed.</summary>
    public void OnToggleEvent(bool value)
    {
        // Both in one save: the settings are one record.
        DataStorageService.SetBool(APPSETTINGS_CONTAINER, PlayerData.KeyAudioSettings, toggleAudio.IsOn);
        DataStorageService.SetBool(APPSETTINGS_CONTAINER, PlayerData.KeyHapticsSettings, toggleVibrations.IsOn);
        DataStorageService.Save(APPSETTINGS_CONTAINER);
        PlayerData.UpdateSystemFromSettings();
        PellanHaptics.Haptic(HapticsPresetType.Selection);
        if (clickEffect != null)
            (Scenes.Find<AudioSource>() ?? Owner.Add<AudioSource>()).PlayOneShot(clickEffect);
    }

    protected override void OnStart()
    {
        buttonPrivacy.Owner.SetActive(ConsentService.IsEditConsentAvailable());
        toggleAudio.OnValueChanged.Add(OnToggleEvent);
        toggleVibrations.OnValueChanged.Add(OnToggleEvent);
        PlayerData.UpdateSystemFromSettings();
    }
}
