namespace Pellan.Content;

/// <summary>What every level shows besides its own things: the goal at the top, and the clipboard once it is reached.</summary>
public static class CompletionScreen
{
    public const string Prompt = "TAP TO CONTINUE";

    const int SortOrder = 20;

    public static LevelIntroComplete AddTo(Transform level)
    {
        var root = Ui.Canvas("Completion", SortOrder, level).Panel("Screens");

        var todo = root.Card("Todo", 0, 0, Palette.Yellow0, radius: 22).TopStrip(60, gap: 18).Moved(36, 0);
        todo.SizeDelta -= new Vector2(108, 0);
        todo.Find("Face")!.Require<Image>().RayTarget = false;
        todo.Icon(Icons.Clipboard, 32, Palette.Yellow2).Left(32);
        var goal = todo.Caption("", 24).Stretch(58, 4, 14, 4);

        var clipboard = root.Card("Clipboard", 460, 184, Palette.Wood1, radius: 28).Bottom(320);
        var sheet = clipboard.Plate(Palette.Paper, 18).Stretch(12);
        clipboard.Plate(Palette.Steel, 12).Sized(130, 32).Top(4).Plate(Palette.Grey2).Sized(60, 9);
        var tick = sheet.Plate(Palette.Green1).Sized(68, 68).TopLeft(54, 62).Pops(delay: 0.45f);
        tick.Icon(Icons.Check, 42);
        var done = sheet.Caption("", 29).Aligned(TextAlign.Left).Stretch(104, 22, 16, 58);
        var fill = sheet.Panel("Progress").BottomStrip(28, gap: 16, sides: 20).ProgressBar();

        var prompt = root.Title(Prompt, 36).Bottom(176).Breathes().AsView();
        var completion = new LevelIntroComplete
        {
            todoShowTime = 0,
            emojiEffect = Resources.Load<SceneObject>(Emoji.ResourcePath),
            tapToContinue = prompt.Owner,
            rootTodo = todo.Slides(0, 110).AsView(),
            textTodo = goal,
            rootClipboard = clipboard.Slides(0, -440, seconds: 0.22f).AsView(),
            textCompleted = done,
            imgFillCompleted = fill,
            camEffects = EffectsCamera(level),
            rootTeasers = root.Panel("Teasers"),
        };
        return root.Owner.Add(completion);
    }

    public static MilestoneTeaserFunnelProgress AddTeaser(LevelIntroComplete screen, Milestone milestone)
    {
        var card = screen.rootTeasers.Card(milestone.Title, 400, 84, Palette.Purple0, radius: 26).Bottom(176).Hidden().Pops();
        card.Plate(Palette.Purple1).Sized(62, 62).Right(44).Breathes(scale: 1.12f).Icon(milestone.Icon, 38);
        card.Caption(milestone.Title, 20, Palette.Purple3).Aligned(TextAlign.Left).Stretch(24, 10, 90, 44);
        var fill = card.Panel("Progress").Stretch(20, 42, 88, 14).ProgressBar(0, Palette.Purple1, Palette.White);
        return card.Owner.Add(new MilestoneTeaserFunnelProgress
        {
            funnelStart = milestone.FirstStep,
            funnelEnd = milestone.LastStep,
            fillProgress = fill,
        });
    }

    static Camera EffectsCamera(Transform level) => level.Group("Effects Camera", new(0, -100, 0)).Hidden().Owner.Add(new Camera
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
