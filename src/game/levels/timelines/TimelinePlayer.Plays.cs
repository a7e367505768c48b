/*
 * Starts a director, waits until a marker, a time span or the timeline's own end releases it, and
 * hands an EndState to the caller. The public plays differ in mode, time limit and callback;
 * PlayRoutine does the work for them, taking control, starting the director and polling it once a
 * frame in WaitForRelease. OnNotify raises the two in-frame flags that the poll reads, and
 * CountLoops keeps the total from which a play's own loops are worked out.
 */
namespace Pellan.Game;

// The plays. One is in control at a time, and a new one cancels it and waits for its report.
public sealed partial class TimelinePlayer
{
    const float NoTimeLimit = -1;

    [Transient] bool _endInFrame;
    [Transient] bool _sectionInFrame;
    [Transient] float _playTime;
    /// <summary>
    /// Above zero while a play holds the director: raised in TakeControl, lowered in the finally
    /// block of PlayRoutine.
    /// </summary>
    [Transient] int _playExecution;
    [Transient] TimelinePlayMode _currentPlayMode;
    [Transient] bool _cancel;
    [Transient] EndState _lastState;

    public bool IsControlling() => _playExecution > 0;

    public TimelinePlayMode GetCurrentPlayMode() => _currentPlayMode;

    /// <summary>Lasts until the next end marker or the timeline's own end. Like all plays, it leaves the director playing.</summary>
    public IEnumerator<Wait> PlayEnd(Action<EndState>? onEnd = null) => PlayRoutine(TimelinePlayMode.End, false, true, NoTimeLimit, onEnd);

    public IEnumerator<Wait> PlaySection(Action<EndState>? onEnd = null) =>
        PlayRoutine(TimelinePlayMode.Section, false, true, NoTimeLimit, onEnd);

    /// <summary>Lasts that much scaled time whatever the speed, or until a looping timeline wraps.</summary>
    public IEnumerator<Wait> PlayTime(float seconds, Action<EndState>? onEnd = null) =>
        PlayRoutine(TimelinePlayMode.Time, false, true, seconds, onEnd);

    public void PlayTillEndThenPause() => StartRoutine(PlayEnd(PauseIfCompleted));

    public void PlaySectionThenPause() => StartRoutine(PlaySection(PauseIfCompleted));

    public void PlayTimeThenPause(float seconds) => StartRoutine(PlayTime(seconds, PauseIfCompleted));

    /// <summary>
    /// Sets the speed to 0 and does not pause. No play sets the speed back; that is left to
    /// SetSpeed.
    /// </summary>
    public void PlayTillEndThenPauseFreeze() => StartRoutine(PlayEnd(FreezeIfCompleted));

    public void PlaySectionThenFreeze() => StartRoutine(PlaySection(FreezeIfCompleted));

    public void PlayTimeThenFreeze(float seconds) => StartRoutine(PlayTime(seconds, FreezeIfCompleted));

    /// <summary>Cancels the play in control, if any, and lasts until it has reported.</summary>
    public IEnumerator<Wait> CancelCurrent()
    {
        // Only a request: the running play sees it at its next check, then releases control and
        // reports.
        if (IsControlling())
            _cancel = true;
        while (IsControlling())
            yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> PlayRoutine(
        TimelinePlayMode mode, bool forceRestart, bool cancelCurrent, float maxPlayTime, Action<EndState>? onEnd)
    {
        var director = FindTimeline();
        if (director == null || (IsControlling() && !cancelCurrent))
        {
            if (director != null)
                Log.Warning("TimelinePlayer is already controlling (playing) the timeline");
            // A refused play still reports, as cancelled and with no loops, so its onEnd is
            // called.
            Report(new(mode, false, 0, 0, this, director), onEnd);
            yield break;
        }
        yield return Wait.For(CancelCurrent());

        int loopsAtStart = _looped;
        TakeControl(mode);
        try
        {
            Begin(director, forceRestart);
            yield return Wait.For(WaitForRelease(director, mode, maxPlayTime));
        }
        finally
        {
            // Also when the routine is stopped along with an aborted action, or every later play would wait for this one for ever.
            _playExecution--;
            _currentPlayMode = TimelinePlayMode.None;
        }
        // Control is already released, so onEnd finds IsControlling false. If _looped went from 5
        // to 7, the state carries 2 and 7. A routine that was stopped never gets here, and its
        // onEnd is not called.
        Report(new(mode, !_cancel, _looped - loopsAtStart, _looped, this, director), onEnd);
        _cancel = false;
    }

    static void Begin(Director director, bool forceRestart)
    {
        // Without the rewind, a timeline held at its end would release the new play after one
        // frame.
        if (forceRestart || IsAtHeldEnd(director))
            director.Time = 0;
        if (!forceRestart && !director.IsPlaying)
            director.Resume();
        // Reached without a forced restart only if Resume did not get the director playing.
        if (forceRestart || !director.IsPlaying)
            director.Play();
    }

    void TakeControl(TimelinePlayMode mode)
    {
        // A play stopped before its report leaves its cancel request standing, which would end
        // this one at once.
        _cancel = false;
        _playTime = 0;
        _endInFrame = false;
        _sectionInFrame = false;
        _playExecution++;
        _currentPlayMode = mode;
    }

    IEnumerator<Wait> WaitForRelease(Director director, TimelinePlayMode mode, float maxPlayTime)
    {
        double lastTime = director.Time;
        while (director.IsPlaying && !_cancel && !HasReachedGoal(mode, maxPlayTime))
        {
            // Cleared after the goal check and before the wait, so the next check sees only
            // markers that arrived in between.
            _endInFrame = false;
            _sectionInFrame = false;
            bool wrapped = director.wrapMode == WrapMode.Loop && director.Time < lastTime;
            // A section play carries on across the wrap, since its marker may lie before the point
            // where it began.
            if (wrapped && (mode == TimelinePlayMode.End || (mode == TimelinePlayMode.Time && _playTime <= maxPlayTime)))
                yield break;
            lastTime = director.Time;

            yield return Wait.NextFrame;
            // A holding director still counts as playing at its end, so the loop condition alone
            // would not let go.
            if (IsAtHeldEnd(director))
                yield break;
            // With PlayTime(1) and frames of 0.4 s the sum runs 0.4, 0.8, 1.2, and the play ends
            // after the third frame. A limit of 0 ends it before any wait.
            _playTime += Time.Delta;
        }
    }

    bool HasReachedGoal(TimelinePlayMode mode, float maxPlayTime) => mode switch
    {
        TimelinePlayMode.End => _endInFrame,
        TimelinePlayMode.Section => _sectionInFrame,
        TimelinePlayMode.Time => _playTime >= maxPlayTime,
        _ => false,
    };

    void Report(EndState state, Action<EndState>? onEnd)
    {
        _lastState = state;
        onEnd?.Invoke(_lastState);
    }

    void PauseIfCompleted(EndState state)
    {
        if (state.completed)
            Pause();
    }

    void FreezeIfCompleted(EndState state)
    {
        if (state.completed)
            SetSpeed(0);
    }
}
