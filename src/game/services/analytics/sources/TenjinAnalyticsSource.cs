/*
 * Forwards one goal event to the TenjinAttributionSource that QueryActive finds, and keeps a
 * stored total of either ad impressions or ad revenue. Mode is worked out anew for each call and
 * decides which total may grow. In revenue mode the new total is also placed on a ladder of 64
 * thresholds, and the rung it reaches is logged.
 */
namespace Pellan.Game;

/// <summary>Tells the attribution SDK of the engagement goal, and keeps the totals that a conversion value rests on.</summary>
public class TenjinAnalyticsSource : AnalyticsSourceBase
{
    public enum ConversionValueMapping { None, AdImpressions, AdRevenue }

    public bool trackEngagementGoal = true;
    public ConversionValueMapping conversionValueMapping = ConversionValueMapping.AdRevenue;

    TenjinAttributionSource? _tenjin;
    double[]? _revTable;

    /// <summary>
    /// The field serves as the default for the setting. Case does not matter, and any other text,
    /// "None" included, stops both totals.
    /// </summary>
    ConversionValueMapping Mode => SettingsService.GetVariable("kv_cv_schema", conversionValueMapping.ToString()).ToLowerInvariant() switch
    {
        "adimpressions" => ConversionValueMapping.AdImpressions,
        "adrevenue" => ConversionValueMapping.AdRevenue,
        _ => ConversionValueMapping.None,
    };

    public override bool QueryActive()
    {
        // The core attaches sources one by one in profile order, and this search sees only those
        // attached so far.
        _tenjin = Scenes.Find<KVBCore>()?.FindServiceSource<TenjinAttributionSource>();
        if (_tenjin != null)
            return _tenjin.QueryActive();
        Log.Error("Tenjin Analytics: Tenjin Attribution source not found! Be sure to add the Tenjin Attribution source and place it "
            + "at a higher priority in the ServiceProfile then Tenjin Analytics.");
        return false;
    }

    public override bool IsReady() => _tenjin?.IsReady() ?? false;

    public override void TrackEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (trackEngagementGoal && name == "kv_engagementGoal")
            _tenjin?.TrackEvent(name);
        if (name == "kv_ad_impression" && Mode == ConversionValueMapping.AdImpressions)
        {
            DssRt.SetInt("_kvb_tenjin_imp", DssRt.GetInt("_kvb_tenjin_imp") + 1);
            DssRt.Save();
        }
    }

    public override void AdUserLevelData(AdUserLevelData data)
    {
        if (Mode != ConversionValueMapping.AdRevenue)
            return;
        double total = DssRt.GetDouble("_kvb_tenjin_r") + data.amount;
        DssRt.SetDouble("_kvb_tenjin_r", total);
        DssRt.Save();

        _revTable ??= BuildRevenueLadder();
        // Finds the highest rung reached; a negative total matches none, gives -1 and is raised to
        // 0. A total of 0.25 has passed rung 22 (0.24) but not rung 23 (0.26), so the value is 22.
        int value = Math.Max(0, Array.FindLastIndex(_revTable, threshold => total >= threshold));
        Log.Info($" ----------------------> CV: {value} ({ValueText.Of(total)})");
    }

    // Summed in whole cents, so that a total of exactly 0.20 is not a hair short of its rung.
    static double[] BuildRevenueLadder()
    {
        // Rung 0 stays at 0. The steps lead to 0.20 at rung 20, 0.60 at rung 40, 1.00 at rung 50
        // and 2.04 at rung 63, beyond which the value no longer rises.
        double[] ladder = new double[64];
        for (int rung = 1, cents = 0; rung < ladder.Length; rung++)
        {
            cents += rung switch { <= 20 => 1, <= 40 => 2, <= 50 => 4, _ => 8 };
            ladder[rung] = cents / 100.0;
        }
        return ladder;
    }
}
