namespace Pellan.Game;

/// <summary>The load state of one kind of full-screen ad.</summary>
public enum AdState { Initializing, NoAd, AdLoading, AdFailed, NoFill, Ready = 100 }

/// <summary>Plugs an ad SDK into <see cref="AdService"/>. By itself it is a dummy that never has an ad ready.</summary>
public class AdSourceBase : SourceBaseT<AdService>
{
    const float DummySeconds = 2;
    const int DummyReward = 100;

    public bool dummyActive;

    public virtual void CacheInterstitial() { }

    public virtual AdState GetInterstitialState() => AdState.NoFill;

    public virtual void ShowInterstitial(string placement) => StartRoutine(DummyResponse(null));

    public virtual AdState GetRewardedState() => AdState.NoFill;

    public virtual void CacheRewarded() { }

    public virtual void ShowRewarded(Action<int>? onReward, string placement) => StartRoutine(DummyResponse(onReward));

    /// <summary>A full-screen ad is on screen.</summary>
    public virtual bool IsAdActive() => dummyActive;

    public virtual void CacheOpenAd() { }

    public virtual AdState GetOpenAdState() => AdState.NoFill;

    public virtual void ShowOpenAd() { }

    public virtual void ShowMRec() { }

    public virtual void HideMRec() { }

    public virtual bool IsMRecShowing() => false;

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual bool IsBannerShowing() => false;

    public bool IsInTestMode() => AdService.GetAdMode() == AdService.AdMode.AdsTest;

    IEnumerator<Wait> DummyResponse(Action<int>? onReward)
    {
        dummyActive = true;
        yield return Wait.RealSeconds(DummySeconds);
        onReward?.Invoke(DummyReward);
        dummyActive = false;
    }
}
