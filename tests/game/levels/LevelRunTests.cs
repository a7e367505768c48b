/*
 * Checks a level's run from start to finish: the start step, a delayed end, a throwing action, the
 * scenery's camera, the warm-up, and the markers and state numbers that actions receive. Each test
 * sets up the LevelRig's level before Play, because scene name, camera and steps are read as the
 * level starts. It then advances the simulated time and compares the result with notes and logged
 * errors.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class LevelRunTests : IDisposable
{
    /// <summary>
    /// Holds the level's start back by half a second.
    /// </summary>
    sealed class WarmUp : Component, ILevelWarmUp
    {
        public float WarmUpDelay => 0.5f;
    }

    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Start step 5 lies past both steps, so the level succeeds at once without running either.
    /// </summary>
    [Theory]
    [InlineData(0, "a b")]
    [InlineData(1, "b")]
    [InlineData(5, "")]
    public void StepsRunFromTheStartStep(int start, string expected)
    {
        _rig.AddStep(_rig.Noting("a"));
        _rig.AddStep(_rig.Noting("b"));
        _rig.Play(start);
        Assert.Equal((LevelResult.Succeed, expected), (_rig.Result, string.Join(' ', _rig.Notes)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHeldEndKeepsItsResultAndItsStepWhileLaterStepsOnlyFireEvents(float releasedWith)
    {
        // A negative delay holds the finished level open until another value is set.
        _rig.Level.levelEndDelay = -1;
        _rig.AddStep();
        _rig.AddStep(new ActionEndLevel { result = LevelResult.Fail }, _rig.Noting("same step"));
        // This step comes after the failure, so its action leaves no note, yet its completion
        // event still fires.
        _rig.Note(_rig.AddStep(_rig.Noting("later step")).onComplete, "complete");
        _rig.Play();
        _rig.Run(3);
        // The current step stays at 1, where the level ended, although step 2 has been passed
        // through since.
        Assert.Equal((LevelResult.Fail, 1, true), (_rig.Result, _rig.Level.GetCurrentStep(), _rig.Level.IsPendingFinish()));
        Assert.Equal(["complete"], _rig.Notes);

        _rig.Level.levelEndDelay = releasedWith;
        _rig.RunUntil(_rig.Level.IsFinished);
        // The delay counts from the moment of release and not from the failure: released with 1
        // after 3 seconds, the level finishes at 4.
        Assert.Equal(3 + releasedWith, Time.Elapsed, 0.06);
    }

    sealed class Faulty : LevelActionStandardNav
    {
        public override IEnumerator<Wait> ExecuteAction()
        {
            // Waiting a frame first makes the exception come from a resumed routine and not from
            // the action's first call.
            yield return Wait.NextFrame;
            throw new InvalidOperationException("the action went wrong");
        }
    }

    [Fact]
    public void AnActionThatThrowsEndsAndTheLevelGoesOn()
    {
        _rig.AddStep(new Faulty());
        _rig.AddStep(_rig.Noting("next"));
        _rig.Play();

        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(2));
        Assert.Equal(["next"], _rig.Notes);
        Assert.Single(_rig.TakeErrors());
    }

    [Theory]
    [InlineData(true, "Camera")]
    [InlineData(false, "Scenery camera")]
    public void TheLevelsOwnCameraReplacesThatOfItsScenery(bool hasOwn, string expected)
    {
        Scenes.Register("office", _ => new SceneObject("Scenery camera").Add<Camera>());
        _rig.Level.sceneName = "office";
        // With its own camera switched off, the level has to fall back on the one in the scenery.
        _rig.Camera.Owner.SetActive(hasOwn);
        _rig.Play();
        _rig.RunToResult();
        Assert.Equal(("office", expected), (Scenes.Active.Name, _rig.Level.GetMainCamera()!.Name));
        Assert.Same(Camera.Main, Assert.Single(Scenes.FindAll<Camera>()));
    }

    [Fact]
    public void ALevelStartsWithoutItsMissingSceneryAndOnceAfterTheWarmUp()
    {
        _rig.Level.sceneName = "nowhere";
        _rig.Root.Add<WarmUp>();
        _rig.Note(_rig.Level.onStart, "start");
        _rig.Play();
        // At 0.4 the warm-up of 0.5 is still running, so the level may not have started, missing
        // scenery or not.
        Assert.True(_rig.KeepsWaiting(0.4f));
        _rig.Run(1);
        Assert.Equal(["start"], _rig.Notes);
        Assert.Equal(["Unable to load LevelDesigner scenery level: nowhere"], _rig.TakeErrors());
    }

    [Fact]
    public void AnActionHearsTheMarkersThatAreSentToIt()
    {
        List<HapticPattern> played = [];
        Haptics.Played += played.Add;
        PellanHaptics.EnableHaptics(true);
        var action = _rig.Add(new ActionTimeline());
        action.timeline = _rig.Timeline(1)
            .Mark(0.2, new HapticsMarker { haptics = StockHaptics.Warning }, to: action)
            .Mark(0.4, new HapticsMarker { haptics = StockHaptics.None }, to: action)
            .Mark(0.6, new ActionStateMarker { intState = 3, stringState = "three" }, to: action);
        _rig.Play();
        // The state marker is the last of the three, so by then both haptics markers have passed,
        // and the one with None has played nothing.
        _rig.RunUntil(() => action.GetLastStateTriggerInt() != 0);
        Assert.Equal([HapticPattern.Warning], played);
        Assert.Equal((3, "three"), (action.GetLastStateTriggerInt(), action.GetLastStateTriggerString()));
    }

    [Theory]
    [InlineData(ActionStateAsFailResult.None, false, false, false)]
    [InlineData(ActionStateAsFailResult.BelowZero, true, false, false)]
    [InlineData(ActionStateAsFailResult.Zero, false, true, false)]
    [InlineData(ActionStateAsFailResult.AboveZero, false, false, true)]
    public void AStateNumberMapsToAResultAndSurvivesANewText(ActionStateAsFailResult mode, bool below, bool zero, bool above)
    {
        var action = new ActionWait();
        foreach (var (state, fails) in new[] { (-1, below), (0, zero), (1, above) })
        {
            action.TriggerStateChange(state);
            // Setting a text must leave the number alone, because the number alone decides the
            // result below.
            action.TriggerStateChange("text");
            Assert.Equal(fails, action.ActionStateToFailResult(mode));
        }
    }
}
