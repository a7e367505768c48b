namespace Pellan.Tests;

// The gallery fails for these, so each must be found where it is, and only there.
public sealed class LegibilityTests : IDisposable
{
    readonly Sandbox _app = new();
    readonly RectTransform _canvas;
    readonly Legibility _watch = new() { Subject = "here" };

    public LegibilityTests()
    {
        new SceneObject("Camera").Add<Camera>().Transform.Position = new(0, 0, -10);
        _canvas = Ui.Canvas("Canvas");
        _canvas.Caption("Below", 28).Center(0, 100);
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("apart", null)]
    [InlineData("across", "\"Above\" is drawn over \"Below\"")]
    [InlineData("on a card over it", null)]
    [InlineData("on a badge half over it", "\"Above\" is drawn over \"Below\"")]
    [InlineData("only for a moment", null)]
    [InlineData("passing by", null)]
    public void ATextOverAnotherIsFoundUnlessItHidesItWhollyOrIsOnItsWay(string how, string? fault)
    {
        int frames = 30;
        switch (how)
        {
            case "apart": _canvas.Caption("Above", 28).Center(0, -100); break;
            case "across": _canvas.Caption("Above", 28).Center(20, 104); break;
            case "on a card over it": _canvas.Plate(Palette.White, 8).Sized(400, 100).Center(0, 100).Caption("Above", 28); break;
            case "on a badge half over it": _canvas.Badge("Above", Palette.Purple3, 28).Center(0, 80); break;
            case "only for a moment":
                _canvas.Caption("Above", 28).Center(20, 104);
                frames = (int)(Legibility.Lasting * 60) - 2;
                break;
            case "passing by":
                var flying = _canvas.Caption("Above", 28).Center(-300, 104);
                _app.AfterFrame = () => flying.RectTransform.AnchoredPosition += new Vector2(12, 0);
                frames = 50;
                break;
        }

        Assert.Equal(fault == null ? [] : [$"here: {fault}"], Watch(frames));
    }

    [Fact]
    public void AHintMayNotCoverAControl()
    {
        var hint = GestureHint.AddTo(_canvas, Gesture.None, "Do the thing", null, null);
        hint.Owner.SetActive(true);
        var button = _canvas.PillButton<Button>("Button", "OK");
        _app.Step();
        button.RectTransform.Position = hint.caption!.Position;

        Assert.Equal(["here: the hint \"Do the thing\" covers the control Canvas/Button"], Watch(30));
        button.Interactable = false;
        Assert.Empty(Watch(30, new Legibility()));
    }

    [Fact]
    public void SpeechReadsAtLeastAsLargeAsAHint()
    {
        var far = _canvas.Panel("Far");
        var remark = Remark.In(far.Bubble("Remark", "Hello there", size: GestureHint.WordSize).Center(0, -200));
        remark.Enabled = false;
        remark.Owner.SetActive(true);
        Assert.Empty(Watch(30));

        far.LocalScale = new Vector3(0.8f);
        Assert.Equal(["here: the speech \"Hello there\" is 22 high, below a hint's 27"], Watch(30));
    }

    List<string> Watch(int frames, Legibility? watch = null)
    {
        watch ??= _watch;
        for (int i = 0; i < frames; i++)
        {
            _app.Step();
            watch.Look();
        }
        return [.. watch.Faults];
    }
}
