namespace Pellan.Platform;

/// <summary>The SDKs that the services talk to. Each is a local stand-in, unless the host sets another before the game starts.</summary>
public static class Sdks
{
    public static IAnalyticsSdk Analytics { get => field ??= new LocalAnalytics(); set; }

    public static IAttributionSdk Attribution { get => field ??= new LocalAttribution(); set; }
}
