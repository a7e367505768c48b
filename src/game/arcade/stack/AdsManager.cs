using Quillon;

namespace Pellan.Game;

/// <summary>The settings of one ad placement.</summary>
public sealed class Ad
{
    public string placementID = "";
    public bool useFrequency;
    public int adFrequency;
    public float delay;
    public int callCount;
    public EventList success = new();
    public EventList failure = new();
}

/// <summary>The stacking game shows no ads of its own, since the game room does that: nothing here acts, or ever calls back.</summary>
public sealed class AdsManager : LazySingleton<AdsManager>
{
    public string androidGameID = "";
    public string iosGameID = "";
    public bool testMode;
    public Ad displayAd = new();
    public Ad bannerAd = new();
    public Ad rewardedAd = new();

    public void ShowDisplayAd() { }

    public void ShowBannerAd() { }

    public void HideBannerAd() { }

    public void ShowRewardedAd(Action success, Action failure) { }
}
