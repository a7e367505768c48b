/*
 * Turns a mood into numbers for a face and mixes two such sets. Face.Show takes the target from
 * Of, blends towards it from the expression it showed last and keeps the result for its next call,
 * so a change of mood passes through the faces in between. Eyes, mouth and skin are posed from
 * that mixture, while Emotes gets the mood itself and switches at once.
 */
namespace Pellan.Content;

public enum Mood
{
    /// <summary>
    /// Neutral comes first and so is the default value of a Mood. It has no arm of its own in
    /// Expression.Of and gets the fallback, a slight smile rather than a face of zeros.
    /// </summary>
    Neutral, Happy, Pleased, Laughing, Proud, Smug, Worried, Sad, Shocked, Angry, Furious, Sleepy, Asleep, Dizzy, Focused,
    Confused, Bored, Suspicious,
}

/// <summary>A face as numbers that can be blended. Most run from 0 or -1 to 1, and 0 is at rest.</summary>
record struct Expression
{
    /// <summary>Corners up; the jaw down; wider.</summary>
    public float Smile, Open, Wide;

    /// <summary>Lifts one corner of the mouth and one brow.</summary>
    public float Skew;

    /// <summary>Brows up; their inner ends down.</summary>
    public float Brows, Frown;

    /// <summary>How far the lids are down; how wide the eyes stare.</summary>
    public float Lids, Stare;

    /// <summary>Red in the face; shaking with laughter; swaying with rolling eyes.</summary>
    public float Flush, Chuckle, Reel;

    /// <summary>The head, forwards and sideways, in degrees.</summary>
    public float Droop, Tilt;

    /// <summary>
    /// Fields that an arm leaves out are 0. Some values matter for the thresholds they cross:
    /// Eye.Show closes the eye above 0.8 Lids, so Asleep at 1 is shut and Sleepy at 0.63 is not,
    /// and Face.Show hides the teeth unless Wide is above -0.3, so Shocked at -0.35 has none.
    /// </summary>
    public static Expression Of(Mood mood) => mood switch
    {
        Mood.Happy => new() { Smile = 1, Open = 0.65f, Wide = 0.25f, Brows = 0.6f, Frown = -0.15f, Tilt = 3 },
        Mood.Pleased => new() { Smile = 1, Wide = 0.15f, Brows = 0.4f, Frown = -0.25f, Lids = 1, Tilt = 6 },
        Mood.Laughing => new() { Smile = 1, Open = 1, Wide = 0.35f, Brows = 0.6f, Frown = -0.35f, Lids = 1, Chuckle = 1, Droop = -7 },
        Mood.Proud => new() { Smile = 1, Open = 0.35f, Wide = 0.35f, Brows = 0.5f, Frown = 0.2f, Lids = 0.25f, Droop = -8 },
        Mood.Smug => new() { Smile = 0.75f, Skew = 1, Frown = 0.3f, Lids = 0.48f, Droop = -4, Tilt = -6 },
        Mood.Worried => new() { Smile = -0.6f, Open = 0.3f, Brows = 0.5f, Frown = -0.9f, Stare = 0.3f },
        Mood.Sad => new() { Smile = -1, Wide = -0.15f, Brows = 0.1f, Frown = -1, Lids = 0.36f, Droop = 7, Tilt = 4 },
        Mood.Shocked => new() { Open = 1, Wide = -0.35f, Brows = 1.1f, Frown = -0.3f, Stare = 1, Droop = -3 },
        Mood.Angry => new() { Smile = -0.8f, Brows = -0.5f, Frown = 1, Lids = 0.3f, Flush = 0.25f, Droop = 3 },
        Mood.Furious => new()
        {
            Smile = -0.8f,
            Open = 0.9f,
            Wide = 0.35f,
            Brows = -0.4f,
            Frown = 1.25f,
            Lids = 0.25f,
            Stare = 0.5f,
            Flush = 1,
        },
        Mood.Sleepy => new() { Open = 0.25f, Wide = -0.45f, Brows = 0.1f, Frown = -0.4f, Lids = 0.63f, Droop = 4, Tilt = 7 },
        Mood.Asleep => new() { Open = 0.35f, Wide = -0.6f, Frown = -0.3f, Lids = 1, Droop = 7, Tilt = 9 },
        Mood.Dizzy => new() { Smile = -0.3f, Open = 0.45f, Skew = -1, Brows = 0.6f, Frown = -0.6f, Stare = 0.5f, Reel = 1 },
        Mood.Focused => new() { Wide = -0.4f, Skew = 0.3f, Brows = -0.4f, Frown = 0.55f, Lids = 0.25f, Droop = 3 },
        Mood.Confused => new() { Smile = -0.4f, Wide = -0.3f, Skew = -1.2f, Brows = 0.4f, Frown = -0.2f, Tilt = 9 },
        Mood.Bored => new() { Smile = -0.1f, Wide = -0.15f, Brows = -0.2f, Lids = 0.5f, Tilt = 4 },
        Mood.Suspicious => new() { Smile = -0.4f, Wide = -0.25f, Skew = 1, Brows = -0.3f, Frown = 0.5f, Lids = 0.5f },
        _ => new() { Smile = 0.75f, Wide = -0.1f, Brows = 0.15f },
    };

    /// <summary>
    /// Fed its own last result, this closes the same share of the gap on each call: with t at 0.5,
    /// a Smile going from 0.75 to 1 gives 0.875, then 0.9375. float.Lerp does not clamp, so t above
    /// 1 overshoots. A field missing from this list would come out as 0 whatever the mood.
    /// </summary>
    public static Expression Blend(in Expression from, in Expression to, float t) => new()
    {
        Smile = float.Lerp(from.Smile, to.Smile, t),
        Open = float.Lerp(from.Open, to.Open, t),
        Wide = float.Lerp(from.Wide, to.Wide, t),
        Skew = float.Lerp(from.Skew, to.Skew, t),
        Brows = float.Lerp(from.Brows, to.Brows, t),
        Frown = float.Lerp(from.Frown, to.Frown, t),
        Lids = float.Lerp(from.Lids, to.Lids, t),
        Stare = float.Lerp(from.Stare, to.Stare, t),
        Flush = float.Lerp(from.Flush, to.Flush, t),
        Chuckle = float.Lerp(from.Chuckle, to.Chuckle, t),
        Reel = float.Lerp(from.Reel, to.Reel, t),
        Droop = float.Lerp(from.Droop, to.Droop, t),
        Tilt = float.Lerp(from.Tilt, to.Tilt, t),
    };
}
