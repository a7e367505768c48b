namespace Pellan.Platform;

public enum AdViewPosition { TopCenter, Center, BottomCenter }

public enum AdError { NoFill, NetworkError, NotReady, DisplayError }

public sealed record AdSdkConfiguration(bool IsTestMode);

/// <summary>One network's answer in the auction for an ad.</summary>
public sealed record NetworkResponse(string NetworkName, bool IsBidding);

/// <summary>An ad and what it earns, in US dollars.</summary>
public sealed record AdInfo(
    string NetworkName, string CreativeId, string AdUnitId, string Placement, double Revenue, IReadOnlyList<NetworkResponse> Waterfall);

/// <summary>The SDK that loads and shows ads from many networks. Its callbacks come on the main thread, with the ad-unit id.</summary>
public interface IAdMediationSdk
{
    event Action<AdSdkConfiguration>? Initialized;

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    IFullScreenAd AppOpen { get; }

    IAdView MRec { get; }

    IAdView Banner { get; }

    /// <summary>A full-screen ad is on the screen, from its display until it is hidden.</summary>
    bool IsCoveringScreen { get; }

    void SetSdkKey(string key);

    void Initialize();

    void SetHasUserConsent(bool consent);
}

/// <summary>The callbacks that every kind of ad has.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo?>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo?>? RevenuePaid;

    event Action<string, AdInfo?>? Clicked;
}

/// <summary>An ad that covers the game. Each load is good for one showing.</summary>
public interface IFullScreenAd : IAdFormat
{
    event Action<string, AdInfo?>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    event Action<string, AdInfo?>? Hidden;

    /// <summary>Rewarded ads only; with the amount that the network grants.</summary>
    event Action<string, int>? RewardReceived;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placement);
}

/// <summary>An ad that lies over a part of the game and loads by itself.</summary>
public interface IAdView : IAdFormat
{
    /// <summary>The ad has grown beyond its place, after a click.</summary>
    event Action<string, AdInfo?>? Expanded;

    event Action<string, AdInfo?>? Collapsed;

    void Create(string adUnitId, AdViewPosition position);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}
