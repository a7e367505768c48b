/*
 * Builds the scene that announces a day of the week. Card adds it to a chapter with the day's
 * number as its parameter, and Build makes the rooms and calendar pages of the whole week at once,
 * hidden, for ChapterSceneManager. A day's number is its place in Week, its child index under
 * "Days" and its position in the row of dots, so those orders must agree. What moves on a page
 * hangs on the day's own root and starts when that root is activated.
 */
namespace Pellan.Content;

/// <summary>The card that opens each day: a calendar page over the room in which the day's main character waits.</summary>
public static class ChapterCard
{
    public const string SceneName = "chapter";

    static readonly Day[] Week =
    [
        new("MONDAY", "The first day", Hue.Blue, DayPictures.Monday),
        new("TUESDAY", "Technical difficulties", Hue.Green, DayPictures.Tuesday),
        new("WEDNESDAY", "The rival", Hue.Purple, DayPictures.Wednesday),
        new("THURSDAY", "The Boss's birthday", Hue.Orange, DayPictures.Thursday),
        new("FRIDAY", "The big pitch", Hue.Red, DayPictures.Friday),
    ];

    /// <summary>Opens a chapter with its card; Monday is day 0.</summary>
    public static ChapterBuilder Card(this ChapterBuilder chapter, int day) => chapter.Scene("card", SceneName, $"{day}");

    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var far = Viewpoint.Framing(new(0.3f, 1.7f, -0.3f), 2.5f, pitch: 10);
        var near = Viewpoint.Framing(new(0.3f, 1.54f, -0.3f), 2, pitch: 6);
        far.ApplyTo(camera);
        // Only the position is animated, so the camera keeps the pitch of 10 that it took from the
        // far view; the near one serves to work out where to stop.
        camera.Owner.Add(new Director { playOnEnable = true }).Author().MoveTo(camera, near.Position, 0, 2.5, Ease.Snap);

        var days = Model.New("Days");
        foreach (var (index, day) in Week.Index())
            AddDay(days.Group(day.Name).Hidden(), day, index);

        // Opened outside the story, the scene is told no day, and must still show a room.
        days.GetChild(0).Owner.SetActive(true);

        var root = new SceneObject("Chapter");
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        root.Add<AudioSource>();
        var start = Ui.Canvas("Controls", DrawOrder.SceneControls).PillButton("Start", "START").Sized(320, 90).Bottom(Ui.BannerHeight + 56)
            .Pops(pulses: true).Hidden();
        var manager = root.Add(new ChapterSceneManager { rootChapters = days, rootStart = start.Owner, chapterClip = Sounds.Morning });
        start.onValidClick.Bind(manager, static m => m.ClickStart());
        start.Transform.Parent!.Owner.Add(new ViewKeys { mainButtons = [start] });
        ResumeScreen.Add();
    }

    static void AddDay(Transform root, Day day, int index)
    {
        // The five rooms stand in the same place, so no more than one day may be active at a time.
        root.Put(day.Picture());

        var page = Ui.Canvas("Calendar", parent: root).Card("Page", 460, 250).Top(172).Swings(delay: 0.3f);
        root.Owner.Add(new ActivateDisplayObject { displayObject = page.AsView(), solo = false });
        page.Heading($"DAY {index + 1}", day.Hue, 220);
        page.Title(day.Name, 62, day.Hue.Face, day.Hue.Outline).Top(96);
        var motto = page.Caption(day.Motto, 27, Palette.Grey3).Top(152).Fades(0.3f).AsView();
        // The motto waits for the mark at 0.8 seconds, counted from the moment the day is enabled.
        root.Owner.Add(new Director { playOnEnable = true }).Author().Mark(0.8, new ShowHideAnimatedObjectMarker { show = true }, motto);
        foreach (var (other, each) in Week.Index())
        {
            var dot = page.Plate(other < index ? Palette.Green1 : other == index ? day.Hue.Face : Palette.Grey0).Sized(42, 42);
            // The 2 centres a row of five, 56 apart, and would have to change with the length of
            // Week. On Wednesday, index 2, two green ticks stand at -112 and -56, a pulsing W at
            // 0, and a grey T and F at 56 and 112.
            dot.Bottom(42, (other - 2) * 56).Pops(0.6f + other * 0.1f, pulses: other == index);
            if (other < index)
                dot.Icon(Icons.Check, 24);
            else
                dot.Caption(each.Name[..1], 20, other == index ? Palette.White : Palette.Grey2).Stretch();
        }
    }

    /// <summary>
    /// Picture is a function, so that the static table can name a room without building it.
    /// </summary>
    sealed record Day(string Name, string Motto, Hue Hue, Func<Transform> Picture);
}
