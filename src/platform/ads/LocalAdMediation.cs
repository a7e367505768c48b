namespace Pellan.Platform;

public enum AdFormat { Interstitial, Rewarded, AppOpen, MRec, Banner }

/// <summary>How the stand-in's make-believe networks behave.</summary>
public enum AdSupply { Live, NoFill, LoadFails, DisplayFails }

/// <summary>Stands in for the ad SDK with the game's own house adverts. Their looks are templates, at <see cref="TemplatePath"/>.</summary>
public sealed class LocalAdMediation : IAdMediationSdk
{
    internal const float LoadSeconds = 0.3f;

    const string Network = "Placeholder";

    public LocalAdMediation()
    {
        Interstitial = new LocalFullScreenAd(this, AdFormat.Interstitial);
        Rewarded = new LocalFullScreenAd(this, AdFormat.Rewarded);
        AppOpen = new LocalFullScreenAd(this, AdFormat.AppOpen);
        MRec = new LocalAdView(this, AdFormat.MRec);
        Banner = new LocalAdView(this, AdFormat.Banner);
    }

    public event Action<AdSdkConfiguration>? Initialized;

    /// <summary>The stand-in that the game is using.</summary>
    public static LocalAdMediation Current => (LocalAdMediation)Sdks.AdMediation;

    /// <summary>A supply that cannot load also takes away the ads that are loaded already.</summary>
    public AdSupply Supply { get; set; }

    /// <summary>What the network grants for a rewarded ad.</summary>
    public int NetworkReward { get; set; } = 10;

    /// <summary>Null until the game has said.</summary>
    public bool? HasUserConsent { get; private set; }

    /// <summary>The full-screen ad that is on screen.</summary>
    public AdShowing? Showing { get; internal set; }

    public bool IsCoveringScreen => Showing != null;

    public IFullScreenAd Interstitial { get; }

    public IFullScreenAd Rewarded { get; }

    public IFullScreenAd AppOpen { get; }

    public IAdView MRec { get; }

    public IAdView Banner { get; }

    internal AdError? LoadError => Supply switch
    {
        AdSupply.NoFill => AdError.NoFill,
        AdSupply.LoadFails => AdError.NetworkError,
        _ => null,
    };

    public static string TemplatePath(AdFormat format) => $"Ads/{format}";

    /// <summary>Any key will do.</summary>
    public void SetSdkKey(string key) { }

    public void Initialize() => StandIns.After(0, () => Initialized?.Invoke(new(IsTestMode: true)));

    public void SetHasUserConsent(bool consent) => HasUserConsent = consent;

    internal static AdInfo Describe(AdFormat format, string adUnitId, string placement = "")
    {
        double revenue = format switch
        {
            AdFormat.Rewarded => 0.02,
            AdFormat.Interstitial or AdFormat.AppOpen => 0.01,
            _ => 0.001,
        };
        return new(Network, $"{Network}{format}", adUnitId, placement, revenue, [new(Network, IsBidding: true)]);
    }
}
