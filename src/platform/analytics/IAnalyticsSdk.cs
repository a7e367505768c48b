namespace Pellan.Platform;

public enum DependencyStatus { Available, Unavailable, CheckFailed }

/// <summary>The SDK for analytics and remote configuration.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Usable once the dependency check has reported <see cref="DependencyStatus.Available"/>.</summary>
    IAnalyticsApp DefaultApp { get; }

    /// <summary>May complete on another thread.</summary>
    Task<DependencyStatus> CheckDependencies();
}

/// <summary>This game's account with the analytics SDK.</summary>
public interface IAnalyticsApp
{
    IRemoteConfig RemoteConfig { get; }

    /// <summary>Each parameter is a long, a double or a string.</summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null);

    void SetUserProperty(string name, string value);
}

/// <summary>Settings that are fetched at launch, as texts by name.</summary>
public interface IRemoteConfig
{
    IEnumerable<string> Keys { get; }

    /// <summary>When it fails, the values that were last activated stay, also those of an earlier run.</summary>
    Task FetchAndActivate();

    string GetValue(string name);
}

/// <summary>The events and parameters that the analytics SDK gives a meaning of its own.</summary>
public static class StandardAnalytics
{
    public const string CampaignDetailsEvent = "campaign_details";
    public const string AppOpenEvent = "app_open";
    public const string Source = "source";
    public const string Medium = "medium";
    public const string Campaign = "campaign";
    public const string CreativeName = "creative_name";
}
