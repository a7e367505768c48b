/*
 * Checks the actions that judge a tap, a hold or a slider by where a timeline stands. Zones builds
 * a timeline whose markers set the action's state: above zero is a hit, below zero a failure, and
 * zero decides nothing. TapAt waits for a moment on that timeline and taps. The action must exist
 * before its timeline is built, because the markers are addressed to it.
 */
using static Pellan.Game.ActionPressTiming;
using static Pellan.Game.ActionTapTiming;
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class TimingTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>A timeline that sets each state in turn, a second apart from second 1 on, and lasts a second longer.</summary>
    TimelineBuilder Zones(LevelAction action, params int[] states)
    {
        // The states 2 and -1 give 3 seconds: nothing is set until 1, then 2 holds from 1 to 2,
        // and -1 from 2 to 3.
        var timeline = _rig.Timeline(states.Length + 1);
        for (int i = 0; i < states.Length; i++)
            timeline.Mark(i + 1, new ActionStateMarker { intState = states[i] }, action);
        return timeline;
    }

    /// <summary>
    /// Time advances in whole frames, so the tap lands at the given time or a little after it.
    /// Callers allow for that with a tolerance. The timeline must be running, or it will not get
    /// there.
    /// </summary>
    void TapAt(Director timeline, double time)
    {
        _rig.RunUntil(() => timeline.Time >= time);
        _rig.Tap(LevelRig.Centre);
    }

    [Theory]
    [InlineData(1.5, "zero plus", LevelResult.Succeed)]
    [InlineData(2.5, "zero minus", LevelResult.Fail)]
    public void TheFirstTapInAZoneDecides(double time, string expected, LevelResult result)
    {
        var action = _rig.Add(new ActionTapTiming());
        Director activity = action.activityTimeline = Zones(action, 2, -1);
        _rig.Note(action.onTapStateZero, "zero");
        _rig.Note(action.onTapStatePlus, "plus");
        _rig.Note(action.onTapStateMinus, "minus");
        _rig.Play();
        // This tap falls before the first marker, in state zero. It raises its event but must
        // leave the game open for the second tap.
        TapAt(activity, 0.5);
        TapAt(activity, time);
        Assert.Equal(result, _rig.RunToResult(0.1f));
        Assert.Equal(expected, string.Join(' ', _rig.Notes));
        Assert.False(activity.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASequenceTakesOneTapForEachZoneAndRepeatsItsLastTapTimeline(bool freeze)
    {
        var action = _rig.Add(new ActionTapTiming { tapMode = TapMode.TapSequence, useFreezeToPause = freeze });
        // The hits are at 1 to 2, 3 to 4 and 5 to 6, and the failure begins at 6. The third tap
        // must therefore complete the sequence before then.
        Director activity = action.activityTimeline = Zones(action, 1, 0, 1, 0, 1, -1);
        action.tapTimelines = [_rig.Timeline(0.5), _rig.Timeline(0.5)];
        _rig.Note(action.onTap, "tap");
        _rig.Play();
        // There are three zones but only two tap timelines, so the third tap plays the one at
        // index 1 again.
        foreach (var (time, tapTimeline) in new[] { (1.2, 0), (3.2, 1), (5.2, 1) })
        {
            TapAt(activity, time);
            _rig.Run(0.25f);
            Assert.Equal(0.28, action.tapTimelines[tapTimeline].Time, 0.04);
            // The activity stands still while the tap timeline plays, so its time is still that of
            // the tap after a quarter of a second.
            Assert.Equal(time, activity.Time, 0.04);
            // A second tap in the same zone must not count, which is why only three notes are
            // expected at the end. Reaching this time also shows that the activity went on.
            TapAt(activity, time + 0.4);
        }
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult());
        Assert.Equal(3, _rig.Notes.Count);
    }

    /// <summary>
    /// The zone to hit lasts from 1 to 2 and is missed at 2. What follows decides the result: a
    /// zero still succeeds, a -1 fails. A delay of 0.8 seconds moves the stop to 2.8, but in slow
    /// motion only 0.4 seconds of the timeline pass in that time, giving 2.4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 2, LevelResult.Succeed)]
    [InlineData(-1, 0, false, 2, LevelResult.Fail)]
    [InlineData(-1, 0.8f, false, 2.8, LevelResult.Fail)]
    [InlineData(-1, 0.8f, true, 2.4, LevelResult.Fail)]
    public void AMissedZoneEndsASequence(int nextState, float delay, bool slowMo, double stopsAt, LevelResult result)
    {
        var action = _rig.Add(new ActionTapTiming { tapMode = TapMode.TapSequence, missTapEndsDelay = delay, missTapEndsSlowMo = slowMo });
        Director activity = action.activityTimeline = Zones(action, 1, nextState);
        _rig.Note(action.onMissTap, "miss");
        _rig.Play();
        Assert.Equal(result, _rig.RunToResult());
        // Runs on after the result to show that the timeline has really stopped.
        _rig.Run(0.5f);
        Assert.Equal(stopsAt, activity.Time, 0.05);
        Assert.Single(_rig.Notes);
    }

    /// <summary>
    /// The state is 0 until 1, a hit until 2 and a failure until the end at 3. A hold of 2.5
    /// seconds therefore succeeds with WhilePressed, which meets the hit first, and fails with
    /// OnRelease. OnPress sees only the zero at the start. With Never the zones count for nothing,
    /// and only a hold that reaches the end fails.
    /// </summary>
    [Theory]
    [InlineData(CheckStateWhen.OnRelease, 0.5f, false, LevelResult.None)]
    [InlineData(CheckStateWhen.OnRelease, 1.5f, false, LevelResult.Succeed)]
    [InlineData(CheckStateWhen.OnRelease, 1.5f, true, LevelResult.Succeed)]
    [InlineData(CheckStateWhen.OnRelease, 2.5f, false, LevelResult.Fail)]
    [InlineData(CheckStateWhen.WhilePressed, 2.5f, false, LevelResult.Succeed)]
    [InlineData(CheckStateWhen.WhileReleased, 2.5f, true, LevelResult.Fail)]
    [InlineData(CheckStateWhen.OnPress, 1.5f, false, LevelResult.None)]
    [InlineData(CheckStateWhen.Never, 2.5f, false, LevelResult.None)]
    [InlineData(CheckStateWhen.Never, 3.5f, false, LevelResult.Fail)]
    public void AHoldIsJudgedWhenItsRuleSays(CheckStateWhen when, float seconds, bool freeze, LevelResult result)
    {
        var action = _rig.Add(new ActionPressTiming { checkStateWhen = when, useFreezeToPause = freeze });
        action.pressTimeline = Zones(action, 1, -1);
        _rig.Play();
        _rig.Hold(seconds);
        // If the timeline went on after the release, these 4 seconds would take it to its end and
        // turn an expected None into a failure.
        _rig.Run(4);
        Assert.Equal(result, _rig.Result);
    }

    /// <summary>
    /// The sections lie at 1 and 3 and the holds last 1.5 and 0.5 seconds. PauseResume rests at 1.5
    /// and then 2. RevertToLastSection falls back to 1 both times. TillSection runs on from 1.5 to
    /// 3, then from 3.5 to the end at 5, which is the only success.
    /// </summary>
    [Theory]
    [InlineData(ActiveAnimationMode.PauseResume, WrapMode.Hold, false, 1.5, 2)]
    [InlineData(ActiveAnimationMode.PauseResume, WrapMode.Loop, true, 1.5, 2)]
    [InlineData(ActiveAnimationMode.RevertToLastSection, WrapMode.Hold, false, 1, 1)]
    [InlineData(ActiveAnimationMode.TillSection, WrapMode.Hold, false, 3, 5)]
    [InlineData(ActiveAnimationMode.TillSection, WrapMode.Hold, true, 3, 5)]
    public void AReleaseLeavesTheTimelineWhereItsModeSays(ActiveAnimationMode mode, WrapMode wrap, bool freeze, double first, double second)
    {
        Director timeline = _rig.Timeline(5, wrap).Mark(1, new SectionMarker()).Mark(3, new SectionMarker());
        _rig.Add(new ActionPressTiming { mode = mode, pressTimeline = timeline, useFreezeToPause = freeze });
        _rig.Play();
        foreach (var (seconds, restsAt) in new[] { (1.5f, first), (0.5f, second) })
        {
            _rig.Hold(seconds);
            // TillSection needs 1.5 seconds after either release to arrive, so 2 seconds are
            // enough for each mode to come to rest.
            _rig.Run(2);
            Assert.Equal(restsAt, timeline.Time, 0.06);
        }
        Assert.Equal(second == 5 ? LevelResult.Succeed : LevelResult.None, _rig.Result);
    }

    [Fact]
    public void DisablingInputLetsGoAndIgnoresPresses()
    {
        var action = _rig.Add(new ActionPressTiming { pressTimeline = _rig.Timeline(5) });
        _rig.Play();
        _rig.Press(LevelRig.Centre);
        _rig.Run(1);
        // The pointer is still down here. Progress must stay at 1 of 5 seconds, which is 0.2,
        // through the rest of this press and the holds after it.
        action.EnableInput(false);
        _rig.Hold(1);
        _rig.Hold(1);
        Assert.Equal(0.2, action.GetProgress(), 0.01);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASliderScrubsItsTimelineAndEndsWhenLetGoAtTheGoal(bool byDetectionObject)
    {
        var action = _rig.Add(new ActionSlider { slider = _rig.Control(new Slider()) });
        action.detectionObject = _rig.Object("Goal");
        // Both ways put the goal between seconds 2 and 3 of a 4 second timeline, so the same
        // slider positions serve both cases.
        action.timeline = byDetectionObject ? _rig.Timeline(4).Active(action.detectionObject, 2, 3) : Zones(action, 0, 1, 0);
        _rig.Play();
        _rig.Tap(LevelRig.Centre - new Vector2(50, 0));
        Assert.True(_rig.KeepsWaiting());
        // The centre of the slider is second 2, and 50 pixels to the left of it are second 1. So
        // 25 pixels to the right are second 2.5, inside the goal.
        Assert.Equal(1, action.timeline.Time, 0.01);

        _rig.Press(LevelRig.Centre + new Vector2(25, 0));
        // Being at the goal is not enough while the slider is held; the release ends the action.
        Assert.True(_rig.KeepsWaiting());
        _rig.Release();
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.1f));
    }
}
