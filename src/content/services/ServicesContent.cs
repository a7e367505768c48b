namespace Pellan.Content;

/// <summary>The services as this game sets them up. Every key, id and address is a placeholder that the stand-ins accept.</summary>
public static class ServicesContent
{
    public const string ProfilePath = "Services/services";

    const string DialogPath = "Consent/Dialog";

    /// <summary>
    /// However often it is called, every listener goes in once, or each page would open twice, one over the other, and the first
    /// close would seem to do nothing.
    /// </summary>
    public static void Register()
    {
        Resources.Register(ProfilePath, Profile);
        Resources.Register("safeModeDevices", () => new TextAsset("[]"));

        Resources.Register(DialogPath, ConsentScreens.Dialog);
        Resources.Register(LocalConsentManager.FirstLayerPath, ConsentScreens.FirstLayer);
        Resources.Register(LocalConsentManager.SecondLayerPath, ConsentScreens.SecondLayer);
        Resources.Register(Toast.TemplatePath, ToastLook.Toast);
        App.UrlOpened -= OwnPages.Answer;
        App.UrlOpened += OwnPages.Answer;
        SavingNotice.Listen();
        Resources.Register(UnsavedQuit.TemplatePath, UnsavedQuitLook.Card);
        UnsavedQuit.Listen();

        Resources.Register(LocalAdMediation.TemplatePath(AdFormat.Interstitial), HouseAdverts.Interstitial);
        Resources.Register(LocalAdMediation.TemplatePath(AdFormat.Rewarded), HouseAdverts.Rewarded);
        Resources.Register(LocalAdMediation.TemplatePath(AdFormat.AppOpen), HouseAdverts.AppOpen);
        Resources.Register(LocalAdMediation.TemplatePath(AdFormat.MRec), HouseAdverts.MediumRectangle);
        Resources.Register(LocalAdMediation.TemplatePath(AdFormat.Banner), HouseAdverts.Banner);
        LocalInPlayAds.AdvertiserPage = OwnPages.AdvertsAddress;
    }

    /// <summary>Puts the core on an object of the first scene. It starts by itself, and keeps the object across scenes.</summary>
    public static KVBCore AddCore(SceneObject host)
    {
        host.Add(new AdService { overlayCanvas = HouseAdverts.Overlay(host.Transform) });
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
            new SimpleConsentSource { dialogTemplate = Resources.Load<SimpleConsentUi>(DialogPath), urlPrivacyPolicy = OwnPages.PrivacyAddress },
            new UsercentricsConsentSource { settingsID = "placeholder-settings" },
        ],
    };
}
