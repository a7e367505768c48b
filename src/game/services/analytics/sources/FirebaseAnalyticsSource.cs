/*
 * Forwards analytics calls to the shared FirebaseWrapper component, which InitializeBeforeConsent
 * finds or creates. Until that has run, _firebase is null, so calls are dropped and IsReady
 * answers false.
 */
namespace Pellan.Game;

/// <summary>Passes everything on to the analytics SDK.</summary>
public class FirebaseAnalyticsSource : AnalyticsSourceBase
{
    /// <summary>Also sends the SDK's standard ad-impression event.</summary>
    public bool usingGoogleBidder = true;

    FirebaseWrapper? _firebase;
    bool _wasClientAttributed;

    public bool WasClientAttributed => _wasClientAttributed;

    public override IEnumerator<Wait> InitializeBeforeConsent()
    {
        _firebase = FirebaseWrapper.FindOrCreate();
        // Holds up the preload phase, a frame at a time, because the core waits for each source in
        // turn.
        while (_firebase.IsInitializing())
            yield return Wait.EndOfFrame;
    }

    public override bool IsReady() => _firebase?.IsFirebaseAvailable() ?? false;

    public override void TrackEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        _firebase?.TrackEvent(name, parameters);

    public override void SetUserProperty(string name, string value) => _firebase?.SetUserProperty(name, value);

    public override void InstallAttribution(string source, string campaign, string medium, string creative)
    {
        // Set even when the source is empty or contains "google", in which case nothing is
        // forwarded.
        _wasClientAttributed = true;
        if (!string.IsNullOrEmpty(source) && !source.ToLowerInvariant().Contains("google"))
            _firebase?.InstallAttribution(source, campaign, medium, creative);
    }

    public override void AdUserLevelData(AdUserLevelData data)
    {
        _firebase?.TrackRevenue(data);
        // A null format passes this test, but the wrapper then drops the impression because it has
        // no format.
        if (usingGoogleBidder && data.adFormat?.ToLowerInvariant() != "app open")
            _firebase?.AdUserLevelData(data);
    }
}
