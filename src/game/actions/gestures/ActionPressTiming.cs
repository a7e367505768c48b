/*
 * Runs one loop per frame that checks the state, handles a press, handles a release, and then
 * updates the progress. The loop ends through _done, which is set by the state check, by the loop
 * count of the timeline's player, or by the routines that play the timeline. AnimatePress and
 * AnimateRelease turn the pointer into playing and stopping, in a way that depends on the mode and
 * on useFreezeToPause. After the loop the timeline is paused and the last state decides the
 * result.
 */
namespace Pellan.Game;

/// <summary>
/// Holding the pointer plays a timeline, and letting go stops it. The action ends when the timeline's markers have left a state
/// other than zero at the moment that <see cref="checkStateWhen"/> names, or when the timeline has run through.
/// </summary>
public sealed class ActionPressTiming : LevelActionStandardNav
{
    public enum CheckStateWhen { Never = 0, OnPress = 1, OnRelease = 2, WhilePressed = 3, WhileReleased = 4 }

    /// <summary>What a release does.</summary>
    public enum ActiveAnimationMode { PauseResume = 0, RevertToLastSection = 1, TillSection = 2 }

    public CheckStateWhen checkStateWhen;
    public ActionStateAsFailResult stateAsFailResult = ActionStateAsFailResult.BelowZero;
    public Director pressTimeline = null!;
    public ActiveAnimationMode mode;

    /// <summary>The speed of the run-out to the next section in TillSection mode.</summary>
    public float modeSpeed = 1;

    public bool useFreezeToPause;
    public Image? fillImage;
    public EventList onStart = new();
    public EventList onPress = new();
    public EventList onRelease = new();
    public EventList onFail = new();
    public EventList onComplete = new();

    [Transient] bool _done;
    [Transient] float _progress;
    [Transient] bool _pressed;
    bool _inputEnabled = true;

    TimelinePlayer? Player => pressTimeline.Get<TimelinePlayer>();

