namespace Pellan.Game;

/// <summary>The keys of <see cref="DssRt"/> that tell how the game has been used since it was installed.</summary>
static class UsageKeys
{
    /// <summary>In UTC.</summary>
    public const string InstallDate = "_install";

    public const string InstalledVersion = "_first_install_v";

    /// <summary>In UTC.</summary>
    public const string LastSession = "_lastSessionDt";

    /// <summary>Written by earlier versions, in the device's culture.</summary>
    public const string LegacyLastSession = "_lastSession";

    /// <summary>Whole days from the install to the start of this session.</summary>
    public const string DaysRetained = "_retDay";

    public const string DaysPlayed = "_daysPlayed";

    /// <summary>In seconds.</summary>
    public const string PlayTime = "_playTime";

    public const string GoalReached = "_egCompleted";

    public const string AttributionSource = "_kv_attSource";

    /// <summary>Full-screen ads of every kind.</summary>
    public const string AdsShown = "_kv_ad";

    public const string RewardedAdsShown = "_kv_rwdAd";
}
