namespace Pellan.Engine;

/// <summary>Plays one clip at a time, which ends when this is disabled, and any number of one-shots, which ring out.</summary>
public sealed class AudioSource : Component
{
    [Transient] Audio.Voice? _voice;
    [Transient] double _endsAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Volume and pitch are read when a sound starts.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => Time.Real < _endsAt;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !IsActiveAndEnabled)
            return;
        _voice = Audio.Start(Clip, Volume, Pitch, Loops);
        _endsAt = Loops ? double.PositiveInfinity : Time.Real + Clip.Length / Pitch;
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Audio.Play(clip, Volume * volume, Pitch);

    public void Stop()
    {
        _voice?.Stop();
        (_voice, _endsAt) = (null, 0);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
