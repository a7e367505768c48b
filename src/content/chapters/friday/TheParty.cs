/*
 * Plays the party scene: the player shakes a bottle, presses a button to pop it, and then watches
 * the Boss get soaked and the verdict land on his head. Build creates the cast, the shaking action
 * and the button, then chains them with the story clips. The bottle links the parts: Shaking
 * swells its parent, the button calls Pop, the wait watches bottleActive, and Fizz undoes the
 * swelling and stops the spray. The closing choice either plays Told or restarts the level.
 */
using static Pellan.Game.ActionTapSwipePress;

namespace Pellan.Content;

/// <summary>Shake the bottle and pop the cork. The verdict arrives by paper plane.</summary>
public sealed class TheParty
{
    const float TableHeight = 0.42f, Shaken = 2.4f;

    static readonly Vector3 Table = new(0.02f, 0, -1);
    static readonly Spot BossesPlace = new(0.56f, 0, -0.4f, 18), GuestsPlace = new(-0.5f, 0, -0.4f, -18);

    static readonly Viewpoint Both = Viewpoint.Framing(new(0.05f, 1.15f, -0.5f), 1.95f, pitch: 8);
    static readonly Viewpoint OnTheBottle = Viewpoint.Framing(new(0.28f, 0.92f, -0.9f), 1.25f, pitch: 5);
    static readonly Viewpoint OnTheBoss = Viewpoint.Framing(new(0.5f, 1.45f, -0.4f), 1.3f, pitch: 5);

    readonly LevelBuilder _level;
    readonly Camera _camera;
    readonly Person _boss, _player, _mina;
    readonly PoppingChampagne _bottle;

    TheParty(LevelBuilder level)
    {
        _level = level.Scenery(Scenery.Party, Both).Todo("Get the party started", "The verdict has landed.");
        _camera = level.Camera;
        _boss = level.Add(ToyDart.StruckBoss().With(Mood.Happy, Pose.Dance), BossesPlace);
        // Mina and the player share GuestsPlace, so they must not be visible together. The player
        // starts hidden; Toast hides Mina at its cut to the bottle, and Fizz shows the player at
        // its cut back.
        _mina = level.Add(Cast.Mina().With(Mood.Confused, Pose.Carry), GuestsPlace);
        _mina.Chest.Put(PartyProps.Pizzas(), new Vector3(0, 0.24f, 0.42f));
        _player = level.Add(Cast.Player().With(Mood.Happy, Pose.Stand), GuestsPlace).Hidden();
        _player.Wear(Props.PartyHat(Palette.Teal1));
        var table = level.Add(Props.RoundTable(Palette.Paper, 0.7f, TableHeight), Table);
        _bottle = PartyProps.Bottle(level.Stage, Table + new Vector3(-0.04f, TableHeight, 0));
        // The collider is 1 high and centred 0.5 below the table's origin, so its top lies at
        // floor level and the cork bounces on the floor, not on the table. The check switches
        // itself off after a hit, which gives one bounce sound.
        _bottle.cork.Add(new CollisionCheck { colliders = [table.Touchable(new(6, 1, 6), new(0, -0.5f, 0))], disableAfterCollision = true })
            .onCollision.Bind(static () => Audio.Play(Sounds.Bounce));
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var party = new TheParty(level);
        // Made before the step, because the same action is needed twice there: to be played, and
        // to lend its gauge to Showing.
        var shaking = party.Shaking();
        var pop = level.Hud.Plate(Palette.Red2).Named("Pop").Sized(300, 110).Bottom(140).Pressable().Breathes(scale: 1.12f);
        pop.Plate(Palette.Red1).Stretch(0, 0, 0, 9).Title("POP!", 60, outline: Palette.Red3).Stretch(10);
        pop.Owner.Add<InstantButton>().onClick.Bind(party._bottle, static champagne => champagne.Pop());

        // The button does nothing to the story itself: it calls Pop, and the "Popping" wait ends
        // when bottleActive turns true. It is tied to that wait by Showing, so that the cork can't
        // be popped before the shaking is done.
        level.Step()
            .Play("Toast", party.Toast)
            .Do(shaking, "Shaking").Hint(Gesture.Rub, "Shake it. Not gently.", party._bottle).Showing(shaking.fillImage!)
            .Until(party._bottle, static champagne => champagne.bottleActive, "Popping").Showing(pop)
            .Do(new ActionDebug { logMessage = "The cork is out." })
            .Play("Fizz", party.Fizz)
            .Play("Air Mail", party.AirMail)
            .Choice(
                new("It's on your head, sir.", told => told.Play("Told", party.Told)),
                new("First, another bottle!", again => again.Do(new ActionRestartLevel())));
        return level.Build();
    }

    void Toast(TimelineBuilder t) => t
        .Look(0, _mina).Rest(0.6).Say(_mina, "Who ordered three pizzas called Arrow?")
        .Look(t.End, _mina, _boss).Mood(t.End + 0.5, _mina, Mood.Bored)
        .Say(_boss, "No idea. Somebody open the bottle. GENTLY!", Mood.Worried, Pose.Think)
        .Cut(t.End, _camera, OnTheBottle).Hide(t.End, _mina)
        .Pose(t.End, _boss, Pose.Stand, Mood.Happy).Look(t.End, _boss, _bottle).Rest(0.1);

