namespace Pellan.Content;

/// <summary>What every level shows besides its own things: the goal at the top, and the clipboard once it is reached.</summary>
public static class CompletionScreen
{
    public const string Prompt = "TAP TO CONTINUE";

    /// <summary>Heights above the foot of the screen: the clipboard's edge, and the middle of the teaser or the prompt on it.</summary>
    internal const float ClipboardTop = 244, SlotHeight = Ui.BannerHeight + 38;

    public static LevelIntroComplete AddTo(Transform level)
    {
        var root = Ui.Canvas("Completion", DrawOrder.Cover, level).Panel("Screens");

        var todo = root.Card("Todo", 0, 0, Palette.Yellow0, radius: 22).Unpressable().TopStrip(60, gap: 18).Moved(36, 0);
        todo.SizeDelta -= new Vector2(108, 0);
        todo.Icon(Icons.Clipboard, 32, Palette.Yellow2).Left(32);
        var goal = todo.Caption("", 24).Stretch(58, 4, 14, 4);

        // It rises only part of the way out of the foot of the screen, so that the level's last picture stays in view.
        var clipboard = root.Card("Clipboard", 512, ClipboardTop * 2, Palette.Wood1, radius: 30).Unpressable().Bottom(0);
        var sheet = clipboard.Plate(Palette.Paper, 20).Stretch(11);
        clipboard.Plate(Palette.Steel, 11).Sized(120, 26).Top(4).Plate(Palette.Grey2).Sized(56, 8);
        var tick = sheet.Plate(Palette.Green1).Sized(60, 60).TopLeft(48, 50).Pops(delay: 0.45f);
        tick.Icon(Icons.Check, 38);
        var words = sheet.Panel("Words").Stretch(92, 0, 18, 0);
        var done = words.Caption("", 26).Aligned(TextAlign.Left).TopStrip(64, gap: 10);
        var fill = words.Panel("Progress").TopStrip(18, gap: 76).ProgressBar();

        // Only dressed as a button: a tap anywhere goes on, and a real control would swallow it.
        var prompt = root.Plate(Hue.Green.Lip).Named("Prompt").Sized(400, 64).Bottom(SlotHeight);
        prompt.Plate(Hue.Green.Face).Stretch(0, 0, 0, 6).Title(Prompt, 28, outline: Hue.Green.Outline);
        prompt.Breathes(scale: 1.04f).AsView();
        var completion = new LevelIntroComplete
        {
            todoShowTime = 0,
            emojiEffect = Resources.Load<SceneObject>(Emoji.ResourcePath),
            tapToContinue = prompt.Owner,
            rootTodo = todo.Slides(0, 110).AsView(),
            textTodo = goal,
            rootClipboard = clipboard.Slides(0, -ClipboardTop - 40, seconds: 0.22f).AsView(),
            textCompleted = done,
            imgFillCompleted = fill,
            camEffects = EffectsCamera(level),
            rootTeasers = root.Panel("Teasers"),
        };
        root.Owner.Add(completion);
        // The keys go on as a tap does, once the prompt is up.
        prompt.Owner.Add(new ViewKeys()).onMain.Bind(completion, static screen => screen.GoOn());
        return completion;
    }

    public static MilestoneTeaserFunnelProgress AddTeaser(LevelIntroComplete screen, Milestone milestone)
    {
        var card = screen.rootTeasers.Card(milestone.Title, 440, 68, Palette.Purple0, radius: 24).Bottom(SlotHeight).Hidden().Pops();
        card.Plate(Palette.Purple1).Sized(52, 52).Right(38).Breathes(scale: 1.12f).Icon(milestone.Icon, 32);
        card.Caption(milestone.Title, 20, Palette.Purple3).Aligned(TextAlign.Left).Stretch(24, 6, 80, 34);
        var fill = card.Panel("Progress").Stretch(20, 36, 78, 10).ProgressBar(0, Palette.Purple1, Palette.White);
        return card.Owner.Add(new MilestoneTeaserFunnelProgress
        {
            funnelStart = milestone.FirstStep,
            funnelEnd = milestone.LastStep,
            fillProgress = fill,
        });
    }

    /// <summary>The camera that draws the beaming face over the level, hidden until the level is complete.</summary>
    internal static Camera EffectsCamera(Transform level) => level.Group("Effects Camera", new(0, -100, 0)).Hidden().Owner.Add(new Camera
    {
        Orthographic = true,
        OrthographicSize = 4.3f,
        Near = -4,
        Far = 4,
        Order = 1,
        Clear = ClearMode.DepthOnly,
        LayerMask = Layers.Only(LevelIntroComplete.EffectsLayer),
    });
}

/// <summary>Something to look forward to, teased after the levels at these steps of its day's funnel.</summary>
public sealed record Milestone(string Title, Sprite Icon, int FirstStep, int LastStep)
{
    public static Milestone Pet => new("SOON: A NEW FRIEND", Icons.Paw, 1, 4);

    public static Milestone GameRoom => new("SOON: THE GAME ROOM", Icons.Gamepad, 1, 3);

    public static Milestone Car => new("SOON: A COMPANY CAR", Icons.Car, 1, 3);
}
