using static Pellan.Game.ActionPressTiming;

namespace Pellan.Content;

/// <summary>The slides, the forecast, and the choice that decides the ending. A rescue goes on from the part that was lost.</summary>
public sealed class TheBigPitch
{
    const float SlideShow = 6.6f, Window = 0.7f, Forecast = 2.6f, Bold = 1.5f, Absurd = 2.1f;

    static readonly float[] Beats = [2.4f, 3.9f, 5.4f];

    readonly LevelBuilder _level;
    readonly Person _player, _boss, _vantha;
    readonly RectTransform _screen;

    TheBigPitch(LevelBuilder level)
    {
        _level = level.View(Viewpoint.Framing(new(0, 1.15f, 0), 2.7f, pitch: 21)).Todo("Give the pitch of your life", "They bought it!");
        var set = level.Add(Sets.MeetingRoom());
        set.Piece("Doodles").Hidden();
        set.Piece("Furniture").Hidden();
        _player = level.Add(Cast.Player().With(Mood.Worried, Pose.Stand), new Spot(0, 0, -0.1f));
        _boss = Seat(Cast.Boss(), Mood.Bored, new(0.74f, 0, -0.75f, 35));
        _vantha = Seat(Cast.Vantha(), Mood.Smug, new(-0.76f, 0, -0.75f, -35));
        _screen = level.Stage.WorldCanvas("Screen", MeetingRoom.Board.Moved(z: -0.01f), new(540, 330), 1.8f);
        _screen.Plate(Palette.Blue0, 8).Title("MY BIG IDEA", 60, outline: Palette.Blue3).Center(0, 30);
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var pitch = new TheBigPitch(level);
        pitch.Slides();
        pitch.Numbers();
        pitch.Credit();
        return level.Build();
    }

    void Slides()
    {
        var clicking = new ActionTapTiming { tapMode = ActionTapTiming.TapMode.TapSequence, pauseActivityInTap = false };
        var meter = _level.Gauge(Palette.Blue1, [.. Beats.Select(beat => (beat / SlideShow, (beat + Window) / SlideShow))]);
        var run = _level.Timeline("Slide Show", SlideShow).Keys(meter, Properties.FillAmount, (0, 0f), (SlideShow, 1f));
        (string Text, Sprite Icon, Color Color)[] slides =
            [("PAPER CLIPS", Icons.Clipboard, Palette.Teal1), ("BUT BIGGER", Icons.Plus, Palette.Orange1),
                ("FOR PETS!", Icons.Paw, Palette.Pink1)];
        foreach (var (beat, (text, icon, color)) in Beats.Zip(slides))
        {
            run.State(beat, +1, clicking).Sound(beat, Sounds.Beep).State(beat + Window, -1, clicking)
                .State(beat + Window + 0.15, 0, clicking);
            var slide = Slide(color, text);
            slide.Icon(icon, 120).Center(0, 10);
            clicking.tapTimelines.Add(_level.Timeline(text).Show(0, slide).Sound(0, Sounds.Ding).Haptic(0, StockHaptics.Success, clicking)
                .Pose(0, _player, Pose.Present, Mood.Happy).Hop(0, _player).Rest(0.05));
        }
        clicking.activityTimeline = run;

        _level.Step("Slides")
            .Play("Begin", t => t.Look(0, _player).Look(0, _boss, _player).Rest(0.5).Say(_boss, "Dazzle me, Derek."))
            .Do(clicking, "Clicking").Hint(Gesture.Tap, "Tap when the bar hits green", _player.Chest).Showing(meter)
            .OnFail("Wrong Slide", t => t.Show(0, Slide(Palette.Red1, "MY DIARY\n\nDo not open!")).Disaster(0, _level.Camera)
                .React(0, _player, Mood.Shocked)
                .Say(_vantha, "Oh, DO go on.", Mood.Laughing, Pose.Laugh));
    }

