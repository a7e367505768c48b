/*
 * Polls for taps once a frame while the activity timeline plays, and lets that timeline's state
 * markers steer the outcome. The markers arrive through OnStateTrigger, which opens zones and
 * notices missed ones; the loop in ExecuteAction reads taps, judges each by the latest state and
 * leaves once _done is set. In a sequence, a tap in a positive zone can play its own timeline over
 * a halted activity before polling goes on. After the loop the activity is halted or run out, and
 * only then is the result set.
 */
namespace Pellan.Game;

/// <summary>
/// An activity timeline plays by itself, and the player must tap at the right moment. Its state markers open a tap zone when
/// positive and a fail zone when negative; zero closes both.
/// </summary>
public sealed class ActionTapTiming : LevelActionStandardNav
{
    /// <summary>The first tap in a zone decides; or else every tap zone wants one tap.</summary>
    public enum TapMode { PerfectTap = 0, TapSequence = 1 }

    /// <summary>When set, only a tap on this collider counts.</summary>
    public Collider? targetObject;

    public TapMode tapMode;
    public bool missTapEndsActivity = true;

    /// <summary>Seconds that the activity runs on, or takes to slow to a stop, after a fatal miss.</summary>
    public float missTapEndsDelay;

    public bool missTapEndsSlowMo;
    public bool pauseActivityInTap = true;

    /// <summary>One for each tap of a sequence; the last one repeats.</summary>
    public List<Director> tapTimelines = [];

    public bool useFreezeToPause;
    public ActionStateAsFailResult stateAsFailResult = ActionStateAsFailResult.BelowZero;
    public Director? activityTimeline;
    public EventList onStart = new();
    public EventList onTap = new();
    public EventList onTapStatePlus = new();
    public EventList onTapStateMinus = new();
    public EventList onTapStateZero = new();
    public EventList onMissTap = new();
    public EventList onFail = new();
    public EventList onComplete = new();

    [Transient] bool _done;
    [Transient] bool _finished;
    [Transient] bool _enterTapZone;
    [Transient] bool _blockTap;
    [Transient] bool _missedTapFatal;
    [Transient] int _tap;
    [Transient] TimelinePlayer? _player;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onFail);
        if (activityTimeline.Exists())
        {
            _player = TimelinePlayer.Of(activityTimeline);
            StartRoutine(PlayTimelineEnd(activityTimeline));
        }

        while (!_done)
        {
            // Polling waits here until the tap has been handled, its timeline included, so no
            // second tap is read meanwhile.
            if (!_blockTap && CheckForTap())
                yield return Wait.For(HandleTap());
            if (_done)
                break;
            CheckActivityFinished();
            yield return Wait.NextFrame;
        }

        // A fatal miss lets the activity run out or slow down first; any other ending halts it at
        // once.
        if (_missedTapFatal)
            yield return Wait.For(MissTapFinish());
        else if (_player?.IsPlaying() == true)
            HaltActivity();
        // A sequence that reached its end without a fatal miss succeeds whatever the last state
        // was; in every other case that state decides.
        bool ranThrough = tapMode == TapMode.TapSequence && _finished && !_missedTapFatal;
        Succeeded = ranThrough || ActionStateToSucceedResult(stateAsFailResult);
    }

    public override void AbortAction(bool succeeded)
    {
        base.AbortAction(succeeded);
        HaltActivity();
        foreach (var timeline in tapTimelines)
            timeline.OrNull()?.Pause();
    }

    protected override void OnStateTrigger(int intState, string stringState)
    {
        base.OnStateTrigger(intState, stringState);
        // Lifts the block that a good tap set. Zero leaves it in place, so with markers 1, 0, 1 a
        // tap in the first zone blocks others until the second 1.
        if (intState != 0)
            _blockTap = false;
        if (intState > 0)
            _enterTapZone = true;
        else if (_enterTapZone)
            OnMissTap();
    }

    bool CheckForTap() => InputPointer.GetPointerButtonDown() && IsPointerOnTarget(targetObject);

    IEnumerator<Wait> HandleTap()
    {
        onTap.Invoke();
        int state = GetLastStateTriggerInt();
        (state > 0 ? onTapStatePlus : state < 0 ? onTapStateMinus : onTapStateZero).Invoke();
        // A tap outside the zones fires its events but neither ends the action nor uses up a tap
        // timeline.
        if (state == 0)
            yield break;

        if (tapMode == TapMode.PerfectTap)
        {
            _done = true;
        }
        else if (state > 0)
        {
            // Clearing this keeps the marker that closes the zone from counting as a miss, and the
            // block allows one tap per zone.
            _enterTapZone = false;
            _blockTap = true;
            yield return Wait.For(PlayTapTimeline());
        }
        else
        {
            yield return Wait.For(PlayTapTimeline());
            _done = true;
        }
    }

    void OnMissTap()
    {
        if (tapMode == TapMode.PerfectTap)
            return;
        onMissTap.Invoke();
        if (missTapEndsActivity)
        {
            _done = true;
            _missedTapFatal = true;
        }
        // A missed zone counts as well, so the next tap plays the timeline of its own place in the
        // sequence.
        _tap++;
    }

    void CheckActivityFinished()
    {
        // A looping activity never finishes here, so taps or misses have to end it.
        if (!_done && activityTimeline is { wrapMode: not WrapMode.Loop } && _player?.GetLoopCount() > 0)
        {
            _done = true;
            _finished = true;
        }
    }

    IEnumerator<Wait> PlayTapTimeline()
    {
        // With two timelines, counts 0, 1 and 2 pick entries 0, 1 and 1. An empty list or a
        // missing entry skips the playback, but the count still rises.
        if (tapTimelines.Count > 0 && tapTimelines[Math.Clamp(_tap, 0, tapTimelines.Count - 1)].OrNull() is { } timeline)
        {
            if (pauseActivityInTap)
                HaltActivity();
            yield return Wait.For(PlayTimelineEnd(timeline));
            // An abort during the tap timeline has already halted the activity, which must not
            // start again.
            if (pauseActivityInTap && IsRunning())
                ResumeActivity();
        }
        _tap++;
    }

    IEnumerator<Wait> MissTapFinish()
    {
        if (!_player.Exists())
            yield break;

        // Taking zero here also keeps the slowdown below from dividing by it.
        if (missTapEndsDelay <= 0)
        {
            _player.Pause();
        }
        else if (!missTapEndsSlowMo)
        {
            yield return Wait.Seconds(missTapEndsDelay);
            HaltActivity();
        }
        else
        {
            float startSpeed = _player.GetSpeedFactor();
            for (float countdown = missTapEndsDelay; countdown >= 0; countdown -= Time.Delta)
            {
                // Each frame takes off its share of the starting speed: from speed 1 with a delay
                // of 2 seconds, a frame of 0.1 seconds removes 0.05.
                _player.SetSpeed(MathF.Max(0, _player.GetSpeedFactor() - Time.Delta / missTapEndsDelay * startSpeed));
                yield return Wait.NextFrame;
            }
            // Frame times seldom add up to the exact delay, so the remainder is cleared here.
            _player.SetSpeed(0);
        }
    }

    void HaltActivity()
    {
        if (activityTimeline.Exists())
            TimelinePlayer.Halt(activityTimeline, useFreezeToPause && _player.Exists());
    }

    void ResumeActivity()
    {
        // Must mirror HaltActivity: a frozen player needs its speed back, a paused timeline needs
        // a resume.
        if (useFreezeToPause)
            _player?.SetSpeed(1);
        else
            activityTimeline.OrNull()?.Resume();
    }
}
