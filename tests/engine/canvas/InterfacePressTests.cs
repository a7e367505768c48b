/*
 * Checks who gets a press when controls rest, move, appear or vanish around it. The constructor
 * puts a ball in front of the camera, behind the canvas, so a press at Middle reaches the ball's
 * Listener unless the interface keeps it. The tests then compare two sides: `_clicks`, raised by
 * the buttons and handlers made here, and the Listener's two flags, which record collider messages
 * and raw input separately. Hold wraps a press and release around whatever a case does in between.
 */
namespace Pellan.Tests;

// A press belongs to the control under it only if the control, and all that holds it, stood still and had been seen when the
// press began. Otherwise nobody takes it: neither the control nor the world behind it, which hears a press only where the
// interface has nothing to take.
public sealed class InterfacePressTests : IDisposable
{
    static readonly Vector2 Middle = new(270, 480);

    readonly Sandbox _app = new();
    readonly RectTransform _canvas = Ui.Canvas("Canvas");
    readonly Listener _world;
    int _clicks;

    public InterfacePressTests()
    {
        // The camera stands ten units back from the ball at the origin, so a ray through Middle
        // meets the ball.
        new SceneObject("Camera").Add<Camera>().Transform.Position = new(0, 0, -10);
        _world = new SceneObject("Ball").Add<Listener>();
        _world.Owner.Add<SphereCollider>();
        // One frame passes before the test body, so the ball and camera are in place when the
        // first press comes.
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("a button at rest", 1, false)]
    [InlineData("no button", 0, true)]
    [InlineData("a button sliding into place", 0, false)]
    [InlineData("a button whose panel grows in", 0, false)]
    [InlineData("a button whose panel says it is moving", 0, false)]
    [InlineData("a button that pulses where it stands", 1, false)]
    [InlineData("a button that shows during the press", 0, true)]
    [InlineData("a button that goes before the next press", 1, true)]
    public void WhoTakesAPress(string setting, int clicks, bool worldHears)
    {
        // The panel takes no press itself, as the "no button" row shows by expecting the world to
        // hear.
        var panel = _canvas.Panel("Panel");
        switch (setting)
        {
            case "a button at rest":
                AddButton(panel);
                _app.Tap(Middle);
                break;
            case "no button":
                _app.Tap(Middle);
                break;
            case "a button sliding into place":
                // The tween lasts a second and moves the button only 20, so the tap comes while
                // the button still lies under Middle. The refusal is due to its movement, not to a
                // miss.
                Tween.To(AddButton(panel).RectTransform, Properties.AnchoredPosition, new Vector2(20, 0), 1);
                _app.Tap(Middle);
                break;
            case "a button whose panel grows in":
                AddButton(panel);
                // Here the scale of the holder changes, once and for a second; the button does not
                // move within it, yet the press is refused because its parent is in motion.
                Tween.LocalScale(panel, Vector3.One * 1.2f, 1);
                _app.Tap(Middle);
                break;
            case "a button whose panel says it is moving":
                AddButton(panel);
                panel.Owner.Add<Moving>();
                _app.Tap(Middle);
                break;
            case "a button that pulses where it stands":
                // A looping scale of the button itself does not count as movement into place, so
                // this tap clicks, unlike the one under a growing panel.
                Tween.To(AddButton(panel).Transform, Properties.LocalScale, Vector3.One * 1.1f, 0.5f, loop: TweenLoop.PingPong);
                _app.Tap(Middle);
                break;
            case "a button that shows during the press":
                // The press begins over nothing and goes to the world. The button that then
                // appears under it sees the release but not the start, so it must not click.
                _app.Press(Middle);
                AddButton(panel);
                _app.Run(0.5f);
                _app.Release();
                break;
            case "a button that goes before the next press":
                var button = AddButton(panel);
                _app.Tap(Middle);
                // The first tap gives the one click. The second finds the button inactive and
                // falls through to the ball, so this row expects both a click and a world that
                // heard.
                button.Owner.SetActive(false);
                _app.Tap(Middle);
                break;
        }

        // Both Listener flags are compared with the same value: the collider and the raw input
        // must agree on whether the world got the press.
        Assert.Equal((clicks, worldHears, worldHears), (_clicks, _world.Pressed, _world.Heard));
    }

