/*
 * Builds small scenes in a sandbox and checks what Legibility reports of them. The constructor
 * makes the main camera and a canvas with the text "Below", which several tests cover with
 * something. Watch then steps the app and looks once after each frame, and the whole list of
 * faults is compared, so one fault too many fails like one too few. A watch carries what it has
 * seen from one call to the next, so a test that looks again after a fault, or after a scene was
 * still settling, passes a new one.
 */
namespace Pellan.Tests;

// The gallery fails for these, so each must be found where it is, and only there.
public sealed class LegibilityTests : IDisposable
{
    readonly Sandbox _app = new();
    readonly RectTransform _canvas;
    /// <summary>
    /// The subject opens each report, hence the "here: " in the expected faults.
    /// </summary>
    readonly Legibility _watch = new() { Subject = "here" };

    public LegibilityTests()
    {
        // The tag lets Camera.Main find this camera, which PutFaceAt and the goal bar test rely
        // on.
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.Position = new(0, 0, -10);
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
        // Long enough for a text that stays across another to be reported, as the "across" case
        // shows.
        int frames = 30;
        switch (how)
        {
            case "apart": _canvas.Caption("Above", 28).Center(0, -100); break;
            case "across": _canvas.Caption("Above", 28).Center(20, 104); break;
            // The card is centred on "Below" and hides it wholly, so no half-covered words are
            // left to read. The badge in the next case sits 20 lower and leaves part of them
            // showing.
            case "on a card over it": _canvas.Plate(Palette.White, 8).Sized(400, 100).Center(0, 100).Caption("Above", 28); break;
            case "on a badge half over it": _canvas.Badge("Above", Palette.Purple3, 28).Center(0, 80); break;
            case "only for a moment":
                _canvas.Caption("Above", 28).Center(20, 104);
                // At 60 frames a second this stops two frames short of the time that an overlap
                // must last to count.
                frames = (int)(Legibility.Lasting * 60) - 2;
                break;
            case "passing by":
                var flying = _canvas.Caption("Above", 28).Center(-300, 104);
                // At 12 a frame the caption goes from -300 to 300 in the 50 frames, and is level
                // with the middle of "Below" after 25. It does overlap, but never rests there.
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
        // The caption needs a frame to be laid out before its position is read.
        _app.Step();
        button.RectTransform.Position = hint.caption!.Position;

        Assert.Equal(["here: the hint \"Do the thing\" covers the control Canvas/Button"], Watch(30));
        // A button that cannot be pressed is no control to keep clear. The first watch already
        // holds a fault, so a new one looks.
        button.Interactable = false;
        Assert.Empty(Watch(30, new Legibility()));
    }

    /// <summary>A hint that is left to itself moves its caption off the face; one held in place is caught.</summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(-80, true, true)]
    [InlineData(-260, true, false)]
    [InlineData(0, false, false)]
    [InlineData(-80, false, false)]
    public void AHintMayNotCoverAFace(float below, bool held, bool covers)
    {
        var hint = GestureHint.AddTo(_canvas, Gesture.None, "Do the thing", null, null);
        hint.Owner.SetActive(true);
        var person = Cast.Player();
        _app.Step();
        // Disabling the hint stops it from moving its caption, which stays drawn where the frame
        // above left it.
        hint.Enabled = !held;
        var caption = hint.caption!.ScreenRect.Center;
        // The offset is that of the caption from the middle of the face: at -80 it is 80 pixels
        // lower and still on the face, at -260 it is clear.
        PutFaceAt(person, caption - new Vector2(0, below));

        Assert.Equal(covers ? ["here: the hint \"Do the thing\" covers the face of Player"] : [], Watch(30));
        // An empty list alone would not show that a free hint moved, so its caption is compared
        // with the place noted before the face came.
        Assert.Equal(held || below < -200, hint.caption.ScreenRect.Center == caption);
    }

    [Theory]
    [InlineData("a text", 0, "here: the badge covers \"Below\"")]
    [InlineData("a face", 0, "here: the badge covers the face of Player")]
    [InlineData("a face", 150, null)]
    public void ABadgeOverTheWorldMayNotCoverATextOrAFace(string what, float aside, string? fault)
    {
        var label = _canvas.GetInChildren<Label>()!;
        if (what == "a face")
        {
            // With the text hidden, the face is the only thing that the badge can cover.
            label.Owner.SetActive(false);
            var person = Cast.Player();
            _app.Step();
            PutFaceAt(person, new(270, 600));
        }
        var effects = EffectsCamera();
        _app.Step();
        var over = what == "a face" ? new Vector2(270, 600) : label.RectTransform.ScreenRect.Center;
        var badge = effects.Transform.Ball(Palette.Yellow1, default, 1);
        // The ball is seen through the effects camera, so its place is worked out with that one
        // and not with the main camera.
        badge.Position = effects.ScreenToWorld(new(over + new Vector2(aside, 0), 0));
        LevelIntroComplete.SetLayerRecursively(badge.Owner, LevelIntroComplete.EffectsLayer);

        Assert.Equal(fault == null ? [] : [fault], Watch(30));
    }

    /// <summary>The beaming face of a finished level, shown where it would hide a text, moves to where it hides none.</summary>
    [Theory]
    [InlineData(false, "here: the badge covers \"Below\"")]
    [InlineData(true, null)]
    public void TheFaceOfAFinishedLevelFindsAPlaceThatHidesNoWords(bool findsAPlace, string? fault)
    {
        var effects = EffectsCamera();
        var emoji = Emoji.Build();
        emoji.Owner.SetActive(false);
        emoji.SetParent(effects.Transform);
        emoji.LocalPosition = new(0, 2.85f, 0.3f);
        LevelIntroComplete.SetLayerRecursively(emoji.Owner, LevelIntroComplete.EffectsLayer);
        // With ClearSpot off the face stays put and must be caught, which proves that the words
        // really are in its way in the other case.
        emoji.Require<ClearSpot>().Enabled = findsAPlace;
        _app.Step();
        var label = _canvas.GetInChildren<Label>()!;
        // The text is brought to the face, not the face to the text: the face's world position
        // goes through the effects camera to a point on the canvas.
        label.RectTransform.Position = new(effects.WorldToScreen(emoji.Find("Place")!.Position).XY, 0);
        _app.Step();
        // Shown last, so that the words are already in place when the face first wakes.
        emoji.Owner.SetActive(true);

        Assert.Equal(fault == null ? [] : [fault], Watch(60));
    }

    static Camera EffectsCamera()
    {
        var effects = CompletionScreen.EffectsCamera(Model.New("Level"));
        effects.Owner.SetActive(true);
        return effects;
    }

    /// <summary>Moves a person so that the middle of their face is at a point of the screen, as near as in a level.</summary>
    static void PutFaceAt(Person person, Vector2 point)
    {
        var face = person.Face.Skull.Bounds.Center;
        // The person's origin is not at the face, so the whole body moves by the distance from the
        // skull's middle to the target, 2.5 units from the camera. Callers run a frame before
        // this.
        person.Transform.Position += Camera.Main!.ScreenToWorld(new(point, 2.5f)) - face;
    }

    [Fact]
    public void SpeechReadsAtLeastAsLargeAsAHint()
    {
        var far = _canvas.Panel("Far");
        var remark = Remark.In(far.Bubble("Remark", "Hello there", size: GestureHint.WordSize).Center(0, -200));
        remark.Enabled = false;
        remark.Owner.SetActive(true);
        Assert.Empty(Watch(30));

        // The font size stays the same, but the words are drawn at 27 × 0.8 = 21.6, reported as
        // 22. At full scale they equal a hint, which is allowed.
        far.LocalScale = new Vector3(0.8f);
        Assert.Equal(["here: the speech \"Hello there\" is 22 high, below a hint's 27"], Watch(30));
    }

    /// <summary>A bubble over a button is caught, however little of the button it covers, unless the button is drawn over it.</summary>
    [Theory]
    [InlineData("over the button", true)]
    [InlineData("beside the button", false)]
    [InlineData("under a card that holds the button", false)]
    public void ASpeechBubbleMayNotCoverAControl(string how, bool covers)
    {
        var remark = Remark.In(_canvas.Bubble("Remark", "Hello there").Center(0, -200));
        remark.Enabled = false;
        remark.Owner.SetActive(true);
        var holder = how == "under a card that holds the button" ? Ui.Canvas("Card Over It", 50) : _canvas;
        // At (60, -170) the button overlaps the bubble at (0, -200); at 300 it is far above it.
        // The card's canvas has the higher order, 50, so its button is drawn over the bubble.
        holder.PillButton<Button>("Button", "OK").Center(60, how == "beside the button" ? 300 : -170);

        string path = $"{holder.Owner.Name}/Button";
        Assert.Equal(covers ? [$"here: the speech bubble \"Hello there\" covers the control {path}"] : [], Watch(30));
    }

    /// <summary>The goal bar may hide a clock, or leave it in view, but not cut it in two.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-200, false)]
    [InlineData(30, false)]
    public void TheGoalBarMayNotCutThroughAClock(float above, bool cuts)
    {
        var screen = CompletionScreen.AddTo(new SceneObject("Level").Transform);
        screen.rootTodo.SetActiveAnimated(true);
        var clock = Props.Clock().Scaled(0.4f);
        // Lets the bar finish its entrance before it is measured. What this watch reports
        // meanwhile is dropped.
        Watch(60);
        var bar = CanvasRays.VisibleRect((RectTransform)screen.rootTodo.Transform);
        // Measured from the bar's lower edge: at 0 the edge runs through the clock's middle, at
        // -200 the clock hangs clear below, and at 30 the bar counts as hiding it.
        var middle = new Vector2(bar.Center.X, bar.Min.Y + above);
        clock.Position = Camera.Main!.ScreenToWorld(new(middle, 10));

        Assert.Equal(cuts ? ["here: the goal bar cuts through the clock"] : [], Watch(30, new Legibility { Subject = "here" }));
        // The screen is shown here with no level around it, which it says.
        _app.TakeErrors();
    }

    [Theory]
    [InlineData("Hello there", null)]
    [InlineData(" Hello there", " Hello there")]
    [InlineData("Hello there\n", "Hello there\n")]
    public void ATextMayNotStartOrEndWithBlankSpace(string text, string? fault)
    {
        _canvas.Caption(text, 28).Center(0, -200);

        // Blank ends lie in the text itself and need not last, so three frames do. The report
        // quotes the text with its blanks.
        Assert.Equal(fault == null ? [] : [$"here: the text \"{fault}\" starts or ends with blank space"], Watch(3));
    }

    List<string> Watch(int frames, Legibility? watch = null)
    {
        watch ??= _watch;
        for (int i = 0; i < frames; i++)
        {
            _app.Step();
            watch.Look();
        }
        // A copy, so that later looks cannot change a list that a test already holds.
        return [.. watch.Faults];
    }
}
