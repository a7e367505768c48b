namespace Pellan.Engine;

public enum Wave { Sine, Triangle, Bell, Noise }

/// <summary>One ingredient of a sound: a pitch, or a band of noise around it, under an envelope.</summary>
/// <param name="Pitch">In hertz.</param>
/// <param name="Length">Seconds until it has died away.</param>
public readonly record struct Tone(Wave Wave, float Pitch, float Length, float Gain = 0.3f)
{
    /// <summary>Seconds from the start of the clip.</summary>
    public float At { get; init; }

    /// <summary>The pitch that it slides to; 0 holds the pitch.</summary>
    public float SlideTo { get; init; }

    /// <summary>Seconds to full strength. A few thousandths keep the onset from clicking.</summary>
    public float Attack { get; init; } = 0.006f;

    /// <summary>How steeply it dies away: 1 is even, more is percussive.</summary>
    public float Decay { get; init; } = 2.5f;

    /// <summary>Depth of a quick waver, as a share of the pitch.</summary>
    public float Vibrato { get; init; }
}

/// <summary>A mono sound, synthesised from its tones when it is first heard.</summary>
public sealed class AudioClip : Asset
{
    const float VibratoRate = 9;

    readonly Tone[] _tones;

    public AudioClip(string name, params Tone[] tones)
    {
        Name = name;
        _tones = tones;
        Length = tones.Max(tone => tone.At + tone.Length);
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public float[] Samples => field ??= Synthesise();

    float[] Synthesise()
    {
        var samples = new float[(int)(Length * Audio.SampleRate) + 2];
        foreach (var tone in _tones)
            Add(tone, samples.AsSpan((int)(tone.At * Audio.SampleRate), (int)(tone.Length * Audio.SampleRate)));
        return samples;
    }

    static void Add(in Tone tone, Span<float> samples)
    {
        var noise = new RandomStream(samples.Length);
        float phase = 0, low = 0, band = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float seconds = i / (float)Audio.SampleRate, progress = i / (float)samples.Length;
            float pitch = tone.SlideTo > 0 ? tone.Pitch * MathF.Pow(tone.SlideTo / tone.Pitch, progress) : tone.Pitch;
            float step = MathF.Tau * pitch / Audio.SampleRate * (1 + tone.Vibrato * MathF.Sin(MathF.Tau * VibratoRate * seconds));
            phase = (phase + step) % MathF.Tau;
            if (tone.Wave == Wave.Noise)
            {
                // A state-variable filter, which stays stable for steps below 1.
                float tuning = MathF.Min(step, 0.9f);
                low += tuning * band;
                band += tuning * (noise.Range(-1f, 1f) - low - band);
            }

            float value = tone.Wave switch
            {
                Wave.Sine => MathF.Sin(phase),
                Wave.Triangle => MathF.Sin(phase) - MathF.Sin(3 * phase) / 9 + MathF.Sin(5 * phase) / 25,
                Wave.Bell => 0.75f * MathF.Sin(phase) + (1 - progress) * (0.2f * MathF.Sin(2 * phase) + 0.08f * MathF.Sin(4 * phase)),
                _ => band * 0.8f / MathF.Sqrt(step),
            };
            samples[i] += value * tone.Gain * Maths.SmoothStep(seconds / tone.Attack) * MathF.Pow(1 - progress, tone.Decay);
        }
    }
}
