namespace Pellan.Content;

/// <summary>The services as this game sets them up. Every key, id and address is a placeholder that the stand-ins accept.</summary>
public static class ServicesContent
{
    public const string ProfilePath = "Services/services";

    public static void Register()
    {
        Resources.Register(ProfilePath, Profile);
        Resources.Register("safeModeDevices", () => new TextAsset("[]"));
    }

    /// <summary>Puts the core on an object of the first scene. It starts by itself, and keeps the object across scenes.</summary>
    public static KVBCore AddCore(SceneObject host)
    {
        return host.Add<KVBCore>();
    }

    static ServicesProfile Profile() => new()
    {
        defaultConsentCompatibility = ConsentCompatibility.Simple,
        services =
        [
            new LocalDataStorageSource(),
            new FirebaseSettingsSource(),
            new FirebaseAnalyticsSource(),
            new FacebookAnalyticsSource(),
            new FacebookAttributionSource(),
            new TenjinAttributionSource { apiKeyAndroid = "placeholder-attribution-key" },
            new TenjinAnalyticsSource(),
            new MaxAdSource
            {
                sdkKey = "placeholder-ad-key",
                androidInterstitial = "placeholder-interstitial",
                androidRewarded = "placeholder-rewarded",
                androidOpenAd = "placeholder-app-open",
                androidMRec = "placeholder-mrec",
                androidBanner = "placeholder-banner",
            },
            new SimpleConsentSource { dialogTemplate = Resources.Load<SimpleConsentUi>("Consent/Dialog") },
            new UsercentricsConsentSource { settingsID = "placeholder-settings" },
        ],
    };
}