    /// <summary>
    /// Without a player the comparison with null is false, so the timeline counts as not yet run
    /// through.
    /// </summary>
    bool HasRunThrough => Player?.GetLoopCount() > 0;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onFail);
        if (!pressTimeline.Exists())
        {
            yield return Wait.For(ReportMissing(nameof(pressTimeline)));
            yield break;
        }

        UpdateProgress();
        while (!_done)
        {
            // Comes before the press and release steps, so the state is read where the timeline
            // stood when the pointer changed, not after a rewind or a run-out.
            CheckState();
            if (_inputEnabled && InputPointer.IsPressedClearOfInterface())
            {
                onPress.Invoke();
                _pressed = true;
                yield return Wait.For(AnimatePress());
            }
            // Switching input off counts as a release, so a timeline that is playing stops even
            // while the pointer is held. Otherwise a pointer-up matters only after a press that
            // this loop has accepted.
            if (!_inputEnabled || (_pressed && InputPointer.GetPointerButtonUp()))
            {
                onRelease.Invoke();
                _pressed = false;
                if (pressTimeline.IsPlaying)
                    yield return Wait.For(AnimateRelease());
            }
            UpdateProgress();
            CheckFinished();
            if (!_done)
                yield return Wait.NextFrame;
        }

        AnimateDone();
        UpdateProgress();
        Succeeded = ActionStateToSucceedResult(stateAsFailResult);
    }

    public override void AbortAction(bool succeeded)
    {
        base.AbortAction(succeeded);
        if (pressTimeline.Exists())
            _PausePlayer();
    }

    public void EnableInput(bool enable) => _inputEnabled = enable;

    public void SwitchModePressRelease() => mode = ActiveAnimationMode.PauseResume;

    public void SwitchModeRevertToLastSection() => mode = ActiveAnimationMode.RevertToLastSection;

    public void SwitchModeTillSection() => mode = ActiveAnimationMode.TillSection;

    public float GetProgress() => _progress;

    void CheckState()
    {
        bool applies = checkStateWhen switch
        {
            CheckStateWhen.OnPress => InputPointer.IsPressedClearOfInterface(),
            CheckStateWhen.OnRelease => InputPointer.IsReleasedClearOfInterface(),
            CheckStateWhen.WhilePressed => InputPointer.IsHeldClearOfInterface(),
            CheckStateWhen.WhileReleased => !InputPointer.IsHeldClearOfInterface(),
            _ => false,
        };
        // When the check does not apply, _done keeps its value. The assignment cannot undo an end
        // already reached, because the loop calls this only while _done is false.
        if (applies)
            _done = GetLastStateTriggerInt() != 0;
    }

    void CheckFinished() => _done |= HasRunThrough;

    void UpdateProgress()
    {
        // At 1.5 s of a 6 s timeline this gives 0.25. A finished timeline gives 1 whatever its
        // time reads, and so does one without a duration, which also avoids dividing by zero.
        _progress = HasRunThrough || pressTimeline.Duration <= 0 ? 1 : (float)(pressTimeline.Time / pressTimeline.Duration);
        fillImage.OrNull()?.FillAmount = _progress;
    }

    IEnumerator<Wait> AnimatePress()
    {
        if (pressTimeline.wrapMode == WrapMode.Loop)
        {
            pressTimeline.Play();
            // Playing alone does not thaw a timeline that the last release froze.
            if (useFreezeToPause)
                Player?.SetSpeed(1);
        }
        else
        {
            // Runs as a routine of its own, so the main loop stays free to notice the release. Its
            // callback marks the end once the play has looped.
            StartRoutine(PlayTimelineEnd(pressTimeline, state => _done |= state.loopsSinceStart > 0));
            // After the play has begun, since on the first press there is no play graph to take a speed before that.
            _ResumePlayer(mode == ActiveAnimationMode.TillSection ? modeSpeed : 1);
        }
        // Moves the release check that follows into the next frame, so a short tap is still seen
        // going up.
        yield return Wait.NextFrame;
    }

    IEnumerator<Wait> AnimateRelease()
    {
        if (mode == ActiveAnimationMode.PauseResume)
        {
            _PausePlayer();
        }
        else if (mode == ActiveAnimationMode.RevertToLastSection && !_done)
        {
            // The rewind comes before the pause, so the timeline rests at the place it went back
            // to. Once _done is set there is no rewind, and the picture stays where it ended.
            Player?.RewindToLastSector(false);
            _PausePlayer();
        }
        else if (mode == ActiveAnimationMode.TillSection && !_done && Player is { } player)
        {
            yield return Wait.For(RunOutSection(player));
        }
    }

    IEnumerator<Wait> RunOutSection(TimelinePlayer player)
    {
        float speed = player.GetSpeedFactor();
        // A speed of zero or less would never reach the end of the section, so it is replaced by
        // 1.
        player.SetSpeed(modeSpeed > 0 ? modeSpeed : 1);
        yield return Wait.For(PlayTimelineSection(pressTimeline));
        // When the run-out has carried the timeline through, its time is put at the very end, so
        // that the last picture is the one that stays.
        if (HasRunThrough && !_done)
        {
            _done = true;
            pressTimeline.Time = pressTimeline.Duration;
        }
        _PausePlayer();
        // Restored only when the timeline is really paused. With freezing, the speed of 0 is
        // itself the pause, and restoring the old one would set the timeline going again.
        if (!useFreezeToPause)
            player.SetSpeed(speed);
    }

    void AnimateDone()
    {
        if (pressTimeline.IsPlaying)
            _PausePlayer();
    }

    void _PausePlayer()
    {
        if (useFreezeToPause)
            TimelinePlayer.Of(pressTimeline).SetSpeed(0);
        else
            pressTimeline.Pause();
    }

    void _ResumePlayer(float speed)
    {
        // The speed is applied only with freezing; a plain resume leaves the player's speed as it
        // is.
        if (useFreezeToPause)
            TimelinePlayer.Of(pressTimeline).SetSpeed(speed);
        else
            pressTimeline.Resume();
    }
}
