/*
 * Wraps ad pacing around the flow's task events. A start refreshes the cooldown settings from the
 * ad logic, and a completion leaves a "level_end" placement, in a mode chosen from the task and
 * its result, before the base class runs the completion callback. That callback may already start
 * the next task, so the placement has to be left first.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan;

// Ad pacing at the start and the end of every task.
public partial class PellanGameFlow
{
    public override void OnTaskStart(FlowTask task)
    {
        PQ.SetActive(true);
        // A scene opened on its own may report a start before the flow has ever been prepared.
        if (_adLogic != null)
        {
            _adLogic.BuildAdContext(_context);
            AdService.OverrideCooldownConfig(_adLogic.GetAdCooldown(_context));
        }
        base.OnTaskStart(task);
    }

    public override void OnTaskComplete(FlowTask task, FlowTaskResult result)
    {
        PQ.SetActive(false);
        if (ShouldShowInterstitial(task, result))
            AdModes.LeavePlacement(AdModeAfter(task, result), "level_end");
        base.OnTaskComplete(task, result);
    }

    /// <summary>
    /// A missing constant counts as 0. With the constant at 3, a player with 2 completed levels
    /// gets no placement and one with 3 does.
    /// </summary>
    public bool ShouldShowInterstitial(FlowTask task, FlowTaskResult result) =>
        PlayerData.LevelsCompleted >= (Constants.Find("pellanAdsFunnelStart")?.GetInt() ?? 0);

    public AdModeConfiguration GetAdMode(string constantName) => AdModes.FromConstant(constantName);

    /// <summary>
    /// A failed level shares the mode of a completed one, since only Skip and GiveUp have arms of
    /// their own.
    /// </summary>
    AdModeConfiguration AdModeAfter(FlowTask task, FlowTaskResult result) => task switch
    {
        LevelDesigner level => result.levelResult switch
        {
            LevelResult.Skip => GetAdMode("pellanAdModeSkip"),
            LevelResult.GiveUp => AdModes.Resolve(level.giveUpAdMode, "pellanAdModeGiveUp"),
            _ => AdModes.Resolve(level.levelCompleteAdMode, "pellanAdModeComplete"),
        },
        ChapterReviewView => AdModeConfiguration.None,
        _ => AdModeConfiguration.Cooldown,
    };
}
