/*
 * Assembles a ball-throwing minigame in code: room, hoop, shooter, two onlookers and screen
 * interface. Build makes the goal first, since Courtside and the interface both refer to it, and
 * then the shooter, which they also need. AddInterface finishes the wiring by filling the
 * remaining fields of Courtside and handing the shooter its game-over panel. Rim and ShotPoint are
 * the shared measures from which hoop, backboard, lane and ball are placed. ThrownBall carries the
 * behaviour of a single ball, its sounds and its removal.
 */
namespace Pellan.Content;

/// <summary>
/// A hoop on the office wall. A throw goes where the flick ends, as hard as the flick is quick: one that ends on the hoop at a
/// brisk pace drops in, and the higher it ends the gentler it must be. A low or slow one falls short, a high quick one flies over
/// or bounces off, and a crooked one goes wide.
/// </summary>
public static class BasketballScene
{
    const float BallRadius = 0.17f, HoopScale = 0.38f, RimRadius = GoalHoop.RimRadius * HoopScale;

    /// <summary>
    /// The rim is 1.35 above the shot point and 2.6 beyond it. Moving either changes the speed that
    /// a scoring throw needs, so the shooter's power range and Courtside's FlightTime have to be
    /// checked with it.
    /// </summary>
    static readonly Vector3 Rim = new(0, 2.35f, 1.45f), ShotPoint = new(0, 1, -1.15f);

    public static void Build(Scene scene)
    {
        var court = Court();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        new Viewpoint(new(0, 1.75f, -3.7f), new(0, 1.72f, 1), FieldOfView: 50).ApplyTo(camera);
        var goal = Hoop(court);

        var root = new SceneObject("Basketball");
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        var shooter = root.Add(new Shooter
        {
            cameraForShooter = camera,
            ballTemplate = Templates.Build(Ball),
            shotPoint = court.Group("Tee", ShotPoint).Group("Shot Point"),
            targetZ = 5.2f,
            shotPowerMin = 5,
            shotPowerMax = 8,
            shotTimeMin = 0.1f,
            shotTimeMax = 0.45f,
            offsetY = 6,
            torque = 4,
            offsetZShotPoint = 0.9f,
            powerToRoll = 2.6f,
        });
        var fans = root.Add(new Courtside
        {
            goal = goal,
            shooter = shooter,
            mina = court.Put(Cast.Mina().With(Mood.Happy, Pose.Stand), new Spot(-0.82f, 0, 1.4f, -15)),
            vantha = court.Put(Cast.Vantha().With(Mood.Bored, Pose.ArmsCrossed), new Spot(0.82f, 0, 1.4f, 15)),
        });
        // Courtside writes to its verdict and result when it starts, so this has to fill them
        // before then.
        AddInterface(shooter, goal, fans);
        ResumeScreen.Add();
    }

    static Transform Court()
    {
        var court = new Room(Palette.Blue0, Palette.Blue1.Lighter(0.35f), Palette.Wood0) { Striped = true }.Build("Court");
        court.Hang(Props.Bunting(3.6f), 0, 3.75f);
        court.Hang(Props.Picture(2, 0.42f, 0.52f, Palette.Paper), -1.2f, 2.5f);
        court.Hang(Props.Clock(Palette.Orange1), 1.2f, 2.55f);
        court.Stand(Props.RoundRug(Palette.Orange1.Lighter(0.45f), 2.2f), 0, 0, 0.8f);
        court.Stand(Props.TallPlant(), -1.9f, 0, 1.6f);
        court.Stand(Props.WaterCooler(), 1.85f, 0, 1.7f);
        // Each collider is a metre thick but sunk behind what is seen: the floor's top lies at y =
        // 0 and the wall's front at Room.Back.
        court.Group("Floor").Touchable(new(8, 1, 12), new(0, -0.5f, 0));
        court.Group("Wall").Touchable(new(8, 12, 1), new(0, 6, Room.Back + 0.5f));

        // The lane is 0.1 thick, so with its centre BallRadius + 0.05 below the shot point its top
        // is at 1 - 0.17 = 0.83, and a ball centred on the point just rests on it.
        var lane = court.Group("Lane", ShotPoint + new Vector3(0, -BallRadius - 0.05f, -0.6f));
        lane.Box(Palette.Purple1, default, new(0.5f, 0.1f, 1.6f), 0.05f);
        lane.Box(Palette.Purple2, new(0, -0.42f, 0.5f), new(0.3f, 0.8f, 0.3f), 0.05f);
        lane.Touchable(new(0.5f, 0.1f, 1.6f));
        return court;
    }

