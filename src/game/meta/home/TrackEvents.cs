/*
 * Wraps the event names in one-line calls: UpgradeButton reports a purchase after asking for the
 * level, and HomeData reports a walk as it stores the flag.
 */
namespace Pellan.Game;

/// <summary>The home's analytics events.</summary>
public static class TrackEvents
{
    public static void HomePurchase() => AnalyticsService.TrackEvent("home_purchase");

    public static void HomePurchaseAd() => AnalyticsService.TrackEvent("home_purchase_ad");

    /// <summary>The story does not send these.</summary>
    public static void PickPet(bool dog)
    {
        // A choice sends two events, so a dog counts under pick_pet and pick_pet_dog.
        AnalyticsService.TrackEvent("pick_pet");
        AnalyticsService.TrackEvent(dog ? "pick_pet_dog" : "pick_pet_cat");
    }

    public static void WalkPet() => AnalyticsService.TrackEvent("walk_pet");

    public static void WalkPetMoney(bool gifted) => AnalyticsService.TrackEvent("walk_pet_money", new() { ["gifted"] = gifted });
}
