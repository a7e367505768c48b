/*
 * Carries attribution news from the sources to the rest of the game through static events. A
 * source calls the Trigger methods of its base class, and these go through the service's internal
 * Raise methods, because only the class that declares an event can raise it.
 */
namespace Pellan.Game;

/// <summary>Where an install came from, and which link opened the app.</summary>
public class AttributionService() : ServiceBaseT<AttributionSourceBase>(singleSource: false)
{
    static AttributionService? _instance;

    public static event Action<string>? OnDeepLink;

    public static event Action<AttributionData>? OnAttributed;

    internal static void RaiseDeepLink(string url) => OnDeepLink?.Invoke(url);

    internal static void RaiseAttributed(AttributionData data) => OnAttributed?.Invoke(data);

    protected override void OnCreate() => BecomeInstance(ref _instance);
}

/// <summary>Plugs in an SDK that can tell where an install came from.</summary>
public class AttributionSourceBase : SourceBaseT<AttributionService>
{
    protected static void SendAttributionToAnalytics(string source, string campaign, string medium, string creative) =>
        AnalyticsService.InstallAttribution(source, campaign, medium, creative);

    protected static void TriggerAttributed(AttributionData data)
    {
        // Analytics hears of the install before the subscribers do. The cost type is passed as the
        // medium, which matches FromDeepLink, where it is read from the "medium" key.
        SendAttributionToAnalytics(data.network, data.campaign, data.costType, data.creative);
        AttributionService.RaiseAttributed(data);
    }

    protected static void TriggerDeepLink(string url) => AttributionService.RaiseDeepLink(url);
}