    // However long a press is held, and whatever moves under it, it stays whose it was as it began: a control that settles under a
    // press that began as nobody's does not answer its release, and the world hears neither the drag nor the release of a press
    // that the interface took.
    [Theory]
    [InlineData("a button sliding into place, held until it settles", 0)]
    [InlineData("a button at rest that slides away under the held press", 0)]
    [InlineData("a button at rest whose panel begins to leave under the held press", 0)]
    [InlineData("a press handler sliding into place, held until it settles", 0)]
    [InlineData("a drag handler sliding into place, dragged once it settles", 0)]
    [InlineData("a drag handler at rest, dragged", 1)]
    [InlineData("a press handler on a canvas in the world", 1)]
    public void APressStaysWhoseItWasAsItBegan(string setting, int answers)
    {
        var panel = _canvas.Panel("Panel");
        var slideIn = new Vector2(20, 0);
        switch (setting)
        {
            case "a button sliding into place, held until it settles":
                Tween.To(AddButton(panel).RectTransform, Properties.AnchoredPosition, slideIn, 1);
                // The slide takes 1 second and the hold 1.5, so the button is at rest again when
                // the release comes. It still must not click, because it was moving when the press
                // began.
                Hold(() => _app.Run(1.5f));
                break;
            case "a button at rest that slides away under the held press":
                var leaving = AddButton(panel);
                Hold(() =>
                {
                    // The button leaves in 0.3 seconds and the hold lasts 0.6, so it has gone from
                    // under the pointer before the release.
                    Tween.To(leaving.RectTransform, Properties.AnchoredPosition, new Vector2(0, 600), 0.3f);
                    _app.Run(0.6f);
                });
                break;
            case "a button at rest whose panel begins to leave under the held press":
                AddButton(panel);
                Hold(() =>
                {
                    Tween.LocalScale(panel, Vector3.One * 0.5f, 1);
                    // The release comes 0.2 seconds into a one second shrink: the button was at
                    // rest at the press but its panel is moving at the end, and that alone cancels
                    // the click.
                    _app.Run(0.2f);
                });
                break;
            case "a press handler sliding into place, held until it settles":
                Tween.To(AddHandler(panel), Properties.AnchoredPosition, slideIn, 1);
                Hold(() => _app.Run(1.5f));
                break;
            case "a drag handler sliding into place, dragged once it settles":
                Tween.To(AddHandler(panel, drags: true), Properties.AnchoredPosition, slideIn, 1);
                Hold(() =>
                {
                    _app.Run(1.5f);
                    // The pointer moves only after the handler has settled, so a drag judged by
                    // the present state would start here. It must not, since the press began as
                    // nobody's.
                    _app.Glide(Middle + new Vector2(0, 200), 0.3f);
                });
                break;
            case "a drag handler at rest, dragged":
                AddHandler(panel, drags: true);
                Hold(() => _app.Glide(Middle + new Vector2(0, 200), 0.3f));
                break;
            case "a press handler on a canvas in the world":
                // The wall stands at -2, between the camera at -10 and the ball at 0, so a canvas
                // in the world must also keep the press from what lies behind it.
                AddHandler(Model.New("Wall").At(new(0, 0, -2)).WorldCanvas("Screen", default, new(340, 340), metresWide: 2));
                Hold(() => _app.Run(0.2f));
                break;
        }

        // The world must stay silent in all the rows, also where the answer count is 0: a refused
        // press does not pass through to it.
        Assert.Equal((answers, false, false), (_clicks, _world.Pressed, _world.Heard));
    }

    [Fact]
    public void AGamePointerReadsWhoTookThePressAsItBeganNotWhatLiesThereLater()
    {
        // The press reaches the handler first, which goes at once; the game's pointer reads the press later in the same frame.
        var vanishing = AddHandler(_canvas);
        _clicks = 0;
        var probe = new SceneObject("Probe").Add<Probe>();
        // The pointer is set before the next frame runs, because the probe's update uses it
        // without a null check.
        probe.pointer = probe.Owner.Add<InputPointerBase>();
        _app.Step();
        // A second handler on the same face hides it as soon as the press arrives. By the time the
        // probe asks, nothing lies under the pointer, so only a record of how the press began can
        // give the right answer.
        var once = vanishing.Owner.Add<PressHandler>();
        once.Answered = () => vanishing.Owner.SetActive(false);

        _app.Tap(Middle);

        // This shows that the handler did receive the press; otherwise the silence checked next
        // could have another cause.
        Assert.False(vanishing.Owner.ActiveSelf);
        Assert.False(probe.Heard || _world.Pressed || _world.Heard);
    }

