/*
 * Checks how taps, swipes and presses drive a timeline under the different animation modes. Each
 * test gives the action a timeline, plays the rig and makes gestures, then compares the timeline's
 * time or speed with the value its mode should give. The length of the timeline is chosen so that
 * the expected time or progress can be worked out by hand. The last test covers actions that were
 * given no timeline.
 */
using static Pellan.Game.ActionTapSwipePress;
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class TapSwipePressTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Pairs each mechanic with each mode, so a value added to either enum is tested without a
    /// change here.
    /// </summary>
    public static IEnumerable<object[]> EveryWayToPlay() =>
        from mechanic in Enum.GetValues<GameMechanic>()
        from mode in Enum.GetValues<ActiveAnimationMode>()
        select new object[] { mechanic, mode };

    [Theory]
    [MemberData(nameof(EveryWayToPlay))]
    public void TheGestureDrivesTheTimelineToItsEndAndLeavesItThere(GameMechanic mechanic, ActiveAnimationMode mode)
    {
        Director timeline = _rig.Timeline(2).Mark(1, new SectionMarker());
        var fill = _rig.Control(new CanvasGroup(), new(0, 400)).Require<Image>();
        _rig.Add(new ActionTapSwipePress { gameMechanic = mechanic, mode = mode, activeTimeline = timeline, fillImage = fill });
        _rig.Play();
        // Three seconds without a gesture must leave the fill at 0, which shows that the timeline
        // does not start by itself.
        Assert.True(_rig.KeepsWaiting(3));
        Assert.Equal(0, fill.FillAmount);

        // Modes need different numbers of gestures, so the loop stops at the first result. Forty
        // is only a limit that keeps a timeline which does not advance from looping forever.
        for (int i = 0; i < 40 && _rig.Result == LevelResult.None; i++)
            _rig.Drag(LevelRig.Centre, LevelRig.Centre + new Vector2(mechanic == GameMechanic.Swipe ? 200 : 0, 0));
        // The extra half second would reveal a timeline that goes back after the success.
        _rig.Run(0.5f);
        Assert.Equal((LevelResult.Succeed, 2, 1), (_rig.Result, timeline.Time, fill.FillAmount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachTapOnTheTargetExtendsThePlay(bool freeze)
    {
        Director timeline = _rig.Timeline(5);
        var target = _rig.Box();
        var button = _rig.Control(new Button(), new(0, 60));
        var action = _rig.Add(new ActionTapSwipePress { activeTimeline = timeline, targetObject = target, useFreezeToPause = freeze });
        _rig.Note(action.onIdle, "idle");
        _rig.Note(action.onActive, "active");
        _rig.Play();
        _rig.Tap(Vector2.One);
        _rig.Tap(_rig.At(button) - new Vector2(0, 20));
        // Neither the tap beside the target nor the one on the button may start the timeline.
        Assert.Equal(0, timeline.Time);

        for (int i = 0; i < 3; i++)
        {
            _rig.Tap(target);
            _rig.Step(16);
        }
        _rig.Run(2);
        // The three taps come while the timeline still runs, so they prolong one stretch of play
        // instead of starting three, and the notes hold a single "active". It stops near 1.1
        // although 2 more seconds were run.
        Assert.Equal(1.1, timeline.Time, 0.08);
        // With freezing, the timeline still counts as playing while its time stands still;
        // otherwise it is paused.
        Assert.Equal(freeze, timeline.IsPlaying);
        Assert.Equal(["idle", "active", "idle"], _rig.Notes);
    }

    [Theory]
    [InlineData(74, false)]
    [InlineData(76, true)]
    public void ASwipeIsMeasuredAgainstTheScreensHeightAndForgottenOnRelease(float pixels, bool triggers)
    {
        Director timeline = _rig.Timeline(5);
        _rig.Add(new ActionTapSwipePress { gameMechanic = GameMechanic.Swipe, activeTimeline = timeline });
        // The pointer is put in place before Play, so that the way there is not taken for part of
        // a swipe.
        _rig.MoveTo(LevelRig.Centre);
        _rig.Play();
        _rig.Drag(LevelRig.Centre, LevelRig.Centre + new Vector2(pixels, 0));
        // Two drags of 74 pixels make 148, well over the limit between 74 and 76. The timeline
        // stays at 0 only if the first distance is dropped on release.
        _rig.Drag(_rig.Pointer, LevelRig.Centre);
        Assert.Equal(triggers, timeline.Time > 0);
    }

    [Fact]
    public void TheSpeedFollowsTheTapsOfTheLastSecond()
    {
        Director timeline = _rig.Timeline(9);
        _rig.Add(new ActionTapSwipePress { mode = ActiveAnimationMode.VariableSpeed, activeTimeline = timeline });
        TimelinePlayer.Of(timeline);
        _rig.Play();
        for (int i = 0; i < 3; i++)
            _rig.Tap(LevelRig.Centre);
        _rig.Run(0.5f);
        // Three taps within the last second give 0.99, which is 0.33 for each. After 1.1 seconds
        // in all they are too old to count, and the speed is 0.
        Assert.Equal(0.99, timeline.Speed, 0.001);
        _rig.Run(0.6f);
        Assert.Equal(0, timeline.Speed);
    }

    [Fact]
    public void ASmoothedForceRisesAndFallsAtItsOwnRates()
    {
        Director timeline = _rig.Timeline(9);
        _rig.Add(new ActionTapSwipePress
        {
            gameMechanic = GameMechanic.Press,
            mode = ActiveAnimationMode.VariableSpeed,
            activeTimeline = timeline,
            smoothenForce = true,
            smoothDragFactor = 2,
        });
        _rig.Play();
        _rig.Hold(1);
        // Holding raises the speed by 1 a second. The second hold would reach 2 but stops at the
        // limit of 100 / 60, about 1.67.
        Assert.Equal(1, timeline.Speed, 0.05);
        _rig.Hold(1);
        Assert.Equal(100.0 / 60, timeline.Speed, 0.05);
        _rig.Run(0.5f);
        // The drag factor of 2 takes 2 a second off, so half a second lowers the speed by 1, to
        // about 0.67.
        Assert.Equal(100.0 / 60 - 1, timeline.Speed, 0.05);
    }

    [Theory]
    [InlineData(WrapMode.Loop)]
    [InlineData(WrapMode.Hold)]
    [InlineData(WrapMode.None)]
    public void ProgressSpansAllLoopsAndCanCompleteByItself(WrapMode wrap)
    {
        var action = _rig.Add(new ActionTapSwipePress
        {
            mode = ActiveAnimationMode.TillEnd,
            activeTimeline = _rig.Timeline(1, wrap),
            timelineLoops = 2,
            autoComplete = true,
            autoCompletePercentage = 0.4f,
        });
        _rig.Play();
        _rig.Tap(LevelRig.Centre);
        _rig.Run(1.5f);
        // Two loops of a one second timeline make 2 seconds, so 1.5 seconds are 0.75 whatever the
        // wrap mode. The single tap must be enough to reach the end.
        Assert.Equal(0.75, action.GetProgress(), 0.03);
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.7f));
    }

    [Theory]
    [InlineData(typeof(ActionTapSwipePress))]
    [InlineData(typeof(ActionPressTiming))]
    [InlineData(typeof(ActionSlider))]
    public void AnActionWithoutItsTimelineSaysSoOnce(Type kind)
    {
        // CreateInstance needs a public constructor without parameters, so a kind added to the
        // rows must have one.
        _rig.Add((LevelAction)Activator.CreateInstance(kind)!);
        _rig.Play();
        _rig.Tap(LevelRig.Centre);
        Assert.True(_rig.KeepsWaiting());
        // The message has to name the step and the action, so that a level's author can find it.
        // Neither the tap nor the frames after it may repeat the error.
        Assert.Contains($"Step (0)/{kind.Name}", Assert.Single(_rig.TakeErrors()));
    }
}
