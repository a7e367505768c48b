using static Pellan.Tests.FlowRig;

namespace Pellan.Tests;

public class AdPacingTests
{
    static FlowRig Launch(params GlobalVarMeta[] constants) =>
        new(() => WithConstants(Story(Chapter("c", [.. "abcdef".Select(id => Scene($"{id}"))])), constants));

    [Fact]
    public void InterstitialsBeginAtTheFunnelStartAndHoldTheNextSceneOnlyBriefly()
    {
        using var game = Launch(GlobalVarMeta.Of("pellanAdsFunnelStart", 1));
        game.Task();
        game.RunUntil(() => AdService.IsInterstitialAdReady(false), seconds: 60);
        AdService.ClearCooldown();
        game.Pass();
        game.Task();
        Assert.Null(game.Ads.Showing);

        game.Pass();
        game.Task();
        Assert.Equal("level_end", game.Ads.Showing?.Placement);
    }

    [Fact]
    public void HouseAdsTakeTurnsWhenNoInterstitialIsReady()
    {
        using var game = Launch();
        game.Ads.Supply = AdSupply.NoFill;
        game.HasHouseAds = true;
        DssRt.SetInt("_pellan.promoSlot", 7);
        foreach (string slot in (string[])["Slot 0", "Slot 1", "Slot 0"])
        {
            AdService.ClearCooldown();
            game.Pass();
            game.Run(3);
            Scenes.FindObject(slot)!.SetActive(false);
            game.Task();
        }

        // Closing the last one began the cooldown.
        game.Pass();
        game.Task();
        Assert.Equal(3, game.Analytics.Named("ad_fallback").Count);
    }

    [Theory]
    [InlineData("intro", 4, 90)]
    [InlineData("intro", 5, 30)]
    [InlineData("Progressive", 10, 50)]
    [InlineData("Progressive", 50, 15)]
    public void TheCooldownFollowsTheEntriesCompleted(string mode, int completed, float seconds)
    {
        using var game = Launch(
            GlobalVarMeta.Of("pellanAdCooldownMode", mode),
            GlobalVarMeta.Of("pellanAdsFunnelIntroEnd", 5),
            GlobalVarMeta.Of("pellanAdsIntroCooldown", 90));
        Assert.Equal(seconds, Scenes.Find<AdLogicBase>()!.GetAdCooldown(new AdContext { levelsCompleted = completed }));
    }
}
