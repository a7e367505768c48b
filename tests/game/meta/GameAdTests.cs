namespace Pellan.Tests;

public class GameAdTests
{
    [Theory, InlineData("none"), InlineData("tcf2")]
    public void In_play_ads_start_even_when_no_consent_dialog_has_to_ask(string mode)
    {
        using var game = Playtest.Launch("wake_up", options: new() { Settings = { ["kv_consent_mode"] = mode } });
        Assert.True(((LocalInPlayAds)Sdks.InPlayAds).HasAudioAd);
    }

    [Fact]
    public void An_impression_without_revenue_is_not_reported()
    {
        using var game = Playtest.Launch("wake_up");
        var ads = (LocalInPlayAds)Sdks.InPlayAds;
        ads.Revenue = 0;
        game.Level!.EndLevel(true);

        game.RunUntil(() => ads.IsPlayingAudioAd);
        game.Run(2);
        Assert.Empty(game.Analytics.Named("ad_impression"));
    }

    [Fact]
    public void The_upgrade_ad_answers_no_when_none_is_ready_and_yes_when_it_has_been_watched()
    {
        using var game = new ServicesFixture();
        List<bool> results = [];
        AdLogic.ShowHomeUpgradeAd(results.Add);

        game.WaitForAds();
        AdLogic.ShowHomeUpgradeAd(results.Add);
        game.WatchAd();
        Assert.Equal([false, true], results);
    }
}
