using Quillon;

namespace Pellan.Game;

/// <summary>
/// The stacking game's sounds, and its own switch for them. The game is heard only while both this switch and the app's sound are
/// on, and the button shows exactly that: turning it on where the app is silent turns the app's sound on too.
/// </summary>
public sealed class SoundManager : QlmSoundManger
{
    public bool isSoundOn = true;

    public static SoundManager? Instance => field = field.OrNull() ?? Scenes.Find<SoundManager>();

    /// <summary>Whether the game is heard: what the button shows.</summary>
    public static bool IsHeard(bool switchOn) => switchOn && PlayerData.SettingsAudioEnabled;

    public void toggleSoundOnOff()
    {
        bool on = !IsHeard(isSoundOn);
        if (on && !PlayerData.SettingsAudioEnabled)
            PlayerData.SettingsAudioEnabled = true;
        // The click obeys the new setting: switching off is silent, switching on is heard.
        Apply(on);
        playSound(AudioClips.UI);
        StackPlayerData.Instance.soundSetting = isSoundOn;
        StackPlayerData.SaveData();
    }

    protected override void OnStart() => Apply(StackPlayerData.Instance.soundSetting);

    void Apply(bool on)
    {
        isSoundOn = on;
        Muted = !on;
        UIManager.Instance.OrNull()?.ToggleSoundSprite(IsHeard(on));
    }
}