    void Numbers()
    {
        var chart = Slide(Palette.Purple1, "SALES");
        var bar = chart.Panel("Bar").Stretch(40, 120, 40, 110).ProgressBar(0, Palette.Yellow1, Palette.Purple2);
        var waking = new ActionTapSwipePress
        {
            mode = ActionTapSwipePress.ActiveAnimationMode.TillSection,
            targetObject = _boss.Touchable(new(1, 1.5f, 0.8f), new(0, 0.75f, 0)),
            activeTimeline = _level.Timeline("Prods", 0.9)
                .Hop(0.01, _boss).Sound(0.01, Sounds.Boing).Section(0.3).Hop(0.33, _boss)
                .Sound(0.33, Sounds.Boing).Mood(0.33, _boss, Mood.Sleepy).Section(0.6)
                .Hop(0.66, _boss).Sound(0.66, Sounds.Gasp).Mood(0.66, _boss, Mood.Shocked),
        };
        var promising = new ActionPressTiming { checkStateWhen = CheckStateWhen.OnRelease };
        promising.fillImage = _level.Gauge(Palette.Yellow1, (Bold / Forecast, Absurd / Forecast));
        promising.pressTimeline = _level.Timeline("Forecast", Forecast).Keys(bar, Properties.FillAmount, (0, 0f), (Forecast, 1f))
            .Sound(0.02, Sounds.Whoosh).State(Bold, +1, promising).Mood(Bold, _boss, Mood.Happy).Sound(Bold, Sounds.Coin)
            .State(Absurd, -1, promising).Mood(Absurd, _boss, Mood.Suspicious);

        _level.Step("Numbers")
            .Play("Dozing", t => t.Show(0, chart).Mood(0, _boss, Mood.Asleep)
                .Pose(0, _player, Pose.Explain, Mood.Confused).Look(0, _player, _boss).Rest(0.3))
            .Parallel(both => both
                .Do(waking, "Waking").Hint(Gesture.TapFast, "Wake the Boss!", _boss)
                .Play("Snide", t => t.SayAt(0, _vantha, "Riveting.", 1.3f).Sound(0.2, Sounds.Grumble).Rest(0.6)))
            .Play("Awake", t => t.Look(0, _boss, _player).Say(_boss, "I was listening! How many will we sell?", Mood.Focused))
            .Do(promising, "Promising").Hint(Gesture.Hold, "Hold for a bold forecast", _player.Chest).Showing(promising.fillImage)
            .OnFail("Too Bold", t => t.Disaster(0, _level.Camera).React(0, _player, Mood.Worried)
                .Say(_boss, "That's more pets than there ARE.", Mood.Angry));
    }

    void Credit()
    {
        var memory = _level.Stage.Owner.Add<GlobalVariableControl>();
        SetGlobalVariableMarker Shared(bool shared) => new()
        {
            varId = StoryVariables.SharedCredit,
            type = GlobalVarType.Bool,
            valueBool = shared,
        };

        _level.Step("Credit")
            .Play("Frozen", t => t.Triumph(0, _player.Overhead).Pose(0, _player, Pose.Stand, Mood.Proud)
                .Say(_boss, "Marvellous! Vantha, your turn.", Mood.Happy, Pose.Clap)
                .Pose(t.End, _boss, Pose.Sit).Look(t.End, _player, _vantha)
                .Mood(t.End, _player, Mood.Worried).Mood(t.End, _vantha, Mood.Worried)
                .Pose(t.End, _vantha, Pose.Fret).Look(t.End, _vantha, _player)
                .SayAt(t.End, _vantha, "My fog machine died. That WAS my pitch.", float.PositiveInfinity)
                .Rest(1))
            .Choice(
                new("We made this one together.", share => share.Play("Shared", t => t.Mark(0, Shared(true), memory)
                    .Pose(0, _player, Pose.Present, Mood.Happy).Burst(0.2, Effects.HeartStyle, _vantha.Overhead).Sound(0.2, Sounds.Sparkle)
                    .Say(_vantha, "I owe you, Newbie. I hate it.", Mood.Pleased, Pose.Sit))),
                new("Any more questions for me?", keep => keep.Play("Kept", t => t.Mark(0, Shared(false), memory)
                    .Pose(0, _player, Pose.HandsOnHips, Mood.Smug)
                    .Say(_vantha, "Ruthless. I've never been so proud.", Mood.Shocked, Pose.Clap))));
    }

    Person Seat(Person person, Mood mood, Spot spot)
    {
        _level.Add(Props.OfficeChair(Palette.Teal1), spot);
        return _level.Add(person.With(mood, Pose.Sit), spot);
    }

    Image Slide(Color color, string title)
    {
        var slide = _screen.Plate(color, 8).Hidden().Fades(0.1f);
        slide.Title(title, 56).Aligned(TextAlign.Top).Stretch(20);
        return slide;
    }
}
