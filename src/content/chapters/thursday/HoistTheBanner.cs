/*
 * Builds the level where a slider turns a banner about one corner until it hangs level above the
 * sleeping Boss. Build sets the stage, asks Banner and Tackle for the moving parts, and drives
 * them from one timeline whose position the slider sets. That same timeline shows the tick and
 * feeds the angle to Judge, so picture, cue and Mina's face agree. Surprise and Ninety then play
 * in turn, and both need what came before: the figure from Banner, and the popper that Surprise
 * puts in Mina's hand.
 */
namespace Pellan.Content;

/// <summary>A slider hauls up one end of the banner over the napping Boss. It is done when it hangs straight.</summary>
public static class HoistTheBanner
{
    /// <summary>
    /// Lowest, Highest and Tolerance are degrees of turn about z, with 0 as level. The slider runs
    /// from -24 to 15, so level lies at 24 / 39, about 0.62 of the way, and the player can pull too
    /// far as well as too little.
    /// </summary>
    const float Width = 1.75f, Height = 0.56f, Lowest = -24, Highest = 15, Tolerance = 4;

    static readonly Vector3 Hook = new(-0.9f, 2.82f, 0.5f), Pulley = new(0.95f, 3.4f, 0.5f);
    /// <summary>
    /// One offset shared by the workstation, the cake and the Boss's seat. Move one of them without
    /// the others and he no longer sits at his desk.
    /// </summary>
    static readonly Vector3 Forward = new(0, 0, -0.45f);
    static readonly Viewpoint View = Viewpoint.Framing(new(0.04f, 1.54f, 0.3f), 2.46f, pitch: 9);
    static readonly Viewpoint OnTheBoss = Viewpoint.Framing(new(0, 1.2f, 0.6f), 1.1f, pitch: 14);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(View).Todo("Hang the banner straight", "Banner up. Boss aged.").Teases(Milestone.Car);
        var set = level.Add(Sets.BossOffice());
        set.Piece("Clutter").Hidden();
        set.Piece("Portrait").Hidden();
        set.Piece("Plant").Hidden();
        set.Piece("Bookcase").NoShadow();
        // The scale is on the Desk piece and halves its width alone. The rest of the workstation
        // is shifted but keeps its size.
        set.Piece("Workstation").At(Forward).Piece("Desk").Scaled(new Vector3(0.5f, 1, 1));
        level.Add(Props.Cake(), BossOffice.Desk.Moved(x: -0.28f, z: -0.15f) + Forward).Scaled(0.85f).Piece("Cherry").Hidden();
        var player = level.Add(Cast.Player().With(Mood.Focused, Pose.Stand), new Spot(0.88f, 0, 0.45f, 12));
        var mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Stand), new Spot(-0.8f, 0, 0.3f, -12));
        var boss = level.Add(Cast.Boss().With(Mood.Asleep, Pose.Sit), BossOffice.Seat + Forward);
        boss.Transform.NoShadow();
        set.Piece("Chair").NoShadow();
        var (banner, six) = Banner(level.Stage);
        var grip = Tackle(level.Stage, banner);
        // The arm aims at the grip, and the hoist timeline moves the grip, so the hand goes down
        // with the rope without a cue of its own.
        player.LeftArm.Target = grip;

        var panel = level.Hud.Card("Winch", 440, 72, radius: 36).Bottom(204).Grows();
        var slider = panel.Slider("Rope Slider", 416, color: Palette.Orange1);
        // Starts hidden, and the hoist timeline switches it on while the angle is in range. Its
        // sound plays on enable, so the pop comes with the badge and needs no cue.
        var tick = level.Hud.Badge("Straight! Let go", Palette.Green2, 28).Named("Straight").Bottom(340).Hidden().Grows();
        tick.Owner.Add(new AudioSource { Clip = Sounds.Pop, PlaysOnEnable = true });
        // Turns a banner angle into a slider position. With a tolerance of 4 the tick shows from
        // 20 / 39, about 0.51, to 28 / 39, about 0.72. That fits the banner as long as its turn
        // runs evenly from 0 to 1; an ease on that track would pull the two apart.
        float FractionAt(float angle) => Maths.InverseLerp(Lowest, Highest, angle);
        // The timeline is one second long, so its times are also slider fractions. The Float track
        // runs between the same two angles as the banner's turn, which is how Judge receives the
        // banner's tilt without reading it back. The grip drops 0.45 as the far corner rises.
        var hoisting = new ActionSlider
        {
            slider = slider,
            detectionObject = tick.Owner,
            timeline = level.Timeline("Hoist", 1)
                .Turn(banner, (0, new(0, 0, Lowest)), (1, new(0, 0, Highest)))
                .Move(grip, (0, grip.Position), (1, grip.Position - new Vector3(0, 0.45f, 0)))
                .Active(tick, FractionAt(-Tolerance), FractionAt(Tolerance))
                .Float(mina, static (judge, angle) => Judge(judge, angle), (0, Lowest), (1, Highest))
                .Sound(0.15, Sounds.Creak).Sound(0.8, Sounds.Creak),
        };

        // Letting go is accepted anywhere in the tolerance, so the banner may still be up to 4
        // degrees off. Surprise therefore opens by hiding the tick and easing the banner to level
        // in 0.2 seconds, before the figure on it is turned.
        level.Step()
            .Play("Plan", t => t.Look(0, player, mina).Look(0, mina, player).Bubbles(0, BubblePlace.Foot)
                .Sound(0.3, Sounds.Grumble).Rest(0.2)
                .Say(mina, "Shh. He's \"in a meeting\". Banner up!", Mood.Smug, Pose.Think)
                .Look(t.End, mina, six).Look(t.End, player, six))
            .Do(hoisting, "Hoist").Hint(Gesture.SwipeRight, "Slide until it hangs straight", slider.Handle).Showing(panel)
            .Play("Surprise", t => Surprise(t.Hide(0, tick).TurnTo(banner, default, 0, 0.2).Triumph(0, six), player, mina, boss, six))
            .Play("Ninety", t => Ninety(t, level.Camera, player, mina, boss));
        return level.Build();
    }

    /// <summary>
    /// Called with the value of the hoist's Float track. The comparisons are strict, so exactly -4
    /// or 4 still counts as straight: -10 confuses Mina, 4 has her clapping, and 9 worries her.
    /// </summary>
    static void Judge(Person mina, float angle)
    {
        var (mood, pose) = angle < -Tolerance ? (Mood.Confused, Pose.Think)
            : angle > Tolerance ? (Mood.Worried, Pose.Fret)
            : (Mood.Happy, Pose.Clap);
        mina.With(mood, pose);
    }

    /// <summary>The party popper gives the Boss a long white beard, and its bang turns the six over.</summary>
    static void Surprise(TimelineBuilder t, Person player, Person mina, Person boss, Transform six)
    {
        // Seconds from the start of the scene. The cork, the confetti and the Boss's dizziness
        // hang on Bang, the turning figure and the looks at it on Slip, so either beat can be
        // moved as a whole.
        const double Bang = 1.1, Slip = 2.2;
        var popper = mina.Hold(Model.New("Popper")).Hidden();
        popper.Cone(Palette.Purple1, new(0.05f, 0.14f, 0), 0.16f, 0.28f).Turn(z: 150);
        var beard = boss.Head.Group("Streamers", new(0, -0.03f, 0.26f)).Hidden();
        // Seven strands, longest in the middle: 0.46 at i = 0, down to 0.25 at i = 3 or -3. The
        // squared terms raise the outer ones and set them back around the chin, and the turn about
        // z leans their tips inwards.
        for (int i = -3; i <= 3; i++)
        {
            float length = 0.46f - Math.Abs(i) * 0.07f;
            var streamer = beard.Group("Streamer", new(i * 0.058f, i * i * 0.009f, -i * i * 0.007f)).Turn(x: -20, z: -i * 3);
            // Set half its length below the group's origin, so that strands of different lengths
            // hang from their top ends.
            streamer.Lathe(Shapes.Tuft, Palette.White, new(0, -length / 2, 0), 0.11f, length).NoShadow();
        }

        // The beard is sized to a tenth at the bang and shown 0.1 seconds later, so it is first
        // seen small and springs to full size. The six then makes a half turn between 2.2 and 3
        // seconds, and the banner's 60 reads as 90.
        t.Show(0.3, popper).Pose(0.3, mina, Pose.Hold, Mood.Laughing).Look(0.3, mina, boss).Look(0.3, player, boss)
            .SayAt(0.5, mina, "SURPRISE!", 1.4f).Mood(0.5, player, Mood.Laughing)
            .Sound(Bang, Sounds.Cork).Sound(Bang, Sounds.Fanfare).Burst(Bang, ParticleStyle.Confetti, popper)
            .Burst(Bang, ParticleStyle.Puff, beard).Show(Bang + 0.1, beard).Size(beard, (Bang, 0.1f), (Bang + 0.5, 1, Ease.Overshoot))
            .Mood(Bang, boss, Mood.Dizzy).Hop(Bang, boss)
            .Sound(Slip, Sounds.Creak).Turn(six, (Slip, default), (Slip + 0.8, new(0, 0, 180), Ease.Bounce))
            .Look(Slip, mina, six).Look(Slip, player, six).Look(Slip + 0.4, boss, six)
            .Mood(Slip + 0.3, mina, Mood.Shocked).Mood(Slip + 0.3, player, Mood.Worried).Mood(Slip + 0.4, boss, Mood.Confused).Rest(0.5);
    }

    /// <summary>
    /// Arguments are evaluated after the calls before them in the chain, so t.End means the end of
    /// the line just added. Moving a Say therefore moves the cues that follow it. The player is
    /// hidden for the close shot and must be shown again at the cut back.
    /// </summary>
    static void Ninety(TimelineBuilder t, Camera camera, Person player, Person mina, Person boss) => t
        .Cut(0, camera, OnTheBoss).Bubbles(0, BubblePlace.Overhead).Look(0, boss).Sound(0, Sounds.Gasp).Hide(0, player)
        .Say(boss, "NINETY?! How long was I ASLEEP?", Mood.Shocked, Pose.Startled)
        .Cut(t.End, camera, View).Show(t.End, player).Bubbles(t.End, BubblePlace.Foot).Look(t.End, mina).Look(t.End, player)
        .Hide(t.End, mina.RightArm.Grip).Pose(t.End, mina, Pose.Clap, Mood.Pleased).Mood(t.End, player, Mood.Laughing)
        .Say(boss, "...Then I look FANTASTIC.", Mood.Proud, Pose.HandsOnHips);

    /// <summary>Hangs by its top left corner.</summary>
    static (Transform Banner, Transform Six) Banner(Transform stage)
    {
        // The group's origin is the hook, and the cloth is laid out to the right of it and below.
        // Turning the group therefore swings the banner about its top left corner.
        var banner = stage.Group("Banner", Hook).Turn(z: Lowest);
        banner.Box(Palette.Red1, new(Width / 2, -Height / 2, 0), new(Width, Height, 0.03f), 0.015f);
        banner.Slab(Palette.Paper, new(Width / 2, -Height / 2, -0.016f), new(Width - 0.1f, Height - 0.1f, 0.004f)).Unlit();
        banner.Pill(Palette.Wood2, new(-0.05f, 0, 0), new(Width + 0.05f, 0, 0), 0.05f);
        banner.Lettering("HAPPY\nBIRTHDAY", new(0.56f, -Height / 2, -0.03f), 0.17f, Palette.Red1);
        // A group of its own, with the figure at its origin, lets the six spin on the spot.
        // Lettering put straight on the banner would leave Surprise nothing to turn.
        var six = banner.Group("Six", new(1.18f, -Height / 2, -0.03f));
        six.Lettering("6", default, 0.42f, Palette.Purple1);
        // The six turns over into a nine, and needs the room to do so clear of the nought.
        banner.Lettering("0", new(1.57f, -Height / 2, -0.03f), 0.42f, Palette.Purple1);
        // This cord belongs to the stage and not to the banner, so it stays upright while the
        // banner tilts.
        stage.Pill(Palette.Wood1, Hook, Hook + Vector3.Up * 4, 0.025f).NoShadow();
        return (banner.NoShadow(), six);
    }

    /// <summary>The line over the pulley, and its loose tail. Answers where the line is held.</summary>
    static Transform Tackle(Transform stage, Transform banner)
    {
        stage.Pill(Palette.Steel, Pulley, Pulley + Vector3.Up * 4, 0.03f).NoShadow();
        stage.Cylinder(Palette.Gold, Pulley, 0.2f, 0.06f).Turn(x: 90);
        // A bare marker on the stage. The hoist moves it, the line and the loose tail both end at
        // it, and the player's hand reaches for it.
        var grip = stage.Group("Rope Grip", new(1.1f, 1.12f, 0.1f));
        var cord = Materials.Lit(Palette.Wood1);

        var line = stage.Group("Line").Owner;
        line.Add(new LineRenderer { Material = cord, Width = 0.03f });
        // The order is the path of the rope: banner corner, pulley, hand. The corner is a child of
        // the banner and so rises with it, while the pulley stays put.
        line.Add(new LineRendererTransforms
        {
            transforms = [banner.Group("Corner", new(Width, 0, 0)), stage.Group("Pulley", Pulley), grip],
        });

        var coil = stage.Group("Coil", new(0.95f, 0.03f, -0.3f));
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
