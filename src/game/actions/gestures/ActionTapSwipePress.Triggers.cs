/*
 * Carries out a single trigger for the gesture loops, which wait for TriggerAction to return. In
 * PauseResume and VariableSpeed modes the play goes on in its own routine, so a further gesture
 * can cancel and renew it. In the other modes the trigger lasts as long as its play. The _active
 * flag spans the play and feeds the idle and active events.
 */
namespace Pellan.Game;

// What one trigger does to the timeline.
public sealed partial class ActionTapSwipePress
{
    IEnumerator<Wait> TriggerAction()
    {
        if (mode == ActiveAnimationMode.PauseResume)
        {
            _active = true;
            // The cancelled play must give way before a new one starts. Cancelling also refreshes
            // _done, as the timeline may have finished by then.
            yield return Wait.For(CancelPlay());
            if (_done)
                yield break;
            if (useFreezeToPause)
                Player?.SetSpeed(1);
            StartRoutine(PlayTimelineTime(activeTimeline, minActiveTime, RestIfCompleted));
        }
        else if (mode == ActiveAnimationMode.VariableSpeed)
        {
            _active = true;
            StartRoutine(PlayAtVariableSpeed());
        }
        else if (IsMechanicIdle())
        {
            _active = true;
            yield return Wait.For(mode switch
            {
                ActiveAnimationMode.TillEnd => PlayTimelineEnd(activeTimeline),
                ActiveAnimationMode.TillSection => PlayTimelineSection(activeTimeline),
                _ => PlayTimelineTime(activeTimeline, activeTime),
            });
            // A timeline that TillEnd has brought to a held end is left holding; otherwise it is
            // paused until the next trigger.
            if (mode != ActiveAnimationMode.TillEnd || !IsActiveTimelineHoldingAtEnd())
                activeTimeline.Pause();
            _active = false;
        }
    }

    IEnumerator<Wait> CancelPlay()
    {
        if (Player is { } player)
            yield return Wait.For(player.CancelCurrent());
        CheckDoneAndUpdateProgress();
    }

    IEnumerator<Wait> PlayAtVariableSpeed()
    {
        // The timeline may finish while the last play gives way; a new play would then snap the picture back to its beginning.
        yield return Wait.For(CancelPlay());
        // A play that ends by itself clears _active. A cancelled one leaves it set, because the
        // trigger that cancelled it is now the active one.
        if (!_done && IsRunning())
            yield return Wait.For(PlayTimelineTime(activeTimeline, activeTime, state => _active &= state.cancelled));
    }

    void RestIfCompleted(EndState state)
    {
        if (state.cancelled)
            return;
        if (!IsActiveTimelineHoldingAtEnd())
            TimelinePlayer.Halt(activeTimeline, useFreezeToPause);
        _active = false;
    }
}
