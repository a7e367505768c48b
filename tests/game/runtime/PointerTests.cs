/*
 * Checks who gets a press, the interface or the level, for the mouse and for an emulated pointer,
 * and also covers a pointer follower and collision reports. The tests share the shape of LevelRig:
 * add actions and objects, call Play, then step frames or tap. What happened is read from the
 * rig's notes, or from whether the level keeps waiting, which means that it took no press. Objects
 * go in before Play, so that they are there when the level starts.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so no
    /// rig is shared between cases.
    /// </summary>
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The pointer is a rectangle on the rig's canvas; tests aim it by setting its anchored
    /// position.
    /// </summary>
    InputPointerEmulation Emulate() => _rig.Root.Add(new InputPointerEmulation { pointer = RectTransform.Create("Pointer", _rig.Canvas) });

    // An emulated pointer that drives the interface too, a button that notes its clicks, and a level that waits for a press.
    (InputPointerEmulation, Button) EmulateOverAButton()
    {
        var events = new SceneObject("EventSystem");
        events.Add<EventSystem>();
        events.Add<PellanInputModule>();
        var emulation = Emulate();
        var button = _rig.Control(new Button());
        _rig.Note(button.OnClick, "click");
        _rig.Add(new ActionWaitForInput());
        _rig.Play();
        return (emulation, button);
    }

    [Fact]
    public void ASourcesButtonGoesDownIsHeldAndGoesUpAFrameAtATime()
    {
        var emulation = Emulate();
        _rig.Note(emulation.onLevelStart, "level");
        _rig.Note(emulation.onDown, "down");
        _rig.Note(emulation.onUp, "up");
        _rig.Add(new ActionWait { wait = -1 });
        _rig.Play();

        var pointer = _rig.Level.GetUserInputPointer()!;
        string seen = "";
        // Pressed in frames 0 and 1, released in 2 and 3, which reads D, H, U and a dash. Down and
        // up are asked before held, so a frame gives one letter even if two of the answers are
        // true.
        for (int frame = 0; frame < 4; frame++)
        {
            emulation.pressed = frame < 2;
            _rig.Step();
            seen += pointer.GetPointerButtonDown() ? 'D' : pointer.GetPointerButtonUp() ? 'U' : pointer.GetPointerButton() ? 'H' : '-';
        }
        Assert.Equal("DHU-", seen);
        Assert.Equal(["level", "down", "up"], _rig.Notes);
    }

    [Fact]
    public void AnEmulatedPointerTakesOverTheInterfaceAndTheActionsFromTheMouse()
    {
        var (emulation, button) = EmulateOverAButton();

        // Both mouse taps, on the button and beside it, must do nothing while the emulation is
        // there. The single click noted is the emulated one, and as the button took it, the level
        // goes on waiting.
        _rig.Tap(button);
        _rig.Tap(Vector2.One);
        emulation.Click(0.1f);
        Assert.True(_rig.KeepsWaiting(0.3f));
        Assert.Equal(["click"], _rig.Notes);

        // Away from the button, the same kind of click belongs to the level and completes its
        // wait.
        emulation.pointer.AnchoredPosition = new(0, 200);
        emulation.Click();
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(0.2f));
    }

    // An emulated pointer keeps who took its press as it began, as the mouse does: a button that was sliding in when the press
    // began, and settles under it, is not clicked by its release, and the level takes neither the press nor its release.
    [Fact]
    public void AnEmulatedPressStaysWhoseItWasAsItBegan()
    {
        var (emulation, button) = EmulateOverAButton();
        // The button slides 20 units in one second. The press begins while it is still moving, and
        // the 1.5 seconds held below outlast the slide, so the release comes with the button
        // settled.
        Tween.To(button.RectTransform, Properties.AnchoredPosition, button.RectTransform.AnchoredPosition + new Vector2(20, 0), 1);
        _rig.Step();

        emulation.pressed = true;
        _rig.Step(2);
        var pointer = _rig.Level.GetUserInputPointer()!;
        // Asked early in the press, before the button has arrived: the answer fixed here is what
        // the release must still obey.
        Assert.Equal(PressTaker.Nobody, pointer.TakerOfPress());
        _rig.Run(1.5f);
        emulation.pressed = false;

        Assert.True(_rig.KeepsWaiting(0.3f));
        Assert.Empty(_rig.Notes);
    }

    // A level hears a press only where the engine would deliver it to the world: not under a control, nor under an overlay
    // image that takes presses, such as a dialog's backdrop or a card.
    [Theory]
    [InlineData("a tap", "nothing", false)]
    [InlineData("a tap", "a control", true)]
    [InlineData("a tap", "an overlay image", true)]
    [InlineData("a tap", "an overlay image that lets presses through", false)]
    [InlineData("a timed tap", "nothing", false)]
    [InlineData("a timed tap", "an overlay image", true)]
    public void APressUnderTheInterfaceIsNotTheLevels(string awaited, string cover, bool refused)
    {
        var action = _rig.Add<LevelAction>(awaited == "a tap"
            ? new ActionWaitForInput()
            : new ActionTapTiming { tapMode = ActionTapTiming.TapMode.PerfectTap });
        // "nothing" matches no case, so that the tap meets the bare world. The last two covers
        // differ only in whether their image takes presses.
        switch (cover)
        {
            case "a control": _rig.Control(new Button()); break;
            case "an overlay image": Ui.Canvas("Dialog", 1).Dimmer(); break;
            case "an overlay image that lets presses through": Ui.Canvas("Flash", 1).Plate(Color.White); break;
        }
        _rig.Play();
        action.TriggerStateChange(1);

        _rig.Tap(LevelRig.Centre);
        // A level that goes on waiting has refused the tap; one that took it is done.
        Assert.Equal(refused, _rig.KeepsWaiting());
    }

    [Fact]
    public void AFollowerKeepsToItsSurfaceWhileThePointerIsHeld()
    {
        var surface = _rig.Box();
        surface.Size = new(4, 4, 1);
        // This box is on the camera's side of the surface and in the line of the drag. The
        // follower must look past it to its own target.
        _rig.Box(new(1, 0, -3));
        var follower = _rig.Object("Follower", parent: _rig.Add(new ActionWait { wait = -1 }))
            .Add(new FollowInputPointer { targetSurface = surface, targetOffset = Vector3.Up });
        _rig.Play();
        _rig.Drag(LevelRig.Centre, LevelRig.Centre + new Vector2(100, 0));
        // The pointer moves back after the drag has let go, so a follower that still listened
        // would return to the middle. It must stay at (1, 1, -0.5): x from the drag, y from the
        // upward offset, z on the front face of a surface one unit thick.
        _rig.MoveTo(LevelRig.Centre);
        Assert.True(Vector3.Distance(new(1, 1, -0.5f), follower.Transform.Position) < 0.01f);
    }

    /// <summary>
    /// A hit is reported for a listed solid wall, or for a listed trigger when triggers are
    /// included. In the second row the ball meets the same wall, but the list names a box at x = 9,
    /// out of its path.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 1)]
    [InlineData(false, false, false, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, true, 1)]
    public void ALaunchedBodyReportsOnlyTheContactsAskedFor(bool isTrigger, bool includeTriggers, bool listed, int expected)
    {
        var wall = _rig.Box(new(0, 0, 3));
        wall.IsTrigger = isTrigger;
        var ball = _rig.Object("Ball");
        ball.Add<SphereCollider>();
        ball.Add(new Engine.Body { IsKinematic = true, UseGravity = false, Mass = 5 });
        ball.Add(new PhysicsLauncher { launchOnStart = true });
        var check = ball.Add(new CollisionCheck
        {
            colliders = [listed ? wall : _rig.Box(new(9, 0, 0))],
            includeTriggers = includeTriggers,
            disableAfterCollision = true,
        });
        _rig.Note(check.onCollision, "hit");
        _rig.Play();
        _rig.Run(0.5f);
        Assert.Equal(expected, _rig.Notes.Count);
        // disableAfterCollision switches the check off after a reported hit only, so it must still
        // be enabled where nothing was expected.
        Assert.Equal(expected == 0, check.Enabled);
    }
}
