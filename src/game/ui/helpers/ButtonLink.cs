namespace Pellan.Game;

/// <summary>Makes the button on its object open a link from the remote settings, and hides it when there is none.</summary>
public sealed class ButtonLink : Component
{
    /// <summary>The name of the setting that holds the link.</summary>
    public string variableLink = "";

    [Transient] string _link = "";

    protected override void OnStart()
    {
        _link = variableLink == "" ? "" : SettingsService.GetVariable(variableLink);
        if (_link == "")
            Owner.SetActive(false);
        else
            Get<PastelButton>()?.onValidClick.Add(Open);
    }

    void Open()
    {
        AnalyticsService.TrackEvent("open_link", new() { ["link"] = _link });
        App.OpenUrl(_link);
    }
}
