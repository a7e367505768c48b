namespace Pellan.Game;

/// <summary>Shows the medium rectangle in place of the level's overlay.</summary>
public sealed class ShowMRec : Component
{
    public bool checkForMrecSetting = true;

    protected override void OnStart()
    {
        if (checkForMrecSetting && !SettingsService.GetVariableBool("mrec_ads", false))
            return;
        Scenes.Find<PellanLevelSceneManager>()?.ShowOverlay(false);
        AdService.ShowMRec();
    }
}

/// <summary>Takes the medium rectangle away, at its start or on cue.</summary>
public sealed class HideMRec : Component
{
    public bool hideOnStart = true;

    public void Hide() => AdService.HideMRec();

    protected override void OnStart()
    {
        if (hideOnStart)
            Hide();
    }
}
