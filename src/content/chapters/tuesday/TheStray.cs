/*
 * Stages a lobby scene in one step: the player speaks, holds a button to bring the lift, meets a
 * dog and a cat, and chooses one. Either choice runs Adopted, Caught and Hired through Adopt, with
 * the two animals swapping roles. The stage methods fill in a timeline and share no state beyond
 * the actors passed to them. They lean on t.End, which is read after the calls before it in a
 * chain have run, so reordering a chain shifts the later cues.
 */
using static Pellan.Game.ActionTapSwipePress;

namespace Pellan.Content;

/// <summary>The lift brings two strays, and the player's flat has room for one. Nobody is left behind.</summary>
public static class TheStray
{
    static readonly Viewpoint Everyone = Viewpoint.Framing(new(0.16f, 0.82f, -0.2f), 2.15f, pitch: 10);
    static readonly Viewpoint OnThePets = Viewpoint.Framing(new(0.44f, 0.58f, -0.4f), 1.2f, pitch: 10);
    static readonly Viewpoint OnTheRecruit = Viewpoint.Framing(new(0.66f, 1.05f, -0.4f), 1.5f, pitch: 10);

    /// <summary>
    /// The dog has the lower x both in the lift and in the lobby, so their paths do not cross as
    /// they walk out.
    /// </summary>
    static readonly Spot DogsPlace = new(0.1f, 0, -0.4f, -10), CatsPlace = new(0.74f, 0, -0.4f, 10);
    /// <summary>
    /// The adopted animal ends at AtHeel and the other at ByTheBoss, whichever was chosen. Caught
    /// and Hired count on the second one being there.
    /// </summary>
    static readonly Spot AtHeel = new(-0.38f, 0, -0.75f, -15), ByTheBoss = new(0.3f, 0, -0.5f, -10);

    // The lift comes down a storey for each stretch that the button is held, and the dial shows it.
    const float Storey = 0.35f;
    /// <summary>
    /// Four turns of 35 degrees carry the needle from -70 to 70, so the dial ends as far to one
    /// side as it began on the other. Change one of these and the others must follow.
    /// </summary>
    const int Storeys = 4, TopStorey = -70, StoreyAngle = 35;

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(Everyone).Todo("Go home (alone?)", "Two strays. Two homes. One secret.");
        var lobby = level.Add(Sets.Lobby());
        var player = level.Add(Cast.Player().With(Mood.Sleepy, Pose.Stretch), new(-0.52f, 0, -0.05f, -20));
        // The Boss waits out of sight at the side until Caught shows him and walks him in.
        var boss = level.Add(Cast.Boss(), new(2.3f, 0, 0, 90)).Hidden();
        var dog = level.Add(Cast.Dog().With(PetPose.Sit), Lobby.InLift.Moved(x: -0.24f));
        var cat = level.Add(Cast.Cat().With(PetPose.Sit), Lobby.InLift.Moved(x: 0.26f));
        level.Add(Props.Briefcase(), new Spot(-0.55f, 0, -1.3f, -20));
        var camera = level.Camera;

        // Records the choice before the clips play. Only the first clip needs the chosen animal;
        // the later two are about the one left over, so they take just that one.
        void Adopt(Script script, Pet pet, Pet other, string greeting) => script
            .Remember(StoryVariables.Pet, pet.IsCat ? "cat" : "dog")
            .Play("Adopted", t => Adopted(t, player, pet, other, greeting))
            .Play("Caught", t => Caught(t, camera, player, boss, other))
            .Play("Hired", t => Hired(t, camera, player, boss, other));

        var button = lobby.Piece("Call Button");
        var calling = new ActionTapSwipePress
        {
            gameMechanic = GameMechanic.Press,
            mode = ActiveAnimationMode.Time,
            activeTime = Storey,
            targetObject = button.Touchable(new(2.4f, 3, 1)),
            activeTimeline = Calling(level, lobby.Piece("Needle"), button),
        };

