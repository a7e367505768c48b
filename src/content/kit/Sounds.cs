/*
 * Builds the game's sound effects from tones, each given a wave, a pitch, a length and a gain,
 * instead of from recorded files. Slide and Hit make single strokes, Tune and Repeat lay tones out
 * on a beat, and Later shifts a finished group so that it follows another. Every clip is a static
 * field put together once, when the class is initialised, and the helpers hold no state, so a
 * recipe can change without touching the rest. Times are in seconds from the start of the clip.
 */
using static Pellan.Engine.Wave;

namespace Pellan.Content;

/// <summary>The recipe of every sound. The tuneful ones share the key of C, so they never clash.</summary>
public static class Sounds
{
    /// <summary>
    /// Pitches are in hertz, A4 being 440; going up an octave doubles them, so C5 is twice C4 but
    /// for rounding.
    /// </summary>
    const float C4 = 261.6f, E4 = 329.6f, F4 = 349.2f, G4 = 392, A4 = 440;
    const float C5 = 523.3f, D5 = 587.3f, E5 = 659.3f, G5 = 784, A5 = 880, C6 = 1046.5f, E6 = 1318.5f, G6 = 1568;

    public static readonly AudioClip Click = new("click", Slide(Sine, 760, 520, 0.06f, 0.3f), new Tone(Noise, 2400, 0.02f, 0.06f));
    public static readonly AudioClip Tap = new("tap", Slide(Sine, 480, 380, 0.05f, 0.14f));
    public static readonly AudioClip Pop = new("pop", Slide(Sine, 320, 900, 0.09f, 0.38f));
    public static readonly AudioClip Drop = new("drop", Slide(Sine, 420, 170, 0.12f, 0.4f));
    public static readonly AudioClip KeyPress = new("key", new Tone(Noise, 1700, 0.035f, 0.22f), new Tone(Sine, 260, 0.05f, 0.2f));
    public static readonly AudioClip Beep = new("beep", new Tone(Sine, A5, 0.11f, 0.22f) { Decay = 0.6f });
    public static readonly AudioClip Whoosh = new("whoosh", Slide(Noise, 350, 1700, 0.34f, 0.4f) with { Attack = 0.16f, Decay = 1.4f });
    public static readonly AudioClip Swish = new("swish", Slide(Noise, 3200, 1100, 0.24f, 0.3f) with { Attack = 0.04f });
    public static readonly AudioClip Scrub = new("scrub", Slide(Noise, 1300, 1900, 0.2f, 0.14f) with { Attack = 0.08f, Decay = 1 });
    /// <summary>
    /// The beat of 0.045 is shorter than the 0.06 of each rustle, so the three overlap into one
    /// sound.
    /// </summary>
    public static readonly AudioClip Paper = new("paper", Repeat(new Tone(Noise, 3000, 0.06f, 0.16f), 3, 0.045f));

