using static Pellan.Game.ActionTapSwipePress;

namespace Pellan.Content;

/// <summary>Shake the bottle and pop the cork. The verdict arrives by paper plane.</summary>
public static class TheParty
{
    const float TableHeight = 0.45f, BottleScale = 3.4f;

    static readonly Vector3 Table = new(0, 0, -1);
    static readonly Viewpoint Wide = Viewpoint.Framing(new(0, 1.3f, -0.3f), 2.5f, pitch: 9);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.Party, Wide).Todo("Get the party started", "You survived the week!");
        var boss = level.Add(Cast.Boss().With(Mood.Happy, Pose.Stand), new Spot(0.72f, 0, -0.1f, 18));
        var player = level.Add(Cast.Player().With(Mood.Happy, Pose.Stand), new Spot(-0.76f, 0, -0.25f, -18));
        player.Wear(Props.PartyHat());
        var table = level.Add(Props.RoundTable(Palette.Purple1, 0.7f, TableHeight), Table);
        var bottle = Bottle(level.Stage);
        bottle.cork.Add(new CollisionCheck { colliders = [table.Touchable(new(6, 1, 6), new(0, -0.5f, 0))], disableAfterCollision = true })
            .onCollision.Bind(static () => Audio.Play(Sounds.Bounce));

        var shaking = Shaking(level, bottle);
        var pop = level.Hud.Plate(Palette.Red1).Named("Pop").Sized(170, 170).Bottom(240).Pressable().Breathes(scale: 1.12f);
        pop.Title("POP!", 52, outline: Palette.Red3).Stretch(10);
        pop.Owner.Add<InstantButton>().onClick.Bind(bottle, static champagne => champagne.Pop());

        level.Step()
            .Play("Toast", t => t.Look(0, player, boss).Rest(0.5).Say(boss, "Open the bottle. Gently, mind!", Mood.Happy, Pose.Point)
                .Pose(t.End, boss, Pose.Stand).Look(t.End, boss, bottle).Look(t.End, player).Mood(t.End, player, Mood.Smug))
            .Do(shaking, "Shaking").Hint(Gesture.Rub, "Shake it. Not gently.", bottle).Showing(shaking.fillImage!)
            .Until(bottle, static champagne => champagne.bottleActive, "Popping").Showing(pop)
            .Do(new ActionDebug { logMessage = "The cork is out." })
            .Play("Fizz", t => Fizz(t, level, player, boss, bottle))
            .Choice(
                new("Read it out!", read =>
                    read.Play("Drum Roll", t => t.Say(boss, "In my office. Bring Vantha. And crisps.", Mood.Smug, Pose.Hold))),
                new("First, another bottle!", again => again.Do(new ActionRestartLevel())));
        return level.Build();
    }

    static ActionTapSwipePress Shaking(LevelBuilder level, PoppingChampagne bottle)
    {
        var stand = bottle.Transform.Parent!.Owner;
        var (shaker, buzz) = (stand.Add(new ShakeObject { amount = 0.035f }), stand.Add<HapticsHelper>());
        var pressure = level.Timeline("Pressure", 2.4);
        for (float time = 0.02f; time < 2.3f; time += 0.2f)
            pressure.Cue(time, shaker, static s => s.Shake()).Sound(time, Sounds.Pour);
        var shaking = new ActionTapSwipePress
        {
            gameMechanic = GameMechanic.Swipe,
            mode = ActiveAnimationMode.VariableSpeed,
            smoothenForce = true,
            smoothAccelFactor = 6,
            smoothDragFactor = 3,
            maxForceSpeed = 1.3f,
            activeTimeline = pressure,
            fillImage = level.Gauge(Palette.Gold),
        };
        shaking.onActive.Bind(buzz, static b => b.DoHapticRepeated());
        shaking.onIdle.Bind(buzz, static b => b.StopHaptics());
        shaking.onComplete.Bind(buzz, static b => b.StopHaptics());
        return shaking;
    }

    static void Fizz(TimelineBuilder t, LevelBuilder level, Person player, Person boss, PoppingChampagne bottle)
    {
        var drips = level.Stage.Emitter(ParticleStyle.Liquid with { Colors = [Palette.Yellow0, Palette.White], Spread = 80 });
        drips.Owner.Add(new FollowBone { Target = boss.Overhead, Follow = true });
        var plane = Plane(level.Stage, boss.Transform.Position + new Vector3(-0.3f, 0.95f, -0.4f));

        t.Sound(0, Sounds.Cork).Shake(0, level.Camera).Burst(0, ParticleStyle.Confetti, bottle).Pose(0, player, Pose.Dance, Mood.Laughing)
            .Show(0.1, FallingBalloons(level.Stage)).React(0.3, boss, Mood.Shocked)
            .Cue(0.4, drips, static d => d.Play()).Look(0.6, boss).Rest(0.5)
            .Say(boss, "This suit is dry-clean only!", Mood.Furious)
            .Cue(t.End, drips, static d => d.Stop()).Sound(t.End, Sounds.Swish).Show(t.End, plane)
            .Cue(t.End, plane, static p => p.Activate())
            .Look(t.End, boss, plane).Pose(t.End, boss, Pose.Hold, Mood.Confused).Rest(1.5)
            .SayAt(t.End, boss, "Ah. The board's verdict.", float.PositiveInfinity)
            .Mood(t.End, boss, Mood.Pleased).Pose(t.End, player, Pose.Fret, Mood.Worried).Rest(0.6);
    }

    static PoppingChampagne Bottle(Transform stage)
    {
        var stand = stage.Group("Bottle", Table + Vector3.Up * TableHeight).Turn(z: -14);
        stand.Box(Palette.DarkLeaf, new(0, 0.22f, 0), new(0.25f, 0.44f, 0.25f), 0.11f);
        stand.Pill(Palette.Gold, new(0, 0.42f, 0), new(0, 0.6f, 0), 0.095f);
        var label = stand.Cylinder(Palette.Cream, new(0, 0.2f, 0), 0.262f, 0.17f);
        var drink = stand.Lettering("FIZZ", new(0, 0.2f, -0.135f), 0.05f, Palette.Ink, new(0.2f, 0.12f));
        var swap = label.Owner.Add(new SwapMaterial { swap = Materials.Lit(Palette.Yellow1) });
        var safety = stand.Owner.Add<FamilySafe>();
        safety.onVeryFriendly.Bind(swap, static s => s.DoSwap()).Bind(drink, static text => text.Text = "LEMON\nFIZZ");
        safety.onMature.Bind(drink, static text => text.Text = "BRUT");

        var neck = stand.Group("Neck", new(0, 0.36f, 0)).Turn(x: -90).Scaled(BottleScale);
        var cork = neck.Group("Cork");
        cork.Box(Palette.Cardboard, default, new(0.03f, 0.04f, 0.03f), 0.012f);
        cork.Owner.Add(new SphereCollider { Radius = 0.018f, Material = new PhysicsMaterial { Bounciness = 0.8f } });
        cork.Owner.Add(new Body { UseGravity = false, AngularDrag = 4 });
        var foam = stand.Group("Foam", new(0, 0.66f, 0)).Hidden();
        foam.Ball(Palette.White, default, 0.14f);
        var jet = ParticleStyle.Liquid with
        {
            Colors = [Palette.White, Palette.Yellow0],
            Speed = 4.6f,
            Rate = 70,
            Size = 0.08f,
            Spread = 9,
            Lifetime = 0.9f,
        };
        return neck.Owner.Add(new PoppingChampagne
        {
            cork = cork.Owner,
            champagneFX = foam.Owner,
            corkSpray = stand.Emitter(jet, new(0, 0.66f, 0)),
        });
    }

    static Transform FallingBalloons(Transform stage)
    {
        var drop = stage.Group("Balloon Drop").Hidden();
        for (int i = 0; i < 6; i++)
        {
            var balloon = drop.Group("Loose Balloon", new(i * 0.44f - 1.1f, 3.5f + i % 2 * 0.3f, -1.5f + i % 3 * 0.25f))
                .Turn(x: 80, y: i * 60);
            balloon.Ball(Palette.Bright(i), default, 0.3f).NoShadow();
            balloon.Owner.Add(new SphereCollider { Radius = 0.15f, Material = new PhysicsMaterial { Bounciness = 0.9f } });
            balloon.Owner.Add(new Body { Drag = 3.5f, AngularDrag = 3 });
            balloon.Owner.Add(new PhysicsLauncher { launchOnStart = true, force = 2 });
            balloon.Owner.Add(new SelfDisable { makeKinematicTime = 5, disableTime = 600 });
        }
        return drop;
    }

    static ActivateSplineFollower Plane(Transform stage, Vector3 landing)
    {
        Vector3[] loop = [new(-1.8f, 2.2f, -0.6f), new(0.3f, 2, -0.8f), new(0.4f, 2.7f, -0.7f),
            new(-0.4f, 2.5f, -0.7f), new(-0.2f, 1.4f, -0.7f), landing];
        var path = stage.Group("Flight Path").Owner.Add(new Spline { Points = loop, Followers = [new() { FacesAlong = true }] });
        var plane = stage.Group("Verdict", loop[0]).Hidden();
        plane.Cone(Palette.White, default, 0.22f, 0.34f).Turn(x: 90).Scaled(new Vector3(1, 1, 0.3f));
        stage.Emitter(ParticleStyle.Sparkles with { Burst = 0, Rate = 10, Speed = 0.2f }, playing: true).Owner.Add(
            new AttachTransform { attachTo = plane });
        return plane.Owner.Add(new ActivateSplineFollower { spline = path, speed = 0.7f });
    }
}
