/*
 * Works out which stance a body should take for a given pose at a given moment. Nothing is stored
 * here: a stance depends only on the pose, its age and the clock, so the same three values give
 * the same result. Person asks for one in each Animate, swaps in other legs through OnLegsOf when
 * walking or seated, and blends towards the result from the stance it last showed. Most poses are
 * a shared rest stance with a few parts replaced, while the two gaits are built from nothing by
 * Stride, and Aim and Throw share the wound-up stance.
 */
using static System.MathF;

namespace Pellan.Content;

/// <summary>
/// Stand comes first, so it is the value a new Person starts with. It has no arm of its own in
/// Poses.At and gets the rest stance, as would a new value added here without an arm. Person's Pose
/// setter also sorts these values into those that seat, those that unseat and those that leave
/// Seated alone, so a new one may need a place there too.
/// </summary>
public enum Pose
{
    Stand, Sit, SitTyping, Walk, Run, Wave, Cheer, Dance, Clap, Point, ArmsCrossed, HandsOnHips, Shrug, Facepalm, Slump, Stomp,
    Hold, Carry, Drink, Throw, Reach, Present, Handshake, Lie, Stretch, Startled, Think, Phone, Laugh, Explain, Fret, Wipe, Aim,
}

/// <summary>Every pose, as a function of time.</summary>
static class Poses
{
    /// <summary>
    /// Measured from the middle of the shoulders with x outwards, so the same vector fits either
    /// hand: 0.26 to its own side and 0.31 below the shoulders.
    /// </summary>
    static readonly Vector3 OnHip = new(0.26f, -0.31f, 0.06f);

    /// <summary>The body language of a mood, if it has any.</summary>
    public static Pose? For(Mood mood) => mood switch
    {
        Mood.Happy => Pose.Cheer,
        Mood.Pleased => Pose.Clap,
        Mood.Laughing => Pose.Laugh,
        Mood.Proud or Mood.Angry => Pose.HandsOnHips,
        Mood.Smug or Mood.Bored or Mood.Suspicious => Pose.ArmsCrossed,
        Mood.Worried => Pose.Fret,
        Mood.Sad or Mood.Asleep => Pose.Slump,
        Mood.Shocked => Pose.Startled,
        Mood.Furious => Pose.Stomp,
        Mood.Confused => Pose.Shrug,
        _ => null,
    };

