/*
 * Starts the SDK once and holds back calls until OnInitDone has marked it ready. From then on
 * events and purchases go straight through, and each return to the app activates it again. A
 * registered link action is served from the same callback, by two requests that share one handler.
 */
namespace Pellan.Game;

/// <summary>The bridge to the social SDK. Until that is initialised, events and purchases are dropped.</summary>
public class FacebookWrapper : Component
{
    bool _processingInit;
    bool _ready;
    Action<string>? _deepLinkAction;

    public static FacebookWrapper FindOrCreate() => SdkBridge.FindOrCreate<FacebookWrapper>("[Facebook]");

    public void Init()
    {
        // A second call while the first is still pending would start the SDK twice.
        if (_processingInit)
            return;
        if (Sdks.Social.IsInitialized)
        {
            Sdks.Social.ActivateApp();
            return;
        }
        Log.Info("-fb: Call FB.Init");
        // Set before the call, so that a callback from inside Initialize can clear it for good.
        _processingInit = true;
        Sdks.Social.Initialize(OnInitDone, onHide: static _ => { });
    }

    public bool IsReady() => _ready;

    public void TrackEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        // Logged even if the event is then dropped; a "try" line with no second line after it
        // shows a drop.
        Log.Info("-fb: try event => " + name);
        if (!_ready)
            return;
        Log.Info("-fb: event => " + name);
        Sdks.Social.LogAppEvent(name, parameters);
    }

    public void TrackRevenue(double amount, string currency)
    {
        string purchase = $"{ValueText.Of(amount)}({currency})";
        Log.Info("-fb: try purchase => " + purchase);
        if (!_ready)
            return;
        Log.Info("-fb: purchase => " + purchase);
        Sdks.Social.LogPurchase((float)amount, currency);
    }

    /// <summary>Gets one link in a run, provided that it is set before the SDK's initialisation completes.</summary>
    public void RegisterDeeplinkAction(Action<string>? action) => _deepLinkAction = action;

    /// <summary>
    /// Lets the bridge outlive a scene change, so that its ready state is not lost with the scene.
    /// </summary>
    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnAppPause(bool paused)
    {
        if (!paused && _ready)
            Sdks.Social.ActivateApp();
    }

    void OnInitDone()
    {
        Log.Info("-fb: Init Done (callback)");
        // Links are requested only if an action is registered by now; one that is set later gets
        // none.
        if (_deepLinkAction != null)
        {
            Sdks.Social.GetAppLink(OnDeepLink);
            Sdks.Social.FetchDeferredAppLink(OnDeepLink);
        }
        _processingInit = false;
        _ready = true;
    }

    void OnDeepLink(AppLink link)
    {
        // The first answer with a URL uses up the action, so the other request is then ignored. An
        // empty answer leaves the action for the other one.
        if (string.IsNullOrEmpty(link.TargetUrl) || _deepLinkAction == null)
            return;
        _deepLinkAction(link.TargetUrl);
        _deepLinkAction = null;
    }
}
