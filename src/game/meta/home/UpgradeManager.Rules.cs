namespace Pellan.Game;

// Levels and prices.
public sealed partial class UpgradeManager
{
    /// <summary>The home level: that of the lowest unfinished item or, once all are finished, of the highest.</summary>
    public int GetCurrentLevel()
    {
        int? lowestUnfinished = null;
        int highest = 0;
        foreach (var item in items)
        {
            int level = GetLevel(item.key);
            highest = Math.Max(highest, level);
            if (level != GetMaxLevel(item.key) - 1)
                lowestUnfinished = Math.Min(lowestUnfinished ?? level, level);
        }
        return lowestUnfinished ?? highest;
    }

    /// <summary>A stored level that the upgrade does not have counts as the nearest that it has.</summary>
    public int GetLevel(string key) => Math.Clamp(HomeData.GetUpgradeLevel(key), 0, Math.Max(0, GetMaxLevel(key) - 1));

    /// <summary>The number of levels, so one more than the last.</summary>
    public int GetMaxLevel(string key) => IsSingleProp(key) ? 2 : GetRootModels(key)?.Transform.ChildCount ?? 0;

    public bool IsSingleProp(string key) => FindProp(key) != null;

    public int GetPrice(string key)
    {
        int homeLevel = GetCurrentLevel();
        if (GetPriceOverride(key, homeLevel) is > 0 and var special)
            return special;
        if (FindItem(key) is { } item)
            return (int)(item.price + item.price * 0.2f * homeLevel);
        return FindProp(key)?.price ?? 0;
    }

    /// <summary>0 where the usual price holds.</summary>
    public int GetPriceOverride(string key, int level) => (key, level) switch
    {
        ("tv", 2) => 2200,
        ("computer", 2) => 2100,
        _ => 0,
    };

    public float GetCamAngle(string key) => FindProp(key)?.camAngle ?? FindItem(key)?.camAngle ?? -1;

    public SceneObject? GetRootModels(string key) => FindItem(key)?.rootModels;

    public bool CanLevelUp(string key, bool checkCash)
    {
        if (GetCurrentLevel() < PROP_LEVEL && IsSingleProp(key))
            return false;
        if (checkCash && !HomeData.CanSpendCash(GetPrice(key)))
            return false;
        return GetLevel(key) + 1 < GetMaxLevel(key);
    }

    public bool CheckIsHomeCompleted() => CountUpgradesLeft() <= 0;

    int CountUpgradesLeft()
    {
        int homeLevel = GetCurrentLevel();
        return homeLevel >= PROP_LEVEL
            ? props.Count(prop => GetLevel(prop.key) <= 0)
            : items.Count(item => CanLevelUp(item.key, checkCash: false) && GetLevel(item.key) <= homeLevel);
    }

    UpgradeItem? FindItem(string key) => Array.Find(items, item => item.key == key);

    UpgradeSingleProp? FindProp(string key) => Array.Find(props, prop => prop.key == key);
}
