namespace Pellan.Platform;

public readonly record struct ConsentReadyStatus(bool ShouldCollectConsent);

public readonly record struct TcfData(string TcString);

/// <summary>The SDK that collects and keeps consent under TCF 2, on screens of its own.</summary>
public interface IConsentSdk
{
    string SettingsId { get; set; }

    /// <summary>The SDK passes the player's answer to the ad SDK.</summary>
    bool ConsentMediation { get; set; }

    void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError);

    /// <summary>The short question, which leads on to the second layer if the player wants.</summary>
    void ShowFirstLayer(Action onDismiss);

    /// <summary>A choice for each purpose.</summary>
    void ShowSecondLayer(bool showCloseButton, Action onDismiss);

    void GetTcfData(Action<TcfData> receiver);
}
