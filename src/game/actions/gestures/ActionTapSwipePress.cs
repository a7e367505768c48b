/*
 * Picks a gesture loop for the mechanic and lets it call TriggerAction whenever the gesture
 * occurs. Beside it run routines that report idle and active changes, update the progress and, in
 * VariableSpeed mode, set the speed. They share _done, which CheckDoneAndUpdateProgress sets when
 * the player has counted timelineLoops passes, and which ends the loops. Near the end,
 * auto-completion can stand in for the gesture.
 */
namespace Pellan.Game;

/// <summary>The player drives a timeline forward by tapping, swiping or holding, until it has run through. It never fails.</summary>
public sealed partial class ActionTapSwipePress : LevelActionStandardNav
{
    public enum GameMechanic { Tap = 0, Swipe = 1, Press = 2 }

    /// <summary>How one gesture, called a trigger, plays the timeline.</summary>
    public enum ActiveAnimationMode { PauseResume = 0, VariableSpeed = 1, TillEnd = 2, TillSection = 3, Time = 4 }

    // Swipes are measured as if the screen were this many pixels high.
    const float ReferenceHeight = 768;
    /// <summary>
    /// In pixels of the reference height. On a screen 1536 pixels high the ratio is 0.5, so a swipe
    /// must cover more than 120 real pixels.
    /// </summary>
    const float SwipeDistance = 60;

    public GameMechanic gameMechanic;

    /// <summary>When set, only a gesture on this collider counts.</summary>
    public Collider? targetObject;

    public StockHaptics activeHaptic = StockHaptics.None;
    public Director activeTimeline = null!;
    public int timelineLoops = 1;
    public ActiveAnimationMode mode;

    /// <summary>Seconds that a trigger plays in Time mode. VariableSpeed sets its own.</summary>
    public float activeTime = 1;

    /// <summary>Seconds that a trigger plays in PauseResume mode.</summary>
    public float minActiveTime = 0.5f;

    public float forceFactor = 1;
    public float maxForceSpeed = 2;
    public bool smoothenForce;
    public float smoothDragFactor = 1;
    public float smoothAccelFactor = 1;
    public bool useFreezeToPause;
    public bool autoComplete;
    /// <summary>
    /// A fraction of the whole progress over all loops, so 0.9 means nine tenths of the way.
    /// </summary>
    public float autoCompletePercentage = 0.9f;
    public Image? fillImage;
    public EventList onStart = new();
    public EventList onComplete = new();
    public EventList onIdle = new();
    public EventList onActive = new();

    [Transient] float _progress;
    [Transient] bool _active;
    [Transient] bool _done;
    [Transient] bool _autoCompleteActive;

    TimelinePlayer? Player => activeTimeline.OrNull()?.Get<TimelinePlayer>();

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        if (!activeTimeline.Exists())
        {
            yield return Wait.For(ReportMissing(nameof(activeTimeline)));
            yield break;
        }

