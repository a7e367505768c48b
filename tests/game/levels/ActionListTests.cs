/*
 * Covers how lists of level actions run: in sequence, in parallel, after a failure, after an abort
 * and when rebuilt from the hierarchy. Most tests add actions to a LevelRig, let events and noting
 * actions write words into its Notes, and compare the order of those words with the level's
 * result. xUnit makes a new instance for each case, so notes and rig start fresh every time.
 */
using static KVB.Flow.FlowTaskResult;
using static Pellan.Game.LevelAction.ActionExecutionMode;

namespace Pellan.Tests;

public sealed class ActionListTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    void NoteEvents(LevelActionListBase list)
    {
        _rig.Note(list.onStart, "start");
        _rig.Note(list.onComplete, "complete");
        _rig.Note(list.onFailed, "failed");
        _rig.Note(list.onEnd, "end");
    }

    /// <summary>
    /// When a fails, b is passed over and rescue runs, while early stays silent because it stands
    /// before the failure. The failure also ends the level before the list's own end event, so
    /// "level" precedes "end" and the next step is not reached.
    /// </summary>
    [Theory]
    [InlineData(true, "start a b complete end next level", LevelResult.Succeed)]
    [InlineData(false, "start a rescue failed level end", LevelResult.Fail)]
    public void ASequenceSwitchesToItsFailBranchAtTheFirstFailure(bool succeeds, string expected, LevelResult result)
    {
        NoteEvents(_rig.AddStep(
            _rig.Noting("early", mode: OnFailOnly), _rig.Noting("a", succeeds), _rig.Noting("off", mode: Disabled),
            _rig.Noting("b"), _rig.Noting("rescue", mode: OnFailOnly)));
        _rig.AddStep(_rig.Noting("next"));
        _rig.Note(_rig.Level.onEnd, "level");
        _rig.Play();
        Assert.Equal(expected, string.Join(' ', _rig.Notes));
        Assert.Equal(result, _rig.Result);
    }

    [Fact]
    public void AParallelListLastsAsLongAsItsSlowestAction()
    {
        NoteEvents(_rig.AddTo(_rig.Add(new ActionParallelList()), new ActionWait { wait = 1 }, new ActionWait { wait = 2 }));
        _rig.Play();
        // The shorter wait is over at 1, yet the list must still run at 1.9; the 0.2 that follows
        // carries it past 2.
        Assert.True(_rig.KeepsWaiting(1.9f));
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.2f));
        Assert.Equal(["start", "complete", "end"], _rig.Notes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AParallelListHidesAFailureWhateverItsFailPhaseReports(bool rescueSucceeds)
    {
        // The endless wait shows that a failure cuts the other actions short, since otherwise the
        // list could not end within 0.1. The failed event fires, but the level still counts as
        // won.
        NoteEvents(_rig.AddTo(_rig.Add(new ActionParallelList()),
            new ActionWait { wait = -1 }, new ActionFail(), _rig.Noting("rescue", rescueSucceeds, OnFailOnly)));
        _rig.Play();
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.1f));
        Assert.Equal(["start", "rescue", "failed", "end"], _rig.Notes);
    }

    [Theory]
    [InlineData(true, "complete ended", LevelResult.Succeed)]
    [InlineData(false, "fail ended", LevelResult.Fail)]
    public void TheFirstAbortDecidesWhichEventFires(bool succeeded, string expected, LevelResult result)
    {
        var action = _rig.Add(new ActionTapTiming());
        _rig.Note(action.onComplete, "complete");
        _rig.Note(action.onFail, "fail");
        action.OnActionEnd += () => _rig.Notes.Add("ended");
        _rig.Play();
        action.AbortAction(succeeded);
        // The opposite result comes too late: neither the event nor the level's result may change.
        action.AbortAction(!succeeded);
        Assert.Equal(result, _rig.RunToResult(0.1f));
        Assert.Equal(expected, string.Join(' ', _rig.Notes));
    }

    /// <summary>
    /// A delay of 0 disables the leading wait, so the list is the first action to run; 0.1 puts it
    /// behind a wait that does run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    public void AnAbortedListEndsItsActionOnceAndBeginsNoOther(float delay)
    {
        var (list, wait) = (new ActionList(), new ActionWait { wait = 5 });
        // Behind a wait, the list's routine is resumed after its watcher and not before it.
        _rig.AddStep(new ActionWait { wait = delay, executionMode = delay > 0 ? Active : Disabled }, list);
        _rig.AddTo(list, wait, _rig.Noting("too late"));
        wait.OnActionEnd += () => _rig.Notes.Add("ended");
        _rig.Play();
        // The inner wait must have begun, or the abort would have no running action to end.
        _rig.RunUntil(wait.IsRunning);
        list.AbortAction(true);
        // The inner wait lasts 5, so ending within 0.1 can only come from the abort.
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.1f));
        Assert.Equal(["ended"], _rig.Notes);
    }

    [Fact]
    public void OnePressSatisfiesOneAction()
    {
        // Three waits need three presses, within a step as well as across steps. If one press
        // satisfied two actions, the level would be over before the last tap.
        _rig.AddStep(new ActionWaitForInput(), new ActionWaitForInput());
        _rig.AddStep(new ActionWaitForInput());
        _rig.Play();
        _rig.Tap(LevelRig.Centre);
        _rig.PressKey(Key.Space);
        Assert.True(_rig.KeepsWaiting());
        _rig.Tap(LevelRig.Centre);
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.1f));
    }

    [Fact]
    public void WaitingActionsAllocateNothing()
    {
        _rig.AddTo(_rig.Add(new ActionParallelList()),
            new ActionTapSwipePress { mode = ActionTapSwipePress.ActiveAnimationMode.VariableSpeed, activeTimeline = _rig.Timeline(9) },
            new ActionTapTiming { activityTimeline = _rig.Timeline(9) },
            new ActionPressTiming { pressTimeline = _rig.Timeline(9) },
            new ActionWaitForInput { touchOrMouse = ActionWaitForInput.TouchAction.Swipe });
        _rig.Play();
        _rig.Press(LevelRig.Centre);
        // Gives one-time allocations of starting and of the held press time to happen before the
        // count is taken.
        _rig.Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _rig.Run(1);
        // The counter covers the current thread only, so the rig has to run its frames on the
        // test's own thread.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AListFollowsItsChildrenAndRenumbersThem()
    {
        var step = _rig.AddStep();
        // A child without an action must be left out of the list.
        _rig.Object("Scenery", parent: step);
        var actions = Enumerable.Range(0, 4).Select(i => _rig.Object($"Action ({i})", parent: step).Add<ActionDebug>()).ToArray();
        step.BuildListFromHierarchy();
        Assert.Equal(actions, step.actions.Select(entry => entry.instance));

        // Child 0 is the scenery, so the four actions move up to positions 0 to 3 before one of
        // them is moved.
        step.Transform.GetChild(0).Owner.DestroyNow();
        actions[2].Transform.SiblingIndex = 1;
        step.BuildListFromHierarchy();
        Assert.Equal([actions[0], actions[2], actions[1], actions[3]], step.actions.Select(entry => entry.instance));
        // The name follows the new position: what was "Action (2)" now stands second.
        Assert.Equal("Action (1)", actions[2].Name);

        actions[0].Owner.DestroyNow();
        step.BuildListFromHierarchy();
        // The indexes close up over the destroyed action instead of running from 1 to 3.
        Assert.Equal([0, 1, 2], step.actions.Select(entry => entry.index));
    }
}
