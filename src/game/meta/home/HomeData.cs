namespace Pellan.Game;

/// <summary>
/// What the home remembers. Cash, upgrades and the daily flag lie in the default container and go with a finished game; the rest
/// are preferences and stay.
/// </summary>
public static partial class HomeData
{
    internal const string PetWalkKey = "_pet_walk";

    /// <summary>What the player moves in with.</summary>
    public const int StartingCash = 500;

    internal const string CashKey = "game_cash", UpgradeKeyPrefix = "game_upg_";

    /// <summary>Carries the new amount.</summary>
    public static event Action<int>? CashChange;

    public static int GetCash() => DataStorageService.GetInt(CashKey, StartingCash);

    public static void EarnCash(int cash) => StoreCash(int.CreateSaturating((long)GetCash() + cash));

    public static bool CanSpendCash(int amount) => GetCash() >= amount;

    /// <summary>Nothing has been earned or spent yet: the cash is what the player moved in with.</summary>
    public static bool HasStartingCash() => !DataStorageService.HasKey(DataStorageService.DEFAULT_CONTAINER, CashKey);

    /// <summary>Does nothing when the cash is short.</summary>
    public static void SpendCash(int cash)
    {
        if (CanSpendCash(cash))
            StoreCash(GetCash() - cash);
    }

    public static int GetUpgradeLevel(string item) => DataStorageService.GetInt(UpgradeKeyPrefix + item, 0);

    public static void SetUpgradeLevel(string item, int level)
    {
        DataStorageService.SetInt(UpgradeKeyPrefix + item, level);
        DataStorageService.Save();
    }

    /// <summary>Spends a price that the cash covers. The level and the cash reach the disk together.</summary>
    internal static void BuyUpgradeLevel(string item, int level, int price)
    {
        DataStorageService.SetInt(UpgradeKeyPrefix + item, level);
        SpendCash(price);
    }

    public static int GetDay() => Preferences.GetInt("_day");

    public static void SetDay(int day) => StorePreference("_day", day);

    public static string GetPetId() => PellanRt.GetGlobalVariables()?.GetString("pet") ?? "";

    public static void WalkPet()
    {
        TrackEvents.WalkPet();
        DataStorageService.SetBool(PetWalkKey, true);
        DataStorageService.Save();
    }

    public static bool WasPetWalked() => DataStorageService.GetBool(PetWalkKey, false);

    public static int GetLastPetWalk() => Preferences.GetInt("_pet_last_walk", -1);

    public static void ActivateCareerBubble(bool active) => StorePreference("_career_bubble", active ? 1 : 0);

    public static void ActivateLifeBubble(bool active) => StorePreference("_life_bubble", active ? 1 : 0);

    public static void ActivateCarBubble(bool active) => StorePreference("_car_bubble", active ? 1 : 0);

    public static bool IsCareerBubbleActive() => Preferences.GetInt("_career_bubble") == 1;

    public static bool IsLifeBubbleActive() => Preferences.GetInt("_life_bubble") == 1;

    public static bool IsCarBubbleActive() => Preferences.GetInt("_car_bubble") == 1;

    public static void SetJobLevel(int level) => StorePreference("_joblevel", level);

    public static int GetDatingSex() => Preferences.GetInt("_datingsex", -1);

    public static void SetDatingSex(int sex) => StorePreference("_datingsex", sex);

    public static int GetDatingLevel() => Preferences.GetInt("_datinglevel", 1);

    public static void SetDatingLevel(int level)
    {
        if (level != GetDatingLevel())
            ActivateLifeBubble(true);
        StorePreference("_datinglevel", level);
    }

    static void StoreCash(int cash)
    {
        DataStorageService.SetInt(CashKey, cash);
        CashChange?.Invoke(cash);
        DataStorageService.Save();
    }

    static void StorePreference(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
