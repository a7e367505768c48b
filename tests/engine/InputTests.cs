namespace Pellan.Tests;

public class InputTests
{
    [Fact]
    public void InstantClicksArriveOnConsecutiveFramesWithTheirOwnPositions()
    {
        using var app = new Sandbox();
        for (int click = 0; click < 20; click++)
        {
            Input.PostMouseButton(0, true, new(click, 1));
            Input.PostMouseMove(new(click, 2));
            Input.PostMouseButton(0, false, new(click, 3));
        }

        for (int click = 0; click < 20; click++)
        {
            app.Step();
            Assert.True(Input.GetMouseButtonDown());
            Assert.Equal((new Vector2(click, 1), TouchPhase.Began), (Input.MousePosition, Input.GetTouch(0).Phase));
            app.Step();
            Assert.True(Input.GetMouseButtonUp());
            Assert.Equal((new Vector2(click, 3), TouchPhase.Ended), (Input.MousePosition, Input.GetTouch(0).Phase));
        }
    }

    [Fact]
    public void OnlyTheFirstFingerIsTheMouse()
    {
        using var app = new Sandbox();
        Input.PostTouch(7, true, new(10, 10));
        Input.PostTouch(8, true, new(90, 90));
        app.Step();
        Input.PostTouch(8, false, new(80, 80));
        app.Step();
        Assert.Equal((2, true, new Vector2(10, 10)), (Input.TouchCount, Input.GetMouseButton(), Input.MousePosition));
    }

    /// <summary>
    /// The interface is asked about a key once, as it goes down, before anything updates, and carries out its answer once; the game
    /// hears nothing of a key that it took, down, held or among any key, until it is let go. The next press is judged afresh.
    /// </summary>
    [Fact]
    public void AKeyThatTheInterfaceTookIsNotHeardUntilItIsLetGo()
    {
        using var app = new Sandbox();
        bool takes = true;
        int asked = 0, answered = 0;
        InterfaceKeys.Answerer = key =>
        {
            asked++;
            return key == Key.Space && takes ? () => answered++ : null;
        };
        var heard = new SceneObject("Game").Add<KeyListener>();

        Input.PostKey(Key.Space, true);
        app.Step();
        Assert.Equal((false, false, false, true), (heard.Down, heard.Held, Input.AnyKeyDown, Input.InterfaceKeyDown(Key.Space)));
        app.Step();
        Assert.Equal((1, 1, false), (asked, answered, heard.Held));

        takes = false;
        Input.PostKey(Key.Space, false);
        Input.PostKey(Key.Space, true);
        app.Step(2);
        Assert.Equal((2, 1, true, true), (asked, answered, heard.Down, heard.Held));
    }

    sealed class KeyListener : Component
    {
        public bool Down { get; private set; }

        public bool Held { get; private set; }

        protected override void OnUpdate() => (Down, Held) = (Input.GetKeyDown(Key.Space), Input.GetKey(Key.Space));
    }
}
