namespace Pellan.Platform;

/// <summary>The link through which the app was opened or installed. Its address is empty when there was none.</summary>
public readonly record struct AppLink(string? TargetUrl);

/// <summary>The social network's SDK: app events, purchases and app links.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary><paramref name="onHide"/> hears when a screen of the SDK covers or uncovers the app.</summary>
    void Initialize(Action onDone, Action<bool> onHide);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void LogPurchase(float amount, string currency);

    void GetAppLink(Action<AppLink> callback);

    /// <summary>The link that was followed before the app was installed.</summary>
    void FetchDeferredAppLink(Action<AppLink> callback);
}
