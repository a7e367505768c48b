using static KVB.Flow.FlowTaskResult;

namespace Pellan.Game;

// From the result to its hand-over.
public sealed partial class LevelDesigner
{
    public void EndLevel(bool succeeded) => EndLevel(succeeded ? LevelResult.Succeed : LevelResult.Fail);

    /// <summary>Accepts the first result of a running level, and passes it on after <see cref="levelEndDelay"/>.</summary>
    public void EndLevel(LevelResult result)
    {
        if (_running != RunState.Running || _levelResult != LevelResult.None)
            return;
        _levelResult = result;
        if (result == LevelResult.Fail && !IsRunningEmbedded())
            TrackLevelEvent(LevelTrackingEvent.Fail, 0);
        // A result that stands is kept now, not once the completion screen or the end delay lets it go.
        else if (HoldsItsResult && !IsRunningEmbedded())
            TriggerTaskDecided(result);
        onEnd.Invoke();
        StartRoutine(FinishAfterDelay(result));
    }

    /// <summary>
    /// A result other than a failure stands once it is decided: while the completion screen holds it, a retry, a restart or another
    /// result would throw it away or count the level otherwise. A failure leaves the player the fail menu's choices.
    /// </summary>
    public bool HoldsItsResult => _levelResult is not (LevelResult.None or LevelResult.Fail);

    public void SucceedLevel() => HandOver(LevelResult.Succeed, LevelTrackingEvent.Succeed);

    public void PassLevel() => HandOver(LevelResult.Pass, LevelTrackingEvent.Pass);

    public void SkipLevel() => HandOver(LevelResult.Skip, LevelTrackingEvent.Skip);

    public void GiveUpLevel() => HandOver(LevelResult.GiveUp, LevelTrackingEvent.GiveUp);

    public void AbortLevel() => HandOver(LevelResult.Abort, LevelTrackingEvent.Abort);

    /// <summary>No restart once the level's result has been handed over, or while it holds one that stands.</summary>
    public override bool CanRestart => _running != RunState.HandedOver && !HoldsItsResult;

    /// <summary>Has the flow load the level again, at the current step or from its beginning; false when it may not be.</summary>
    public bool RetryLevel(bool keepProgress)
    {
        if (!RestartLevel(keepProgress ? _currentProgress : 0))
            return false;
        _running = RunState.HandedOver;
        return true;
    }

    /// <summary>Does what follows from a result when the player is not asked.</summary>
    public void DefaultLevelContinue(LevelResult result)
    {
        switch (result)
        {
            case LevelResult.None or LevelResult.Succeed:
                SucceedLevel();
                break;
            case LevelResult.Fail:
                RetryLevel(false);
                break;
            case LevelResult.Skip:
                SkipLevel();
                break;
            case LevelResult.GiveUp:
                GiveUpLevel();
                break;
            case LevelResult.Abort:
                AbortLevel();
                break;
            case LevelResult.Pass:
                PassLevel();
                break;
        }
    }

    IEnumerator<Wait> FinishAfterDelay(LevelResult result)
    {
        if (levelEndDelay != 0)
            _running = RunState.PendingFinish;
        while (levelEndDelay < 0)
            yield return Wait.NextFrame;
        if (levelEndDelay > 0)
            yield return Wait.Seconds(levelEndDelay);

        _manager.OrNull()?.OnLevelEnd(result);
        if (result == LevelResult.Succeed)
            _managerEmbedded.OrNull()?.OnLevelComplete();
        else
            _managerEmbedded.OrNull()?.OnLevelFail();
        // A result that was handed over on the way stays handed over: a second hand-over would finish the task twice.
        if (_running != RunState.HandedOver)
            _running = RunState.Ended;
    }

    void HandOver(LevelResult result, LevelTrackingEvent levelEvent)
    {
        if (_running == RunState.PendingStart)
        {
            _earlyResult = result;
        }
        else if (_running != RunState.HandedOver && !(HoldsItsResult && result != _levelResult))
        {
            _running = RunState.HandedOver;
            TrackLevelEvent(levelEvent, 0);
            TriggerTaskComplete(result, null, "");
        }
    }
}
