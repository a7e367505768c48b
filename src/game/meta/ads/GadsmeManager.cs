/*
 * Waits for KVBCore to raise onConsent before it touches the ad SDK, then follows the game flow:
 * each started task sets the ad camera and preloads the audio ad. The completion screen opens the
 * ad spaces through ActivateUIAds and ends the audio through CloseUI. Paid impressions go from the
 * SDK's event to analytics.
 */
namespace Pellan.Game;

/// <summary>Runs the in-play ad SDK once consent has been settled, and reports its paid impressions.</summary>
public sealed class GadsmeManager : Component
{
    PellanGameFlow? _flow;
    AdUserLevelData _adUserLevelData;

    public static bool CheckAudioAdsEnabled() => SettingsService.GetVariableBool("gadsme_audioAds", true);

    public static bool CheckBannerAdsEnabled() => SettingsService.GetVariableBool("gadsme_banners", true);

    /// <summary>Opens the scene's ad spaces: the audio ad at the top and the banner at the bottom.</summary>
    public void ActivateUIAds(bool top, bool bottom)
    {
        // A scene without ad spaces gets no audio ad either, even if top is set.
        if (Scenes.Find<GadsmeAdCanvas>() is not { } canvas)
            return;
        canvas.rootAudioAd.SetActive(top);
        if (top)
            Sdks.InPlayAds.StartAudioAd();
        canvas.rootBanner.SetActive(bottom);
    }

    /// <summary>
    /// Stops the sound only; the roots that ActivateUIAds switched on stay as they are.
    /// </summary>
    public void CloseUI()
    {
        if (CheckAudioAdsEnabled())
            Sdks.InPlayAds.StopAudioAd();
    }

    [BoundInScenes]
    public void EnableInteractions(bool enable)
    {
        Log.Info($"*** 3D ADS Interactions Enabled: {enable}");
        Sdks.InPlayAds.InteractionsEnabled = enable;
    }

    protected override void OnStart()
    {
        // The subscriptions made in OnConsent have to outlast the scene that this object starts
        // in.
        Owner.KeepAcrossScenes();
        Scenes.Find<KVBCore>()?.onConsent.Add(OnConsent);
    }

    void OnConsent()
    {
        var sdk = Sdks.InPlayAds;
        sdk.Camera = Camera.Main;
        sdk.Initialize();
        sdk.Impression += OnImpression;
        // Without a flow the camera stays the one set above, and no audio ad is preloaded.
        _flow = Scenes.Find<PellanGameFlow>();
        _flow?.onStartedTask += OnStartedTask;
    }

    static void OnStartedTask(FlowTask task)
    {
        // The camera can change with the task, and a level supplies its own.
        Sdks.InPlayAds.Camera = task is LevelDesigner level ? level.GetMainCamera() : Camera.Main;
        if (CheckAudioAdsEnabled())
            Sdks.InPlayAds.PreloadAudioAd();
    }

    void OnImpression(InPlayImpression impression)
    {
        if (impression.NetRevenue <= 0)
            return;
        // Any format other than audio is reported as in-play, a banner included.
        bool audio = impression.Format == InPlayAdFormat.Audio;
        _adUserLevelData = new AdUserLevelData
        {
            adPlatform = "MAX",
            adSource = "Gadsme",
            adFormat = audio ? "AudioAd" : "InPlay",
            adUnitName = audio ? "AudioAdUnit" : "InPlayUnit",
            placement = audio ? "AudioAdPlacement" : "InPlayPlacement",
            currency = impression.Currency,
            amount = impression.NetRevenue,
            biddingType = BiddingType.Unknown,
        };
        AnalyticsService.AdUserLevelData(_adUserLevelData);
    }
}
