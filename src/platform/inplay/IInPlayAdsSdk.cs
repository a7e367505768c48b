namespace Pellan.Platform;

public enum InPlayAdFormat { Billboard, Banner, Audio }

public readonly record struct InPlayImpression(double NetRevenue, string Currency, InPlayAdFormat Format);

/// <summary>The SDK for ads inside the game: billboards in the scene, images on a canvas, and audio.</summary>
public interface IInPlayAdsSdk
{
    event Action<InPlayImpression>? Impression;

    /// <summary>Billboards count as seen through this.</summary>
    Camera? Camera { get; set; }

    bool InteractionsEnabled { get; set; }

    void Initialize();

    void PreloadAudioAd();

    void StartAudioAd();

    void StopAudioAd();
}
