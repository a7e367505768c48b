/*
 * Declares source types that carry settings or a fixed answer and contain no loading, sending or
 * showing logic of their own. Several answer QueryActive with a constant false, whatever their
 * fields hold.
 */
namespace Pellan.Game;

// Sources that a profile may list but that reach no SDK in this build.

public class MaxConsentSource : ConsentSourceBase
{
    public bool dummy;

    public override bool QueryActive() => false;
}

public class AdjustEventMapping
{
    public string eventName = "";
    public string adjustEventToken = "";
}

/// <summary>
/// QueryActive is not overridden here, so the base class decides the answer, unlike in the
/// attribution source below.
/// </summary>
public class AdjustAnalyticsSource : AnalyticsSourceBase
{
    public List<AdjustEventMapping> eventMappings = [];
}

public class AdjustAttributionSource : AttributionSourceBase
{
    public string iosAppToken = "";
    public string androidAppToken = "";
    public bool deactivateSKAdNetworkHandling;

    protected bool _initDone;

    public override bool QueryActive() => false;
}

public class ByteBrewAnalyticsSource : AnalyticsSourceBase
{
    public override bool QueryActive() => false;
}

public class GameAnalyticsSource : AnalyticsSourceBase
{
    public override bool QueryActive() => false;
}

/// <summary>
/// Here too the base class answers QueryActive; filling in or clearing the ids changes nothing in
/// this class.
/// </summary>
public class AdMobAdSource : AdSourceBase
{
    public string iosInterstitialId = "";
    public string iosRewardedId = "";
    public string iosOpenAdId = "";
    public string androidInterstitialId = "";
    public string androidRewardedId = "";
    public string androidOpenAdId = "";
}

/// <summary>
/// Adds no behaviour to Component.
/// </summary>
public class AdMobOpenAdsManager : Component;

public class IronSourceAdSource : AdSourceBase
{
    public override bool QueryActive() => false;
}
