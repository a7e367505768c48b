namespace Pellan.Playtesting;

/// <summary>An evening at home. The seed decides which claim is tripled, and the other one is single.</summary>
public sealed class HomeSolution() : Solution(MetaGameManager.SceneName)
{
    public override void Play(Playtest game)
    {
        WaitUntilSettled(game);
        bool tripled = game.Choose("salary " + Scenes.Find<MetaGameManager>()!.GetPayDayAmount(), true, false);
        if (game.IsShown("ClaimOnce"))
            Claim(game, tripled);

        if (game.IsShown("WalkPet"))
            WalkThePet(game, !tripled);
        GoShopping(game);
        game.Click("StartDay");
    }

    /// <summary>
    /// From the salary screen: the pay tripled, overtime, all that the cash buys and one thing for an ad, a walk with its find
    /// tripled, and the drive to work.
    /// </summary>
    public static void TakeEverything(Playtest game)
    {
        WaitUntilSettled(game);
        Claim(game, tripled: true);
        if (game.TryRunUntil(AdService.IsRewardedAdReady, 10))
        {
            game.Click("Overtime");
            game.Click("Claim");
            game.WatchAd();
            game.WaitUntilGone("Overtime");
        }
        GoShopping(game);
        WalkThePet(game, tripled: true);
        game.Click("StartDay");
        game.Await(() => Scenes.Find<GarageManager>()?.IsActive() == true);
        game.Run(4);
    }

    public static void WaitUntilSettled(Playtest game) => game.Await(() => game.CanPress("ClaimOnce") || game.CanPress("StartDay"));

    /// <summary>Claims a salary or a find, and waits for the room.</summary>
    public static void Claim(Playtest game, bool tripled)
    {
        game.Click(tripled ? "ClaimTriple" : "ClaimOnce");
        game.Await(() => game.CanPress("StartDay"));
        game.Run(0.6f);
    }

    public static void WalkThePet(Playtest game, bool tripled)
    {
        game.Click("WalkPet");
        game.WaitUntilShown("Tap Prompt");
        game.Pose("walk");
        game.Tap(game.At(0.5f, 0.5f));
        game.Pose("find");
        Claim(game, tripled);
    }

    public static void Buy(Playtest game, string key)
    {
        int level = HomeData.GetUpgradeLevel(key);
        game.Click("Buy " + key);
        game.Await(() => HomeData.GetUpgradeLevel(key) > level);
        game.Await(() => game.CanPress("StartDay"));
        game.Run(0.6f);
    }

    /// <summary>Buys all that the cash covers, the cheapest first, and then one thing for an ad.</summary>
    public static void GoShopping(Playtest game)
    {
        var upgrades = Scenes.Find<UpgradeManager>()!;
        while (Scenes.FindAll<UpgradeButton>().Select(offer => offer.key).Where(key => game.CanPress("Buy " + key))
            .MinBy(upgrades.GetPrice) is { } cheapest)
        {
            bool forAnAd = !HomeData.CanSpendCash(upgrades.GetPrice(cheapest));
            if (forAnAd && !AdLogic.CanUpgradeHome())
                return;
            Buy(game, cheapest);
            if (forAnAd)
                return;
        }
    }
}
