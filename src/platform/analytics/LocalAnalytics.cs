namespace Pellan.Platform;

/// <summary>Stands in for the analytics SDK: what it is sent goes to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk, IAnalyticsApp
{
    public const string SdkName = "analytics";

    /// <summary>What the dependency check reports.</summary>
    public DependencyStatus Status { get; set; }

    public IAnalyticsApp DefaultApp => this;

    public IRemoteConfig RemoteConfig => field ??= new LocalRemoteConfig();

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(Status);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters = null) =>
        AnalyticsJournal.Record(SdkName, name, parameters);

    public void SetUserProperty(string name, string value) =>
        AnalyticsJournal.Record(SdkName, "user_property", new Dictionary<string, object> { [name] = value });
}
