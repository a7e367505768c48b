/*
 * Keeps an interstitial and a rewarded ad loaded through queued routines, and loads an app-open ad
 * on request. InitialLoad queues the first two loads, the show methods queue the next one, and
 * ReloadIfLost queues one when a loaded ad is gone. The two loaded flags record that a Load ended
 * with its ad ready.
 */
namespace Pellan.Game;

// Keeping ads loaded. It goes through the task queue, which the game pauses whenever loading would disturb it.
public partial class AdService
{
    /// <summary>The twins that are always kept loaded.</summary>
    enum Kind { Interstitial, Rewarded }

    const float WAIT_RETRY = 30;
    const string pq_ad_interstitial = "kvb.ad.interstitial";
    const string pq_ad_open = "kvb.ad.app_open";
    const string pq_ad_rewarded = "kvb.ad.rewarded";
    const int pq_maxWait = 20;

    bool _rewardedLoaded;
    bool _interstitialLoaded;

    /// <summary>Queues one attempt to load the app-open ad, unless it is there or could not be shown.</summary>
    public static void PrepareOpenAd()
    {
        if (_instance != null && !PQ.HasTask(pq_ad_open) && AreInterstitialAdsEnabled() && !IsOpenAdReady())
            PQ.AddTask(pq_ad_open, _instance.LoadOpenAd(), PQ.TaskPriority.Low, maxWait: pq_maxWait);
    }

    static string TaskId(Kind kind) => kind == Kind.Rewarded ? pq_ad_rewarded : pq_ad_interstitial;

    static bool IsEnabled(Kind kind) => kind == Kind.Rewarded ? AreRewardedAdsEnabled() : AreInterstitialAdsEnabled();

    /// <summary>
    /// Returns a reference, so assigning to the call writes the field itself.
    /// </summary>
    ref bool Loaded(Kind kind) => ref kind == Kind.Rewarded ? ref _rewardedLoaded : ref _interstitialLoaded;

    AdState? StateOf(Kind kind) => kind == Kind.Rewarded ? _source?.GetRewardedState() : _source?.GetInterstitialState();

    void Cache(Kind kind)
    {
        if (kind == Kind.Rewarded)
            _source?.CacheRewarded();
        else
            _source?.CacheInterstitial();
    }

    /// <summary>
    /// Load is an iterator, so nothing in it runs until the queue steps it. Its flag reset comes
    /// just as late, so the show methods clear the flag themselves.
    /// </summary>
    void QueueLoad(Kind kind, PQ.TaskPriority priority, bool applyCooldown) =>
        PQ.AddTask(TaskId(kind), Load(kind, applyCooldown), priority, maxWait: pq_maxWait);

    void ReloadIfLost(Kind kind)
    {
        // A set flag with a state other than Ready or AdLoading means that the ad was lost after
        // loading. The task check prevents a second load of that kind.
        if (Loaded(kind) && StateOf(kind) is not (AdState.Ready or AdState.AdLoading) && !PQ.HasTask(TaskId(kind)))
            QueueLoad(kind, PQ.TaskPriority.Low, applyCooldown: false);
    }

    IEnumerator<Wait> InitialLoad()
    {
        // Load would ask a source that is still initializing to cache, so both kinds must leave
        // that state first.
        while (StateOf(Kind.Interstitial) == AdState.Initializing || StateOf(Kind.Rewarded) == AdState.Initializing)
            yield return Wait.EndOfFrame;
        QueueLoad(Kind.Interstitial, PQ.TaskPriority.Low, applyCooldown: false);
        QueueLoad(Kind.Rewarded, PQ.TaskPriority.Low, applyCooldown: false);
    }

    /// <summary>Ends only with the ad ready, or its kind switched off.</summary>
    IEnumerator<Wait> Load(Kind kind, bool applyCooldown)
    {
        Loaded(kind) = false;
        if (!IsEnabled(kind))
            yield break;

        yield return Wait.RealSeconds(0.5f);
        // The load queued by a show method waits here until that ad has closed or failed to
        // appear, and only then restarts the cooldown.
        while (IsFullScreenAdUnderWay())
            yield return Wait.NextFrame;
        if (applyCooldown)
            StartCooldown();
        yield return Wait.RealSeconds(0.5f);

        while (StateOf(kind) != AdState.Ready)
        {
            if (StateOf(kind) != AdState.AdLoading)
            {
                Cache(kind);
                // Gives the source a frame to report AdLoading; read at once, its old state would
                // send the routine straight into the retry delay.
                yield return Wait.EndOfFrame;
            }
            while (StateOf(kind) == AdState.AdLoading)
                yield return Wait.EndOfFrame;
            if (StateOf(kind) == AdState.Ready)
                break;

            // A failed attempt waits 30 seconds, checks that the kind is still enabled, and then
            // caches again, without a limit on attempts.
            yield return Wait.RealSeconds(WAIT_RETRY);
            if (!IsEnabled(kind))
                yield break;
        }
        Loaded(kind) = true;
    }

    /// <summary>
    /// Makes a single attempt with no retry, so a failed load stays failed until PrepareOpenAd is
    /// called again.
    /// </summary>
    IEnumerator<Wait> LoadOpenAd()
    {
        if (_source == null)
            yield break;
        if (AreInterstitialAdsEnabled() && _source.GetOpenAdState() is not (AdState.Initializing or AdState.AdLoading or AdState.Ready))
            _source.CacheOpenAd();
        // Waits at least one frame before reading the state, then holds the task until loading
        // ends either way.
        do
        {
            yield return Wait.NextFrame;
        }
        while (_source.GetOpenAdState() == AdState.AdLoading);
    }
}
