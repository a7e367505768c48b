/*
 * Tests a tool that the player drags and that does the pointing in their place, and a watcher that
 * fails the level when a drag is too rough. AddTool hangs the tool and its tip under an action and
 * notes its four events, so the tests can compare their order. The watcher test works without a
 * tool and moves its target directly.
 */
using static Pellan.Game.ActionInputObject;
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class InputObjectTests : IDisposable
{
    static readonly Vector2 OneUnit = new(100, 0);

    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    ActionInputObject AddTool(LevelAction action, ActionInputObject tool)
    {
        _rig.Box(new(0, 0, -3), action).Owner.Add(tool);
        tool.pointerTransform = _rig.Object("Tip", new(0, 0, -2), tool).Transform;
        _rig.Note(tool.onStart, "start");
        _rig.Note(tool.onPointerDown, "down");
        _rig.Note(tool.onPointerUp, "up");
        _rig.Note(tool.onComplete, "complete");
        return tool;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADraggedToolDoesThePointingOnceItHasRestedOnItsTarget(bool wakesWithAction)
    {
        var target = _rig.Box(new(2, 0, 0));
        var action = _rig.Add(new ActionTapSwipePress { targetObject = target, activeTimeline = _rig.Timeline(0.3) });
        action.Owner.SetActive(!wakesWithAction);
        var tool = AddTool(action, new() { pointerDownLogic = PointerDownLogic.EnterExitColliders, downDelay = 1, click = true });
        _rig.Play();
        // The player's own tap on the target must not count; only the tool may press it, as the
        // single "down" below shows.
        _rig.Tap(target);
        _rig.Drag(LevelRig.Centre, LevelRig.Centre + 2 * OneUnit);
        _rig.MoveTo(LevelRig.Centre);
        Assert.True(Vector3.Distance(new(2, 0, -3), tool.Transform.Position) < 0.01f);

        // The tool must rest for 1 s before it presses, so 0.8 s is too early. With the 0.3 s
        // timeline the level ends after about 1.3 s, inside the 1.8 s allowed in total.
        Assert.True(_rig.KeepsWaiting(0.8f));
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(1));
        Assert.Equal(["start", "down", "up", "complete"], _rig.Notes);
    }

    [Fact]
    public void AToolMirrorsThePlayersButtonExceptWhileItIsDisabled()
    {
        var tool = AddTool(_rig.Add(new ActionWait { wait = -1 }), new());
        _rig.Play();
        tool.Enabled = false;
        _rig.Drag(LevelRig.Centre, LevelRig.Centre + OneUnit);
        Assert.Equal(0, tool.Transform.Position.X);
        tool.Enabled = true;
        _rig.Hold(0.1f);
        // Enabling the tool again raises onStart a second time, while the drag made in between
        // leaves no "down" or "up".
        Assert.Equal(["start", "start", "down", "up"], _rig.Notes);
    }

    [Theory]
    [InlineData(0.011f, 0, true, null)]
    [InlineData(0.013f, 0, true, "MAX VELOCITY")]
    [InlineData(0.013f, 0.25f, false, null)]
    [InlineData(0, 0.25f, true, "MAX DISTANCE")]
    public void TheWatcherFailsAHarshDragOnceItHasSettled(float jerk, float distance, bool held, string? reason)
    {
        var target = _rig.Object("Cake", new(distance, 0, 0)).Transform;
        _rig.Object("Watcher", parent: _rig.Add(new ActionWait { wait = -1 }))
            .Add(new IkDetectHarshDrag { hand = _rig.Object("Hand").Transform, target = target, virtualPointer = false });
        _rig.Play();
        if (held)
            _rig.Press(LevelRig.Centre);
        // The 0.25 distance is there from the start, yet the level must go on for 0.4 s: the
        // watcher judges only after settling.
        Assert.True(_rig.KeepsWaiting(0.4f));
        target.Position += new Vector3(0, jerk, 0);
        _rig.Run(0.5f);
        Assert.Equal(reason == null ? LevelResult.None : LevelResult.Fail, _rig.Result);
        // SingleOrDefault throws on a second match, so a failure may log its reason just once.
        Assert.Equal(reason, _rig.Logged.Select(entry => entry.Text).SingleOrDefault(text => text.StartsWith("MAX")));
    }
}
