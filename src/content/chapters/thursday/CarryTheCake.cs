/*
 * Builds a level in which the player drags a cake from one table to another while a character
 * shuffles along behind it. The drag moves the plate; the hand follows the plate's grip by inverse
 * kinematics, and Carrier moves the body and turns the gap between them into a wobble and a meter.
 * Carrier and the arm are switched on only for the carrying: the Plan scene activates the arm, the
 * start of the action enables Carrier, and LetGo undoes both. Success and failure each pass
 * through LetGo before their own scene goes on.
 */
using static Pellan.Game.ActionInputObject;

namespace Pellan.Content;

/// <summary>The player drags the cake, and the one who holds it has to keep up.</summary>
public static class CarryTheCake
{
    /// <summary>
    /// From and To are the x of the two tables and Lane is their shared z. Slack is both the
    /// distance given to the harsh drag check and the one at which Carrier's danger reaches 1, so
    /// the meter and the failure change together.
    /// </summary>
    const float TableHeight = 0.5f, Lane = -0.85f, From = 0.42f, To = -0.6f, Slack = 0.32f;

    static readonly Viewpoint View = Viewpoint.Framing(new(0, 1.08f, Lane), 2.05f, pitch: 12);
    /// <summary>
    /// StepsBack has the same z as the player's start, Lane + 0.48 = -0.37, so stepping back runs
    /// along the line already walked.
    /// </summary>
    static readonly Spot MinaWaits = new(-0.72f, 0, 0.05f, -14), StepsBack = new(0.14f, 0, -0.37f);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(View).Todo("Carry the cake to the stand", "Cake delivered. The cherry, less so.").Teases(Milestone.Car);
        var place = Furnish(level);
        var mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Stand), MinaWaits);
        // The grip is 0.05 to the right of the plate's centre, while this spot is measured from
        // the centre. Carrier therefore begins with a lag of 0.05 and takes a small step as soon
        // as it is enabled.
        var player = level.Add(Cast.Player().With(Mood.Happy, Pose.Stand), new Spot(From + Carrier.Reach.X, 0, Lane + Carrier.Reach.Z));

        var plate = level.Stage.Group("Cake Plate", new(From, TableHeight, Lane));
        var cake = plate.Put(Props.Cake()).Scaled(1.45f);
        var cherry = cake.Piece("Cherry").At(new(0, 0.32f, 0)).Scaled(1.5f);
        cherry.Pill(Palette.DarkLeaf, new(0, 0.03f, 0), new(-0.025f, 0.075f, 0), 0.01f).NoShadow();
        var grip = plate.Group("Grip", new(0.05f, 0.2f, 0.26f));
        var arm = GiveIkArm(player, grip);

        var carrying = new ActionWaitForInput { keyCode = Key.None, haptics = StockHaptics.Success };
        // Starts disabled, or it would shuffle and change pose during the opening talk.
        var carrier = player.Owner.Add(new Carrier { grip = grip, cake = cake, meter = level.Gauge(Palette.Red1), Enabled = false });
        carrying.onStart.Bind(carrier, static c => c.Enabled = true);
        carrier.meter.Transform.Parent!.Caption("WOBBLE", 20, Palette.Red3);
        // Centred on x -0.7 and 0.6 wide, so it spans -1 to -0.4. With the plate on the stand the
        // grip is at -0.55, within that span.
        var zone = level.Stage.Group("Zone", new(To - 0.1f, TableHeight + 0.3f, Lane + 0.75f)).Touchable(new(0.6f, 0.7f, 0.1f));
        plate.Owner.Add(new ActionInputObject
        {
            action = carrying,
            objectCollider = plate.Touchable(new(0.7f, 0.7f, 0.4f), new(0, 0.2f, 0)),
            pointerTransform = grip,
            pointerDownLogic = PointerDownLogic.EnterExitColliders,
            targets = [zone],
            downDelay = 0.35f,
        });
        // Watches the same action as the drag does, and measures from the real hand to the grip,
        // as Carrier does for the meter.
        grip.Owner.Add(new IkDetectHarshDrag
        {
            action = carrying,
            virtualPointer = false,
            pointerMustBeDown = false,
            hand = player.RightArm.Hand,
            target = grip,
            maxDistance = Slack,
            maxVelocity = 8,
        });

        // The arm is activated 0.4 before Mina's line ends and eases in over 0.3, so the hand is
        // on the grip before the carrying starts. Once delivered, the plate slides to the exact
        // centre of the stand and the cake turns upright, since the drag may end off centre and
        // Carrier leaves the cake tilted.
        level.Step()
            .Play("Plan", t => t.Look(0, player, mina).Look(0, mina, player).Rest(0.5)
                .Say(mina, "The Boss's cake. Three days' work. No pressure.", Mood.Pleased, Pose.Explain)
                .Cue(t.End - 0.4, arm, static a => a.ActivateIK()).Pose(t.End, mina, Pose.Fret, Mood.Worried)
                .Look(t.End, player, cake).Look(t.End, mina, cake).Mood(t.End, player, Mood.Focused))
            .Do(carrying, "Carry").Hint(Gesture.Drag, "Drag the cake s-l-o-w-l-y", plate, place).Showing(carrier.meter)
            .Play("Delivered", t => LetGo(t, carrier, arm).MoveTo(plate, new(To, TableHeight, Lane), 0, 0.25)
                .TurnTo(cake, default, 0, 0.25).Mood(0.1, player, Mood.Happy)
                .Triumph(0.25, cake).Pose(0.3, mina, Pose.Clap, Mood.Pleased)
                .Say(mina, "Not a crumb out of place!"))
            .Play("Cherry", t => CherryEscapes(t, level, player, mina, cake, cherry))
            .OnFail("Dropped", t => Dropped(LetGo(t, carrier, arm), level.Camera, player, mina, plate, cake));
        return level.Build();
    }

    /// <summary>The kitchen, with two little tables and the presents. Answers the mark that the cake goes on.</summary>
    static Transform Furnish(LevelBuilder level)
    {
        var set = level.Add(Sets.Kitchenette(), new Spot(0.3f, 0, -0.3f, 22));
        set.Piece("Island").Hidden();
        set.Piece("Stool").Hidden();
        // Hung above the coffee shots, the bunting runs just behind the goal bar in this lower view.
        set.Piece("Bunting").Hidden();
        level.Add(Props.RoundTable(Palette.Paper, 0.6f, TableHeight), new Spot(From, 0, Lane));
        var stand = level.Add(Props.RoundTable(Palette.Yellow1, 0.7f, TableHeight), new Spot(To, 0, Lane));
        for (int i = 0; i < 4; i++)
        {
            // Even presents are 0.3 wide and odd ones 0.22. Half the size is used as the height,
            // which rests each one on the floor.
            float size = 0.3f - i % 2 * 0.08f;
            var present = level.Add(Model.New("Present"), new Spot(i * 0.36f - 0.54f, size / 2, -2.25f - i % 2 * 0.1f, i * 35 + 20));
            present.Slab(Palette.Bright(i * 2).Lighter(0.35f), default, new(size));
            // The ribbons stick out past the box, and the second is 0.002 taller than the first,
            // so that no two faces lie in the same plane and flicker.
            present.Slab(Palette.Paper, default, new(0.05f, size + 0.01f, size + 0.01f));
            present.Slab(Palette.Paper, default, new(size + 0.01f, size + 0.012f, 0.05f));
            present.Bead(Palette.Paper, new(0, size / 2 + 0.02f, 0), new(0.13f, 0.07f, 0.07f));
        }

        var place = stand.Group("Cake Stand", new(0, TableHeight, 0));
        place.Ring(Palette.Green1, default, 0.6f).Scaled(new Vector3(1, 0.4f, 1)).Unlit();
        place.Breathes(scale: 1.1f);
        return place;
    }

    /// <summary>
    /// Three cherries play one: the cake's own is hidden at Pop, a loose ball flies from Pop to
    /// Landing, and a ball on the player's face appears at Landing. The moments must match, or
    /// there would be two cherries or none.
    /// </summary>
    static void CherryEscapes(TimelineBuilder t, LevelBuilder level, Person player, Person mina, Transform cake, Transform cherry)
    {
        const double Pop = 0.35, Landing = 1.15;
        var nose = player.Head.Ball(Palette.Red1, new(0, 0.09f, 0.31f), 0.17f).Hidden();
        nose.Pill(Palette.DarkLeaf, new(0, 0.07f, 0), new(0.04f, 0.15f, 0.04f), 0.02f).NoShadow();
        var flying = level.Stage.Ball(Palette.Red1, default, 0.17f).Hidden();
        var close = Viewpoint.Framing(new(-0.28f, 1.22f, -0.4f), 1.66f, pitch: 8);

        // The flight starts 0.46 above the table, since the cherry sits at 0.32 on a cake scaled
        // by 1.45. It ends at face height by StepsBack, where LetGo has put the player in the
        // scene before.
        t.Shot(0, level.Camera, close, 0.4).Squash(Pop - 0.1, cake).Hide(Pop, cherry).Sound(Pop, Sounds.Boing).Active(flying, Pop, Landing)
            .Toss(Pop, flying, new(To, TableHeight + 0.46f, Lane), StepsBack.Moved(-0.04f, 1.3f, -0.3f), Landing - Pop, height: 1)
            .Look(Pop, player, flying).Show(Landing, nose).Squash(Landing, nose, 0.4f).Sound(Landing, Sounds.Pop)
            .Mood(Landing, player, Mood.Shocked).Look(Landing, player).Look(Landing, mina, cake).Rest(0.2)
            .Say(mina, "Wait. Where's the cherry?", Mood.Suspicious, Pose.Think)
            .Look(t.End, mina, player).Mood(t.End + 0.5, mina, Mood.Bored).Sound(t.End + 1, Sounds.Horn)
            .Say(player, "What cherry?", Mood.Worried, Pose.Fret);
    }

    /// <summary>
    /// Sets up the limb disabled, with the grip as target. The arm is marked Free here, and LetGo
    /// takes that back.
    /// </summary>
    static IkLimbActivation GiveIkArm(Person player, Transform target)
    {
        var arm = player.RightArm;
        arm.Free = true;
        player.Owner.Add(new LimbIk
        {
            Upper = arm.Shoulder,
            Lower = arm.Elbow,
            End = arm.Hand,
            Target = target,
            BendDirection = new(-1, -1, 0),
            Enabled = false,
        });
        return player.Owner.Add(new IkLimbActivation
        {
            includeRotation = false,
            easeIn = 0.3f,
            easeOut = 0.2f,
            disableAfterRelease = true,
        });
    }

    /// <summary>
    /// Carrier is disabled first, because its update would fight the move and the poses written
    /// here. The arm eases out over 0.2, so Free is cleared at 0.25, once the release is over. The
    /// step back runs from 0.1 to 0.6 and ends in the standing pose.
    /// </summary>
    static TimelineBuilder LetGo(TimelineBuilder t, Carrier carrier, IkLimbActivation arm) => t
        .Cue(0, carrier, static c => c.Enabled = false).Cue(0, arm, static a => a.ReleaseIK())
        .Pose(0, carrier.Require<Person>(), Pose.Walk).MoveTo(carrier, StepsBack, 0.1, 0.5)
        .Pose(0.6, carrier.Require<Person>(), Pose.Stand)
        .Cue(0.25, arm, static a => a.Require<Person>().RightArm.Free = false);

    /// <summary>
    /// The plate flies and the cake spins on it. The plate rises for 0.45 and falls for 0.3, to
    /// land at 0.75, when the icing appears and the cherry goes. The spin of 532 is one turn and
    /// 172 degrees more, which leaves the cake almost upside down.
    /// </summary>
    static void Dropped(TimelineBuilder t, Camera camera, Person player, Person mina, Transform plate, Transform cake)
    {
        const double Landing = 0.75;
        // On top of her hair, not through it: the icing, squashed out at the landing, fills the gap down to her brow.
        var onMina = MinaWaits.Position + new Vector3(0.04f, 2.02f, -0.03f);
        var icing = mina.Head.Group("Icing", new(0, 0.4f, 0)).Hidden();
        icing.Egg(Palette.Pink1, default, new(0.66f, 0.24f, 0.6f));
        for (int i = -2; i <= 2; i++)
        {
            // Odd drips hang 0.04 lower, and the square of i draws the outer ones back around the
            // brow: z is 0.29 in the middle, 0.268 next to it and 0.202 at the ends. The bit test
            // gives 1 for -1 too, where a remainder would give -1.
            var drip = new Vector3(i * 0.115f, -0.06f - (i & 1) * 0.04f, 0.29f - i * i * 0.022f);
            icing.Bead(i % 2 == 0 ? Palette.Pink1 : Palette.Cream, drip, new(0.11f, 0.16f, 0.07f));
        }

        t.Sound(0, Sounds.Whoosh).Mood(0, player, Mood.Shocked).React(0.1, mina, Mood.Shocked)
            .MoveTo(plate, onMina + new Vector3(0.3f, 0.7f, -0.3f), 0, 0.45, Ease.Snap).MoveTo(plate, onMina, 0.45, Landing - 0.45, Ease.In)
            .Turn(cake, (0, default), (Landing, new(0, 0, 532))).Show(Landing, icing).Hide(Landing, cake.Piece("Cherry"))
            .Disaster(Landing, camera).Sound(Landing, Sounds.Splat)
            .Burst(Landing, ParticleStyle.Puff with { Colors = [Palette.Pink1, Palette.Cream] }, mina.Overhead)
            .Pose(Landing, mina, Pose.Stand, Mood.Bored).Look(Landing, mina).Look(Landing, player, mina)
            .Pose(Landing, player, Pose.Fret, Mood.Worried).Headroom(Landing, mina, 0.15f)
            .Shot(Landing, camera, Viewpoint.Framing(new(-0.24f, 1.3f, -0.2f), 1.8f, pitch: 8), 0.4)
            .Say(mina, "I did want a party hat.");
    }

    /// <summary>Shuffles after the cake at its own pace, and shows how close the cake is to getting away.</summary>
    sealed class Carrier : Component
    {
        /// <summary>From the cake to where the carrier stands.</summary>
        public static readonly Vector3 Reach = new(0.3f, 0, 0.48f);

        /// <summary>
        /// The most that the carrier moves in a second. A cake dragged faster pulls ahead, and the
        /// gap grows.
        /// </summary>
        const float Pace = 0.6f;

        public Transform grip = null!, cake = null!;
        public Image meter = null!;

        [Transient] Person _person = null!;

        /// <summary>
        /// Needs a Person on the same owner, which is why Carrier is added to the player's.
        /// </summary>
        protected override void OnCreate() => _person = Require<Person>();

        protected override void OnUpdate()
        {
            // Signed: negative when the cake has moved left of where the carrier can hold it. The
            // step towards it is capped at Pace * Time.Delta either way, so a small gap closes
            // exactly, without overshoot.
            float lag = grip.Position.X + Reach.X - Transform.Position.X;
            Transform.Position += Vector3.Right * Math.Clamp(lag, -Pace * Time.Delta, Pace * Time.Delta);
            _person.Pose = MathF.Abs(lag) > 0.004f ? Pose.Walk : Pose.Stand;

            // The meter eases towards the larger of two values: the stretch of the arm as a share
            // of Slack, and the bare lag. A hand 0.16 from the grip gives 0.5, so the bar aims for
            // half even with no lag.
            float danger = Vector3.Distance(_person.RightArm.Hand.Position, grip.Position) / Slack;
            meter.FillAmount = Maths.Lerp(meter.FillAmount, MathF.Max(danger, MathF.Abs(lag)), Maths.Damp(14, Time.Delta));
            _person.Mood = meter.FillAmount > 0.25f ? Mood.Worried : Mood.Focused;
            // The lean follows the lag, 3 degrees for a lag of 0.1. The sway on top of it grows
            // from 1 degree with an empty meter to 15 with a full one.
            cake.LocalEuler = new(0, 0, lag * 30 + MathF.Sin((float)Time.Elapsed * 13) * (1 + 14 * meter.FillAmount));
        }
    }
}
