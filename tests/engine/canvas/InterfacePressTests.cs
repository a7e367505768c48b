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
        new SceneObject("Camera").Add<Camera>().Transform.Position = new(0, 0, -10);
        _world = new SceneObject("Ball").Add<Listener>();
        _world.Owner.Add<SphereCollider>();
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
                Tween.To(AddButton(panel).RectTransform, Properties.AnchoredPosition, new Vector2(20, 0), 1);
                _app.Tap(Middle);
                break;
            case "a button whose panel grows in":
                AddButton(panel);
                Tween.LocalScale(panel, Vector3.One * 1.2f, 1);
                _app.Tap(Middle);
                break;
            case "a button whose panel says it is moving":
                AddButton(panel);
                panel.Owner.Add<Moving>();
                _app.Tap(Middle);
                break;
            case "a button that pulses where it stands":
                Tween.To(AddButton(panel).Transform, Properties.LocalScale, Vector3.One * 1.1f, 0.5f, loop: TweenLoop.PingPong);
                _app.Tap(Middle);
                break;
            case "a button that shows during the press":
                _app.Press(Middle);
                AddButton(panel);
                _app.Run(0.5f);
                _app.Release();
                break;
            case "a button that goes before the next press":
                var button = AddButton(panel);
                _app.Tap(Middle);
                button.Owner.SetActive(false);
                _app.Tap(Middle);
                break;
        }

        Assert.Equal((clicks, worldHears, worldHears), (_clicks, _world.Pressed, _world.Heard));
    }

    [Fact]
    public void ATouchTheInterfaceTakesIsNotAmongTheGamesTouches()
    {
        AddButton(_canvas);
        _app.Step();
        Input.PostTouch(1, true, Middle);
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

    sealed class Moving : Component, ISettling
    {
        public bool? IsSettled => false;
    }

    /// <summary>Something in the world: what the engine delivers to its collider, and what game code reads of the input.</summary>
    sealed class Listener : Component, IMessageReceiver
    {
        public bool Pressed { get; private set; }

        public bool Heard { get; private set; }

        public void OnMessage(string message, object? argument) => Pressed |= message == ColliderPresses.Down;

        protected override void OnUpdate() => Heard |= Input.GetMouseButtonDown();
    }
}
