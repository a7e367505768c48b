/*
 * Checks for a range of level actions that a gesture starting on a dialog's backdrop leaves them
 * alone, while the same gesture works once the dialog is gone. Build sets up one small level per
 * gesture name and returns two delegates: Perform makes the pointer movement and Acted tells
 * whether the level responded. The main test calls both of them twice, before and after hiding the
 * dialog. A separate test covers the reverse case, a drag begun in the world that passes under a
 * button.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

// A gesture belongs to the level only when it begins where the interface would let a press through to the world: one that
// begins on a dialog's backdrop is the dialog's, whatever the action behind it waits for.
public sealed class CoveredPressTests : IDisposable
{
    static readonly Vector2 Centre = LevelRig.Centre, Right = new(200, 0), Down = new(0, -100);

    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("grab an item to drop")]
    [InlineData("grab a carried object")]
    [InlineData("connect a pair")]
    [InlineData("paint")]
    [InlineData("swipe to go on")]
    [InlineData("swipe a timeline on")]
    [InlineData("tap a timeline on")]
    [InlineData("hold a timeline on")]
    [InlineData("hold for the right moment")]
    [InlineData("pull a slingshot")]
    [InlineData("aim")]
    [InlineData("press a key")]
    [InlineData("move the hand that follows")]
    public void AGestureThatBeginsOnADialogIsNotTheLevels(string gesture)
    {
        var (perform, acted) = Build(gesture);
        var dialog = Ui.Canvas("Dialog", 1);
        dialog.Dimmer();
        _rig.Play();

        perform();
        _rig.Run(0.5f);
        Assert.False(acted());

        // The second round guards the first: without it, a gesture that never worked at all would
        // also pass as "not acted".
        dialog.Owner.SetActive(false);
        perform();
        _rig.Run(0.5f);
        Assert.True(acted());
    }

    [Fact]
    public void ADragThatBeganInTheWorldGoesOnUnderAButton()
    {
        var item = _rig.Box().Owner.Add(new DragDropItem { snapTime = 2 });
        _rig.Add(new ActionDragDrop { items = [item] });
        var button = _rig.Control(new Button(), Right);
        _rig.Play();

        _rig.Press(Centre);
        // The button sits 200 pixels right of the centre, which is 2 units in the world, so the
        // item has to follow the pointer all the way under it.
        _rig.Glide(_rig.At(button), 0.2f);
        Assert.Equal(2, item.Transform.Position.X, 0.05f);
        _rig.Release();
    }

    (Action Perform, Func<bool> Acted) Build(string gesture)
    {
        // Reads the result at the time of the call; for gestures that complete their action, the
        // end of the level is the sign that they worked.
        Func<bool> ends = () => _rig.Result == LevelResult.Succeed;
        switch (gesture)
        {
            case "grab an item to drop":
                {
                    var target = _rig.Box(new(2, 0, 1));
                    var item = _rig.Box().Owner.Add(new DragDropItem { dropTargets = [target.Transform] });
                    _rig.Add(new ActionDragDrop { items = [item] });
                    return (() => _rig.Drag(Centre, _rig.At(target)), ends);
                }
            case "grab a carried object":
                {
                    // A wait of -1 doesn't run out, so the level stays open while the tool is
                    // dragged.
                    var action = _rig.Add(new ActionWait { wait = -1 });
                    var tool = _rig.Box(new(0, 0, -3), action).Owner.Add(new ActionInputObject());
                    tool.pointerTransform = _rig.Object("Tip", new(0, 0, -2), tool).Transform;
                    // The drag covers 2 units; requiring more than 1 tells a carried tool from one
                    // that hardly moved.
                    return (() => _rig.Drag(Centre, Centre + Right), () => tool.Transform.Position.X > 1);
                }
            case "connect a pair":
                {
                    var puzzle = _rig.Add(new ActionConnectPuzzle());
                    // Start and end lie 2 units either side of the centre, so the stroke has to
                    // begin at the one and finish at the other to connect them.
                    var (start, end) = (_rig.Box(new(-2, 0, 0), puzzle), _rig.Box(new(2, 0, 0), puzzle));
                    _rig.Object("Pair", parent: puzzle).Add(new ConnectPuzzleItem { start = start, end = end });
                    return (() => _rig.Drag(_rig.At(start), _rig.At(end), seconds: 0), ends);
                }
            case "paint":
                {
                    // Without a success condition painting can't end the level, so the proof is
                    // taken from the surface's pixels instead.
                    var paint = _rig.Add(new ActionPaint { successConditions = ActionPaint.SuccessConditions.None });
                    var white = new Texture(100, 10);
                    white.Pixels.AsSpan().Fill(byte.MaxValue);
                    var surface = _rig.Object("Surface", parent: paint).Add(new PaintManager { Source = white });
                    surface.Transform.LocalScale = new(4, 0.4f, 1);
                    var brush = paint.Owner.Add(new PaintController { BrushColor = new(1, 0, 0), BrushRadius = 8 });
                    paint.Owner.Add(new PaintInputController { Controller = brush, Surfaces = [surface] });
                    // The surface is 4 units wide, or 400 pixels on screen, and the stroke crosses
                    // all of it; texel (50, 5) is the middle of the 100 by 10 texture and lies on
                    // its path.
                    return (() => _rig.Drag(Centre - Right, Centre + Right), () => surface.Texture[50, 5] != Color.White);
                }
            case "swipe to go on":
                _rig.Add(new ActionWaitForInput { touchOrMouse = ActionWaitForInput.TouchAction.SwipeLeft });
                return (() => _rig.Drag(Centre, Centre - Right, 0.3f), ends);
            case "swipe a timeline on":
                {
                    Director timeline = _rig.Timeline(0.2);
                    _rig.Add(new ActionTapSwipePress { gameMechanic = ActionTapSwipePress.GameMechanic.Swipe, activeTimeline = timeline });
                    // A swipe may move the timeline only a little, so any time above zero counts.
                    return (() => _rig.Drag(Centre, Centre + Right), () => timeline.Time > 0);
                }
            case "tap a timeline on":
            // Both gestures use the same 0.3 s hold and differ only in the mechanic chosen from
            // the first word of the name. The timeline lasts 5 s, so it is still under way when
            // its time is read.
            case "hold a timeline on":
                {
                    Director timeline = _rig.Timeline(5);
                    var mechanic = gesture.StartsWith("tap") ? ActionTapSwipePress.GameMechanic.Tap : ActionTapSwipePress.GameMechanic.Press;
                    _rig.Add(new ActionTapSwipePress { gameMechanic = mechanic, activeTimeline = timeline });
                    return (() => _rig.Hold(0.3f), () => timeline.Time > 0);
                }
            case "hold for the right moment":
                {
                    var timing = _rig.Add(new ActionPressTiming { pressTimeline = _rig.Timeline(5) });
                    return (() => _rig.Hold(0.3f), () => timing.GetProgress() > 0);
                }
            case "pull a slingshot":
                {
                    var weapon = _rig.Object("Weapon").Transform;
                    var shot = _rig.Box(parent: weapon).Owner.Add(new Body { IsKinematic = true, UseGravity = false });
                    _rig.Add(new ActionSlingshot { weapon = weapon, slingObject = shot, shots = 1, force = 10, shotDuration = 0.6f });
                    // The weapon starts level with Forward.Y at 0, and a straight downward pull
                    // tilts it.
                    return (() => _rig.Drag(Centre, Centre + Down), () => weapon.Forward.Y != 0);
                }
            case "aim":
                {
                    var aim = _rig.Add(new ActionAimRelease { targetOverlay = RectTransform.Create("Crosshair", _rig.Canvas) });
                    _rig.Box(new(2, 0, 0), aim).Owner.Add<AimReleaseTarget>();
                    _rig.Note(aim.onDragBegin, "aimed");
                    // The start of the aiming drag is what counts here, so no shot needs to reach
                    // the target.
                    return (() => _rig.Drag(Centre, Centre + Right), () => _rig.Notes.Contains("aimed"));
                }
            case "press a key":
                {
                    var output = _rig.Object("Output").Add<WorldLabel>();
                    // The empty fill character keeps padding out of the output, which can then be
                    // compared with the bare letter.
                    var entry = _rig.Add(new ActionEntry { fillCharacter = "", output3d = output });
                    var cap = _rig.Box(parent: entry).Owner;
                    // The cap's name is the character it types; the box is at the origin, under
                    // the screen centre where the hold lands.
                    cap.Name = "a";
                    cap.Add(new EntryCharacter { is3D = true });
                    return (() => _rig.Hold(0.1f), () => output.Text == "a");
                }
            case "move the hand that follows":
                {
                    var action = _rig.Add(new ActionWait { wait = -1 });
                    var board = _rig.Box(new(0, 0, 1));
                    var hand = _rig.Object("Hand", parent: action).Add(new FollowInputPointer { targetSurface = board });
                    _rig.Note(hand.onPress, "pressed");
                    // The board is one unit wide and ends at x = 0.5, while the drag goes on to 2.
                    // The limit of 0.4 therefore asks for a hand that followed nearly to the edge,
                    // and the note for a press that reached it.
                    return (() => _rig.Drag(Centre, Centre + Right), () => _rig.Notes.Contains("pressed") && hand.Transform.Position.X > 0.4f);
                }
        }
        // A misspelt name in the test data fails loudly here instead of testing nothing.
        throw new ArgumentException(gesture);
    }
}
