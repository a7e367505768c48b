/*
 * Keeps an id and a load state for each kind of full-screen ad, and handles them through the
 * shared helpers Cache and StateOf. Caching sets AdLoading, the SDK's callbacks move that to Ready
 * or AdFailed, and showing returns it to NoAd. The MRec and the banner go through SetShown instead
 * and keep only a flag. The ids stay empty until InitializeAfterConsent has seen the SDK start.
 */
namespace Pellan.Game;

/// <summary>Plugs in the ad mediation SDK: starts it after consent, and turns its callbacks into states that the service polls.</summary>
public partial class MaxAdSource : AdSourceBase
{
    public string sdkKey = "";

    /// <summary>What a rewarded ad pays. At 0, the network's amount is paid.</summary>
    public int rewardAmount = 1;

    public string androidInterstitial = "";
    public string androidRewarded = "";
    public string androidOpenAd = "";
    public string androidMRec = "";
    public string androidBanner = "";
    public string iosInterstitial = "";
    public string iosRewarded = "";
    public string iosOpenAd = "";
    public string iosMRec = "";
    public string iosBanner = "";
    public AdViewPosition mrecPosition = AdViewPosition.BottomCenter;
    public bool showAdsInEditor;

    bool _initializing;
    bool _personalAdsAllowed;
    bool _adActive;
    string _interstitialId = "", _rewardedId = "", _openAdId = "", _mrecId = "", _bannerId = "";
    AdState _stateInterstitial = AdState.NoAd, _stateRewarded = AdState.NoAd, _stateOpenAd = AdState.NoAd;
    /// <summary>
    /// Set while a shown rewarded ad may still pay, and null once it has paid or a new one is
    /// requested.
    /// </summary>
    Action<int>? _rwdCallback;
    bool _mrecActive, _bannerActive;
    /// <summary>
    /// The latest revenue record of each format. ReportRevenue writes it when revenue is paid, not
    /// when an ad loads.
    /// </summary>
    AdUserLevelData _loadedRewardedData, _loadedInterstitialData, _loadedOpenAdData, _loadedMRecData, _loadedBannerData;
    AdSdkConfiguration? _configuration;

    static IAdMediationSdk Sdk => Sdks.AdMediation;

    public override bool QueryActive() => !string.IsNullOrEmpty(sdkKey);

    public override bool IsReady() => !_initializing;

    public AdSdkConfiguration? GetMaxConfiguration() => _configuration;

    public override void CacheInterstitial() => Cache(Sdk.Interstitial, _interstitialId, ref _stateInterstitial);

    public override AdState GetInterstitialState() => StateOf(Sdk.Interstitial, _interstitialId, ref _stateInterstitial);

    public override void ShowInterstitial(string placement)
    {
        if (GetInterstitialState() == AdState.Ready)
            Sdk.Interstitial.Show(_interstitialId, placement);
        // This happens even if nothing was shown, so another Loaded callback has to come before
        // the next ad can show.
        _stateInterstitial = AdState.NoAd;
    }

    public override void CacheRewarded()
    {
        // A reward still owed by the previous ad is given up here, so that a late event cannot
        // reach the old callback.
        _rwdCallback = null;
        Cache(Sdk.Rewarded, _rewardedId, ref _stateRewarded);
    }

    public override AdState GetRewardedState() => StateOf(Sdk.Rewarded, _rewardedId, ref _stateRewarded);

    public override void ShowRewarded(Action<int>? onReward, string placement)
    {
        if (GetRewardedState() == AdState.Ready)
        {
            // Stored before Show, so that it is in place however early the reward comes. If no ad
            // is ready, onReward is neither kept nor called.
            _rwdCallback = onReward;
            Sdk.Rewarded.Show(_rewardedId, placement);
        }
        _stateRewarded = AdState.NoAd;
    }

    public override void CacheOpenAd()
    {
        if (_openAdId != "")
            Cache(Sdk.AppOpen, _openAdId, ref _stateOpenAd);
    }

    /// <summary>
    /// The id is also empty while the SDK starts, so that case goes on to StateOf, which answers
    /// Initializing. After the start, an empty id means NoAd without asking the SDK.
    /// </summary>
    public override AdState GetOpenAdState() =>
        !_initializing && _openAdId == "" ? AdState.NoAd : StateOf(Sdk.AppOpen, _openAdId, ref _stateOpenAd);

    public override void ShowOpenAd()
    {
        if (GetOpenAdState() == AdState.Ready)
            Sdk.AppOpen.Show(_openAdId, "app_open");
        _stateOpenAd = AdState.NoAd;
    }

    public override bool IsAdActive() => _adActive;

    public override void ShowMRec() => SetShown(Sdk.MRec, _mrecId, ref _mrecActive, true);

    public override void HideMRec() => SetShown(Sdk.MRec, _mrecId, ref _mrecActive, false);

    public override bool IsMRecShowing() => _mrecActive;

    public override void ShowBanner()
    {
        if (_bannerId != "")
            Log.Info("MAX Show Banner");
        SetShown(Sdk.Banner, _bannerId, ref _bannerActive, true);
    }

    public override void HideBanner() => SetShown(Sdk.Banner, _bannerId, ref _bannerActive, false);

    public override bool IsBannerShowing() => _bannerActive;

    /// <summary>Under TCF 2 the consent SDK tells the ad SDK itself, in more detail.</summary>
    public void UpdateConsent(bool allowed)
    {
        if (!ConsentService.CheckCompatibility(ConsentCompatibility.Tcf2))
            Sdk.SetHasUserConsent(allowed);
    }

    static void Cache(IFullScreenAd ad, string id, ref AdState state)
    {
        // Set before Load, so that a callback from inside Load is not overwritten and its Ready or
        // AdFailed stands.
        state = AdState.AdLoading;
        ad.Load(id);
    }

    static void SetShown(IAdView view, string id, ref bool active, bool shown)
    {
        if (id == "")
            return;
        // Records what was asked for, not what the SDK has on screen. An ad view without an id
        // never counts as shown.
        active = shown;
        if (shown)
            view.Show(id);
        else
            view.Hide(id);
    }

    AdState StateOf(IFullScreenAd ad, string id, ref AdState state)
    {
        if (_initializing)
            return AdState.Initializing;
        // An ad that has loaded can stop being ready later, so Ready is checked with the SDK at
        // each query. The ref writes NoAd back to the caller's field.
        if (state == AdState.Ready && !ad.IsReady(id))
            state = AdState.NoAd;
        return state;
    }
}
