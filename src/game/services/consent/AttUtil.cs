namespace Pellan.Game;

/// <summary>The platform's prompt for tracking authorisation, which this platform does not have.</summary>
public static class AttUtil
{
    public static bool IsAttRequired() => false;

    public static void RequestTrackingAuthorizationWithCompletionHandler(Action<int> callback)
    {
        if (Scenes.Find<KVBCore>()?.FindServiceSource<TenjinAttributionSource>() is { } source)
            source.RequestTrackingAuthorizationWithCompletionHandler(callback);
        else
            callback(0);
    }

    /// <summary>Conversion values have no meaning on this platform.</summary>
    public static void UpdateConversionValue(int value) { }
}