    /// <param name="pose">The pose.</param>
    /// <param name="age">Seconds since the pose began, for those that have a beginning.</param>
    /// <param name="clock">The person's own time, for those that go round.</param>
    public static Stance At(Pose pose, float age, float clock)
    {
        // Three shared rhythms, each between -1 and 1: a full swing takes about 4.8 seconds for
        // slow, 0.9 for beat and 0.5 for quick. They follow the clock and not the age, so a change
        // of pose does not restart them.
        float slow = Sin(clock * 1.3f), beat = Sin(clock * 7), quick = Sin(clock * 13);
        // Each joint hangs from the one before, so the angles add up. With slow at 1 the hips roll
        // 0.8, the chest ends at -0.8 and the head at 1.2, which makes an idle shift of weight.
        // Parts that a pose leaves out keep these values, and Hands and Legs each write both
        // sides.
        var rest = new Stance
        {
            Hips = new(0, 0, slow * 0.8f),
            Chest = new(0, 0, -slow * 1.6f),
            Head = new(0, 0, slow * 2),
            Hands = new(0.32f, -0.37f, 0.04f + slow * 0.012f),
            Legs = new(0, 0, 2),
        };
        // Shift is relative to standing hips, so Sit gives 0.36 + 0.08 - 0.58 = -0.14, which puts
        // them 0.44 up, and Lie puts them at 0.16. SitTyping sets no legs or shift, because Person
        // takes those from Sit while seated. Pairs such as Max(0, beat) and Max(0, -beat) lift one
        // leg at a time. Throw goes by age: its blend runs from 0 at 0.3 seconds to 1 at 0.44, and
        // Perform sets the age back to zero so that a repeated throw plays from its start.
        return pose switch
        {
            Pose.Sit => rest with
            {
                Shift = new(0, Person.SeatHeight + 0.08f - Person.HipHeight, 0),
                Hands = new(0.17f, -0.27f, 0.24f),
                LeftLeg = new(84, 74 + Sin(clock * 3) * 9, 4),
                RightLeg = new(84, 74 - Sin(clock * 3) * 9, 4),
            },
            Pose.SitTyping => rest with
            {
                Chest = new(5, 0, 0),
                LeftHand = new(0.13f, -0.06f + Max(0, Sin(clock * 19)) * 0.05f, 0.42f),
                RightHand = new(0.13f + slow * 0.03f, -0.06f + Max(0, -Sin(clock * 17)) * 0.05f, 0.42f),
            },
            Pose.Walk => Stride(clock * 10, 0.6f),
            Pose.Run => Stride(clock * 15, 1.1f) with { Chest = new(14, 0, 0), Head = new(-10, 0, 0) },
            Pose.Wave => rest with
            {
                RightHand = new(0.49f + quick * 0.06f, 0.27f - quick * 0.03f, 0.1f),
                Chest = new(0, 0, 5),
                Head = new(0, 0, 4),
            },
            Pose.Cheer => rest with
            {
                Shift = new(0, Abs(beat) * 0.13f, 0),
                Hands = new(0.46f, 0.27f + Abs(beat) * 0.12f, 0.08f),
                Legs = new(Abs(beat) * 10, Abs(beat) * 40, 7),
                Head = new(-6, 0, beat * 4),
            },
            Pose.Dance => new()
            {
                Shift = new(beat * 0.06f, Abs(Cos(clock * 7)) * 0.04f, 0),
                Hips = new(0, beat * 14, -beat * 5),
                Chest = new(0, 0, beat * 13),
                Head = new(0, 0, -beat * 12),
                LeftHand = new(0.43f, 0.06f - beat * 0.27f, 0.17f),
                RightHand = new(0.43f, 0.06f + beat * 0.27f, 0.17f),
                LeftLeg = new Vector3(30, 55, 6) * Max(0, beat),
                RightLeg = new Vector3(30, 55, 6) * Max(0, -beat),
            },
            Pose.Clap => rest with { Hands = new(0.055f + Abs(Sin(clock * 9)) * 0.11f, -0.07f, 0.31f) },
            Pose.Point => rest with { RightHand = new(0.36f, 0.07f, 0.4f + beat * 0.02f), LeftHand = OnHip, Chest = new(4, 0, 0) },
            Pose.ArmsCrossed => rest with
            {
                LeftHand = new(-0.12f, -0.19f, 0.21f),
                RightHand = new(-0.12f, -0.12f, 0.24f),
                Chest = new(-3, 0, slow),
            },
            Pose.HandsOnHips => rest with { Hands = OnHip, Chest = new(-4, 0, slow), Legs = new(0, 0, 6) },
            Pose.Shrug => rest with { Hands = new(0.5f, -0.03f + Sin(clock * 4) * 0.035f, 0.17f), Head = new(0, 0, 10) },
            Pose.Facepalm => rest with
            {
                RightHand = new(0.08f, 0.31f, 0.38f),
                Chest = new(6, 0, 0),
                Head = new(16, Sin(clock * 5) * 6, 0),
            },
            Pose.Slump => rest with
            {
                Chest = new(14, 0, slow),
                Head = new(5, 0, 4),
                Hands = new(0.27f, -0.37f, 0.15f),
                Legs = new(8, 16, 0),
            },
            Pose.Stomp => rest with
            {
                Shift = new(0, Abs(quick) * 0.03f, 0),
                Chest = new(7, 0, quick * 4),
                LeftHand = new(0.44f, 0.1f + quick * 0.1f, 0.17f),
                RightHand = new(0.44f, 0.1f - quick * 0.1f, 0.17f),
                LeftLeg = new Vector3(55, 70, 12) * Max(0, quick),
                RightLeg = new Vector3(55, 70, 12) * Max(0, -quick),
            },
            Pose.Hold => rest with { RightHand = new(0.27f, -0.13f + slow * 0.008f, 0.3f) },
            Pose.Carry => rest with { Hands = new(0.2f, -0.17f, 0.36f), Chest = new(-3, 0, 0) },
            Pose.Drink => rest with { RightHand = new(0.12f, 0.21f, 0.36f), Head = new(-9 + beat * 1.5f, 0, 0), Tip = 42 },
            Pose.Aim => WoundUp(rest),
            Pose.Throw => Stance.Blend(WoundUp(rest), Thrown(rest), Maths.SmoothStep((age - 0.3f) / 0.14f)),
            Pose.Reach => rest with
            {
                RightHand = new(0.2f, 0.1f + slow * 0.02f, 0.52f),
                Chest = new(11, -14, 0),
                Head = new(-9, 12, 0),
                LeftLeg = new(-18, 18, 2),
            },
            Pose.Present => rest with { RightHand = new(0.62f, 0.04f + slow * 0.03f, 0.12f), LeftHand = OnHip, Chest = new(-2, 8, 3) },
            Pose.Handshake => rest with { RightHand = new(0.04f, -0.17f + quick * 0.035f, 0.41f), Chest = new(5, 0, 0) },
            Pose.Lie => rest with
            {
                Shift = new(0, 0.16f - Person.HipHeight, 0),
                Hips = new(-90, 0, 0),
                Chest = new(3, 0, 0),
                Head = new(32, 0, 5),
            },
            Pose.Stretch => rest with { Hands = new(0.44f, 0.44f, -0.02f), Chest = new(-8, 0, Sin(age * 2.4f) * 9), Head = new(-7, 0, 0) },
            Pose.Startled => rest with
            {
                Chest = new(-11, 0, 0),
                Head = new(6, 0, 0),
                Hands = new(0.44f + Sin(clock * 34) * 0.008f, 0.2f, 0.19f),
                LeftLeg = new(36, 56, 10),
            },
            Pose.Think => rest with
            {
                RightHand = new(0.08f, 0.1f + beat * 0.008f, 0.28f),
                LeftHand = new(-0.08f, -0.19f, 0.22f),
                Head = new(-3, 0, -8),
            },
            Pose.Phone => rest with { RightHand = new(0.36f, 0.27f, 0.1f), LeftHand = OnHip, Head = new(0, 0, -8) },
            Pose.Laugh => rest with { Hands = new(0.14f, -0.26f, 0.21f), Chest = new(-8 + Sin(clock * 4) * 5, 0, slow * 3) },
            Pose.Explain => rest with
            {
                RightHand = new(0.36f + slow * 0.05f, -0.08f + Sin(clock * 5) * 0.07f, 0.27f),
                LeftHand = new(0.34f, -0.2f + Sin(clock * 3.4f) * 0.06f, 0.22f),
            },
            Pose.Fret => rest with { Hands = new(0.07f, -0.03f + quick * 0.008f, 0.26f), Chest = new(4, 0, slow), Legs = new(5, 10, -2) },
            Pose.Wipe => rest with
            {
                RightHand = new(0.24f + quick * 0.1f, 0.16f + Cos(clock * 13) * 0.08f, 0.4f),
                Chest = new(4, quick * 4, 0),
            },
            _ => rest,
        };
    }

