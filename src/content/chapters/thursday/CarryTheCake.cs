using static Pellan.Game.ActionInputObject;

namespace Pellan.Content;

/// <summary>The player drags the cake, and the one who holds it has to keep up.</summary>
public static class CarryTheCake
{
    const float TableHeight = 0.62f, Lane = -0.85f, Side = 0.78f, Slack = 0.5f;

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.BreakRoom, Viewpoint.Framing(new(0, 1.15f, Lane), 2.4f, pitch: 11))
            .Todo("Carry the cake to the table", "Cake delivered. Most of it.").Teases(Milestone.Car);
        level.Add(Props.RoundTable(Palette.Paper, 0.62f, TableHeight), new Spot(-Side, 0, Lane));
        var table = level.Add(Props.RoundTable(Palette.Yellow1, 0.7f, TableHeight), new Spot(Side, 0, Lane));
        var place = table.Group("Cake Stand", new(0, TableHeight, 0));
        place.Ring(Palette.Green1, default, 0.6f).Scaled(new Vector3(1, 0.4f, 1)).Unlit();
        place.Breathes(scale: 1.1f);
        var mina = level.Add(Cast.Mina().With(Mood.Happy, Pose.Stand), new Spot(0.92f, 0, 0.35f, 15));
        var player = level.Add(Cast.Player().With(Mood.Happy, Pose.Stand), new Spot(-Side + Carrier.Reach.X, 0, Lane + Carrier.Reach.Z));

        var plate = level.Stage.Group("Cake Plate", new(-Side, TableHeight, Lane));
        var cake = plate.Put(Props.Cake()).Scaled(1.35f);
        var grip = plate.Group("Grip", new(0, 0.12f, 0.26f));
        var arm = GiveIkArm(player, grip);

        var carrying = new ActionWaitForInput { keyCode = Key.None, haptics = StockHaptics.Success };
        var carrier = player.Owner.Add(new Carrier { grip = grip, cake = cake, meter = level.Gauge(Palette.Red1), Enabled = false });
        carrying.onStart.Bind(carrier, static c => c.Enabled = true);
        var zone = table.Group("Zone", new(0.05f, TableHeight + 0.2f, 0.75f)).Touchable(new(0.36f, 0.7f, 0.1f));
        plate.Owner.Add(new ActionInputObject
        {
            action = carrying,
            objectCollider = plate.Touchable(new(0.7f, 0.7f, 0.4f), new(0, 0.2f, 0)),
            pointerTransform = grip,
            pointerDownLogic = PointerDownLogic.EnterExitColliders,
            targets = [zone],
            downDelay = 0.35f,
        });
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

        level.Step()
            .Play("Plan", t => t.Look(0, player, mina).Look(0, mina, player).Rest(0.5)
                .Say(mina, "The Boss's cake. Three days' work. No pressure.", Mood.Pleased, Pose.Explain)
                .Cue(t.End - 0.4, arm, static a => a.ActivateIK()).Pose(t.End, mina, Pose.Fret, Mood.Worried)
                .Look(t.End, player, cake).Look(t.End, mina, cake).Mood(t.End, player, Mood.Focused))
            .Do(carrying, "Carry").Hint(Gesture.Drag, "Drag the cake s-l-o-w-l-y", plate, place).Showing(carrier.meter)
            .Play("Delivered", t => LetGo(t, carrier, arm).MoveTo(plate, new(Side, TableHeight, Lane), 0, 0.25)
                .TurnTo(cake, default, 0, 0.25)
                .Walk(0.1, player, new Spot(-0.05f, 0, -0.35f, -15)).Triumph(0.25, cake).Pose(0.3, mina, Pose.Clap, Mood.Happy)
                .Hide(1, cake.Piece("Cherry")).Sound(1, Sounds.Pop).Mood(1, player, Mood.Pleased).Look(1, player).Rest(0.2)
                .Say(mina, "Perfect! Wait. Where's the cherry?", Mood.Suspicious, Pose.HandsOnHips)
                .Look(t.End - 1.5, mina, player)
                .Say(player, "Mmf. Quality control.", Mood.Smug, Pose.Shrug))
            .OnFail("Dropped", t => Dropped(LetGo(t, carrier, arm), level.Camera, player, mina, plate, cake));
        return level.Build();
    }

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

    static TimelineBuilder LetGo(TimelineBuilder t, Carrier carrier, IkLimbActivation arm) => t
        .Cue(0, carrier, static c => c.Enabled = false).Cue(0, arm, static a => a.ReleaseIK())
        .Cue(0.25, arm, static a => a.Require<Person>().RightArm.Free = false);

    static void Dropped(TimelineBuilder t, Camera camera, Person player, Person mina, Transform plate, Transform cake)
    {
        var onMina = mina.Transform.Position + new Vector3(0, 1.92f, -0.05f);
        t.Sound(0, Sounds.Whoosh).React(0, player, Mood.Shocked).React(0.1, mina, Mood.Shocked)
            .MoveTo(plate, onMina + new Vector3(-0.4f, 0.8f, -0.3f), 0, 0.45, Ease.Snap).MoveTo(plate, onMina, 0.45, 0.25, Ease.In)
            .Turn(cake, (0, default), (0.7, new(0, 0, -550)))
            .Disaster(0.7, camera).Sound(0.7, Sounds.Splat)
            .Burst(0.7, ParticleStyle.Puff with { Colors = [Palette.Pink1, Palette.Cream] }, mina.Overhead)
            .Pose(0.7, mina, Pose.Stand, Mood.Bored).Look(0.7, mina).Rest(0.4)
            .Say(mina, "I did want a party hat.");
    }

    /// <summary>Shuffles after the cake at its own pace, and shows how close the cake is to getting away.</summary>
    sealed class Carrier : Component
    {
        /// <summary>From the cake to where the carrier stands.</summary>
        public static readonly Vector3 Reach = new(0.25f, 0, 0.5f);

        const float Pace = 0.75f;

        public Transform grip = null!, cake = null!;
        public Image meter = null!;

        protected override void OnUpdate()
        {
            var person = Require<Person>();
            float lag = grip.Position.X + Reach.X - Transform.Position.X;
            Transform.Position += Vector3.Right * Math.Clamp(lag, -Pace * Time.Delta, Pace * Time.Delta);
            person.Pose = MathF.Abs(lag) > 0.004f ? Pose.Walk : Pose.Stand;

            float danger = Vector3.Distance(person.RightArm.Hand.Position, grip.Position) / Slack;
            meter.FillAmount = Maths.Lerp(meter.FillAmount, MathF.Max(danger, MathF.Abs(lag)), Maths.Damp(14, Time.Delta));
            person.Mood = meter.FillAmount > 0.25f ? Mood.Worried : Mood.Focused;
            cake.LocalEuler = new(0, 0, lag * 30 + MathF.Sin((float)Time.Elapsed * 13) * (1 + 14 * meter.FillAmount));
        }
    }
}
