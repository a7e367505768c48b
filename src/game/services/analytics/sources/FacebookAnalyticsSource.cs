/*
 * Translates two game events into the SDK's own names and forwards ad revenue, all through a
 * FacebookWrapper. The wrapper is found or created only after consent, and this source is not
 * ready until the wrapper is.
 */
namespace Pellan.Game;

/// <summary>Tells the social SDK of ad impressions, their revenue and the engagement goal, and of nothing else.</summary>
public class FacebookAnalyticsSource : AnalyticsSourceBase
{
    public bool trackAdRevenue = true;
    public bool trackFullPageAdsOnly = true;

    FacebookWrapper? _facebook;

    public override IEnumerator<Wait> InitializeAfterConsent()
    {
        yield return Wait.NextFrame;
        _facebook = FacebookWrapper.FindOrCreate();
        _facebook.Init();
    }

    public override bool IsReady() => _facebook?.IsReady() ?? false;

    public override void TrackEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        string? socialName = name switch
        {
            "kv_ad_impression" => "fb_mobile_content_view",
            "kv_engagementGoal" => "fb_mobile_achievement_unlocked",
            _ => null,
        };
        if (socialName == null)
            return;

        // The content is the title of the last funnel ping. It stays empty if the parameter is
        // missing, and a value that is no text becomes "unknown content".
        string content = "";
        if (parameters != null && parameters.TryGetValue("funnel_step_title", out object? title))
            content = title as string ?? "unknown content";
        _facebook?.TrackEvent(socialName, new Dictionary<string, object> { ["fb_content_id"] = content });
    }

    public override void AdUserLevelData(AdUserLevelData data)
    {
        // These are the lower-case forms of the names that MaxAdSource reports. With both switches
        // on, an interstitial's revenue is sent and a banner's is not; a missing format counts as
        // not full-page.
        bool fullPage = data.adFormat?.ToLowerInvariant() is "interstitial" or "rewarded" or "app open";
        if (trackAdRevenue && (fullPage || !trackFullPageAdsOnly))
            _facebook?.TrackRevenue(data.amount, data.currency ?? "");
    }
}