    ActionTapSwipePress Shaking()
    {
        // The bottle's parent is shaken and scaled, not the bottle. Fizz must scale the same
        // parent back to one, or the bottle would stay swollen at 1.3.
        var stand = _bottle.Transform.Parent!.Owner;
        var (shaker, buzz) = (stand.Add(new ShakeObject { amount = 0.025f }), stand.Add<HapticsHelper>());
        var pressure = _level.Timeline("Pressure", Shaken).Scale(stand, (0, Vector3.One), (Shaken, new(1.3f, 1.08f, 1.3f)))
            .Mood(0.4, _boss, Mood.Confused).Mood(1, _boss, Mood.Suspicious).Pose(1.7, _boss, Pose.Fret, Mood.Worried);
        // Places a shake and a pour every 0.2 seconds from 0.02 to 2.22, twelve in all. The limit
        // of Shaken - 0.1 keeps the last one clear of the timeline's end.
        for (float time = 0.02f; time < Shaken - 0.1f; time += 0.2f)
            pressure.Cue(time, shaker, static s => s.Shake()).Sound(time, Sounds.Pour);
        // The pours, the swelling and the Boss's moods all sit on the pressure timeline, so they
        // follow its progress and stay in step with one another however the player rubs.
        var shaking = new ActionTapSwipePress
        {
            gameMechanic = GameMechanic.Swipe,
            mode = ActiveAnimationMode.VariableSpeed,
            smoothenForce = true,
            smoothAccelFactor = 6,
            smoothDragFactor = 3,
            maxForceSpeed = 1.3f,
            activeTimeline = pressure,
            fillImage = _level.Gauge(Palette.Gold),
        };
        shaking.onActive.Bind(buzz, static b => b.DoHapticRepeated());
        shaking.onIdle.Bind(buzz, static b => b.StopHaptics());
        // Completing needs a stop of its own, or the buzz could run on if the step ends while the
        // player is still rubbing.
        shaking.onComplete.Bind(buzz, static b => b.StopHaptics());
        return shaking;
    }

    void Fizz(TimelineBuilder t)
    {
        var drips = _level.Stage.Emitter(ParticleStyle.Liquid with { Colors = [Palette.Yellow0, Palette.White], Spread = 80 });
        // The emitter follows the point over the Boss's head, so the liquid keeps falling on him
        // while he reacts.
        drips.Owner.Add(new FollowBone { Target = _boss.Overhead, Follow = true });
        var lather = PartyProps.Lather(_boss);

        // What starts here must also be ended here: the drips run from 0.3 to 1.5, and the cork's
        // spray stops at 1.5 too, before the camera cuts back to both of them.
        t.Sound(0, Sounds.Cork).Shake(0, _camera).Burst(0, ParticleStyle.Confetti, _bottle).React(0.1, _boss, Mood.Shocked)
            .ScaleTo(_bottle.Transform.Parent!, Vector3.One, 0, 0.4).Sound(0.3, Sounds.Splat).Cue(0.3, drips, static d => d.Play())
            .Show(0.4, lather).Size(lather, (0.4, 0.5f), (1.3, 1)).Look(0.6, _boss)
            .Show(1.5, PartyProps.FallingBalloons(_level.Stage)).Cue(1.5, drips, static d => d.Stop())
            .Cue(1.5, _bottle.corkSpray, static spray => spray.Stop()).Rest(0.2)
            .Cut(t.End, _camera, Both).Show(t.End, _player).Look(t.End, _player, _boss).Pose(t.End, _boss, Pose.Stand, Mood.Bored)
            .Say(_player, "NOW you look ninety, sir.", Mood.Laughing, Pose.Laugh);
    }

    void AirMail(TimelineBuilder t)
    {
        var plane = PartyProps.PaperPlane(_level.Stage, BossesPlace.Moved(x: 0.22f, y: 1.8f, z: -0.12f));
        t.Pose(0, _player, Pose.Fret, Mood.Worried).Say(_boss, "Silence! The board's verdict is coming by air mail.", Mood.Proud);
        // The launch time is stored because t.End moves on as cues are added. The flight lasts 1 /
        // speed seconds, so a speed of 0.5 would land 2 seconds after launch; the speed must not
        // be zero, or there is no landing time.
        double launch = t.End, landing = launch + 1 / plane.speed;
        // The plane becomes a child of the Boss's head 0.2 after landing, so the change of parent
        // doesn't disturb the flight, and from then on it moves with him. His last line has no
        // end, so Rest(0.6) closes the clip while it still shows.
        t.Sound(launch, Sounds.Swish).Show(launch, plane).Cue(launch, plane, static p => p.Activate()).Look(launch, _player, plane)
            .Bubbles(landing, BubblePlace.Top).Look(launch, _boss).Sound(landing, Sounds.Splat)
            .Shake(landing, _camera, 0.02f).Mood(landing, _boss, Mood.Confused)
            .Cue(landing + 0.2, plane, _boss.Head, static (p, head) => p.Transform.SetParent(head))
            .SayAt(t.End, _boss, "Typical. It's late.", float.PositiveInfinity).Pose(t.End, _boss, Pose.ArmsCrossed, Mood.Bored).Rest(0.6);
    }

    /// <summary>
    /// The plane is still attached to his head from AirMail, so it stays in the close-up while he
    /// denies it.
    /// </summary>
    void Told(TimelineBuilder t) => t
        .Shot(0, _camera, OnTheBoss, 0.3).Say(_boss, "Nonsense. I'd notice if anything was on my head.", Mood.Smug, Pose.HandsOnHips)
        .Shot(t.End, _camera, Both, 0.3).Look(t.End, _player).Pose(t.End, _player, Pose.Stand, Mood.Bored).Rest(0.4);
}
