namespace Pellan.Content;

/// <summary>Three shots at a bin that will not stay put. One hit is enough.</summary>
public static class PaperToss
{
    const int Shots = 3;
    const float Rim = 0.62f;

    static readonly Vector3 Launcher = new(0, 0.62f, -2.2f), FirstBin = new(0.38f, 0, -0.28f);
    static readonly Viewpoint Behind = new(new(0, 2.5f, -5.1f), new(0, 0.8f, -0.6f), FieldOfView: 47);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.CopyRoom, Behind).Todo("Bin the Boss's selfies", "Only 997 to go.").Teases(Milestone.Pet);
        var mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Stand), new Spot(-0.68f, 0, 0.42f, -12));
        level.Stage.Group("Floor").Touchable(new(12, 1, 12), new(0, -0.5f, 0));
        level.Stage.Group("Wall").Touchable(new(12, 6, 1), new(0, 3, 1.05f));

        foreach (var spot in (Spot[])[new(-0.62f, 0.01f, -1.3f, 25), new(0.6f, 0.01f, -1.45f, -20), new(0.95f, 0.01f, -0.75f, 40)])
            level.Add(Model.New("Selfie"), spot).Put(Props.Picture(4, 0.4f, 0.48f, Palette.White)).Turn(x: 90);
        var outlet = level.Stage.Group("Outlet", CopyRoom.Printer.Moved(y: 1.1f));

        var toss = Slingshot(level.Stage);
        var (bin, target) = Bin(level, mina);
        target.onHit.Bind(toss, static sling => sling.HideSlingObject())
            .Bind(toss, static sling => sling.SetState(sling.GetLastStateTriggerInt() + 1));
        toss.onStart.Bind(toss, static sling => sling.SetState(0));
        toss.onNextObject.Bind(bin, static mover =>
        {
            mover.target.Position = mover.target.Position with { X = -mover.target.Position.X * 0.8f };
            mover.DoTween();
            Audio.Play(Sounds.Swish);
        });
        var anyHit = Condition.Of("level/prevAction.state.int", ">", 0);

        level.Step()
            .Play("Plan", t => t.Look(0, mina).Rest(0.5).Say(mina, "Quick, before he frames them!", Mood.Worried, Pose.Explain)
                .Pose(t.End, mina, Pose.Stand, Mood.Focused).Look(t.End, mina, bin))
            .Do(toss, "Toss").Hint(Gesture.SwipeDown, "Pull back, aim and let go", toss.weapon)
            .If(anyHit,
                then => then.Play("Binned", t => t.Look(0, mina).Sound(0, Sounds.Applause)
                    .Say(mina, "That's the most work done here all year.", Mood.Laughing, Pose.Clap)
                    .Sound(t.End, Sounds.Paper).Burst(t.End, RewireThePrinter.Pages with { Burst = 40 }, outlet).Look(t.End, mina, outlet)
                    .Say(mina, "It's doing the backs now.", Mood.Shocked, Pose.Startled)),
                otherwise => otherwise.Play("Littered", t => t.Disaster(0, level.Camera).Look(0, mina)
                    .Say(mina, "Now he's smiling at us from the floor.", Mood.Bored, Pose.Facepalm))
                    .Do(new ActionFail()));
        return level.Build();
    }

    static ActionSlingshot Slingshot(Transform stage)
    {
        stage.Put(Props.Stool(Palette.Teal1), Launcher with { Y = 0 });
        var weapon = stage.Group("Slingshot", Launcher).Turn(x: -29);
        weapon.Pill(Palette.Orange1, new(0, -0.26f, 0.06f), new(0, -0.1f, 0.06f), 0.055f);
        var ball = weapon.Group("Shot");
        ball.Put(Props.PaperBall());
        ball.Owner.Add(new SphereCollider { Radius = 0.08f, Material = new PhysicsMaterial { Bounciness = 0.5f } });
        var pouch = weapon.Group("Pouch", new(0, 0, -0.08f));
        foreach (float side in (float[])[-1, 1])
        {
            var tip = weapon.Group("Tip", new(side * 0.16f, 0.08f, 0.06f));
            weapon.Pill(Palette.Orange1, new(0, -0.1f, 0.06f), tip.LocalPosition, 0.05f);
            tip.Owner.Add(new LineRenderer { Material = Materials.Lit(Palette.Red1), Width = 0.02f });
            tip.Owner.Add(new LineRendererTransforms { transforms = [tip, pouch] });
        }

        var dot = weapon.Group("Dot").Hidden();
        dot.Ball(Palette.Red1, default, 1).Unlit();
        var marker = stage.Group("Marker").Hidden();
        marker.Ring(Palette.Red1, default, 0.24f).Turn(x: 90).Unlit();
        weapon.Owner.Add(new SlingProjection
        {
            dotTemplate = dot,
            target = marker,
            dotsNumber = 22,
            dotSpacing = 0.045f,
            dotMaxScale = 0.06f,
            dotMinScale = 0.05f,
        });

        return new ActionSlingshot
        {
            weapon = weapon,
            slingObject = ball.Owner.Add(new Body { IsKinematic = true, AngularDrag = 6 }),
            shots = Shots,
            force = 4.4f,
            aimDistance = 3.2f,
            shotDuration = 1.1f,
            torque = new(0.5f, 0, 0),
            pullAnimation = weapon.Group("Pull").Owner.Add<Director>().Author().Sound(0, Sounds.Creak)
                .MoveTo(pouch, new(0, 0, -0.16f), 0, 0.15),
            releaseAnimation = weapon.Group("Twang").Owner.Add<Director>().Author().Sound(0, Sounds.Boing)
                .Move(pouch, (0, new(0, 0, 0.22f)), (0.3, new(0, 0, -0.08f), Ease.Bounce)),
        };
    }

    static (TweenToTarget Bin, SlingTarget Target) Bin(LevelBuilder level, Person mina)
    {
        var bin = level.Stage.Group("Target Bin", FirstBin);
        var model = bin.Put(Props.Bin(Palette.Green1)).Scaled(new Vector3(1.7f, Rim / 0.42f, 1.7f));
        bin.Touchable(new(0.52f, Rim - 0.2f, 0.52f), new(0, Rim / 2 - 0.1f, 0));
        var mouth = bin.Group("Mouth", new(0, Rim - 0.06f, 0));
        mouth.Owner.Add(new BoxCollider { Size = new(0.52f, 0.12f, 0.56f), IsTrigger = true });
        var target = mouth.Owner.Add(new SlingTarget
        {
            hitAnimation = mouth.Owner.Add<Director>().Author().Squash(0, model).Triumph(0, mouth).Sound(0, Sounds.Drop)
                .Cue(0, mina, static fan => fan.Perform(Pose.Cheer, 0.9f)).Mood(0, mina, Mood.Happy),
        });
        return (bin.Owner.Add(new TweenToTarget { target = level.Stage.Group("Next Place", FirstBin), duration = 0.3f }), target);
    }
}