    static GoalArea Hoop(Transform court)
    {
        // The collider is 0.1 deep, which leaves 0.05 between its front and the back of the rim.
        var board = court.Group("Backboard", Rim + new Vector3(0, 0.38f, RimRadius + 0.1f));
        board.Box(Palette.Red1, default, new(1.5f, 1.1f, 0.08f), 0.04f);
        board.Box(Palette.White, new(0, 0, -0.02f), new(1.38f, 0.98f, 0.07f));
        // The two slabs make the aiming frame. Each layer lies a hair nearer to -z than the one
        // before, as surfaces at equal depth would flicker.
        board.Slab(Palette.Red1, new(0, -0.12f, -0.056f), new(0.62f, 0.48f, 0.004f)).NoShadow();
        board.Slab(Palette.White, new(0, -0.12f, -0.058f), new(0.52f, 0.38f, 0.004f)).NoShadow();
        board.Touchable(new(1.5f, 1.1f, 0.1f)).Material = new PhysicsMaterial
        {
            Bounciness = 0.2f,
            BounceCombine = MaterialCombine.Minimum,
        };

        // Scaling shrinks RimCentre's offset too, so the group is set back by the scaled offset to
        // bring the rim's centre exactly onto Rim.
        court.Group("Rim", Rim - GoalHoop.RimCentre * HoopScale).Scaled(HoopScale).Owner.Add<GoalHoop>();
        var hoop = court.Group("Hoop", Rim);
        // A step is 30 degrees about the vertical, so twelve close the circle, and half steps are
        // allowed.
        Vector3 Around(float step, float radius, float drop) => Quaternion.Euler(0, step * 30, 0) * new Vector3(0, -drop, radius);
        var net = hoop.Group("Net");
        for (int i = 0; i < 12; i++)
        {
            hoop.Pill(Palette.Orange1, Around(i, RimRadius, 0), Around(i + 1, RimRadius, 0), 0.06f).NoShadow();
            // Each strand runs 45 degrees round as it drops, one to either side. Their lower ends
            // meet: the strand from 0 and the opposite one from 3 both end at step 1.5.
            net.Pill(Palette.White, Around(i, RimRadius, 0), Around(i + 1.5f, RimRadius * 0.58f, 0.48f), 0.014f).NoShadow();
            net.Pill(Palette.White, Around(i, RimRadius, 0), Around(i - 1.5f, RimRadius * 0.58f, 0.48f), 0.014f).NoShadow();
        }

        // Courtside adds GoalBelowRim back to this object's position to find the rim when it works
        // out a throw's speed, so the trigger must hang by that same constant.
        var area = hoop.Group("Goal Area", new(0, -Courtside.GoalBelowRim, 0)).Owner;
        area.Add(new BoxCollider { IsTrigger = true, Size = new(0.22f, 0.1f, 0.22f) });
        // Courtside plays this clip at each basket by asking the goal for it, so it belongs on the
        // goal's own object. Only the net is squashed, which is why it has a group apart from the
        // rim.
        area.Add<ClipAnimation>().Author().Sound(0, Sounds.Swish).Sound(0.05, Sounds.Ding).Squash(0, net, -0.25f);
        return area.Add(new GoalArea { psStar = hoop.Emitter(ParticleStyle.Sparkles) });
    }

    static SceneObject Ball()
    {
        var ball = Model.New("Ball");
        ball.Ball(Palette.Orange1, default, BallRadius * 2);
        // A thin ring about a unit ball. At 2.03 radii its outer edge comes to 0.508 * 0.345 =
        // 0.175, just proud of the ball's 0.17, while the inner edge stays under the surface.
        var seam = Shapes.Lathe("seam", new(0.49f, -0.02f), new(0.508f, -0.02f), new(0.508f, 0.02f), new(0.49f, 0.02f));
        foreach (var tilt in (Vector3[])[default, new(0, 0, 90), new(90, 0, 0)])
            ball.Lathe(seam, Palette.Orange3, default, BallRadius * 2.03f, BallRadius * 2).Turn(tilt.X, tilt.Y, tilt.Z).NoShadow();
        var rubber = new PhysicsMaterial { Bounciness = 0.55f, BounceCombine = MaterialCombine.Average };
        ball.Owner.Add(new SphereCollider { Radius = BallRadius, Material = rubber });
        ball.Owner.Add<Body>();
        return ball.Owner.Add<ThrownBall>().Owner;
    }

