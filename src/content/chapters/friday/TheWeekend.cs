/*
 * Builds the closing level, in which the player wakes in a panic, strokes the pet, answers the
 * Boss and throws the phone away. Build makes one instance, whose constructor sets the scene, and
 * then lines up the Saturday, stroking, Messages and Fetch steps. Each method writes a timeline
 * while the level is being built, but the pet does not exist until the scenery loads. Whatever
 * concerns the pet therefore sits in a cue that looks it up during play and does nothing if there
 * is none.
 */
using static Pellan.Game.ActionTapSwipePress;

namespace Pellan.Content;

/// <summary>The epilogue, in the flat as the player has furnished it, with the pet that the player took in.</summary>
public sealed class TheWeekend
{
    /// <summary>
    /// Length of the fuss timeline in seconds. The pet's cues in Stroking, the last of them at 1.4,
    /// have to fall inside it.
    /// </summary>
    const float Cuddle = 2;

    /// <summary>
    /// Fetching is both where the thrown phone lands and where the pet walks to, so the two meet
    /// there.
    /// </summary>
    static readonly Spot PlayersPlace = new(-0.36f, 0, 0.2f, -14), PetsPlace = new(0.42f, 0, 0.05f, 14), Fetching = new(2.2f, 0, 0.05f, 90);
    static readonly Viewpoint Both = Viewpoint.Framing(new(0, 1.08f, 0.2f), 1.68f, pitch: 9);
    static readonly Viewpoint Farewell = Viewpoint.Framing(new(-0.04f, 0.86f, 0.2f), 1.9f, pitch: 9);
    static readonly Viewpoint OnThePet = Viewpoint.Framing(PetsPlace.Moved(y: 0.36f), 0.9f, pitch: 14, yaw: 8);

    readonly LevelBuilder _level;
    readonly Camera _camera;
    readonly Person _player;
    readonly Transform _petsHead, _phone;
    /// <summary>
    /// Made by the first call to Message, and null until then.
    /// </summary>
    RectTransform? _inbox;

    TheWeekend(LevelBuilder level)
    {
        _level = level.Scenery(Scenery.Home, Both).Todo("Do absolutely nothing", "See you on Monday, Sam!");
        _camera = level.Camera;
        _player = level.Add(Cast.Player().With(Mood.Shocked, Pose.Run), PlayersPlace);
        // A fixed point 0.45 above the pet's place, not a part of the pet. It gives hints, looks
        // and hearts a target at build time, and it stays put when the pet walks off.
        _petsHead = level.Stage.Group("Pet Place", PetsPlace.Moved(y: 0.45f));
        _phone = _player.Hold(Props.Smartphone(Palette.Red1)).Scaled(1.2f).Hidden();
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var weekend = new TheWeekend(level);
        // Made before the step, because both Do and Showing need the same action. Stroking fills
        // in its gauge, which is why fillImage is not null below.
        var stroking = weekend.Stroking();
        level.Step()
            .Play("Saturday", weekend.Saturday)
            .Do(stroking, "Stroking").Hint(Gesture.Rub, "Make a fuss of your pet", weekend._petsHead).Showing(stroking.fillImage!)
            .Play("Messages", weekend.Messages)
            .Play("Fetch", weekend.Fetch);
        return level.Build();
    }

    /// <summary>The pet lives in the scenery, which is loaded after the level is built.</summary>
    static Pet? Pet => Scenes.Find<Pet>();

    /// <summary>
    /// With no pet in the scene the assignment is skipped.
    /// </summary>
    static void Acts(PetPose pose) => Pet?.Pose = pose;

    /// <summary>
    /// Each t.End is read after the calls before it in the chain, so it means the end of what has
    /// been written so far. Inserting a line moves whatever follows it.
    /// </summary>
    void Saturday(TimelineBuilder t) => t
        .Cue(0, static () => Pet?.With(PetPose.Sleep).Transform.SetPose(PetsPlace, Quaternion.Euler(0, PetsPlace.Yaw, 0)))
        .Look(0, _player).Sound(0.3, Sounds.Alarm).Rest(0.2)
        .Say(_player, "TEN?! Work started an HOUR ago!")
        .Say(_player, "...It's Saturday. I put on TROUSERS for this.", Mood.Confused, Pose.Stand)
        .Sound(t.End, Sounds.Swish).Burst(t.End, ParticleStyle.Puff, _player.Chest, 2).Hop(t.End, _player)
        .Cue(t.End + 0.1, _player, static player => player.InPyjamas = true).Pose(t.End, _player, Pose.Stretch, Mood.Pleased).Rest(0.9)
        .Pose(t.End, _player, Pose.Stand, Mood.Happy).Look(t.End, _player, _petsHead).Cue(t.End, static () => Acts(PetPose.Sit))
        .Shot(t.End, _camera, OnThePet, 0.5);

