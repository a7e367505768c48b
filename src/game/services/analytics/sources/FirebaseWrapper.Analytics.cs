/*
 * Turns the game's analytics calls into SDK events and user properties. Each path checks
 * IsFirebaseReady before it touches app, so a call that comes too early is dropped and not queued.
 * TrackEvent rewrites parameter names and values first, whereas the attribution and revenue events
 * go through LogAsGiven with theirs unchanged.
 */
using System.Globalization;

namespace Pellan.Game;

// The analytics side of the bridge.
public partial class FirebaseWrapper
{
    public void TrackEvent(string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (!IsFirebaseReady())
            return;
        if (parameters is not { Count: > 0 })
        {
            app!.LogEvent(name);
            return;
        }

        Dictionary<string, object> converted = [];
        // Keys that convert to the same name share one entry and the later value wins: "Ad-Unit"
        // and "ad.unit" both become "ad_unit".
        foreach (var (key, value) in parameters)
            converted[SdkName(key)] = SdkValue(value);
        app!.LogEvent(name, converted);
    }

    public void SetUserProperty(string name, string value)
    {
        if (IsFirebaseReady())
            app!.SetUserProperty(name, value);
    }

    public void InstallAttribution(string source, string campaign, string medium, string creative)
    {
        if (source.Equals("organic", StringComparison.OrdinalIgnoreCase))
            return;
        // Filled in before the events and the properties are built, so that they agree: source
        // "meta" without a campaign gives "meta-campaign".
        if (string.IsNullOrEmpty(campaign))
            campaign = source + "-campaign";

        Dictionary<string, object> parameters = new()
        {
            [StandardAnalytics.Source] = source,
            [StandardAnalytics.Medium] = medium,
            [StandardAnalytics.Campaign] = campaign,
            [StandardAnalytics.CreativeName] = creative,
        };
        LogAsGiven(StandardAnalytics.CampaignDetailsEvent, parameters);
        LogAsGiven(StandardAnalytics.AppOpenEvent, parameters);
        // An empty value leaves the property as it was, while the two events above carry it as it
        // stands.
        SetUnlessEmpty("att_source", source);
        SetUnlessEmpty("att_campaign", campaign);
        SetUnlessEmpty("att_medium", medium);
        SetUnlessEmpty("att_creative", creative);
    }

    /// <summary>Sends the game's own revenue event.</summary>
    public void TrackRevenue(AdUserLevelData data)
    {
        // Only "ad_type" is lower-cased or replaced by "unknown"; "ad_format" keeps the text as it
        // was reported.
        string adType = string.IsNullOrEmpty(data.adFormat) ? "unknown" : data.adFormat.ToLowerInvariant();
        LogAsGiven("ad_value", RevenueParameters(data, adType));
    }

    /// <summary>Sends the SDK's standard impression event, for a complete record.</summary>
    public void AdUserLevelData(AdUserLevelData data)
    {
        // The pattern fails on null as well as on empty text, so an incomplete impression is
        // skipped here although TrackRevenue still reports it.
        if (data is { adFormat.Length: > 0, adSource.Length: > 0, currency.Length: > 0 })
            LogAsGiven("ad_impression", RevenueParameters(data));
    }

    static Dictionary<string, object> RevenueParameters(AdUserLevelData data, string? adType = null)
    {
        Dictionary<string, object> parameters = new()
        {
            ["ad_platform"] = data.adPlatform ?? "",
            ["ad_source"] = data.adSource ?? "",
            ["ad_unit_name"] = data.adUnitName ?? "",
            ["ad_format"] = data.adFormat ?? "",
        };
        if (adType != null)
            parameters["ad_type"] = adType;
        parameters["currency"] = data.currency ?? "";
        parameters["value"] = data.amount;
        return parameters;
    }

    /// <summary>
    /// For example, "Ad Unit-1.a" becomes "adunit_1_a".
    /// </summary>
    static string SdkName(string name) => name.ToLowerInvariant().Replace(" ", "").Replace('-', '_').Replace('.', '_');

    /// <summary>
    /// Widens int and float, and turns other types into culture-invariant text, so that decimal
    /// points do not depend on the device's language. Null and empty text become "-".
    /// </summary>
    static object SdkValue(object? value) => value switch
    {
        int integer => (long)integer,
        float number => (double)number,
        long or double => value,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) is { Length: > 0 } text ? text : "-",
    };

    void LogAsGiven(string name, Dictionary<string, object> parameters)
    {
        if (IsFirebaseReady())
            app!.LogEvent(name, parameters);
    }

    void SetUnlessEmpty(string property, string value)
    {
        if (!string.IsNullOrEmpty(value))
            SetUserProperty(property, value);
    }
}
