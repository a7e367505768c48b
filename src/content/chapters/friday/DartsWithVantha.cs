/*
 * Writes a level in which the player pops balloons with darts, and then a spare dart turns up on
 * the Boss. The constructor sets the stage, with the Boss and the spare dart hidden, and Build
 * puts the steps in order: a glare, an answer to the chat tone, the bet, the darts and three
 * closing scenes. The scenes share the same people and hand their places, poses and moods on to
 * each other, so a change to the end of one can upset the start of the next. Reach keeps the
 * crosshair over the board while the player aims.
 */
namespace Pellan.Content;

/// <summary>Whoever pops the balloons on the dartboard pitches first. The spare dart finds the Boss.</summary>
public sealed class DartsWithVantha
{
    const float Cooler = -2.15f;

    static readonly Vector3 Centre = new(-0.4f, 2.2f, Room.Back);
    /// <summary>
    /// Two people stand 0.46 to either side of the cooler, turned by opposite angles. The Boss has
    /// the place between them, which is free until the last scene.
    /// </summary>
    static readonly Spot PlayersPlace = new(Cooler - 0.46f, 0, 0.4f, -22), RivalsPlace = new(Cooler + 0.46f, 0, 0.4f, 22);
    static readonly Spot OnTheSofa = new(-0.3f, 0, 1.42f, 8), BossesPlace = new(Cooler, 0, 0.1f);

    static readonly Viewpoint OnTheBoard = Viewpoint.Framing(Centre - new Vector3(0, 0.42f, 0.2f), 1.62f, pitch: 2);
    static readonly Viewpoint OnTheRivals = Viewpoint.Framing(new(Cooler, 1.3f, 0.4f), 1.8f, pitch: 6);
    static readonly Viewpoint OnTheDart = Viewpoint.Framing(new(Cooler - 0.52f, 1.38f, 0.3f), 1.15f, pitch: 4);
    static readonly Viewpoint OnTheBoss = Viewpoint.Framing(new(Cooler, 1.5f, 0.1f), 1.15f, pitch: 5);
    static readonly Viewpoint OnAllThree = Viewpoint.Framing(new(Cooler, 1.15f, 0.3f), 2.2f, pitch: 7);

    readonly LevelBuilder _level;
    readonly Camera _camera;
    readonly Person _player, _vantha, _boss;
    readonly Transform _spare;

