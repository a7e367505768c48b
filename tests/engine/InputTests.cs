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

    /// <summary>A key whose press the interface answered is not heard by the game until it is let go; the next press is.</summary>
    [Fact]
    public void AKeyThatTheInterfaceTookIsNotHeardUntilItIsLetGo()
    {
        using var app = new Sandbox();
        Input.PostKey(Key.Space, true);
        app.Step();
        Input.TakeKey(Key.Space);
        Assert.Equal((false, false, true), (Input.GetKeyDown(Key.Space), Input.GetKey(Key.Space), Input.InterfaceKeyDown(Key.Space)));
        app.Step();
        Assert.False(Input.GetKey(Key.Space));

        Input.PostKey(Key.Space, false);
        Input.PostKey(Key.Space, true);
        app.Step(2);
        Assert.True(Input.GetKeyDown(Key.Space));
    }
}
