/*
 * Starts the SDK after consent and turns its events into the fields that the rest of the class
 * reads. InitializeAfterConsent waits for the SDK's callback, takes over the ad unit ids, passes
 * on consent, and only then subscribes to ad events and creates the MRec and the banner. From
 * there the handlers do the work: they set load states, mark a full-screen ad as active, pay
 * rewards and send revenue to AnalyticsService.
 */
namespace Pellan.Game;

// Starting the SDK, and what its callbacks do. Those about clicks and expanding mean nothing to the game.
public partial class MaxAdSource
{
    public override IEnumerator<Wait> InitializeAfterConsent()
    {
        // The flag is raised and the handler attached before Initialize, so that a callback which
        // comes at once still ends the wait below.
        _initializing = true;
        Sdk.Initialized += configuration => (_configuration, _initializing) = (configuration, false);
        Sdk.SetSdkKey(sdkKey);
        Sdk.Initialize();
        while (_initializing)
            yield return Wait.NextFrame;

        _interstitialId = androidInterstitial;
        _rewardedId = androidRewarded;
        _openAdId = androidOpenAd;
        _mrecId = androidMRec;
        _bannerId = androidBanner;

        ReadConsent();
        ConsentService.OnConsentChanged += ReadConsent;
        SubscribeFullScreenAds();

        // Where banners are not allowed, both ids are emptied. That skips the creation here and
        // makes SetShown ignore later calls.
        if (!PQ.AllowBanners())
            _mrecId = _bannerId = "";
        if (_mrecId != "")
            CreateMRec();
        if (_bannerId != "")
            CreateBanner();
    }

    /// <summary>
    /// The first waterfall entry decides the bidding type: Bidder if it is a bid, Waterfall if not,
    /// Unknown when the list is empty or null. Without info nothing is sent.
    /// </summary>
    static void ReportRevenue(ref AdUserLevelData record, string format, AdInfo? info)
    {
        if (info == null)
        {
            record.adPlatform = "";
            return;
        }

        record = new AdUserLevelData
        {
            adPlatform = "MAX",
            adSource = info.NetworkName,
            adFormat = format,
            adUnitName = info.AdUnitId,
            currency = "USD",
            amount = info.Revenue,
            placement = format is "MRec" or "Banner" && string.IsNullOrEmpty(info.Placement) ? format : info.Placement,
            biddingType = info.Waterfall switch
            {
                [{ IsBidding: true }, ..] => BiddingType.Bidder,
                [_, ..] => BiddingType.Waterfall,
                _ => BiddingType.Unknown,
            },
        };
        AnalyticsService.AdUserLevelData(record);
    }

    void ReadConsent()
    {
        _personalAdsAllowed = ConsentService.CheckSimpleConsent(ConsentTopic.PersonalAds);
        if (!_initializing)
            UpdateConsent(_personalAdsAllowed);
    }

    void SubscribeFullScreenAds()
    {
        Follow(Sdk.Interstitial, state => _stateInterstitial = state);
        Sdk.Interstitial.Loaded += (_, info) => Log.Info($"tq: interstitial loaded data: {info?.NetworkName}/{info?.CreativeId}");
        Sdk.Interstitial.RevenuePaid += (_, info) => ReportRevenue(ref _loadedInterstitialData, "Interstitial", info);

        Follow(Sdk.AppOpen, state => _stateOpenAd = state);
        Sdk.AppOpen.RevenuePaid += (_, info) => ReportRevenue(ref _loadedOpenAdData, "App open", info);

        Follow(Sdk.Rewarded, state => _stateRewarded = state);
        Sdk.Rewarded.RevenuePaid += (_, info) => ReportRevenue(ref _loadedRewardedData, "Rewarded", info);
        Sdk.Rewarded.RewardReceived += (_, networkAmount) =>
        {
            // At a rewardAmount of 1 the player gets 1 even if the network says 50; at 0 they get
            // 50. Clearing the callback afterwards keeps a second event from paying again.
            _rwdCallback?.Invoke(rewardAmount > 0 ? rewardAmount : networkAmount);
            _rwdCallback = null;
        };
    }

    /// <summary>
    /// The state is set through a delegate because a lambda cannot capture a ref parameter. Hidden
    /// leaves it alone, as the Show methods reset it themselves.
    /// </summary>
    void Follow(IFullScreenAd ad, Action<AdState> setState)
    {
        ad.Loaded += (_, _) => setState(AdState.Ready);
        ad.LoadFailed += (_, _) => setState(AdState.AdFailed);
        ad.Displayed += (_, _) => _adActive = true;
        ad.DisplayFailed += (_, _) => _adActive = false;
        ad.Hidden += (_, _) => _adActive = false;
    }

    void CreateMRec()
    {
        Sdk.MRec.Create(_mrecId, mrecPosition);
        Sdk.MRec.RevenuePaid += (_, info) => ReportRevenue(ref _loadedMRecData, "MRec", info);
    }

    void CreateBanner()
    {
        Log.Info("MAX Create Banner");
        _bannerActive = false;
        Sdk.Banner.Create(_bannerId, AdViewPosition.BottomCenter);
        Sdk.Banner.SetBackgroundColor(_bannerId, Color.Black);
        Sdk.Banner.RevenuePaid += (_, info) => ReportRevenue(ref _loadedBannerData, "Banner", info);
    }
}
