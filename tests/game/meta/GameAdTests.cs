/*
 * Checks that in-play ads start under two consent modes, that an impression without revenue goes
 * unreported, and what the home upgrade ad answers its caller.
 */
namespace Pellan.Tests;

public class GameAdTests
{
    [Theory, InlineData("none"), InlineData("tcf2")]
    public void InPlayAdsStartEvenWhenNoConsentDialogHasToAsk(string mode)
    {
        using var game = Playtest.Launch("wake_up", options: new() { Settings = { ["kv_consent_mode"] = mode } });
        Assert.True(((LocalInPlayAds)Sdks.InPlayAds).HasAudioAd);
    }

    [Fact]
    public void AnImpressionWithoutRevenueIsNotReported()
    {
        using var game = Playtest.Launch("wake_up");
        var ads = (LocalInPlayAds)Sdks.InPlayAds;
        ads.Revenue = 0;
        game.Level!.EndLevel(true);

        // Waiting for the audio ad proves that one did play, so the empty list is due to the zero
        // revenue.
        game.RunUntil(() => ads.IsPlayingAudioAd);
        game.Run(2);
        Assert.Empty(game.Analytics.Named("ad_impression"));
    }

    [Fact]
    public void TheUpgradeAdAnswersNoWhenNoneIsReadyAndYesWhenItHasBeenWatched()
    {
        using var game = new ServicesFixture();
        List<bool> results = [];
        // Asked before any ad is ready, this call answers false; the second answers true after the
        // ad was watched.
        AdLogic.ShowHomeUpgradeAd(results.Add);

        game.WaitForAds();
        AdLogic.ShowHomeUpgradeAd(results.Add);
        game.WatchAd();
        Assert.Equal([false, true], results);
    }
}
