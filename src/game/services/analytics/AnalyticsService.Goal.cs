/*
 * Gathers the player's statistics from storage and compares them with a goal from the remote
 * settings. UpdateUserStats runs every second of play, at each session start and after each funnel
 * ping, but does nothing until the sources have been started after consent. A stored flag ends the
 * comparison for good once the goal is reached.
 */
namespace Pellan.Game;

// The player's statistics, and the event that says, once for each install, that they have reached the remote goal.
public partial class AnalyticsService
{
    AnalyticsUserStats _userStats;
    AnalyticsUserStats? _userStatsGoal;
    bool _pastConsent;

    public static void RefreshUserStats() => _instance?.UpdateUserStats();

    static AnalyticsUserStats? ReadGoal()
    {
        var goal = new AnalyticsUserStats
        {
            daysPlayed = SettingsService.GetVariableInt("eg_daysPlayed", -1),
            daysRetained = SettingsService.GetVariableInt("eg_daysRetained", -1),
            playTimeMinutes = SettingsService.GetVariableInt("eg_playTime", -1),
            fullPageAdsViewed = SettingsService.GetVariableInt("eg_ads", -1),
            level = SettingsService.GetVariableInt("eg_level", -1),
        };
        // An unset limit is -1, which every player meets: with only eg_level set to 10, level
        // alone decides. If all are unset there is no goal, or else everybody would reach it at
        // once.
        return goal is { daysPlayed: < 0, daysRetained: < 0, playTimeMinutes: < 0, fullPageAdsViewed: < 0, level: < 0 } ? null : goal;
    }

    void UpdateUserStats()
    {
        if (!_pastConsent)
            return;
        _userStats = new AnalyticsUserStats
        {
            daysPlayed = DssRt.GetInt(UsageKeys.DaysPlayed, 1),
            daysRetained = DssRt.GetInt(UsageKeys.DaysRetained),
            playTimeMinutes = DssRt.GetInt(UsageKeys.PlayTime, _playTime),
            fullPageAdsViewed = DssRt.GetInt(UsageKeys.AdsShown),
            level = _lastFunnelPingStep,
        };
        if (DssRt.GetBool(UsageKeys.GoalReached))
            return;

        // Read anew at each check, so that a setting which changes during the run still counts.
        _userStatsGoal = ReadGoal();
        if (_userStatsGoal is not { } goal || !_userStats.Reaches(goal))
            return;
        TrackEvent("kv_engagementGoal");
        // Saved at once, so that the next run does not send the event again.
        DssRt.SetBool(UsageKeys.GoalReached, true);
        DssRt.Save();
    }
}
