namespace Pellan.Platform;

/// <summary>The SDKs that the services talk to. Each is a local stand-in, unless the host sets another before the game starts.</summary>
public static class Sdks
{
    public static IAnalyticsSdk Analytics { get => field ??= new LocalAnalytics(); set; }

    public static ISocialSdk Social { get => field ??= new LocalSocial(); set; }

    public static IAttributionSdk Attribution { get => field ??= new LocalAttribution(); set; }

    public static IAdMediationSdk AdMediation { get => field ??= new LocalAdMediation(); set; }

    public static Func<IReviewManager> CreateReviewManager { get; set; } = static () => new LocalReviewManager();

    /// <summary>The consent-management SDK is a component: this adds it to an object.</summary>
    public static Func<SceneObject, IConsentSdk> AddConsentSdk { get; set; } = static host => host.Add<LocalConsentManager>();

    public static IInPlayAdsSdk InPlayAds { get => field ??= new LocalInPlayAds(); set; }

    public static ILocalNotifications Notifications { get => field ??= new LocalNotifier(); set; }
}