    /// <summary>
    /// One gait for walking and running. A turn of 2π in cycle is two steps, so Walk at clock * 10
    /// takes about 0.63 seconds for it and Run at clock * 15 about 0.42. Effort scales the leg
    /// angles, the reach of the arms and the bobbing. It does not start from the rest stance, so
    /// the idle sway stops while someone walks.
    /// </summary>
    static Stance Stride(float cycle, float effort)
    {
        // Lift is a quarter turn ahead of swing and is positive while the left leg moves forwards.
        // That bends the knee on the way forwards and leaves it nearly straight on the way back,
        // when the foot should seem to push the floor.
        var (swing, lift) = SinCos(cycle);
        // Faster gaits carry the hands higher: -0.35 at effort 0.6, and -0.35 + 0.5 * 0.36 = -0.17
        // at 1.1. The Max keeps a weaker effort from lowering them further.
        float handHeight = -0.35f + Max(0, effort - 0.6f) * 0.36f;
        // Each hand swings against the leg on its own side. The turns of hips, chest and head, 5 -
        // 11 + 6, cancel out, so the face stays ahead while the shoulders twist; Run replaces
        // chest and head and gives that up. At cycle 0 the left knee has 10 + 75 = 85 degrees and
        // the right one 10, both before effort.
        return new()
        {
            Shift = new(0, (Abs(lift) - 0.5f) * 0.05f * effort, 0),
            Hips = new(2, swing * 5, lift * 2),
            Chest = new(2, -swing * 11, 0),
            Head = new(0, swing * 6, -lift * 2),
            LeftHand = new(0.32f, handHeight, 0.05f - swing * 0.24f * effort),
            RightHand = new(0.32f, handHeight, 0.05f + swing * 0.24f * effort),
            LeftLeg = new Vector3(8 + swing * 48, 10 + Max(0, lift) * 75, 0) * effort,
            RightLeg = new Vector3(8 - swing * 48, 10 + Max(0, -lift) * 75, 0) * effort,
        };
    }

    /// <summary>
    /// Aim holds this stance and Throw begins with it, so going from one to the other causes no
    /// jump. The head turns back 18 of the chest's 20 degrees to keep looking ahead.
    /// </summary>
    static Stance WoundUp(Stance rest) =>
        rest with
        {
            RightHand = new(0.44f, 0.28f, -0.06f),
            LeftHand = new(0.25f, -0.08f, 0.3f),
            Chest = new(-6, 20, 0),
            Head = new(4, -18, 0),
        };

    /// <summary>
    /// The end of a throw, held until the gesture runs out. The chest goes from 20 to -20 degrees
    /// and the hand from 0.06 behind the shoulders to 0.46 ahead, while the head again turns
    /// against the chest.
    /// </summary>
    static Stance Thrown(Stance rest) =>
        rest with { RightHand = new(0.22f, 0.06f, 0.46f), Chest = new(14, -20, 0), Head = new(-10, 18, 0), RightLeg = new(-22, 30, 2) };
}
