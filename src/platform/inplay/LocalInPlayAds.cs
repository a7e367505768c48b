namespace Pellan.Platform;

/// <summary>Stands in for the in-play ad SDK. A placement pays once it has been in view for a second, an audio ad as it starts.</summary>
public sealed class LocalInPlayAds : IInPlayAdsSdk
{
    static readonly AudioClip Jingle = new("audio ad",
        new Tone(Wave.Bell, 659.3f, 0.5f, 0.06f) { At = 0.5f }, new Tone(Wave.Bell, 523.3f, 0.7f, 0.06f) { At = 0.75f });

    AudioSource? _speaker;

    public event Action<InPlayImpression>? Impression;

    public Camera? Camera { get; set; }

    public bool InteractionsEnabled { get; set; } = true;

    public bool IsInitialized { get; private set; }

    public bool HasAudioAd { get; private set; }

    public bool IsPlayingAudioAd => _speaker is { IsPlaying: true };

    /// <summary>Where a press on an ad leads: the advertiser's page, which the game gives. With none, a press opens nothing.</summary>
    public static string AdvertiserPage { get; set; } = "";

    /// <summary>What each impression pays.</summary>
    public double Revenue { get; set; } = 0.0004;

    public void Initialize() => IsInitialized = true;

    public void PreloadAudioAd() => HasAudioAd = IsInitialized;

    public void StartAudioAd()
    {
        if (!HasAudioAd)
            return;
        HasAudioAd = false;
        (_speaker ??= StandIns.Host.Add(new AudioSource { Clip = Jingle })).Play();
        Report(InPlayAdFormat.Audio);
    }

    public void StopAudioAd() => _speaker?.Stop();

    internal void Report(InPlayAdFormat format) => Impression?.Invoke(new(Revenue, "USD", format));
}
