namespace Pellan.Platform;

/// <summary>Stands in for the attribution SDK: what it is sent, its key excepted, goes to the <see cref="AnalyticsJournal"/>.</summary>
public sealed class LocalAttribution : IAttributionSdk, IAttributionClient
{
    public const string SdkName = "attribution";

    public IAttributionClient GetInstance(string apiKey) => this;

    public void Connect() => AnalyticsJournal.Record(SdkName, "connect");

    public void SendEvent(string name) => AnalyticsJournal.Record(SdkName, name);

    public void SubscribeToImpressions(IAdMediationSdk ads)
    {
        foreach (var format in (IAdFormat[])[ads.Interstitial, ads.Rewarded, ads.AppOpen, ads.MRec, ads.Banner])
            format.RevenuePaid += RecordImpression;
    }

    /// <summary>There is no prompt here, so the status stays undetermined.</summary>
    public void RequestTrackingAuthorization(Action<int> callback) => callback(0);

    static void RecordImpression(string adUnitId, AdInfo? info) => AnalyticsJournal.Record(
        SdkName, "impression", new Dictionary<string, object> { ["ad_unit_id"] = adUnitId, ["revenue"] = info?.Revenue ?? 0 });
}
