namespace Pellan.Game;

/// <summary>Passes analytics on to one SDK. The service calls it only while it is ready.</summary>
public class AnalyticsSourceBase : SourceBaseT<AnalyticsService>
{
    public virtual void TrackEvent(string name, IReadOnlyDictionary<string, object>? parameters) { }

    public virtual void SetUserProperty(string name, string value) { }

    public virtual void InstallAttribution(string source, string campaign, string medium, string creative) { }

    public virtual void AdUserLevelData(AdUserLevelData data) { }
}
