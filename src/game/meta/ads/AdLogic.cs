namespace Pellan.Game;

/// <summary>The home's way to the rewarded ad that buys an upgrade.</summary>
public sealed class AdLogic : Component
{
    public static bool CanUpgradeHome() => AdService.IsRewardedAdReady();

    /// <summary>An ad that is closed without its reward gives no result at all.</summary>
    public static void ShowHomeUpgradeAd(Action<bool> result)
    {
        if (AdService.IsRewardedAdReady())
            AdService.ShowRewardedAd(amount => result(amount > 0), "home_upgrade");
        else
            result(false);
    }

    /// <summary>The pet walk's claim shows no ad.</summary>
    public static void ShowPetWalkClaimAd() { }
}