    ActionTapSwipePress Stroking()
    {
        var fuss = _level.Timeline("Fuss", Cuddle).Cue(0.05, static () => Acts(PetPose.Wag)).Cue(0.7, static () => Acts(PetPose.Beg))
            .Cue(1.4, static () => Acts(PetPose.Happy)).Cue(1.4, static () => Audio.Play(Pet?.Voice ?? Sounds.Sparkle));
        var hearts = Effects.HeartStyle with { Burst = 4, Radius = 0.5f, Speed = 2.6f };
        // Hearts at 0.05, 0.55, 1.05 and 1.55. The next would be at 2.05, past the end of the
        // timeline.
        for (float time = 0.05f; time < Cuddle; time += 0.5f)
            fuss.Burst(time, hearts, _petsHead, 0.5f).Sound(time, Sounds.Sparkle);
        return new() { gameMechanic = GameMechanic.Swipe, activeTimeline = fuss, fillImage = _level.Gauge(Palette.Pink1) };
    }

    /// <summary>One message at a time: each that comes in pushes the last one off the screen.</summary>
    void Messages(TimelineBuilder t)
    {
        var (first, second) = (Message("SAM. HOW DO I MAKE COFFEE. REGARDS, THE BOSS"), Message("BUTTON BUTTON BUTTON"));
        var next = second.AsView();
        // The rest pads the timeline to 3.4 seconds before the reply. If it ended at 2.1 the rest
        // would be 1.3, and if it is already past 3.4 the rest is 0 and not negative.
        t.Shot(0.3, _camera, Both, 0.4).Cue(0.5, static () => Acts(PetPose.Wag))
            .Sound(0.7, Sounds.Message).Show(0.7, _phone).Pose(0.7, _player, Pose.Hold, Mood.Worried).Look(0.7, _player, _phone)
            .Rest(Math.Max(0, 3.4 - t.End)).Bubbles(t.End, BubblePlace.Foot).Say(_player, "Press the button, sir.", Mood.Bored);
        // Kept in a variable because t.End moves on with the calls below, while the first card's
        // leaving, the sound and the second card share this one moment.
        double arrives = t.End;
        t.Shows(first.AsView(), 0.8, arrives).Bubbles(arrives, BubblePlace.Overhead).Sound(arrives, Sounds.Message)
            .Cue(arrives, next, static view => view.SoloAnimatedParallel()).Look(arrives - 0.6, _player).Rest(1.6)
            .Cue(t.End, next, static view => view.SetActiveAnimated(false));
    }

    void Fetch(TimelineBuilder t)
    {
        // A second phone, loose in the level. At 0.4 the one in the hand is hidden and this one
        // shown, so the swap passes for a throw.
        var thrown = _level.Add(Props.Smartphone(Palette.Red1)).Scaled(1.2f).Hidden();
        // The flight runs from 0.4 for 0.7 seconds, so the spin of two full turns and the thud
        // both end at 1.1. The pet sets off at 0.7, while the phone is still in the air.
        t.Pose(0, _player, Pose.Throw, Mood.Smug).Hide(0.4, _phone).Sound(0.4, Sounds.Whoosh).Show(0.4, thrown)
            .Toss(0.4, thrown, PlayersPlace.Moved(y: 1.2f, z: -0.4f), Fetching, 0.7, 0.9f)
            .Turn(thrown, (0.4, default), (1.1, new(0, 0, -720)))
            .Cue(0.7, static () => Pet?.WalkTo(Fetching, 2.8f)).Sound(1.1, Sounds.Thud)
            .Say(_player, "Peace at last.", Mood.Pleased, Pose.Stretch)
            .Cue(t.End - 0.5, thrown, static phone => Retrieve(phone)).Sound(t.End + 0.3, Sounds.Message)
            .Show(t.End, Message("IT WORKED. BRING TOWELS.")).Look(t.End, _player, _petsHead)
            .Pose(t.End, _player, Pose.Stand, Mood.Shocked).Pose(t.End + 1, _player, Pose.Facepalm, Mood.Bored).Rest(0.9)
            .Pose(t.End, _player, Pose.Shrug, Mood.Happy).Look(t.End, _player).Shot(t.End, _camera, Farewell, 0.5);
    }

    static void Retrieve(Transform phone)
    {
        if (Pet is not { } pet)
            return;
        // The phone goes into the mouth before the walk back, so that it is carried along. Without
        // a pet it stays where it fell.
        pet.Mouth.Put(phone, new Vector3(-0.15f, -0.03f, 0.03f)).Turn(y: 180, z: 90);
        pet.With(PetPose.Wag).WalkTo(PetsPlace, 2.6f);
    }

    RectTransform Message(string text)
    {
        // Later messages join the same panel, which makes the cards siblings. A card comes back
        // hidden, and the caller's timeline has to show it.
        _inbox ??= _level.Hud.Panel("Messages");
        var card = _inbox.Card("Message", 490, 128, radius: 28).Top(175).Pops().Hidden();
        card.Icon(Portraits.Boss, 92).Left(64);
        card.Caption("THE BOSS", 20, Palette.Red1).Aligned(TextAlign.Left).Stretch(126, 12, 16, 88);
        card.Caption(text, 26).Aligned(TextAlign.Left).Stretch(126, 40, 16, 12);
        return card;
    }
}