    /// <summary>
    /// Tune takes the beat first, then the ring. Here C6 starts at 0.07 while G5 rings on to 0.4,
    /// so the notes blend.
    /// </summary>
    public static readonly AudioClip Ding = new("ding", Tune(Bell, 0.07f, 0.4f, G5, C6));
    public static readonly AudioClip Success = new("success", Tune(Bell, 0.085f, 0.55f, C5, E5, G5, C6));
    /// <summary>
    /// The 0 is a rest that still takes up its beat: G5 starts at 0.36 and the last E5 at 0.6, not
    /// 0.48. The bells enter at 0.72, which is six beats of 0.12, and their own beat of 0.01 makes
    /// them almost a chord. Change the tune's beat or its number of notes and this delay must
    /// change too.
    /// </summary>
    public static readonly AudioClip Fanfare = new("fanfare",
        [.. Tune(Triangle, 0.12f, 0.3f, G4, C5, E5, G5, 0, E5), .. Later(0.72f, Tune(Bell, 0.01f, 0.9f, C5, G5, C6))]);
    /// <summary>
    /// The sliding last note starts at 0.6, the fourth beat after three notes 0.2 apart.
    /// </summary>
    public static readonly AudioClip Failure = new("failure",
        [.. Tune(Triangle, 0.2f, 0.26f, A4, G4, F4),
            Slide(Triangle, E4, C4, 0.6f, 0.28f) with { At = 0.6f, Vibrato = 0.025f, Decay = 1.2f }]);
    public static readonly AudioClip Wrong = new("wrong", Tune(Triangle, 0.11f, 0.16f, 233, 196));
    public static readonly AudioClip Morning = new("morning", Tune(Bell, 0.16f, 0.7f, G4, C5, D5, E5, G5));
    public static readonly AudioClip Sparkle = new("sparkle", Tune(Sine, 0.045f, 0.22f, C6, E6, G6, E6, G6));
    public static readonly AudioClip Coin = new("coin", Tune(Bell, 0.06f, 0.25f, C6, G6));
    /// <summary>
    /// The bells start at 0.06, just before the 0.07 of noise ends, so no gap is heard between
    /// them.
    /// </summary>
    public static readonly AudioClip Cash = new(
        "cash", [new(Noise, 2600, 0.07f, 0.22f), .. Later(0.06f, Tune(Bell, 0.07f, 0.5f, C6, E6, G6))]);
    public static readonly AudioClip Message = new("message", Tune(Sine, 0.08f, 0.2f, E5, A5));
    /// <summary>
    /// The last tone has a gain of 0 and is silent. It carries the recipe on to 0.9, while the
    /// fourth ring is over by 0.45.
    /// </summary>
    public static readonly AudioClip Alarm = new("alarm",
        [.. Repeat(new Tone(Bell, C6, 0.09f, 0.16f) { Decay = 0.8f }, 4, 0.12f), new(Sine, C6, 0.4f, 0) { At = 0.5f }]);
    public static readonly AudioClip LiftBell = new("lift bell", Tune(Bell, 0.3f, 0.9f, E5, C5));

    public static readonly AudioClip Knock = new("knock", [.. Hit(190, 0.1f), .. Later(0.35f, Hit(170, 0.1f))]);
    public static readonly AudioClip Thud = new("thud", Hit(130, 0.18f));
    /// <summary>
    /// The rush of noise lasts 0.2, and the hit is put off by just as much, so the blow lands as
    /// the rush ends.
    /// </summary>
    public static readonly AudioClip Slam = new(
        "slam", [Slide(Noise, 400, 900, 0.2f, 0.15f) with { Attack = 0.15f }, .. Later(0.2f, Hit(95, 0.35f))]);
    public static readonly AudioClip Creak = new(
        "creak", Slide(Triangle, 230, 370, 0.55f, 0.14f) with { Attack = 0.1f, Vibrato = 0.05f, Decay = 1 });
    public static readonly AudioClip Puck = new("puck", Slide(Triangle, 820, 560, 0.07f, 0.35f), new Tone(Noise, 2200, 0.025f, 0.15f));
    public static readonly AudioClip Bounce = new("bounce", Slide(Sine, 190, 110, 0.16f, 0.5f));
    public static readonly AudioClip Boing = new("boing", Slide(Triangle, 170, 460, 0.32f, 0.3f) with { Vibrato = 0.14f, Decay = 1.5f });
    public static readonly AudioClip Splat = new("splat", Slide(Noise, 1100, 220, 0.26f, 0.4f), Slide(Sine, 200, 70, 0.2f, 0.35f));
    public static readonly AudioClip Pour = new("pour", Repeat(Slide(Sine, 330, 640, 0.1f, 0.13f) with { Attack = 0.02f }, 4, 0.09f));
    public static readonly AudioClip Zap = new("zap", Slide(Triangle, 1100, 160, 0.22f, 0.22f), new Tone(Noise, 2800, 0.16f, 0.12f));
    public static readonly AudioClip Cork = new(
        "cork", Slide(Sine, 240, 1100, 0.07f, 0.55f), new Tone(Noise, 3800, 0.9f, 0.1f) { At = 0.06f, Attack = 0.08f });
    public static readonly AudioClip Engine = new("engine", Slide(Triangle, 62, 170, 1.5f, 0.34f) with
    {
        Attack = 0.25f,
        Vibrato = 0.1f,
        Decay = 0.9f,
    });
    /// <summary>
    /// Both repeats use the same beat, so E4 and G4 sound together, at 0 and again at 0.21.
    /// </summary>
    public static readonly AudioClip Horn = new("horn", [.. Repeat(new Tone(Triangle, E4, 0.17f, 0.18f) { Decay = 0.6f }, 2, 0.21f),
        .. Repeat(new Tone(Triangle, G4, 0.17f, 0.15f) { Decay = 0.6f }, 2, 0.21f)]);
    /// <summary>
    /// The remainders scatter the claps in a fixed pattern, the same on every run. Clap 3 has a
    /// pitch of 1100 + 231 = 1331 and starts at 0.15 + 0.007 = 0.157. The scatter in time is at
    /// most 0.028, less than the step of 0.05, so claps keep their order. The gain falls to 0.065
    /// at the last one; past 35 claps it would drop below zero.
    /// </summary>
    public static readonly AudioClip Applause = new("applause",
        [.. Enumerable.Range(0, 26)
            .Select(i => new Tone(Noise, 1100 + i * 377 % 900, 0.06f, 0.24f - i * 0.007f) { At = i * 0.05f + i * 7 % 5 * 0.007f })]);