        // The smoothed force is fed by DriveSpeed, which runs in VariableSpeed mode alone.
        if (mode != ActiveAnimationMode.VariableSpeed)
            smoothenForce = false;
        StartRoutine(UpdateProgress());
        yield return Wait.For(gameMechanic switch
        {
            GameMechanic.Swipe => _SwipeLogic(),
            GameMechanic.Press => _PressLogic(),
            _ => _TapLogic(),
        });
    }

    public override void AbortAction(bool succeeded)
    {
        base.AbortAction(succeeded);
        activeTimeline.OrNull()?.Pause();
    }

    public float GetProgress() => _progress;

    public bool IsCompleted() => _done;

    /// <summary>
    /// The force keeps the mechanic active after a play has ended, until the smoothed value has run
    /// down to zero.
    /// </summary>
    public bool IsMechanicActive() => _active || GetMechanicForceSmooth() > 0;

    public bool IsMechanicIdle() => !IsMechanicActive();

    bool IsInRequiredArea() => IsPointerOnTarget(targetObject);

    bool IsTapped() => InputPointer.GetPointerButtonDown() && IsInRequiredArea();

    bool IsHeld() => InputPointer.GetPointerButton() && IsInRequiredArea();

    bool IsActiveTimelineHoldingAtEnd() => activeTimeline.Exists() && TimelinePlayer.IsHoldingAtEnd(activeTimeline);

    IEnumerator<Wait> _TapLogic()
    {
        // This method is no iterator, so the side routines start as soon as it is called, before
        // the returned loop takes its first step.
        BeginLogic(variablePlayTime: 1, MeasureTaps);
        return TriggerWhen(IsTapped);
    }

    IEnumerator<Wait> _PressLogic()
    {
        BeginLogic(variablePlayTime: 0.1f, MeasurePress);
        return TriggerWhen(IsHeld);
    }

    IEnumerator<Wait> _SwipeLogic()
    {
        // Must be set before BeginLogic, because MeasureSwipe multiplies by it.
        _swipeRatio = ReferenceHeight / Screen.Height;
        BeginLogic(variablePlayTime: 0.5f, MeasureSwipe);
        var lastPosition = Input.MousePosition;
        float movement = 0;
        while (!_done)
        {
            // Adds up the path travelled, not the straight distance, so moving to and fro counts
            // too. Lifting the pointer or leaving the target starts again from 0.
            movement = IsHeld() ? movement + Vector2.Distance(lastPosition, Input.MousePosition) * _swipeRatio : 0;
            if (_autoCompleteActive || movement > SwipeDistance)
            {
                Haptic(activeHaptic);
                yield return Wait.For(TriggerAction());
                // A swipe that goes on must cover the full distance again. Movement made while the
                // trigger was playing is not counted either, since lastPosition is taken afresh
                // below.
                movement = 0;
            }
            lastPosition = Input.MousePosition;
            yield return Wait.NextFrame;
        }
    }

    void BeginLogic(float variablePlayTime, Func<float> measureForce)
    {
        StartRoutine(_ActiveIdleEvents());
        if (mode != ActiveAnimationMode.VariableSpeed)
            return;
        // Overwrites the configured activeTime, so that one gesture keeps the timeline running for
        // a time that suits the mechanic: 1 s for a tap, 0.5 s for a swipe, 0.1 s for each frame
        // of holding.
        activeTime = variablePlayTime;
        StartRoutine(DriveSpeed(measureForce));
    }

    IEnumerator<Wait> TriggerWhen(Func<bool> gesture)
    {
        while (!_done)
        {
            // Auto-completion triggers again on each pass without a gesture, until _done ends the
            // loop.
            if (gesture() || _autoCompleteActive)
            {
                Haptic(activeHaptic);
                yield return Wait.For(TriggerAction());
            }
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> _ActiveIdleEvents()
    {
        bool wasActive = IsMechanicActive();
        // Tells listeners once at the start that the mechanic is idle; after that an event fires
        // only when the state changes.
        onIdle.Invoke();
        while (!_done)
        {
            if (IsMechanicActive() != wasActive)
            {
                wasActive = !wasActive;
                (wasActive ? onActive : onIdle).Invoke();
            }
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> UpdateProgress()
    {
        while (!_done)
        {
            CheckDoneAndUpdateProgress();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Called each frame by UpdateProgress, and by CancelPlay so that a trigger sees a finish at
    /// once instead of a frame later.
    /// </summary>
    void CheckDoneAndUpdateProgress()
    {
        if (_done)
        {
            _progress = 1;
        }
        else if (Player is { } player)
        {
            int loops = player.GetLoopCount();
            if (loops >= timelineLoops)
            {
                _done = true;
                _progress = 1;
                // A timeline that is playing on into another pass is stopped, while one that holds
                // its last picture is left to show it.
                if (activeTimeline.IsPlaying && !IsActiveTimelineHoldingAtEnd())
                    activeTimeline.Stop();
            }
            else if (activeTimeline.Duration > 0)
            {
                // A pass that is being held at its end has been counted already.
                double pass = loops > 0 && IsActiveTimelineHoldingAtEnd() ? 0 : activeTimeline.Time / activeTimeline.Duration;
                // With timelineLoops at 2, one counted loop and half of the next give (1 + 0.5) /
                // 2 = 0.75. The maximum keeps the progress from falling when the timeline's time
                // jumps back.
                _progress = MathF.Max(_progress, (float)((loops + pass) / timelineLoops));
            }
            // Once switched on it stays on, so the rest plays out by itself.
            _autoCompleteActive |= autoComplete && _progress >= autoCompletePercentage;
        }
        // Also reached in the call that sets _done, so the image ends up full.
        fillImage.OrNull()?.FillAmount = _progress;
    }
}
