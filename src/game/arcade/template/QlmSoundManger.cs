namespace Quillon;

/// <summary>A clip, and the name that it is played by.</summary>
public sealed class Audio
{
    public string audioName = "";
    public AudioClip? clip;
}

/// <summary>Plays named clips on its own audio source, one at a time.</summary>
public class QlmSoundManger : Component
{
    public List<Audio> audios = [];
    [Transient] public AudioSource audioSource = null!;

    [Transient] readonly Dictionary<string, AudioClip?> soundDictionary = [];

    /// <summary>While set, no clip starts.</summary>
    protected bool Muted { get; set; }

    public void playSound(AudioClips clip) => PlaySound(clip.ToString());

    public void playSound(int index) => Play(audios[index].clip);

    public void PlaySound(string name)
    {
        if (soundDictionary.TryGetValue(name, out var clip))
            Play(clip);
        else
            Log.Error("audio clip does not exist");
    }

    protected override void OnCreate()
    {
        audioSource = Require<AudioSource>();
        foreach (var audio in audios)
            soundDictionary.Add(audio.audioName, audio.clip);
    }

    void Play(AudioClip? clip)
    {
        if (Muted)
            return;
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
