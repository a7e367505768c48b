/*
 * Plays ad pacing through the running game flow: Launch boots a FlowRig with six short scenes and
 * the constants under test. A test then passes tasks and looks at which ad is up, what the
 * analytics heard, or whether the cooldown runs. The pacing hangs on shared state (the cooldown,
 * the stored promo slot, the pending placement), so tests set or clear it just before the step
 * they judge. Where the outcome of a level matters, Dormant supplies a level that reports a start
 * or a result to the flow without being played.
 */
using static KVB.Flow.FlowTaskResult;
using static Pellan.Tests.FlowRig;

namespace Pellan.Tests;

public class AdPacingTests
{
    /// <summary>
    /// The characters of "abcdef" become six entries with the ids a to f, enough that the passes
    /// below do not reach the end of the story. The rig calls the lambda at boot, so the constants
    /// are in place before the flow starts.
    /// </summary>
    static FlowRig Launch(params GlobalVarMeta[] constants) =>
        new(() => WithConstants(Story(Chapter("c", [.. "abcdef".Select(id => Scene($"{id}"))])), constants));

    [Fact]
    public void InterstitialsBeginAtTheFunnelStartAndHoldTheNextSceneOnlyBriefly()
    {
        // With an ad ready and the cooldown cleared, the first pass still shows nothing, which
        // leaves the funnel start of 1 as the cause; the second pass shows the ad.
        using var game = Launch(GlobalVarMeta.Of("pellanAdsFunnelStart", 1));
        game.Task();
        game.RunUntil(() => AdService.IsInterstitialAdReady(false), seconds: 60);
        AdService.ClearCooldown();
        game.Pass();
        game.Task();
        Assert.Null(game.Ads.Showing);

        game.Pass();
        // Task returns once the next entry runs. Nobody has closed the ad by then, so finding it
        // still up proves that the scene did not wait for its close.
        game.Task();
        Assert.Equal("level_end", game.Ads.Showing?.Placement);
    }

    [Fact]
    public void HouseAdsTakeTurnsWhenNoInterstitialIsReady()
    {
        using var game = Launch();
        game.Ads.Supply = AdSupply.NoFill;
        game.HasHouseAds = true;
        // The stored slot 7 lies beyond the two slots the rig builds; the first house ad must
        // still be Slot 0, and after Slot 1 the turn comes back to it.
        DssRt.SetInt("_pellan.promoSlot", 7);
        foreach (string slot in (string[])["Slot 0", "Slot 1", "Slot 0"])
        {
            // Closing a house ad starts the cooldown, so it is cleared before each turn. Switching
            // the slot off is how the test closes it.
            AdService.ClearCooldown();
            game.Pass();
            game.Run(3);
            Scenes.FindObject(slot)!.SetActive(false);
            game.Task();
        }

        // Closing the last one began the cooldown.
        game.Pass();
        game.Task();
        // The fourth pass came with the cooldown running, so the count stays at the three from the
        // loop.
        Assert.Equal(3, game.Analytics.Named("ad_fallback").Count);
    }

    /// <summary>
    /// The intro's end is exclusive: with an end of 5, 4 completed entries give the configured 90
    /// seconds and 5 already give 30. The progressive cooldown shrinks instead, from 50 seconds at
    /// 10 entries to 15 at 50.
    /// </summary>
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

    [Theory]
    [InlineData(LevelResult.Succeed, AdModeConfiguration.DefaultConfig, "level_end", false)]
    [InlineData(LevelResult.Pass, AdModeConfiguration.Cooldown, "level_end", true)]
    [InlineData(LevelResult.Succeed, AdModeConfiguration.None, "", true)]
    [InlineData(LevelResult.GiveUp, AdModeConfiguration.DefaultConfig, "level_end", true)]
    [InlineData(LevelResult.GiveUp, AdModeConfiguration.Always, "level_end", false)]
    [InlineData(LevelResult.Skip, AdModeConfiguration.Always, "", true)]
    public void ALevelsOwnModeComesBeforeTheConstantExceptForASkip(
        LevelResult result, AdModeConfiguration own, string placement, bool coolingDown)
    {
        using var game = Launch(GlobalVarMeta.Of("pellanAdModeComplete", "Always"), GlobalVarMeta.Of("pellanAdModeSkip", "always_NONE"));
        game.Task();
        // The cooldown is started first so that the last column means something: it reads false
        // only where the mode in force cleared it.
        AdService.StartCooldown();

        // A level has separate fields for giving up and for the other results. The skip row
        // therefore sets the completion mode to Always, and the skip constant still wins.
        var level = Dormant(result == LevelResult.GiveUp ? new() { giveUpAdMode = own } : new() { levelCompleteAdMode = own });
        level.TriggerTaskComplete(result);

        Assert.Equal((placement, coolingDown), (PellanProxyScene._interstitialPlacement, AdService.IsInCooldown()));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void TheBannerFollowsTheRemoteSettingUnlessALevelDecides(bool setting)
    {
        // The setting arrives as the text "True" or "False". The level below asks for the
        // opposite, so a changed banner can only be the level's doing, and the plain level after
        // it must bring the setting back.
        using var game = new FlowRig(() => Story(Chapter("c", Scene("a"))), $$"""{ "pellanAdsBanner": "{{setting}}" }""");
        game.Task();
        Assert.Equal(setting, AdService.IsBannerShowing());

        Dormant(new() { bannerAdMode = setting ? BooleanConfiguration.No : BooleanConfiguration.Yes }).TriggerTaskStart();
        Assert.Equal(!setting, AdService.IsBannerShowing());

        Dormant(new()).TriggerTaskStart();
        Assert.Equal(setting, AdService.IsBannerShowing());
    }

    [Fact]
    public void TheProxySceneReleasesTemplatesOnceForEachSpellOfLowMemory()
    {
        using var game = Launch();
        // Loading a template gives the same object until it is released, so a different object
        // after a scene change means a release took place.
        bool NextSceneChangeReleases()
        {
            var before = Resources.Load<LevelBase>("Levels/desk");
            game.Pass();
            game.Task();
            return before != Resources.Load<LevelBase>("Levels/desk");
        }

        Assert.False(NextSceneChangeReleases());
        App.WarnLowMemory();
        App.WarnLowMemory();
        Assert.True(NextSceneChangeReleases());
        Assert.False(NextSceneChangeReleases());
    }

    /// <summary>A level that never wakes, so that the test can report to the flow in its name.</summary>
    static LevelDesigner Dormant(LevelDesigner level)
    {
        var owner = new SceneObject("Level");
        // The object is switched off before the level is added; that order keeps the level from
        // waking.
        owner.SetActive(false);
        return owner.Add(level);
    }
}
