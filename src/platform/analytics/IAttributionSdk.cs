namespace Pellan.Platform;

/// <summary>The SDK that links installs and revenue to advertising campaigns.</summary>
public interface IAttributionSdk
{
    IAttributionClient GetInstance(string apiKey);
}

/// <summary>The attribution SDK as one key sees it.</summary>
public interface IAttributionClient
{
    void Connect();

    void SendEvent(string name);

    /// <summary>From now on, every paid impression is reported too.</summary>
    void SubscribeToImpressions(IAdMediationSdk ads);

    /// <summary>Shows the platform's tracking prompt, and answers its status.</summary>
    void RequestTrackingAuthorization(Action<int> callback);
}
