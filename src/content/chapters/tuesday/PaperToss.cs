/*
 * Builds a level in which the player flings paper balls from a slingshot at a bin that moves
 * sideways between shots. Build sets the stage, gets the sling action from Slingshot and the bin's
 * mover and hit target from Bin, then joins them through event bindings. The sling's integer state
 * counts hits: it is set to 0 at the start and raised on a hit, and a finished hit animation ends
 * the action as a success. That state then picks the ending: Binned above 0, otherwise Caught
 * followed by ActionFail.
 */
namespace Pellan.Content;

/// <summary>Three shots at a bin that will not stay put. One hit is enough.</summary>
public static class PaperToss
{
    /// <summary>
    /// The sling action and the tally both take their number of balls from here, so they agree.
    /// </summary>
    const int Shots = 3;
    /// <summary>
    /// The height of the bin's rim, from which Bin works out the model's scale, the solid body and
    /// the mouth.
    /// </summary>
    const float Rim = 0.62f;

    static readonly Vector3 Launcher = new(0, 0.62f, -2.2f), FirstBin = new(0.38f, 0, -0.28f);
    static readonly Viewpoint Behind = new(new(0, 2.3f, -4.9f), new(0, 0.62f, -0.6f), FieldOfView: 43);
    static readonly Viewpoint OnMina = Viewpoint.Framing(new(-0.32f, 1.2f, 0.3f), 1.55f, pitch: 9, yaw: -8);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.CopyRoom, OnMina).Todo("Bin the Boss's selfies", "One down. Only 499 to go.").Teases(Milestone.Pet);
        var mina = level.Add(Cast.Mina().With(Mood.Worried, Pose.Stand), new Spot(-0.6f, 0, 0.3f, -12));
        // The box is 1 thick and centred half a unit down, which puts its top at y = 0. The wall's
        // front face is likewise at z = 1.05 - 0.5 = 0.55.
        level.Stage.Group("Floor").Touchable(new(12, 1, 12), new(0, -0.5f, 0));
        level.Stage.Group("Wall").Touchable(new(12, 6, 1), new(0, 3, 1.05f));
        Litter(level);
        var shown = level.Stage.Group("Shown Page", new(-0.02f, 1.12f, 0.05f)).Turn(z: -6);
        var front = shown.Put(Selfie.Front());
        // Mina's left hand holds the page by this empty group. Binned looks it up again by the
        // name Corner, so the two names must match.
        mina.LeftArm.Target = shown.Group("Corner", new(-0.2f, -0.2f, 0));

        var toss = Slingshot(level.Stage);
        var (bin, target) = Bin(level, mina);
        // The ball goes and the hit is counted at once, while the action itself ends only after
        // the hit animation.
        target.onHit.Bind(toss, static sling => sling.HideSlingObject())
            .Bind(toss, static sling => sling.SetState(sling.GetLastStateTriggerInt() + 1));
        // One in the bin is the goal: once the bin has had its cheer, the shots left are not needed.
        target.onAnimationComplete.Bind(toss, static sling => sling.AbortAction(true));
        // Starting from 0 makes a round of misses fail the condition below, whatever the state
        // held before.
        toss.onStart.Bind(toss, static sling => sling.SetState(0));
        // Only the marker jumps; DoTween then takes the bin to it. Mirroring x at 0.8 brings each
        // place nearer the middle: 0.38, then -0.304, then 0.243.
        toss.onNextObject.Bind(bin, static mover =>
        {
            mover.target.Position = mover.target.Position with { X = -mover.target.Position.X * 0.8f };
            mover.DoTween();
            Audio.Play(Sounds.Swish);
        });
        var tally = TossTally.AddTo(level, Shots, needed: 1);
        toss.onRelease.Bind(tally, static t => t.Thrown());
        target.onHit.Bind(tally, static t => t.Binned());
        // The path speaks of the previous action, so the branch that uses it has to come straight
        // after the toss.
        var anyHit = Condition.Of("level/prevAction.state.int", ">", 0);

        level.Step()
            .Play("Plan", t => Plan(t, level.Camera, mina, shown, bin))
            .Do(toss, "Toss").Hint(Gesture.SwipeDown, "Pull back, aim and let go", toss.weapon).Showing(tally)
            .If(anyHit,
                then => then.Play("Binned", t => Binned(t, level, mina, shown, front)),
                otherwise => otherwise.Play("Caught", t => Caught(t, level, mina, bin)).Do(new ActionFail()));
        return level.Build();
    }

    static void Litter(LevelBuilder level)
    {
        foreach (var (x, z, yaw, sheets) in ((float, float, float, int)[])[(-0.62f, -1.15f, 25, 0),
            (0.66f, -1.2f, -20, 0), (-0.85f, -0.45f, -15, 8), (0.84f, 0.85f, 15, 18)])
        {
            var pile = level.Add(Props.Papers(sheets), new Spot(x, 0, z, yaw)).Scaled(1.5f);
            // The selfie lies flat on its pile, at 0.02 a sheet plus 0.015: 0.175 for 8 sheets,
            // and 0.015 where there are none. These are the pile's own units, before its scale of
            // 1.5.
            pile.Put(Selfie.Front(), new Vector3(0, sheets * 0.02f + 0.015f, 0)).Turn(x: 90).Scaled(0.68f);
        }
    }

    /// <summary>
    /// The page is hidden and the arm's target cleared together, or the arm would go on reaching
    /// for a page that is not there. Both endings start from this state.
    /// </summary>
    static void Plan(TimelineBuilder t, Camera camera, Person mina, Transform page, Component bin) => t
        .Look(0, mina).Rest(0.5)
        .Say(mina, "Quick, before he frames them all!")
        .Sound(t.End, Sounds.Paper).Burst(t.End, ParticleStyle.Puff, page).Hide(t.End, page)
        .Cue(t.End, mina, static m => m.LeftArm.Target = null)
        .Mood(t.End, mina, Mood.Focused).Look(t.End, mina, bin).Shot(t.End, camera, Behind, 0.6);

    /// <summary>The printer turns out to do both sides.</summary>
    static void Binned(TimelineBuilder t, LevelBuilder level, Person mina, Transform page, Transform front)
    {
        var outlet = level.Stage.Group("Outlet", CopyRoom.Printer.Moved(y: 1.1f));
        // The back sits 0.02 behind the front, out of the viewer's sight until the front is
        // hidden.
        page.Put(Selfie.Back(), new Vector3(0, 0, 0.02f));
        t.Look(0, mina).Sound(0, Sounds.Applause).Shot(0, level.Camera, OnMina, 0.5)
            .Say(mina, "Done! Never that face again.", Mood.Laughing, Pose.Clap);
        // The time is fixed here because t.End moves on as items are added, and the whole gag is
        // timed from one moment. The page flies from 0.1 to 0.8 after it, and the hand reaches out
        // at 0.6, just before it lands.
        double more = t.End;
        t.Sound(more, Sounds.Paper).Sound(more, Sounds.Beep).Burst(more, Selfie.Pages with { Burst = 30 }, outlet)
            .Pose(more, mina, Pose.Stand, Mood.Shocked).Look(more, mina, page).Hide(more, front).Show(more + 0.1, page)
            .Toss(more + 0.1, page, outlet.Position, page.Position, 0.7, height: 0.8f)
            .Cue(more + 0.6, mina, page.Piece("Corner"), static (m, corner) => m.LeftArm.Target = corner).Rest(0.5)
            .Look(t.End, mina)
            .Say(mina, "It's doing the backs now.", Mood.Bored);
    }

    /// <summary>The Boss walks in, and Mina takes cover.</summary>
    static void Caught(TimelineBuilder t, LevelBuilder level, Person mina, Component bin)
    {
        var boss = level.Add(Cast.Boss().With(Mood.Furious, Pose.Hold), new Spot(1.9f, 0, 0.1f, 90)).Hidden();
        // The lift is added to the place Hold gave the ball, not set in its stead.
        boss.Hold(Props.PaperBall()).Scaled(1.5f).Transform.LocalPosition += new Vector3(0, 0.16f, 0);
        var cover = mina.Head.Put(Props.CardboardBox(0.8f), new Vector3(0, -0.13f, 0), yaw: 180);
        foreach (float side in (float[])[-1, 1])
        {
            // The three discs of an eye are 0.01 apart in depth, so each lies clearly over the one
            // before. The pupils are shifted the same way on both sides, which gives a sidelong
            // glance.
            cover.Dot(Palette.Wood3, new(side * 0.13f, 0.33f, -0.345f), 0.18f, 0.15f);
            cover.Dot(Palette.White, new(side * 0.13f, 0.33f, -0.355f), 0.13f, 0.11f).Unlit();
            cover.Dot(Palette.Ink, new(side * 0.13f + 0.025f, 0.33f, -0.365f), 0.065f);
        }
        t.Disaster(0, level.Camera).MoveTo(bin, new(0.3f, 0, -1), 0.1, 0.5).Show(0.2, boss)
            .Walk(0.2, boss, new(0.32f, 0, 0.2f, 15), speed: 2.4f).Pose(0.3, mina, Pose.Fret, Mood.Shocked)
            .Shot(0.1, level.Camera, Viewpoint.Framing(new(-0.1f, 1.2f, 0.2f), 2, pitch: 9), 0.6).Sound(0.7, Sounds.Grumble)
            .Say(boss, "WHO crumpled my good side?!")
            .Sound(t.End, Sounds.Drop).Look(t.End, boss, mina).Mood(t.End, boss, Mood.Suspicious).Pose(t.End, mina, Pose.Stand)
            .Bubbles(t.End, BubblePlace.Top).Hide(t.End + 0.1, mina.Head.Piece("Hair")).Look(t.End, mina).PopIn(t.End, cover)
            .Say(mina, "Nobody here but us boxes.");
    }

    static ActionSlingshot Slingshot(Transform stage)
    {
        stage.Put(Props.Stool(Palette.Teal1), Launcher with { Y = 0 });
        var weapon = stage.Group("Slingshot", Launcher).Turn(x: -29);
        weapon.Pill(Palette.Orange1, new(0, -0.26f, 0.06f), new(0, -0.1f, 0.06f), 0.055f);
        var ball = weapon.Group("Shot");
        ball.Put(Props.PaperBall());
        ball.Owner.Add(new SphereCollider { Radius = 0.08f, Material = new PhysicsMaterial { Bounciness = 0.5f } });
        // This resting place is repeated as the last key of the release animation; change both
        // together, or the pouch will settle elsewhere after a shot.
        var pouch = weapon.Group("Pouch", new(0, 0, -0.08f));
        foreach (float side in (float[])[-1, 1])
        {
            var tip = weapon.Group("Tip", new(side * 0.16f, 0.08f, 0.06f));
            weapon.Pill(Palette.Orange1, new(0, -0.1f, 0.06f), tip.LocalPosition, 0.05f);
            // The band is drawn from the tip to the pouch, so it stretches as the pouch is pulled.
            tip.Owner.Add(new LineRenderer { Material = Materials.Lit(Palette.Red1), Width = 0.02f });
            tip.Owner.Add(new LineRendererTransforms { transforms = [tip, pouch] });
        }

        var dot = weapon.Group("Dot").Hidden();
        dot.Ball(Palette.Red1, default, 1).Unlit();
        // The marker belongs to the stage, not the weapon, so the weapon's tilt does not carry
        // over to it.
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

        // The ball's body starts kinematic, so gravity leaves it in the sling before the throw.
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
        // The solid part reaches from the floor to 0.42 and stops short of the mouth, whose
        // trigger spans 0.5 to 0.62, so a ball can drop in from above without being blocked.
        bin.Touchable(new(0.52f, Rim - 0.2f, 0.52f), new(0, Rim / 2 - 0.1f, 0));
        var mouth = bin.Group("Mouth", new(0, Rim - 0.06f, 0));
        mouth.Owner.Add(new BoxCollider { Size = new(0.52f, 0.12f, 0.56f), IsTrigger = true });
        var target = mouth.Owner.Add(new SlingTarget
        {
            hitAnimation = mouth.Owner.Add<Director>().Author().Squash(0, model).Triumph(0, mouth).Sound(0, Sounds.Drop)
                .Cue(0, mina, static fan => fan.Perform(Pose.Cheer, 0.9f)).Mood(0, mina, Mood.Happy),
        });
        // The place to move to is a group of the stage. As a child of the bin it would move along
        // with it and never be reached.
        return (bin.Owner.Add(new TweenToTarget { target = level.Stage.Group("Next Place", FirstBin), duration = 0.3f }), target);
    }
}
