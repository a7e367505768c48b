namespace Pellan.Platform;

/// <summary>On the template of either screen of <see cref="LocalConsentManager"/>: the controls that it has.</summary>
public sealed class ConsentLayer : Component
{
    public Button? acceptAll;
    public Button? rejectAll;
    public Button? moreOptions;
    public Button? save;
    public Button? close;
    public Toggle? analytics;
    public Toggle? personalAds;
}
