namespace Pellan.Platform;

/// <summary>Stands in for the social SDK: what it is sent goes to the <see cref="AnalyticsJournal"/>. It has no screens.</summary>
public sealed class LocalSocial : ISocialSdk
{
    public const string SdkName = "social";

    const float InitializeSeconds = 0.1f;

    /// <summary>The link that opened the app.</summary>
    public string? DeepLink { get; set; }

    /// <summary>The link that led to the install.</summary>
    public string? DeferredDeepLink { get; set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(Action onDone, Action<bool> onHide) => StandIns.After(InitializeSeconds, () =>
    {
        IsInitialized = true;
        onDone();
    });

    public void ActivateApp() => AnalyticsJournal.Record(SdkName, "activate_app");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        AnalyticsJournal.Record(SdkName, name, parameters);

    public void LogPurchase(float amount, string currency) =>
        AnalyticsJournal.Record(SdkName, "purchase", new Dictionary<string, object> { ["amount"] = amount, ["currency"] = currency });

    public void GetAppLink(Action<AppLink> callback) => callback(new(DeepLink));

    public void FetchDeferredAppLink(Action<AppLink> callback) => callback(new(DeferredDeepLink));
}
