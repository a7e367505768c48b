namespace Pellan.Game;

// Showing and counting interstitial, rewarded and app-open ads.
public partial class AdService
{
    const float DisplayBudget = 5;

    bool _fullScreenAdPending;

    public static bool IsFullScreenAdActive() => Source?.IsAdActive() ?? false;

    /// <summary>A full-screen ad has been asked for and has not appeared yet.</summary>
    public static bool IsFullScreenAdPending() => _instance?._fullScreenAdPending ?? false;

    /// <summary>From the request for a full-screen ad until it has closed, or failed to appear.</summary>
    public static bool IsFullScreenAdUnderWay() => IsFullScreenAdPending() || IsFullScreenAdActive();

    public static bool IsInterstitialAdReady(bool checkCooldown = true) =>
        !IsFullScreenAdActive() && AreInterstitialAdsEnabled() && !(checkCooldown && IsInCooldown())
        && Source?.GetInterstitialState() == AdState.Ready;

    public static bool IsRewardedAdReady() =>
        !IsFullScreenAdActive() && AreRewardedAdsEnabled() && Source?.GetRewardedState() == AdState.Ready;

    public static bool IsOpenAdReady() => Source?.GetOpenAdState() == AdState.Ready;

    public static void ShowInterstitialAd(string placement)
    {
        if (!IsInterstitialAdReady() || _instance is not { _source: { } source } service)
            return;
        service._interstitialLoaded = false;
        service.BeginImpression("interstitial", placement, rewarded: false);
        source.ShowInterstitial(placement);
        service.StartRoutine(service.WatchFullScreenAd());
        service.QueueLoad(Kind.Interstitial, PQ.TaskPriority.Medium, applyCooldown: true);
    }

    /// <summary>
    /// The callback gets -1 at once when no ad is ready, and the amount when the reward is paid. It is never called when the ad
    /// is closed early or fails to display, so nothing may wait for it.
    /// </summary>
    public static void ShowRewardedAd(Action<int>? onReward, string placement)
    {
        if (!IsRewardedAdReady() || _instance is not { _source: { } source } service)
        {
            onReward?.Invoke(-1);
            return;
        }
        service.BeginImpression("rewarded", placement, rewarded: true);
        service._rewardedLoaded = false;
        source.ShowRewarded(amount => onReward?.Invoke(amount), placement);
        service.StartRoutine(service.WatchFullScreenAd());
        service.QueueLoad(Kind.Rewarded, PQ.TaskPriority.Medium, applyCooldown: true);
    }

    /// <summary>Heeds neither the cooldown nor an ad on screen, and loads no next one: see <see cref="PrepareOpenAd"/>.</summary>
    public static void ShowOpenAd()
    {
        if (!AreInterstitialAdsEnabled() || !IsOpenAdReady() || _instance is not { _source: { } source } service)
            return;
        service.BeginImpression("app_open", "app_open", rewarded: false);
        source.ShowOpenAd();
        service.StartRoutine(service.WatchFullScreenAd());
    }

    /// <summary>Counts one full-screen ad, and sends the milestones that the counts stand at.</summary>
    public static void ProcessAdBatchTracking(bool rwd)
    {
        if (_instance == null)
            return;
        int shown = DssRt.GetInt(UsageKeys.AdsShown) + 1;
        int rewarded = DssRt.GetInt(UsageKeys.RewardedAdsShown) + (rwd ? 1 : 0);
        DssRt.SetInt(UsageKeys.AdsShown, shown);
        if (rwd)
            DssRt.SetInt(UsageKeys.RewardedAdsShown, rewarded);
        DssRt.Save();
        AnalyticsService.RefreshUserStats();
        if (!_instance.adBatchTracking)
            return;

        bool installDay = DssRt.GetInt(UsageKeys.DaysRetained) <= 0;
        if (shown == 1 && installDay)
        {
            AnalyticsService.TrackEvent("kv_day0_ad");
        }
        else if (IsMilestone(shown))
        {
            AnalyticsService.TrackEvent($"kv_ad{shown}");
            if (installDay)
                AnalyticsService.TrackEvent($"kv_day0_ad{shown}");
        }
        if (IsMilestone(rewarded))
            AnalyticsService.TrackEvent($"kv_rwdAd{rewarded}");
    }

    static bool IsMilestone(int count) => count is 5 or 10 or 15 or 20 or 25 or 30;

    void BeginImpression(string adType, string placement, bool rewarded)
    {
        _fullScreenAdPending = true;
        AnalyticsService.TrackEvent("kv_ad_impression", new() { ["ad_type"] = adType, ["placement"] = placement });
        ProcessAdBatchTracking(rewarded);
    }

    /// <summary>Keeps restarting the cooldown while the ad is on screen, so that it runs from the moment the ad closes.</summary>
    IEnumerator<Wait> WatchFullScreenAd()
    {
        StartCooldown();
        ShowOverlay(true);
        yield return Wait.EndOfFrame;

        double deadline = Time.Real + DisplayBudget;
        while (!IsFullScreenAdActive() && Time.Real < deadline)
            yield return Wait.EndOfFrame;
        _fullScreenAdPending = false;

        while (IsFullScreenAdActive())
        {
            StartCooldown();
            yield return Wait.EndOfFrame;
        }
        ShowOverlay(false);
    }
}
