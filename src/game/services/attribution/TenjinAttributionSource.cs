/*
 * Opens the connection to the attribution SDK and passes events to it. QueryActive has to run
 * first, because it sets the key that Client hands to the SDK. Events are dropped until the first
 * Connect has set _initComplete.
 */
namespace Pellan.Game;

/// <summary>Connects the attribution SDK after consent, and again whenever the app resumes.</summary>
public class TenjinAttributionSource : AttributionSourceBase
{
    public string apiKeyAndroid = "";
    public string apiKeyIOS = "";
    public bool deactivateSKAdNetworkHandling;

    string _apiKey = "";
    bool _initComplete;

    IAttributionClient Client => Sdks.Attribution.GetInstance(_apiKey);

    public override bool QueryActive()
    {
        _apiKey = apiKeyAndroid;
        return !string.IsNullOrEmpty(_apiKey);
    }

    public override IEnumerator<Wait> InitializeAfterConsent()
    {
        if (!_initComplete)
            yield return Wait.For(Connect());
    }

    public override bool IsReady() => _initComplete;

    public override void OnApplicationPause(bool paused)
    {
        // A resume before the first connection does nothing, so that connecting is left to the
        // load phase, after consent.
        if (!paused && _initComplete)
            StartRoutine(Connect());
    }

    public void TrackEvent(string name)
    {
        if (_initComplete)
            Client.SendEvent(name);
    }

    public void RequestTrackingAuthorizationWithCompletionHandler(Action<int> callback) => Client.RequestTrackingAuthorization(callback);

    /// <summary>Conversion values have no meaning on this platform.</summary>
    public void UpdateConversionValue(int value) { }

    IEnumerator<Wait> Connect()
    {
        Client.Connect();
        // Tested before the flag is set, so that a reconnect on resume does not subscribe a second
        // time.
        if (!_initComplete && Scenes.Find<KVBCore>()?.FindServiceSource<MaxAdSource>() != null)
            Client.SubscribeToImpressions(Sdks.AdMediation);
        _initComplete = true;
        yield return Wait.NextFrame;
    }
}