    /// <summary>
    /// Tune gives every note a gain of 0.22, so a quieter tune has to rewrite it afterwards.
    /// </summary>
    public static readonly AudioClip Chatter = new(
        "chatter", [.. Tune(Triangle, 0.065f, 0.07f, G4, C5, A4, D5).Select(tone => tone with { Gain = 0.13f })]);
    public static readonly AudioClip Gasp = new("gasp", Slide(Triangle, 330, 700, 0.2f, 0.22f) with { Attack = 0.04f, Decay = 1 });
    public static readonly AudioClip Grumble = new(
        "grumble", Slide(Triangle, 150, 98, 0.5f, 0.34f) with { Attack = 0.05f, Vibrato = 0.09f, Decay = 1 });
    public static readonly AudioClip Bark = new(
        "bark", Repeat(Slide(Triangle, 480, 250, 0.11f, 0.34f) with { Attack = 0.015f, Decay = 1 }, 2, 0.17f));
    public static readonly AudioClip Meow = new("meow",
        Slide(Triangle, 560, 860, 0.22f, 0.2f) with { Attack = 0.07f, Decay = 0.4f },
            Slide(Triangle, 840, 520, 0.34f, 0.2f) with { At = 0.18f, Attack = 0.04f, Decay = 1 });

    /// <summary>
    /// Answers a single tone, so a recipe can still add an attack, a vibrato or a start with a
    /// with-expression.
    /// </summary>
    static Tone Slide(Wave wave, float from, float to, float length, float gain) => new(wave, from, length, gain) { SlideTo = to };

    /// <summary>
    /// A falling sine gives the body and a short noise the knock. Hit(130, 0.18) slides from 130 to
    /// 71.5, under noise at 520 for 0.06.
    /// </summary>
    static Tone[] Hit(float pitch, float length) =>
        [Slide(Sine, pitch, pitch * 0.55f, length, 0.5f), new(Noise, pitch * 4, length / 3, 0.2f)];

    /// <summary>Notes at an even beat; a pitch of 0 is a rest.</summary>
    static Tone[] Tune(Wave wave, float beat, float ring, params float[] pitches) =>
        [.. pitches.Select((pitch, i) => new Tone(wave, pitch, ring, 0.22f) { At = i * beat }).Where(tone => tone.Pitch > 0)];

    /// <summary>
    /// Replaces the start time of the tone, so one set beforehand is lost; delay the result with
    /// Later instead.
    /// </summary>
    static Tone[] Repeat(Tone tone, int times, float beat) => [.. Enumerable.Range(0, times).Select(i => tone with { At = i * beat })];

    /// <summary>
    /// Adds to each start time, and so keeps the rhythm within the group.
    /// </summary>
    static Tone[] Later(float seconds, Tone[] tones) => [.. tones.Select(tone => tone with { At = tone.At + seconds })];
}