    static void AddInterface(Shooter shooter, GoalArea goal, Courtside crowd)
    {
        var canvas = Ui.Canvas("Hud");
        var top = GameRoomScene.TopBar(canvas);
        canvas.RoundButton("Back", Icons.Back, size: 58).TopLeft(47, 49).onValidClick.Bind(top, static bar => bar.ClickBack());
        var board = canvas.Card("Scoreboard", 300, 92, Palette.Navy, radius: 26).Unpressable().Top(62);
        Label Readout(string title, string value, float x, Color color)
        {
            // The explicit width matters: a caption would otherwise be 264 wide in this card, and
            // the two columns, only 140 apart, would overlap.
            board.Caption(title, 16, Palette.Blue0).Sized(130, 22).Center(x, 27);
            return board.Caption(value, 50, color).Sized(130, 60).Center(x, -11);
        }
        var gui = canvas.Owner.Add(new BasketballGUI
        {
            shooter = shooter,
            goalArea = goal,
            textScore = Readout("SCORE", "0", -70, Palette.Yellow1),
            textTime = Readout("TIME", "60", 70, Palette.White),
        });
        canvas.RoundButton("Reset", Icons.Retry, size: 58).TopRight(47, 49).onValidClick.Bind(gui, static g => g.PushedResetButton());

        crowd.clock = gui.textTime;
        crowd.advice = AddRemark(canvas, side: -1);
        crowd.heckle = AddRemark(canvas, side: 1);
        // Badge and hand share one panel, so that Courtside can hide or show them together.
        crowd.hint = canvas.Panel("Hint").Owner;
        crowd.hint.Transform.Badge("Flick the ball at the hoop", Palette.Ink.WithAlpha(0.78f), 27).Bottom(Ui.BannerHeight + 30).Pops();
        // From the ball up to the hoop, as a throw that scores goes.
        crowd.hint.Transform.Icon(Icons.Hand, 104).Center(30, -300).Bobs(0, 400, 0.45f);

        // The panel is hidden before its audio source is added, as the fanfare plays on enabling
        // and should wait for the end of the game.
        var over = canvas.Panel("Game Over").Hidden();
        over.Dimmer(0.4f).Fades();
        over.Owner.Add(new AudioSource { Clip = Sounds.Fanfare, PlaysOnEnable = true });
        var card = over.Card("Card", 420, 530).Pops();
        card.Heading("TIME'S UP!", Hue.Orange);
        crowd.result = ArcadeResult.Add(card, GameRoomSystem.GameBasketball, 112, Palette.Yellow1, Palette.Orange3);
        crowd.verdict = card.Caption("", 24, Palette.Grey3).Top(300);
        var again = card.PillButton("Again", "PLAY AGAIN").Bottom(150);
        again.onValidClick.Bind(shooter, static s => s.RestartGame());
        over.Owner.Add(new ViewKeys { mainButtons = [again] });
        card.PillButton("Leave", "GAME ROOM", Hue.Blue).Sized(300, 64).Bottom(64).onValidClick.Bind(top, static bar => bar.ClickBack());
        shooter.gameOver = over.Owner;
    }

    /// <summary>Over the head of whoever stands on that side.</summary>
    static Remark AddRemark(RectTransform canvas, int side) =>
        Remark.In(canvas.Bubble("Remark", "", maxWidth: 260).Center(side * 165, 46));

    /// <summary>Makes a noise as it goes, and clears itself away a while after it has been thrown.</summary>
    sealed class ThrownBall : Component, IContactListener
    {
        const float Lifetime = 3.2f;

        bool _thrown;

        /// <summary>
        /// Loudness follows the impact: a speed of 2.5 plays at half volume, and 5 or more at full.
        /// </summary>
        public void OnContactEnter(Contact contact) => Audio.Play(Sounds.Bounce, Maths.Clamp01(contact.ImpactSpeed / 5));

        protected override void OnUpdate()
        {
            // A ball counts as thrown once it passes z = -0.9. The flag keeps a rebound across
            // that line from starting the sound and the removal again.
            if (_thrown || Transform.Position.Z < ShotPoint.Z + 0.25f)
                return;
            _thrown = true;
            Audio.Play(Sounds.Whoosh, 0.6f);
            // Destruction waits for the end of the shrinking, about 3.45 seconds after the line
            // was passed.
            Tween.LocalScale(Transform, new(0.05f), 0.25f, delay: Lifetime, done: Owner.Destroy);
        }
    }
}
