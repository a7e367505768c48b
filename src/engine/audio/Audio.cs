namespace Pellan.Engine;

/// <summary>The listener and the mixer. Sound has no place in space, and runs in real time.</summary>
public static class Audio
{
    public const int SampleRate = 44100;

    const int MaxVoices = 24;
    const float LimiterKnee = 0.6f;
    const float LimiterRoom = 0.35f;

    [LaunchState] static readonly List<Voice> Voices = [];

    /// <summary>Raised for each sound that starts, audible or not.</summary>
    public static event Action<AudioClip>? Played;

    /// <summary>The listener's volume, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Set by a host that calls <see cref="Mix"/>. Without one, nothing is synthesised.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Plays a clip to its end, over whatever plays and across scene changes.</summary>
    public static void Play(AudioClip? clip, float volume = 1, float pitch = 1) => Start(clip, volume, pitch, loops: false);

    /// <summary>
    /// Fills the buffer with the next stretch of sound. Loud moments are rounded off, so it never clips. Any thread may call it.
    /// </summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Voices)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(output))
                    Voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
                sample = MathF.CopySign(LimiterKnee + LimiterRoom * MathF.Tanh(excess / LimiterRoom), sample);
            sample *= Maths.Clamp01(Volume);
        }
    }

    internal static Voice? Start(AudioClip? clip, float volume, float pitch, bool loops)
    {
        if (clip == null)
            return null;
        Played?.Invoke(clip);
        if (!HasOutput || !(pitch > 0))
            return null;
        var voice = new Voice(clip.Samples, volume, pitch, loops);
        lock (Voices)
        {
            // One more short sound in a din is not missed, but a loop would stay silent long after it.
            if (Voices.Count >= MaxVoices && !loops)
                return null;
            Voices.Add(voice);
        }
        return voice;
    }

    [Shared]
    internal sealed class Voice(float[] samples, float volume, float pitch, bool loops)
    {
        const float FadePerSample = 1f / (0.02f * SampleRate);

        double _position;
        float _fade = 1;
        volatile bool _stopping;

        /// <summary>Fades out quickly; a cut would click.</summary>
        public void Stop() => _stopping = true;

        /// <summary>False once it has ended.</summary>
        public bool MixInto(Span<float> output)
        {
            int last = samples.Length - 1;
            foreach (ref float sample in output)
            {
                if (loops)
                    _position %= last;
                if (_position >= last || (_stopping && (_fade -= FadePerSample) <= 0))
                    return false;
                int index = (int)_position;
                sample += float.Lerp(samples[index], samples[index + 1], (float)(_position - index)) * volume * _fade;
                _position += pitch;
            }
            return true;
        }
    }
}
