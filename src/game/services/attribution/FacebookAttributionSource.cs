namespace Pellan.Game;

/// <summary>Attributes the install by the deep link that the social SDK reports.</summary>
public class FacebookAttributionSource : AttributionSourceBase
{
    FacebookWrapper? _facebook;

    public override IEnumerator<Wait> InitializeAfterConsent()
    {
        _facebook = FacebookWrapper.FindOrCreate();
        _facebook.RegisterDeeplinkAction(HandleDeepLink);
        _facebook.Init();
        yield break;
    }

    static void HandleDeepLink(string url)
    {
        TriggerDeepLink(url);
        TriggerAttributed(AttributionData.FromDeepLink(url));
    }
}