        level.Step()
            .Play("Home Time", t => t.Pose(0.8, player, Pose.Stand).Say(player, "Home time. Just me and a tin of soup.")
                .Look(t.End - 0.5, player, button))
            .Do(calling, "Call").Hint(Gesture.Hold, "Hold the button to call the lift", button)
            .Play("Arrival", t => Arrival(t, camera, lobby, player, dog, cat))
            .Choice(
                new("Take the dog", s => Adopt(s, dog, cat, "You're coming home with me, Biscuit!"), Portraits.Dog),
                new("Take the cat", s => Adopt(s, cat, dog, "I'll call you Stapler. You look bitey."), Portraits.Cat));
        return level.Build();
    }

    /// <summary>
    /// Builds the timeline that the held button drives: a beep and an eased turn of the needle for
    /// each storey, end to end.
    /// </summary>
    static TimelineBuilder Calling(LevelBuilder level, Transform needle, Transform button)
    {
        // The needle is set to the top before the timeline is built, because the turns give target
        // angles and not amounts. The first one then runs from -70 to -35.
        needle.Turn(z: TopStorey);
        var t = level.Timeline("Calling", Storeys * Storey);
        for (int storey = 0; storey < Storeys; storey++)
        {
            double at = storey * Storey;
            // The targets are -35, 0, 35 and 70, starting at 0, 0.35, 0.7 and 1.05.
            t.Sound(at, Sounds.Beep).TurnTo(needle, new(0, 0, TopStorey + StoreyAngle * (storey + 1)), at, Storey, Ease.InOut);
        }
        return t.Burst(0, ParticleStyle.Sparkles, button, 0.3f);
    }

    /// <summary>
    /// Opens the lift, walks both animals out and ends with the player's problem, which leads into
    /// the choice.
    /// </summary>
    static void Arrival(TimelineBuilder t, Camera camera, Transform lobby, Person player, Pet dog, Pet cat)
    {
        foreach (var door in (Transform[])[lobby.Piece("Left Door"), lobby.Piece("Right Door")])
        {
            // The doors are modelled open, so their resting position has to be read before they
            // are shut. Shutting them happens at once, while the timeline is being built; the
            // slide back to the saved position is what gets animated.
            var open = door.LocalPosition;
            door.LocalPosition = open with { X = 0 };
            t.MoveTo(door, open, 0.2, 0.6);
        }
        t.Sound(0, Sounds.LiftBell).Effect(0.2, static fx => fx.FxOpenDoor()).Look(0, player, dog).React(0.6, player, Mood.Shocked)
            .Walk(0.8, dog, DogsPlace).Walk(0.9, cat, CatsPlace).Sound(0.8, dog.Voice).Rest(0.3)
            .Say(player, "How did you two reach the button?", Mood.Confused, Pose.Think);

        // The end is saved because t.End moves on as more is added, while the begging, the voice
        // and the hearts are all timed from this one moment.
        double plea = t.End;
        t.Shot(plea, camera, OnThePets, 0.6).Look(plea, dog).Look(plea, cat).Acts(plea, dog, PetPose.Beg).Acts(plea, cat, PetPose.Beg)
            .Sound(plea + 0.5, cat.Voice)
            .Burst(plea + 0.6, Effects.HeartStyle, dog.Head, 0.6f).Burst(plea + 0.8, Effects.HeartStyle, cat.Head, 0.6f)
            .Rest(0.8).Shot(t.End, camera, Everyone, 0.5).React(t.End, player, Mood.Worried)
            .SayAt(t.End, player, "Oh no. My flat only fits one.", float.PositiveInfinity)
            .Rest(0.5);
    }

    // The chosen one runs round the front, so that the cat never passes through the dog.
    static void Adopted(TimelineBuilder t, Person player, Pet pet, Pet other, string greeting) => t
        .Sound(0, pet.Voice).Hop(0, pet).Acts(0, pet, PetPose.Happy).Acts(0, other, PetPose.Sad).Look(0, player, pet)
        .Burst(0, Effects.HeartStyle, pet.Head).Sound(0, Sounds.Sparkle)
        .Say(player, greeting, Mood.Happy, Pose.Clap)
        .Walk(0.2, pet, new(pet.IsCat ? 0.45f : 0, 0, -1), speed: 2).Walk(0.55, pet, AtHeel, speed: 2)
        .Walk(1.1, other, ByTheBoss, speed: 0.7f);

    /// <summary>
    /// Brings in the Boss and turns his anger on the animal that was not adopted. It closes on the
    /// tighter view, from which Hired pulls back out to Everyone.
    /// </summary>
    static void Caught(TimelineBuilder t, Camera camera, Person player, Person boss, Pet other) => t
        .Show(0, boss).Walk(0, boss, new(0.76f, 0, 0, 20), speed: 2.4f).Mood(0, boss, Mood.Furious).Rest(0.6)
        .React(t.End, player, Mood.Worried).Hop(t.End, player).Look(t.End, player, boss).Shake(t.End, camera)
        .Say(boss, "ANIMALS?! In MY lobby?!", Mood.Furious, Pose.Stomp)
        .Look(t.End, boss, other).Acts(t.End, other, PetPose.Beg).Sound(t.End, other.Voice)
        .Pose(t.End, boss, Pose.Stand, Mood.Suspicious).Shot(t.End, camera, OnTheRecruit, 0.5).Rest(0.6);

    static void Hired(TimelineBuilder t, Camera camera, Person player, Person boss, Pet other)
    {
        // The cap hangs from the head of whichever animal is left, so it follows that head when
        // the pose changes to sitting at 1.
        var cap = GuardsCap(other.Head);
        t.Burst(0, Effects.HeartStyle, boss.Chest).Pose(0, player, Pose.Stand, Mood.Happy)
            .Say(boss, "...Who's my new Head of Security? You are!", Mood.Pleased, Pose.Clap)
            .Show(1, cap).Size(cap, (1, 0.01f), (1.3, 1, Ease.Overshoot)).Triumph(1, cap).Acts(1, other, PetPose.Sit)
            .Look(t.End, boss, player).Shot(t.End, camera, Everyone, 0.3)
            .Say(boss, "You saw nothing, Keith.", Mood.Suspicious, Pose.Point);
    }

    /// <summary>
    /// Answers the cap hidden, so the caller must show it. It sits a little askew, with a flat egg
    /// as the peak and a star just in front of the crown.
    /// </summary>
    internal static Transform GuardsCap(Transform head)
    {
        var cap = head.Group("Cap", new(0, 0.3f, -0.04f)).Turn(x: -4, z: -8).Hidden();
        cap.Cylinder(Palette.Navy, new(0, 0.03f, 0), 0.24f, 0.1f);
        cap.Egg(Palette.Blue2, new(0, 0.1f, 0), new(0.34f, 0.1f, 0.32f));
        cap.Egg(Palette.Ink, new(0, 0, -0.11f), new(0.22f, 0.03f, 0.18f));
        cap.Shape(Shapes.Star, Palette.Gold, new(0, 0.07f, -0.165f)).Scaled(0.1f).Unlit();
        return cap;
    }

    /// <summary>
    /// Changes the pose when the cue is reached and not while the timeline is being built. The
    /// lambda is static, so the animal and the pose travel as arguments of the cue.
    /// </summary>
    static TimelineBuilder Acts(this TimelineBuilder timeline, double time, Pet pet, PetPose pose) =>
        timeline.Cue(time, pet, pose, static (animal, act) => animal.Pose = act);
}
