using Quillon;

namespace Pellan.Game;

/// <summary>The stacking game's sounds, and its own switch for them.</summary>
public sealed class SoundManager : QlmSoundManger
{
    public bool isSoundOn = true;

    public static SoundManager? Instance => field = field.OrNull() ?? Scenes.Find<SoundManager>();

    public void toggleSoundOnOff()
    {
        // The click obeys the new setting: switching off is silent, switching on is heard.
        Apply(!isSoundOn);
        playSound(AudioClips.UI);
        StackPlayerData.Instance.soundSetting = isSoundOn;
        StackPlayerData.SaveData();
    }

    protected override void OnStart() => Apply(StackPlayerData.Instance.soundSetting);

    void Apply(bool on)
    {
        isSoundOn = on;
        Muted = !on;
        UIManager.Instance.OrNull()?.ToggleSoundSprite(on);
    }
}
