/*
 * Watches the attached funnel and reports each new position once, through an event and two user
 * properties. PingFunnel runs every frame and before each level event, and compares the funnel
 * with the step and id of the last ping. Those fields also feed the stock parameters of all events
 * and the level in the player's statistics.
 */
namespace Pellan.Game;

// Where in the game the player is, and the events of levels.
public partial class AnalyticsService
{
    IFunnelProvider? _funnel;
    /// <summary>
    /// At -1 no step has been pinged since a funnel was attached. UpdateUserStats uses the same
    /// value as the player's level.
    /// </summary>
    int _lastFunnelPingStep = -1;
    string _lastFunnelPingTitle = "";
    string _lastFunnelId = "";

    /// <summary>A funnel that is attached is pinged in the next frame, whether or not its step has changed.</summary>
    public static void AttachFunnel(IFunnelProvider? funnel)
    {
        if (_instance == null)
            return;
        // Detaching with null keeps the last step, so the statistics keep their level, while the
        // stock parameters go back to -1 and empty texts.
        _instance._funnel = funnel;
        if (funnel != null)
            _instance._lastFunnelPingStep = -1;
    }

    public static IFunnelProvider? GetAttachedFunnel() => _instance?._funnel;

    public static void TrackLevelEvent(
        string levelId, LevelTrackingEvent levelEvent, double score = 0, string content = "", string levelType = "", string levelTag = "")
    {
        // Pinging first lets the level event carry the current funnel step in its stock
        // parameters.
        _instance?.PingFunnel();
        if (NameOf(levelEvent) is not { } name)
            return;
        TrackEvent(name, new()
        {
            ["level_id"] = levelId,
            ["level_score"] = score,
            ["level_content"] = content,
            ["level_type"] = levelType,
            ["level_tag"] = levelTag,
        });
    }

    static string? NameOf(LevelTrackingEvent levelEvent) => levelEvent switch
    {
        LevelTrackingEvent.Start => "kv_level_start",
        LevelTrackingEvent.Succeed => "kv_level_succeed",
        LevelTrackingEvent.Fail => "kv_level_fail",
        LevelTrackingEvent.Skip => "kv_level_skip",
        LevelTrackingEvent.GiveUp => "kv_level_giveup",
        LevelTrackingEvent.Abort => "kv_level_abort",
        LevelTrackingEvent.Pass => "kv_level_pass",
        _ => null,
    };

    void PingFunnel()
    {
        if (_funnel == null)
            return;
        int step = _funnel.GetFunnelStep();
        string id = _funnel.GetFunnelId();
        // A change of either step or id is enough: step 4 is pinged again under another id. During
        // a transition nothing is recorded, so a later frame tries again.
        if ((step == _lastFunnelPingStep && id == _lastFunnelId) || string.IsNullOrEmpty(id) || _funnel.InTransition())
            return;

        // Stored before the event goes out, because TrackEvent reads these fields for its stock
        // parameters.
        _lastFunnelPingStep = step;
        _lastFunnelId = id;
        _lastFunnelPingTitle = _funnel.GetFunnelStepTitle();
        TrackEvent("kv_level_ping");
        SetUserProperty("funnel_id", id);
        SetUserProperty("funnel_step", ValueText.Of(step));
        UpdateUserStats();
    }
}
