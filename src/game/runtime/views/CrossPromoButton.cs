namespace Pellan.Game;

/// <summary>Makes the button on its object open another app's store page.</summary>
public sealed class CrossPromoButton : Component
{
    const string ReferrerPrefix = "utm_source%3DCrossPromo%26utm_medium%3DIcon%26utm_campaign%3D";

    /// <summary>The store's page of an app, which takes the app by its query. This build has no store: its own page tells of our games.</summary>
    public static string StorePage { get; set; } = ShippedPages.AddressOf(ShippedPages.Games);

    public string androidPackageId = "";
    public string iosAppId = "";

    public void OnClick()
    {
        string url = BuildAppUrl();
        AnalyticsService.TrackEvent("click_crossPromo", new() { ["cp_app_id"] = androidPackageId });
        App.OpenUrl(url);
    }

    public string BuildAppUrl()
    {
        string source = string.IsNullOrEmpty(PlayerData.UaSource) ? "Organic" : PlayerData.UaSource;
        string campaign = Uri.EscapeDataString($"{App.ProductName} ({source})");
        return $"{StorePage}?id={Uri.EscapeDataString(GetAppId())}&referrer={ReferrerPrefix}{campaign}";
    }

    public string GetAppId() => androidPackageId;

    protected override void OnStart()
    {
        if (Get<PastelButton>() is { } pastel)
            pastel.onValidClick.Add(OnClick);
        else
            Get<Button>()?.OnClick.Add(OnClick);
    }
}
