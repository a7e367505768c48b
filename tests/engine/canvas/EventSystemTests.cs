/*
 * Plays pointer input through a sandboxed app and checks which canvas controls answer it. A test
 * builds controls on the shared canvas, sends taps, presses or drags through the sandbox, and then
 * reads the controls' own state or the click count that AddButton wires up. Puppet replaces the
 * mouse for one test, and DebugWindow redraws its controls from its update for another.
 */
namespace Pellan.Tests;

public sealed class EventSystemTests : IDisposable
{
    static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// Field initialisers run in textual order, so the sandbox is running before the canvas is
    /// created in it.
    /// </summary>
    readonly Sandbox _app = new();
    readonly RectTransform _canvas = Ui.Canvas("Canvas");
    int _clicks;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a cover that lets rays through", 1)]
    [InlineData("a cover on a lower canvas", 1)]
    [InlineData("a later sibling", 0)]
    [InlineData("a locked group", 0)]
    [InlineData("a mask", 0)]
    [InlineData("no scale", 0)]
    [InlineData("a disabled event system", 0)]
    public void WhatKeepsAClickFromAButton(string obstacle, int clicks)
    {
        var holder = _canvas.Panel("Holder");
        AddButton(holder);
        // "nothing" has no case here: it shows that the bare button does click at Middle, without
        // which the rows expecting 0 would prove little.
        switch (obstacle)
        {
            case "a cover that lets rays through": _canvas.Dimmer().Owner.Add(new CanvasGroup { BlocksRays = false }); break;
            case "a cover on a lower canvas": Ui.Canvas("Lower", -1).Dimmer(); break;
            case "a later sibling": _canvas.Dimmer(); break;
            case "a locked group": holder.Owner.Add(new CanvasGroup { Interactable = false }); break;
            // The holder shrinks to 20 by 20 and moves 50 aside, so its mask no longer reaches
            // Middle, although the button itself would.
            case "a mask": holder.Sized(20, 20).Moved(50, 0).Owner.Add<Mask>(); break;
            case "no scale": holder.LocalScale = Vector3.Zero; break;
            case "a disabled event system": EventSystem.Current.Enabled = false; break;
        }

        _app.Tap(Middle);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void APressThatEndsElsewhereOrLosesItsButtonIsNoClick()
    {
        var button = AddButton(_canvas);
        _app.Press(Middle);
        Assert.True(button.IsPressed && InterfacePresses.At(_app.Pointer) == PressTaker.Interface);
        // The button is left while still held, so the release happens over empty canvas: no click,
        // and the pointer reads as the world's again.
        _app.MoveTo(Vector2.One);
        _app.Release();
        Assert.False(button.IsPressed || InterfacePresses.At(_app.Pointer) != PressTaker.World);

        _app.Press(Middle);
        // The pressed button is destroyed before the release, which must then cope with a press
        // whose owner is gone.
        button.Owner.DestroyNow();
        _app.Release();

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItSpringsBack()
    {
        var list = _canvas.ScrollList("List").Sized(400, 260);
        // ToList creates the six rows once; a lazy sequence would add new buttons whenever it was
        // enumerated.
        var rows = Enumerable.Range(0, 6).Select(_ => AddButton(list.Content)).ToList();
        _app.Step();
        Assert.False(CanvasRays.IsVisible(rows[5].RectTransform));

        // The drag starts on a row and pulls past the end of the list. Two seconds later the
        // offset must have come back to MaxOffset, with the row under the press unclicked.
        _app.Drag(Middle, Middle + new Vector2(0, 400));
        _app.Run(2);

        Assert.Equal(0, _clicks);
        Assert.Equal(list.MaxOffset, list.Offset, 0.01f);
        Assert.True(CanvasRays.IsVisible(rows[5].RectTransform));
        _app.Tap(rows[5].RectTransform.ScreenRect.Center);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASlidersHandleFollowsThePointerToItsEnd(bool vertical)
    {
        var slider = _canvas.Slider("Slider", vertical: vertical);
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;

        // The handle ends under the pointer, so 71 units from Middle give 0.75. If Middle is the
        // half-way value, a quarter is 71 and each half 142, which puts the later drag of 260 past
        // the end, where the value stops at 0.
        _app.Drag(Middle, Middle + 71 * along);
        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.True(Vector2.Distance(_app.Pointer, slider.Handle!.Position.XY) < 0.01f);
        // The pointer glides back with no button held, so the value must stay where the drag left
        // it.
        _app.Glide(Middle, 0.1f);
        Assert.Equal(0.75f, slider.Value, 0.001f);
        _app.Drag(Middle, Middle - 260 * along);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void AReplacedInputPressesAndTheMouseDoesNot()
    {
        AddButton(_canvas);
        var puppet = EventSystem.Current.Owner.Add<Puppet>();
        puppet.Owner.Add(new InputModule { InputOverride = puppet });
        // This tap goes through the sandbox's mouse, which the module no longer reads once it has
        // an override.
        _app.Tap(Middle);
        Assert.Equal(0, _clicks);

        // With Time.Frame at 50, PressAt is 51: the puppet reports down and held in frame 51 and
        // up in frame 52, and the two steps cover both.
        puppet.PressAt = Time.Frame + 1;
        _app.Step(2);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AButtonInTheWorldIsPressedWhereTheCameraSeesIt()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        var canvas = Model.New("Wall").At(new(1, 1, 6)).Turn(y: 30).WorldCanvas("Screen", default, new(340, 80), metresWide: 1);
        // The centre is read while the camera faces the wall, and stays a fixed screen point. Of
        // the three taps only the second clicks: Middle misses the button, and after the half turn
        // the camera no longer sees it.
        var seenAt = AddButton(canvas).RectTransform.ScreenRect.Center;

        _app.Tap(Middle);
        _app.Tap(seenAt);
        camera.Transform.Turn(y: 180);
        _app.Tap(seenAt);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ACopyHasControlsOfItsOwn()
    {
        var original = _canvas.Switch("Switch").Top(100);
        var copy = original.Copy(_canvas).Center();

        // The copy sits at Middle and the original near the top, so a tap that also flipped the
        // original would mean the two share state.
        _app.Tap(Middle);
        _app.Run(0.5f);

        Assert.Equal((false, true), (original.IsOn, copy.IsOn));
        Assert.True(original.Require<SwitchLook>().Knob.Position.X < copy.Require<SwitchLook>().Knob.Position.X);
    }

    [Fact]
    public void TheDebugWindowAnswersWhileItIsAskedFor()
    {
        var window = _canvas.Owner.Add<DebugWindow>();
        _app.Step();

        _app.Tap(Scenes.Find<Button>()!.RectTransform.ScreenRect.Center);
        // The slider is drawn only while IsOn is true, so a frame must pass after the toggle
        // before it can be found. A tap on its centre then gives 50 of 0 to 100.
        _app.Step();
        _app.Tap(Scenes.Find<Slider>()!.RectTransform.ScreenRect.Center);
        _app.Step();
        Assert.Equal((true, 50f), (window.IsOn, window.Speed));

        window.Enabled = false;
        // The pointer still rests where the slider was. Once the disabled window has gone a frame
        // without drawing, that spot must belong to the world.
        _app.Step();
        Assert.Equal(PressTaker.World, InterfacePresses.At(_app.Pointer));
    }

    Button AddButton(Component parent)
    {
        var button = parent.PillButton<Button>("Button", "OK");
        button.OnClick.Add(() => _clicks++);
        return button;
    }

    sealed class Puppet : InterfaceInput
    {
        /// <summary>
        /// A negative start keeps the puppet silent until a test picks a frame.
        /// </summary>
        public int PressAt = -10;

        public override Vector2 MousePosition => Middle;

        public override bool GetMouseButtonDown(int button) => Time.Frame == PressAt;

        public override bool GetMouseButton(int button) => Time.Frame == PressAt;

        public override bool GetMouseButtonUp(int button) => Time.Frame == PressAt + 1;
    }

    sealed class DebugWindow : Component
    {
        public bool IsOn;
        public float Speed;

        protected override void OnUpdate()
        {
            DebugGui.Window(new(1, 1, 200, 150), "Options");
            // The current value goes in and the new one comes back, so the component, not the
            // window, keeps the state between frames.
            IsOn = DebugGui.Toggle(IsOn, "Smooth");
            if (IsOn)
                Speed = DebugGui.Slider(Speed, 0, 100);
        }
    }
}