    DartsWithVantha(LevelBuilder level)
    {
        _level = level.View(OnTheBoard).Todo("Pop every balloon", "You pitch first. Nobody mention the dart.");
        _camera = level.Camera;
        var room = level.Add(Sets.BreakRoom());
        // Clears the wall and the floor of the break room for the board and the cooler. The pieces
        // are found by name, so these must match the names in the set.
        foreach (string piece in (string[])["Pictures", "Table", "Bunting", "Lamp"])
            room.Piece(piece).Hidden();
        room.Stand(Props.WaterCooler(), Cooler, 0, 1.65f);
        _player = level.Add(Cast.Player(), PlayersPlace);
        _vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.ArmsCrossed), RivalsPlace);
        // He is on the stage from the start but unseen. Bullseye shows him in the same instant as
        // it cuts to him.
        _boss = level.Add(ToyDart.StruckBoss().With(Mood.Happy, Pose.HandsOnHips), BossesPlace).Hidden();
        _spare = _player.Hold(ToyDart.Labelled()).At(new(0, -0.01f, -0.07f)).Turn().Scaled(1.1f).Hidden();
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var match = new DartsWithVantha(level);
        var (player, vantha) = (match._player, match._vantha);
        // The crosshair must be a direct child of this area, because Darts adds the Reach
        // component to the crosshair's parent.
        var reach = RectTransform.Create("Reach", level.Hud.Panel("Sight"));
        var crosshair = reach.Icon(Icons.Crosshair, 120, Palette.Purple2).Named("Crosshair").Center(0, 0);
        // The sight follows the drag, not the finger, so the hand shows a drag off to the side, clear of the board and of her face.
        var anywhere = RectTransform.Create("Anywhere", level.Hud).Sized(0, 0).Bottom(290, -180);

        // Any chat tone but "kind" takes the frosty line, and both ways go on to the bet. The
        // score action comes after the darts and before the scene in which she boasts of the
        // arcade record.
        level.Step()
            .Play("Glare", t => t.Look(0, player, vantha).Look(0, vantha, player).Shot(0.9, level.Camera, OnTheRivals, 0.6))
            .If(StoryVariables.ChatTone, "kind",
                then => then.Play("Thaw", t => t.Say(vantha, "You were nice about my fog machine. It was unsettling.", Mood.Suspicious)),
                otherwise => otherwise.Play("Frost", t => t.Say(vantha, "My fog machine and I have not forgiven you.", Mood.Angry)))
            .Play("Bet", match.Bet)
            .Do(match.Darts(crosshair), "Darts").Hint(Gesture.SwipeUp, "Drag anywhere to steer the sight, let go to throw", anywhere).Showing(crosshair)
            .Do(new GameRoomScoreAction { gameRoomEvent = GameRoomEvent.BeatBestScore })
            .Play("Won", match.Won)
            .Play("Spare Dart", match.SpareDart)
            .Play("Bullseye", match.Bullseye);
        return level.Build();
    }

    /// <summary>
    /// The arguments of each call are worked out after the calls before it have run, so t.End is
    /// the end of everything written so far, and moving a line moves what hangs on it. The scene
    /// leaves her smug and on the sofa: Rattle starts from that mood, and Won has to bring her
    /// back.
    /// </summary>
    void Bet(TimelineBuilder t) => t
        .Say(_vantha, "Pop four balloons and you pitch first.", Mood.Smug, Pose.HandsOnHips)
        .Shot(t.End, _camera, OnTheDart, 0.3).Show(t.End, _spare).Sound(t.End, Sounds.Pop).Look(t.End, _player)
        .Say(_player, "I brought my own darts. Mum labelled them.", Mood.Proud, Pose.Hold)
        .Cut(t.End, _camera, OnTheBoard).Place(t.End, _vantha, OnTheSofa).Pose(t.End, _vantha, Pose.Sit).Look(t.End, _vantha)
        .Pose(t.End, _vantha, Pose.ArmsCrossed, Mood.Smug).Rest(0.2);

    ActionAimRelease Darts(Image crosshair)
    {
        var balloons = Dartboard.Hang(_level.Stage, Centre);
        // Adds her reaction to the pop that the balloon already plays by itself.
        foreach (var balloon in balloons)
            balloon.Require<AimReleaseTarget>().onHit.Bind(_vantha, static rival => Rattle(rival));
        // A throw is let go even when the sight is on no balloon. Such a dart lands on the aim
        // reference, a thin touchable sheet 0.05 before the wall and 8 across, which sets off the
        // events for a miss in Projectile.
        var darts = new ActionAimRelease
        {
            releaseOnlyOnTarget = false,
            targetOverlay = crosshair.RectTransform,
            aimReference = _level.Stage.Group("Wall", Centre - new Vector3(0, 0, 0.05f)).Touchable(new(8, 8, 0.02f)),
            projectile = Projectile(),
            targets = balloons,
        };
        // The square that fits in the rim: its corners touch it, and every balloon rides inside it.
        crosshair.RectTransform.Parent!.Owner.Add(new Reach { camera = _camera, board = Centre, radius = Dartboard.Radius / MathF.Sqrt(2) });
        darts.onRelease.Bind(static () => Audio.Play(Sounds.Whoosh));
        darts.onTargetEnter.Bind(crosshair, static image => image.Color = Palette.Green1).Bind(static () => Audio.Play(Sounds.Tap));
        // Goes back to the purple that Build gave the crosshair, so the two colours must be
        // changed together.
        darts.onTargetExit.Bind(crosshair, static image => image.Color = Palette.Purple2);
        return darts;
    }

    /// <summary>
    /// Spans a square of the board on the screen, of a half side of <see cref="radius"/>. The crosshair lies in it and cannot be
    /// dragged out of it, so that it never parks below the board, under the banner or over the bare wall, and a drag from wherever
    /// it stopped reaches every balloon.
    /// </summary>
    sealed class Reach : Component
    {
        public Camera camera = null!;
        public Vector3 board;
        public float radius;

        /// <summary>
        /// Projects two opposite corners of the square onto the screen at each update, so that the
        /// area follows a camera that moves or a screen that changes its size.
        /// </summary>
        protected override void OnUpdate()
        {
            if (Transform is not RectTransform { Parent: RectTransform outer } area)
                return;
            // Uses the camera's own right and up, so the square faces the camera even when its
            // view is pitched.
            var corner = camera.Transform.Right * radius + camera.Transform.Up * radius;
            if (!outer.ScreenToLocal(camera.WorldToScreen(board - corner).XY, out var low)
                || !outer.ScreenToLocal(camera.WorldToScreen(board + corner).XY, out var high))
            {
                // Without both corners there is no area to work out, and the last one stays.
                return;
            }
            area.AnchorMin = area.AnchorMax = new(0.5f);
            // The difference is taken without its sign, since a negative size would come out
            // wherever the second corner has the smaller coordinate.
            area.Size = Vector2.Abs(high - low);
            area.LocalPosition = ((low + high) / 2).WithZ();
        }
    }

    /// <summary>Each balloon takes a little more of her composure.</summary>
    static void Rattle(Person rival)
    {
        // From the smug mood that Bet leaves, four balloons take her through suspicious, worried,
        // angry and furious. Worried has no case of its own and reaches angry by the last one.
        rival.Mood = rival.Mood switch
        {
            Mood.Smug => Mood.Suspicious,
            Mood.Suspicious => Mood.Worried,
            Mood.Angry => Mood.Furious,
            _ => Mood.Angry,
        };
        rival.Hop();
    }

    AimReleaseProjectile Projectile()
    {
        var dart = _level.Stage.Group("Dart", Centre + new Vector3(0.6f, -0.9f, -2.2f)).Hidden();
        dart.Put(ToyDart.Build()).Turn(x: -90);
        // The dart is not disabled when it hits, so one that misses the balloons would stay on the
        // wall. The event for a miss therefore makes it fall: it waits 0.12 seconds, drops for
        // 0.45 and is destroyed only when the drop is done.
        var projectile = dart.Owner.Add(new AimReleaseProjectile { speed = 1.3f, disableOnHit = false });
        projectile.onHitAimReference.Bind(static () => Audio.Play(Sounds.Thud)).Bind(dart.Owner, static stray => FallOff(stray.Transform))
            .Bind(_vantha, static rival => rival.Perform(Pose.Clap, 0.9f));
        return projectile;
    }

    /// <summary>A rubber dart does not stay on the wall, where a balloon could come round over it.</summary>
    static void FallOff(Transform stray) =>
        Tween.Position(stray, stray.Position with { Y = 0.05f }, 0.45f, delay: 0.12f, ease: Ease.In, done: stray.Owner.Destroy);

    /// <summary>
    /// Takes her from the sofa back to her place after the cut, and sets her mood to smug again
    /// over whatever the balloons made of it. A time such as t.End - 1.4 falls within the line just
    /// spoken, so the hop comes while the player cheers.
    /// </summary>
    void Won(TimelineBuilder t) => t
        .Sound(0, Sounds.Applause).Rest(0.7)
        .Cut(t.End, _camera, OnTheRivals).Place(t.End, _vantha, RivalsPlace).Pose(t.End, _vantha, Pose.Stand, Mood.Smug)
        .Look(t.End, _vantha, _player)
        .Say(_player, "Yes! I go first!", Mood.Laughing).Hop(t.End - 1.4, _player)
        .Look(t.End, _player, _vantha).Pose(t.End + 0.9, _player, Pose.Hold, Mood.Shocked)
        .Say(_vantha, "Nobody WANTS to go first. Also, I beat your arcade record.", Mood.Laughing, Pose.Laugh);

    void SpareDart(TimelineBuilder t)
    {
        // A second dart flies in place of the one in the hand. At 1.1 the held dart vanishes and
        // this one appears, and it is hidden at 1.7, just as its toss of 0.6 seconds ends. The
        // three times have to move together, or two darts or none would be seen.
        var thrown = _level.Add(ToyDart.Build()).Hidden();
        var hand = PlayersPlace.Moved(x: -0.2f, y: 1.3f, z: -0.3f);
        t.Look(0, _player).Pose(0, _vantha, Pose.ArmsCrossed, Mood.Smug).Say(_player, "I hate darts.", Mood.Bored, Pose.Aim)
            .Pose(0.7, _player, Pose.Throw).Hide(1.1, _spare).Active(thrown, 1.1, 1.7).Sound(1.1, Sounds.Whoosh)
            .Toss(1.1, thrown, hand, hand.Moved(x: 1.9f, y: 0.9f), 0.6, 0.6f).Turn(thrown, (1.1, default), (1.7, new(0, 0, -600)))
            .Look(1.1, _player, thrown).Look(1.1, _vantha, thrown)
            .Sound(1.9, Sounds.Boing).Shake(1.9, _camera).React(1.9, _player, Mood.Shocked).Mood(1.9, _vantha, Mood.Shocked).Rest(0.6);
    }

    /// <summary>
    /// Moves the pair from 0.46 to 0.76 on either side of the cooler, which makes room for the Boss
    /// between them. The squash finds the dart on him by the name "Toy Dart". His mood turns in the
    /// last second of his line, and her facepalm starts 0.8 seconds before his reply ends.
    /// </summary>
    void Bullseye(TimelineBuilder t) => t
        .Show(0, _boss).Look(0, _boss).Cut(0, _camera, OnTheBoss)
        .Place(0, _player, new(Cooler - 0.76f, 0, 0.5f, -18)).Place(0, _vantha, new(Cooler + 0.76f, 0, 0.5f, 18))
        .Pose(0, _player, Pose.Fret).Look(0, _player, _boss).Look(0, _vantha, _boss)
        .Sound(0.2, Sounds.Boing).Squash(0.2, _boss.Piece("Toy Dart")).Rest(0.4)
        .Say(_boss, "Pitches at nine! ...Why are you staring?")
        .Mood(t.End - 1, _boss, Mood.Suspicious).Shot(t.End, _camera, OnAllThree, 0.3).Mood(t.End, _player, Mood.Worried)
        .Say(_vantha, "New haircut, sir?", Mood.Worried, Pose.Think)
        .Say(_boss, "You noticed!", Mood.Pleased)
        .Pose(t.End - 0.8, _vantha, Pose.Facepalm);
}
