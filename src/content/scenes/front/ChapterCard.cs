namespace Pellan.Content;

/// <summary>The card that opens each day: a calendar page over the lobby, where the day's main character waits.</summary>
public static class ChapterCard
{
    public const string SceneName = "chapter";

    static readonly Day[] Week =
    [
        new("MONDAY", "The first day", Hue.Blue, () => Cast.Player().With(Mood.Happy, Pose.Wave)),
        new("TUESDAY", "Technical difficulties", Hue.Green, () => Cast.Mina().With(Mood.Pleased, Pose.Shrug)),
        new("WEDNESDAY", "The rival", Hue.Purple, () => Cast.Vantha().With(Mood.Smug, Pose.ArmsCrossed)),
        new("THURSDAY", "The Boss's birthday", Hue.Orange, () => Cast.Boss().With(Mood.Proud, Pose.HandsOnHips)),
        new("FRIDAY", "The big pitch", Hue.Red, () => Cast.Player().With(Mood.Worried, Pose.Fret)),
    ];

    /// <summary>Opens a chapter with its card; Monday is day 0.</summary>
    public static ChapterBuilder Card(this ChapterBuilder chapter, int day) => chapter.Scene("card", SceneName, $"{day}");

    public static void Build(Scene scene)
    {
        Sets.Lobby();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var far = Viewpoint.Framing(new(0.3f, 1.45f, -0.3f), 2.7f, pitch: 10);
        var near = Viewpoint.Framing(new(0.3f, 1.3f, -0.3f), 2.15f, pitch: 8);
        far.ApplyTo(camera);
        camera.Owner.Add(new Director { playOnEnable = true }).Author().MoveTo(camera, near.Position, 0, 2.5, Ease.Snap);

        var days = Model.New("Days");
        foreach (var (index, day) in Week.Index())
            AddDay(days.Group(day.Name).Hidden(), day, index);

        var root = new SceneObject("Chapter");
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        root.Add<AudioSource>();
        var start = Ui.Canvas("Controls", 1).PillButton("Start", "START").Sized(320, 90).Bottom(Ui.BannerHeight + 70)
            .Pops(pulses: true).Hidden();
        var manager = root.Add(new ChapterSceneManager { rootChapters = days, rootStart = start.Owner, chapterClip = Sounds.Morning });
        start.onValidClick.Bind(manager, static m => m.ClickStart());
        ResumeScreen.Add();
    }

    static void AddDay(Transform root, Day day, int index)
    {
        root.Put(day.Star(), new Vector3(0.3f, 0, -0.3f));

        var page = Ui.Canvas("Calendar", parent: root).Card("Page", 460, 250).Top(172).Swings(delay: 0.3f);
        root.Owner.Add(new ActivateDisplayObject { displayObject = page.AsView(), solo = false });
        page.Heading($"DAY {index + 1}", day.Hue, 220);
        page.Title(day.Name, 62, day.Hue.Face, day.Hue.Outline).Top(96);
        var motto = page.Caption(day.Motto, 27, Palette.Grey3).Top(152).Fades(0.3f).AsView();
        root.Owner.Add(new Director { playOnEnable = true }).Author().Mark(0.8, new ShowHideAnimatedObjectMarker { show = true }, motto);
        foreach (var (other, each) in Week.Index())
        {
            var dot = page.Plate(other < index ? Palette.Green1 : other == index ? day.Hue.Face : Palette.Grey0).Sized(42, 42);
            dot.Bottom(42, (other - 2) * 56).Pops(0.6f + other * 0.1f, pulses: other == index);
            if (other < index)
                dot.Icon(Icons.Check, 24);
            else
                dot.Caption(each.Name[..1], 20, other == index ? Palette.White : Palette.Grey2).Stretch();
        }
    }

    sealed record Day(string Name, string Motto, Hue Hue, Func<Person> Star);
}
