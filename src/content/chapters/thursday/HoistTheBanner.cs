namespace Pellan.Content;

/// <summary>A slider hauls up one end of the banner. It is done when it hangs straight.</summary>
public static class HoistTheBanner
{
    const float Width = 1.75f, Height = 0.62f, Lowest = -32, Highest = 18, Tolerance = 4;

    static readonly Vector3 Hook = new(-1, 2.95f, 0.3f), Pulley = new(0.76f, 3.62f, 0.3f);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(Viewpoint.Framing(new(0.02f, 1.68f, 0.1f), 2.65f, pitch: 7))
            .Todo("Hang the banner straight", "Banner up. Boss aged.").Teases(Milestone.Car);
        var set = level.Add(Sets.BreakRoom());
        set.Piece("Pictures").Hidden();
        var player = level.Add(Cast.Player().With(Mood.Happy, Pose.Stand), new Spot(0.38f, 0, -0.3f, 8));
        var mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Stand), new Spot(-0.72f, 0, -0.2f, -12));
        var boss = level.Add(Cast.Boss().With(Mood.Bored, Pose.Stand), Room.OffLeft.Moved(z: -0.4f));
        var (banner, six) = Banner(level.Stage);
        var grip = Tackle(level.Stage, banner);
        player.LeftArm.Target = grip;

        var tick = level.Hud.Plate(Palette.Green1).Named("Straight").Sized(84, 84).Right(52, 150).Hidden().Grows();
        tick.Icon(Icons.Check, 52);
        tick.Owner.Add(new AudioSource { Clip = Sounds.Pop, PlaysOnEnable = true });
        var panel = level.Hud.Card("Winch", 72, 380, radius: 36).Right(52, -110).Grows();
        var slider = panel.Slider("Rope Slider", 356, vertical: true, Palette.Orange1);
        float FractionAt(float angle) => Maths.InverseLerp(Lowest, Highest, angle);
        var hoisting = new ActionSlider
        {
            slider = slider,
            detectionObject = tick.Owner,
            timeline = level.Timeline("Hoist", 1)
                .Turn(banner, (0, new(0, 0, Lowest)), (1, new(0, 0, Highest)))
                .Move(grip, (0, grip.Position), (1, grip.Position - new Vector3(0, 0.5f, 0)))
                .Active(tick, FractionAt(-Tolerance), FractionAt(Tolerance))
                .Sound(0.15, Sounds.Creak).Sound(0.8, Sounds.Creak),
        };

        level.Step()
            .Play("Plan", t => t.Look(0, player, mina).Rest(0.5).Say(mina, "He's coming! Get that banner up!", Mood.Worried, Pose.Point)
                .Pose(t.End, mina, Pose.Think, Mood.Focused).Look(t.End, mina).Look(t.End, player))
            .Do(hoisting, "Hoist").Hint(Gesture.SwipeUp, "Slide until it hangs straight", slider.Handle).Showing(panel)
            .Play("Surprise", t => Surprise(t.Hide(0.4, tick).TurnTo(banner, default, 0, 0.2), player, mina, boss, six));
        return level.Build();
    }

    static void Surprise(TimelineBuilder t, Person player, Person mina, Person boss, Transform six)
    {
        t.Triumph(0, six).Walk(0.1, mina, new Spot(-0.05f, 0, 0.15f)).Walk(0.1, boss, new Spot(-0.7f, 0, -0.75f, -20), speed: 1.9f).Rest(1)
            .Sound(t.End, Sounds.Fanfare).Burst(t.End, ParticleStyle.Confetti, player.Overhead).React(t.End, boss, Mood.Shocked)
            .Say(mina, "SURPRISE!", Mood.Laughing, Pose.Cheer);
        double slip = t.End;
        t.Sound(slip, Sounds.Creak).Turn(six, (slip, default), (slip + 0.7, new(0, 0, 180), Ease.Bounce))
            .React(slip + 0.4, mina, Mood.Shocked).Mood(slip + 0.4, player, Mood.Worried).Rest(0.4)
            .Say(boss, "NINETY?!", Mood.Furious, Pose.Stomp)
            .Look(t.End, boss)
            .Say(boss, "...Then I look FANTASTIC.", Mood.Proud, Pose.HandsOnHips)
            .Pose(t.End - 1, mina, Pose.Clap, Mood.Happy);
    }

    /// <summary>Hangs by its top left corner.</summary>
    static (Transform Banner, Transform Six) Banner(Transform stage)
    {
        var banner = stage.Group("Banner", Hook).Turn(z: Lowest);
        banner.Box(Palette.Red1, new(Width / 2, -Height / 2, 0), new(Width, Height, 0.03f), 0.015f);
        banner.Slab(Palette.Paper, new(Width / 2, -Height / 2, -0.016f), new(Width - 0.1f, Height - 0.1f, 0.004f)).Unlit();
        banner.Pill(Palette.Wood2, new(-0.05f, 0, 0), new(Width + 0.05f, 0, 0), 0.05f);
        banner.Lettering("HAPPY\nBIRTHDAY", new(0.56f, -Height / 2, -0.03f), 0.17f, Palette.Red1);
        var six = banner.Group("Six", new(1.22f, -Height / 2, -0.03f));
        six.Lettering("6", default, 0.42f, Palette.Purple1);
        banner.Lettering("0", new(1.5f, -Height / 2, -0.03f), 0.42f, Palette.Purple1);
        stage.Pill(Palette.Wood1, Hook, Hook + Vector3.Up * 4, 0.025f).NoShadow();
        return (banner, six);
    }

    /// <summary>The line over the pulley, and its loose tail. Answers where the line is held.</summary>
    static Transform Tackle(Transform stage, Transform banner)
    {
        stage.Pill(Palette.Steel, Pulley, Pulley + Vector3.Up * 4, 0.03f).NoShadow();
        stage.Cylinder(Palette.Gold, Pulley, 0.2f, 0.06f).Turn(x: 90);
        var grip = stage.Group("Rope Grip", new(0.76f, 1.2f, -0.42f));
        var cord = Materials.Lit(Palette.Wood1);

        var line = stage.Group("Line").Owner;
        line.Add(new LineRenderer { Material = cord, Width = 0.03f });
        line.Add(new LineRendererTransforms
        {
            transforms = [banner.Group("Corner", new(Width, 0, 0)),
            stage.Group("Pulley", Pulley), grip]
        });

        var coil = stage.Group("Coil", new(1.05f, 0.03f, -0.75f));
        coil.Ring(Palette.Wood1, default, 0.3f);
        line.Add(new RopeCreator
        {
            start = grip,
            end = coil,
            material = cord,
            thickness = 0.016f,
            segmentCount = 8,
            extraLength = 0.05f,
            drag = 2,
        });
        return grip;
    }
}
