namespace Pellan.Game;

/// <summary>The one place where the game asks for advertising. It decides whether an ad may show, counts it and loads the next.</summary>
public partial class AdService() : ServiceBaseT<AdSourceBase>(singleSource: true)
{
    public enum AdMode { Unknown, AdsLive, AdsOff, AdsTest, AdsRewardedOnly }

    const float MinCooldown = 5;

    /// <summary>Shown while a full-screen ad is pending or on screen.</summary>
    public Canvas? overlayCanvas;

    /// <summary>Seconds of real time from a full-screen ad to the next interstitial.</summary>
    public float cooldown = 60;

    /// <summary>Sends the events that mark how many ads a player has seen.</summary>
    public bool adBatchTracking = true;

    AdSourceBase? _source;
    float _cooldown;
    static AdService? _instance;
    AdMode _adMode;

    static AdSourceBase? Source => _instance?._source;

    public static AdMode GetAdMode() => _instance?._adMode ?? AdMode.Unknown;

    /// <summary>A mode that is set before the preload phase also wins over the remote setting.</summary>
    public static void OverrideAdMode(AdMode adMode) => _instance?._adMode = adMode;

    public static bool AreAdsEnabled() => _instance is { _adMode: not AdMode.AdsOff };

    public static bool AreInterstitialAdsEnabled() => AreAdsEnabled() && GetAdMode() != AdMode.AdsRewardedOnly && PQ.AllowInterstitials();

    public static bool AreRewardedAdsEnabled() => AreAdsEnabled() && PQ.AllowRewarded();

    /// <summary>Runs for the given seconds, or else the configured ones, and never for less than five.</summary>
    public static void StartCooldown(float overrideValue = 0) =>
        _instance?._cooldown = Math.Max(MinCooldown, overrideValue > 0 ? overrideValue : _instance.cooldown);

    public static void ClearCooldown() => _instance?._cooldown = 0;

    public static void ExtendCooldown(float tm) => _instance?._cooldown += tm;

    public static bool IsInCooldown() => _instance?._cooldown > 0;

    public static void OverrideCooldownConfig(float cooldownConfig) => _instance?.cooldown = cooldownConfig;

    public static void ShowBanner()
    {
        if (PQ.AllowBanners())
            Source?.ShowBanner();
    }

    public static void HideBanner() => Source?.HideBanner();

    public static bool IsBannerShowing() => Source?.IsBannerShowing() ?? false;

    public static void ShowMRec()
    {
        if (PQ.AllowBanners())
            Source?.ShowMRec();
    }

    public static void HideMRec() => Source?.HideMRec();

    public static bool IsMRecShowing() => Source?.IsMRecShowing() ?? false;

    public override bool OnInitialize(KVBCore core)
    {
        ShowOverlay(false);
        _source = GetTypedSource();
        if (_source == null)
            Log.Warning("No Ad Source found");
        return _source != null;
    }

    public override IEnumerator<Wait> OnLoadBeforeConsent(KVBCore core)
    {
        if (_adMode == AdMode.Unknown)
        {
            _adMode = SettingsService.GetVariable(SettingsService.SYSVAR_AD_MODE) switch
            {
                "live" => AdMode.AdsLive,
                "off" => AdMode.AdsOff,
                "rewarded" => AdMode.AdsRewardedOnly,
                "test" => AdMode.AdsTest,
                _ => AdMode.Unknown,
            };
        }
        if (_source != null)
            yield return Wait.For(_source.InitializeBeforeConsent());
    }

    public override IEnumerator<Wait> OnLoadAfterConsent(KVBCore core)
    {
        if (_source == null)
            yield break;
        yield return Wait.For(_source.InitializeAfterConsent());
        cooldown = SettingsService.GetVariableFloat(SettingsService.SYSVAR_AD_COOLDOWN, cooldown);
        StartRoutine(InitialLoad());
    }

    protected override void OnCreate() => BecomeInstance(ref _instance);

    protected override void OnUpdate()
    {
        _cooldown = Math.Max(0, _cooldown - Time.RealDelta);
        ReloadIfLost(Kind.Interstitial);
        ReloadIfLost(Kind.Rewarded);
    }

    void ShowOverlay(bool shown) => overlayCanvas.OrNull()?.Owner.SetActive(shown);
}
