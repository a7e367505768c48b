/*
 * Carries campaign details as text that starts out empty, and can fill four of the fields from a
 * link. FromDeepLink cuts the link at each "?" and "&", then has LastValue pick out each key.
 */
namespace Pellan.Game;

/// <summary>The campaign that brought a player to the game.</summary>
public record struct AttributionData()
{
    public string trackerToken = "";
    public string trackerName = "";
    public string network = "";
    public string campaign = "";
    public string adGroup = "";
    public string creative = "";
    public string costType = "";

    /// <summary>Reads the query keys of a deep link, each of which may carry the prefix "utm_".</summary>
    public static AttributionData FromDeepLink(string url)
    {
        string[] parts = url.Split(['?', '&'], StringSplitOptions.TrimEntries);
        var data = new AttributionData
        {
            network = LastValue(parts, "source="),
            campaign = LastValue(parts, "campaign="),
            costType = LastValue(parts, "medium="),
            creative = LastValue(parts, "creative="),
        };
        // For example, "?utm_source=tt&campaign=a" gives network "tt", campaign "a" and cost type
        // "cpm".
        if (data.campaign != "" && data.costType == "")
            data.costType = "cpm";
        if (data.network == "")
            data.network = "meta";
        return data;
    }

    static string LastValue(string[] parts, string key)
    {
        string longKey = "utm_" + key;
        // When a key is repeated the last one wins, in either spelling. A missing key gives "",
        // which the caller's defaults rely on.
        string? found = parts.LastOrDefault(part =>
            part.StartsWith(longKey, StringComparison.Ordinal) || part.StartsWith(key, StringComparison.Ordinal));
        return found?.Replace(longKey, "").Replace(key, "") ?? "";
    }
}
