/*
 * Plays the home's evenings for their money: what salaries, walks and overtime bring in, and
 * whether that is enough to buy something every evening and to finish the home. Two tests drive
 * the whole story, one stopping at each home and one watching every frame, while a third launches
 * a single evening with a set pay and level. The helpers below collect the bonuses after the
 * salary claim and then empty the wallet card by card.
 */
namespace Pellan.Tests;

public class HomeEconomyTests
{
    static UpgradeManager Upgrades => Scenes.Find<UpgradeManager>()!;

    /// <summary>
    /// The real week, on its salaries alone, or with every bonus: each claim tripled, each walk taken and each evening's overtime
    /// worked. Nothing is bought for an ad. Either way the home is finished on the last evening and no sooner.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void EveryEveningBuysSomethingAndTripledSalariesFinishTheHome(bool tripled, bool dearestFirst, bool everyBonus)
    {
        using var game = Playtest.Launch();
        var story = new Story(game);
        for (int evening = 1; evening <= 5; evening++)
        {
            story.PlayUntil(task => task == MetaGameManager.SceneName);
            var home = game.Task;
            HomeSolution.WaitUntilSettled(game);
            HomeSolution.Claim(game, tripled);
            if (everyBonus)
                TakeTheBonuses(game);
            Assert.True(SpendAll(game, dearestFirst) > 0, $"${HomeData.GetCash()} buys nothing on evening {evening}.");
            Assert.Equal(tripled && evening == 5, game.IsShown("Dream home complete!"));
            game.Click("StartDay");
            // This evening's home must be gone first, or the next PlayUntil could stop at the same
            // one again.
            game.Await(() => !home.Exists());
        }
        Assert.Empty(game.Analytics.Named("home_purchase_ad"));
        Assert.Equal(tripled ? 1 : 0, game.Analytics.Named("home1_completed").Count);
    }

    [Fact]
    public void ThePlayedStoryTakesEveryPathThroughTheHome()
    {
        using var game = Playtest.Launch();
        HashSet<int> salaryMultiples = [];
        bool leftByCar = false;
        // With no home loaded or its room hidden, the garage is watched; otherwise the visible
        // notes are counted, one for a plain salary and three for a tripled one. Zero is left out,
        // or frames without a payout would spoil the set.
        game.AfterFrame = () =>
        {
            if (Scenes.Find<MetaGameManager>() is not { } home || !home.rootRoom.ActiveSelf)
                leftByCar |= Scenes.Find<GarageManager>()?.IsActive() == true;
            else if (home.dollars.Count(note => note.ActiveSelf) is > 0 and var notes)
                salaryMultiples.Add(notes);
        };
        new Story(game).PlayToEnd();

        Assert.Equal([1, 3], salaryMultiples.Order());
        Assert.True(leftByCar);
        Assert.All(["home_purchase", "home_purchase_ad", "walk_pet"], name => Assert.NotEmpty(game.Analytics.Named(name)));
    }

    [Fact]
    public void OvertimePaysOnceAnEveningAndItsCashCanBeSpentAtOnce()
    {
        using var game = HomeSetup.Launch("10", level: 1);
        HomeSolution.Claim(game, tripled: false);
        TakeOvertime(game);
        HomeSolution.Buy(game, "tv");
        HomeSetup.Reopen(game);
        // The wallet starts at 500, so the salary makes 510, too little for the tv at 540. Only
        // the overtime's 150 makes it affordable, and 120 remains.
        Assert.Equal((510 + 150 - 540, 2), (HomeData.GetCash(), HomeData.GetUpgradeLevel("tv")));
        Assert.False(game.IsShown("Overtime"));

        game.Click("StartDay");
        game.RunUntil(() => Scenes.Active.Name == "menu");
        HomeSetup.Reopen(game);
        HomeSolution.Claim(game, tripled: false);
        Assert.True(game.CanPress("Overtime"));
    }

    static void TakeTheBonuses(Playtest game)
    {
        if (game.IsShown("WalkPet"))
            HomeSolution.WalkThePet(game, tripled: true);
        TakeOvertime(game);
    }

    static void TakeOvertime(Playtest game)
    {
        game.RunUntil(AdService.IsRewardedAdReady);
        game.Click("Overtime");
        game.Click("Claim");
        game.WatchAd();
        game.WaitUntilGone("Overtime");
    }

    static int SpendAll(Playtest game, bool dearestFirst)
    {
        int bought = 0;
        // MinBy takes the lowest value, so negated prices reverse the order: 450 and 720 become
        // -450 and -720, and 720 goes first. Offers are read anew after each purchase, and when
        // none is left MinBy gives null, which ends the loop.
        while (Scenes.FindAll<UpgradeButton>().Select(offer => offer.key).Where(key => Upgrades.CanLevelUp(key, checkCash: true))
            .MinBy(key => Upgrades.GetPrice(key) * (dearestFirst ? -1 : 1)) is { } next)
        {
            HomeSolution.Buy(game, next);
            bought++;
        }
        return bought;
    }
}