    sealed class Probe : Component
    {
        public InputPointerBase pointer = null!;

        public bool Heard { get; private set; }

        /// <summary>
        /// The flag only ever turns on, so a single frame that reads the press as the game's is
        /// enough to fail the test.
        /// </summary>
        protected override void OnUpdate() => Heard |= pointer.IsPressedClearOfInterface();
    }

    [Theory]
    [InlineData("nothing", false, false)]
    [InlineData("a plain card", true, false)]
    [InlineData("a button", true, true)]
    public void AGamePointerTellsWhatOfTheInterfaceLiesUnderItNow(string under, bool overInterface, bool overControl)
    {
        if (under == "a plain card")
            _canvas.Panel("Card").Sized(300, 300).Owner.Add(new Image { Color = Color.White });
        else if (under == "a button")
            AddButton(_canvas);
        var pointer = new SceneObject("Pointer").Add<InputPointerBase>();
        _app.Step();
        _app.Press(Middle);

        Assert.Equal((overInterface, overControl), (pointer.IsPointerOverUI(), pointer.IsPointerOverInteractableUI()));
        // The manager's own check must agree with the pointer component about the same spot.
        Assert.Equal(overInterface, MetaGameManager.IsPointerOverUIObject());
        _app.Release();
    }

    void Hold(Action meanwhile)
    {
        _app.Press(Middle);
        meanwhile();
        _app.Release();
    }

    [Fact]
    public void ATouchTheInterfaceTakesIsNotAmongTheGamesTouches()
    {
        AddButton(_canvas);
        // The button needs a frame on screen before the touch, since a press on a control not yet
        // seen is refused.
        _app.Step();
        Input.PostTouch(1, true, Middle);
        // The second finger lands away from the button, so it alone is left for the game. It is
        // then found at index 0 although its finger number is 2: the index counts the remaining
        // touches, not fingers.
        Input.PostTouch(2, true, new(40, 40));
        _app.Step();

        Assert.Equal(1, Input.TouchCount);
        Assert.Equal(2, Input.GetTouch(0).Finger);
    }

    Button AddButton(Component parent)
    {
        var button = parent.PillButton<Button>("Button", "OK");
        button.OnClick.Add(() => _clicks++);
        return button;
    }

    /// <summary>A face that answers the pointer without being a control: at the press, or at the start of a drag.</summary>
    RectTransform AddHandler(Component parent, bool drags = false)
    {
        var face = parent.Plate(Color.White).Sized(300, 300);
        // A plate lets rays through unless told otherwise, so without this the handler would get
        // no press.
        face.RayTarget = true;
        Action answered = () => _clicks++;
        if (drags)
            face.Owner.Add(new DragHandler { Answered = answered });
        else
            face.Owner.Add(new PressHandler { Answered = answered });
        return face.RectTransform;
    }

    sealed class PressHandler : Component, IPointerDownHandler
    {
        public Action Answered = static () => { };

        public void OnPointerDown(PointerEvent pointer) => Answered();
    }

    sealed class DragHandler : Component, IBeginDragHandler, IDragHandler
    {
        public Action Answered = static () => { };

        /// <summary>
        /// Only the start of the drag is counted, so a drag over many frames still adds one.
        /// </summary>
        public void OnBeginDrag(PointerEvent pointer) => Answered();

        public void OnDrag(PointerEvent pointer) { }
    }

    sealed class Moving : Component, ISettling
    {
        /// <summary>
        /// Reports unsettled for as long as it exists, which makes its panel count as moving
        /// although nothing on it changes.
        /// </summary>
        public bool? IsSettled => false;
    }

    /// <summary>Something in the world: what the engine delivers to its collider, and what game code reads of the input.</summary>
    sealed class Listener : Component, IMessageReceiver
    {
        public bool Pressed { get; private set; }

        public bool Heard { get; private set; }

        public void OnMessage(string message, object? argument) =>
            Pressed |= message is ColliderPresses.Down or ColliderPresses.Drag or ColliderPresses.Up;

        /// <summary>
        /// Reads the input as game code would, apart from the collider messages, so it also notices
        /// a press that leaks out without hitting the ball.
        /// </summary>
        protected override void OnUpdate() =>
            Heard |= Input.GetMouseButtonDown() || Input.GetMouseButton() || Input.GetMouseButtonUp();
    }
}
