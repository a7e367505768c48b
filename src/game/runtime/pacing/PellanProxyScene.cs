namespace Pellan.Game;

/// <summary>The scene between two tasks: it frees memory, shows the pending interstitial or a house ad, and moves on.</summary>
public sealed class PellanProxyScene : Component
{
    public const string SceneName = "proxy_scene";

    const string SlotKey = "_pellan.promoSlot";
    const float LongestWait = 2;

    public bool skipAdsInEditor;

    /// <summary>Each child is a house-ad slot, which must deactivate itself when it is done.</summary>
    public Transform? rootFallBackAds;

    /// <summary>Empty for none. The next pass through this scene clears it, ad or no ad.</summary>
    public static string _interstitialPlacement = "";

    static bool _memTracking;
    static int _lowMemCount;

    int SlotCount => rootFallBackAds.OrNull()?.ChildCount ?? 0;

    static bool IsAdDue => !string.IsNullOrEmpty(_interstitialPlacement) && !AdService.IsInCooldown()
        && AdService.GetAdMode() is not (AdService.AdMode.AdsOff or AdService.AdMode.AdsRewardedOnly);

    public static void SetAdLogic(string placement) => _interstitialPlacement = placement;

    public static void ApplicationOnlowMemory() => _lowMemCount++;

    public bool HasFallbackSlots() => SlotCount > 0;

    /// <summary>A stored index that is out of range, as after slots were removed, starts the rotation again.</summary>
    public int GetCurrentSlot()
    {
        int slot = DssRt.GetInt(SlotKey, -1);
        return slot < 0 || (HasFallbackSlots() && slot >= SlotCount) ? 0 : slot;
    }

    public void SetNextSlot()
    {
        if (!HasFallbackSlots())
            return;
        int next = GetCurrentSlot() + 1;
        DssRt.SetInt(SlotKey, next < SlotCount ? next : -1);
        DssRt.Save();
    }

    /// <summary>The engine releases within the call, so the wait never comes near its limit: it is over on the next frame.</summary>
    public IEnumerator<Wait> ClearMemory()
    {
        Resources.ReleaseUnused();
        yield return Wait.NextFrame;
        _lowMemCount = 0;
    }

    protected override void OnStart() => StartRoutine(PassThrough());

    IEnumerator<Wait> PassThrough()
    {
        if (!_memTracking)
        {
            App.LowMemory += ApplicationOnlowMemory;
            _memTracking = true;
        }
        if (_lowMemCount > 0)
            yield return Wait.For(ClearMemory());

        for (int i = 0; i < SlotCount; i++)
            rootFallBackAds!.GetChild(i).Owner.SetActive(false);

        if (IsAdDue)
        {
            if (AdService.IsInterstitialAdReady(false))
                yield return Wait.For(ShowInterstitial());
            else if (HasFallbackSlots() && !(App.IsAuthoring && skipAdsInEditor))
                yield return Wait.For(ShowHouseAd());
        }

        _interstitialPlacement = "";
        FlowSceneProxyUtil.LoadTargetSceneAsync();
    }

    static IEnumerator<Wait> ShowInterstitial()
    {
        AdService.ShowInterstitialAd(_interstitialPlacement);
        double deadline = Time.Real + LongestWait;
        while (AdService.IsFullScreenAdUnderWay() && Time.Real < deadline)
            yield return Wait.NextFrame;
    }

    IEnumerator<Wait> ShowHouseAd()
    {
        var slot = rootFallBackAds!.GetChild(GetCurrentSlot()).Owner;
        slot.SetActive(true);
        AnalyticsService.TrackEvent("ad_fallback");
        SetNextSlot();
        yield return Wait.While(() => slot.ActiveSelf);
        AdService.StartCooldown(-1);
    }
}
