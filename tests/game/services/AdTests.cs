/*
 * Exercises the ad service against the fixture's simulated ads: loading, showing, closing, paying
 * and reporting. A test waits for ads to load, shows one through AdService, and then lets seconds
 * pass or taps, since close buttons and retries depend on time. Results come back by callback, by
 * the analytics events or by objects found in the scene, such as AdClose or the Keep question. The
 * fixture takes remote settings as JSON, by which tests choose the cooldown and the ad mode.
 */
namespace Pellan.Tests;

public class AdTests
{
    [Fact]
    public void AnInterstitialHoldsTimeAndInputAndTheCooldownRunsFromItsClose()
    {
        using var game = new ServicesFixture("""{"kv_ad_cooldown": 10}""");
        var level = new SceneObject("Level").Add<InputCounter>();
        // A level may have switched its interface off; the ad must close all the same.
        EventSystem.Current.Enabled = false;
        game.WaitForAds();

        AdService.ShowInterstitialAd("level_end");
        double shownAt = Time.Elapsed;
        // The rewarded ad is asked for while the interstitial is up; it is refused, and the
        // callback hears -1 at no cost to the ad on screen.
        int reward = 0;
        AdService.ShowRewardedAd(amount => reward = amount, "rescue");
        // At 1.5 seconds there is no close button yet, and neither the tap nor the back key may
        // end the ad. Game time is the same after all the seconds run here, so the level stood
        // still.
        game.Run(1.5f);
        Assert.Null(Scenes.FindObject("AdClose"));
        game.Tap(Screen.Size / 2);
        game.PressKey(Key.Escape);
        game.Run(20);
        Assert.Equal((shownAt, -1), (Time.Elapsed, reward));
        game.TapOn("AdClose");
        Assert.Equal((false, 0), (AdService.IsFullScreenAdActive(), level.Heard));

        // 9 seconds after the close the cooldown of 10 still refuses, so only the first impression
        // is logged; at 10.5 seconds an ad is ready again.
        game.Run(9);
        AdService.ShowInterstitialAd("too soon");
        Assert.Equal("level_end", Assert.Single(game.Analytics.Named("kv_ad_impression"))["placement"]);
        Assert.Equal(0.01, Assert.Single(game.Analytics.Named("ad_value"))["value"]);
        game.Run(1.5f);
        Assert.True(AdService.IsInterstitialAdReady());
        // With the ad gone, the same key reaches the level, which proves that the count of 0 above
        // came from the ad holding input and not from a deaf counter.
        game.PressKey(Key.Escape);
        Assert.Equal(1, level.Heard);
    }

    [Fact]
    public void AClickOnAnAdIsReportedAndNeitherClosesNorPays()
    {
        using var game = new ServicesFixture();
        List<string> heard = [];
        game.Ads.MRec.Clicked += (_, _) => heard.Add("clicked");
        game.Ads.MRec.Expanded += (_, _) => heard.Add("expanded");
        game.Ads.MRec.Collapsed += (_, _) => heard.Add("collapsed");
        game.Ads.Rewarded.Clicked += (_, info) => heard.Add($"clicked {info!.Placement}");
        game.WaitForAds();

        AdService.ShowMRec();
        game.Step();
        game.Tap(new(Screen.Width / 2, 100));
        game.Run(1);
        // The ad is clicked after one second and closed unfinished, so "paid" must be missing from
        // the list.
        AdService.ShowRewardedAd(_ => heard.Add("paid"), "rescue");
        game.Run(1);
        game.Tap(Screen.Size / 2);
        Assert.True(AdService.IsFullScreenAdActive());
        game.CloseAd();

        Assert.Equal(["clicked", "expanded", "collapsed", "clicked rescue"], heard);
    }

    /// <summary>
    /// A rewarded ad holds its close as long as any other ad does, the back key with it; a close before the reward asks first, and
    /// the ad stands still until the player answers.
    /// </summary>
    [Theory]
    [InlineData("Keep", new[] { 1 })]
    [InlineData("back key", new[] { 1 })]
    [InlineData("Proceed", new int[0])]
    public void ARewardedAdAsksBeforeItsRewardIsThrownAway(string answer, int[] expected)
    {
        using var game = new ServicesFixture();
        game.WaitForAds();
        List<int> paid = [];

        AdService.ShowRewardedAd(paid.Add, "rescue");
        // At 1.5 seconds the back key does nothing; after one more second it brings up the
        // question.
        game.Run(1.5f);
        game.PressKey(Key.Escape);
        game.Step();
        Assert.Null(Scenes.FindObject("AdClose"));
        Assert.True(AdService.IsFullScreenAdActive());

        game.Run(1);
        game.PressKey(Key.Escape);
        game.RunUntil(() => Scenes.FindObject("Keep") != null, 1);
        // The watched time is the same after three more seconds, so a player cannot earn the
        // reward by leaving the question open.
        float watched = game.Ads.Showing!.Watched;
        game.Run(3);
        Assert.Equal((watched, true), (game.Ads.Showing!.Watched, AdService.IsFullScreenAdActive()));

        // The back key on the question counts as Keep: the ad goes on and pays when watched to its
        // end. Proceed closes it with no reward.
        if (answer == "back key")
            game.PressKey(Key.Escape);
        else
            game.TapOn(answer);
        game.Run(0.5f);
        Assert.Null(Scenes.FindObject("Keep"));
        Assert.Equal(answer != "Proceed", AdService.IsFullScreenAdActive());
        if (AdService.IsFullScreenAdActive())
            game.WatchAd();
        Assert.Equal(expected, paid);
    }

    /// <summary>
    /// Three seconds are too few and pay nothing; six cover the ad and pay the configured 1. A
    /// configured amount of 0 hands over the network's own 25.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new int[0])]
    [InlineData(1, 6, new[] { 1 })]
    [InlineData(0, 6, new[] { 25 })]
    public void ARewardIsPaidOnceAndOnlyForTheWholeAd(int configured, float watched, int[] expected)
    {
        using var game = new ServicesFixture();
        game.Core.FindServiceSource<MaxAdSource>()!.rewardAmount = configured;
        game.Ads.NetworkReward = 25;
        game.WaitForAds();
        List<int> paid = [];

        AdService.ShowRewardedAd(paid.Add, "rescue");
        game.Run(watched);
        game.TapOn("AdClose");
        // The question comes up only when a reward would be lost, so Proceed exists in the unpaid
        // row alone.
        if (expected.Length == 0)
            game.TapOn("Proceed");
        game.WaitForAds();
        // A second ad without a callback is watched to the end: had the first callback been kept,
        // it would be paid again here.
        AdService.ShowRewardedAd(null, "another");
        game.WatchAd();
        Assert.Equal(expected, paid);
    }

    /// <summary>
    /// The mode is matched by exact case, so "OFF" is no known mode and every kind is offered.
    /// "off" leaves the banner. Safe mode level 0 offers nothing, 2 the banner and rewarded ads, 3
    /// all but rewarded.
    /// </summary>
    [Theory]
    [InlineData("""{"kv_ad_mode": "off"}""", "banner")]
    [InlineData("""{"kv_ad_mode": "OFF"}""", "banner interstitial open rewarded")]
    [InlineData("""{"kv_ad_mode": "rewarded"}""", "banner rewarded")]
    [InlineData("""{"kv_safeModeDevices": "[{\"device\": \"\", \"level\": 0}]"}""", "")]
    [InlineData("""{"kv_safeModeDevices": "[{\"device\": \"\", \"level\": 2}]"}""", "banner rewarded")]
    [InlineData("""{"kv_safeModeDevices": "[{\"device\": \"\", \"level\": 3}]"}""", "banner interstitial open")]
    public void TheModeAndSafeModeDecideWhichKindsAreOffered(string settings, string expected)
    {
        using var game = new ServicesFixture(settings);
        // The open ad and the banner are requested before the wait, which gives them the same six
        // seconds to arrive as the others.
        AdService.PrepareOpenAd();
        AdService.ShowBanner();
        game.Run(6);

        (string Kind, bool Offered)[] kinds =
        [
            ("banner", Scenes.FindObject("BannerAd") != null),
            ("interstitial", AdService.IsInterstitialAdReady()),
            ("open", AdService.IsOpenAdReady()),
            ("rewarded", AdService.IsRewardedAdReady()),
        ];
        Assert.Equal(expected, string.Join(' ', kinds.Where(kind => kind.Offered).Select(kind => kind.Kind)));
    }

    [Theory]
    [InlineData(AdSupply.NoFill)]
    [InlineData(AdSupply.LoadFails)]
    public void ALostAdIsReloadedAndAFailedLoadRetriedAfterHalfAMinute(AdSupply outage)
    {
        using var game = new ServicesFixture();
        game.WaitForAds();
        game.Ads.Supply = outage;
        game.Run(5);
        game.Ads.Supply = AdSupply.Live;

        // After 5 + 24 = 29 seconds, with supply long restored, the ad is still missing; at 33 it
        // is back. Supply alone does not bring it back, the retry does.
        game.Run(24);
        Assert.False(AdService.IsInterstitialAdReady());
        game.Run(4);
        Assert.True(AdService.IsInterstitialAdReady());
        game.WaitForAds();
    }

    [Fact]
    public void AnAdThatFailsToDisplayPaysNothingAndLetsGoAfterFiveSeconds()
    {
        using var game = new ServicesFixture();
        game.WaitForAds();
        game.Ads.Supply = AdSupply.DisplayFails;
        // The callback fails the test on any call, so a display failure must not report even a
        // zero or a refusal within the time run here.
        AdService.ShowRewardedAd(_ => Assert.Fail("paid"), "rescue");

        // The overlay and the pending state are checked on both sides of the limit, held at 4.5
        // seconds and gone at 5.5, so that a failed ad cannot lock the game.
        game.Run(4.5f);
        Assert.True(AdService.IsFullScreenAdPending() && Scenes.FindObject("AdOverlay") != null);
        game.Run(1);
        Assert.False(AdService.IsFullScreenAdPending() || Scenes.FindObject("AdOverlay") != null);
    }

    [Theory]
    [InlineData(0, "kv_day0_ad kv_ad5 kv_day0_ad5 kv_rwdAd5 kv_rwdAd5")]
    [InlineData(2, "kv_ad5 kv_rwdAd5 kv_rwdAd5")]
    public void MilestonesFollowTheCounts(int retentionDay, string expected)
    {
        using var game = new ServicesFixture();
        DssRt.SetInt("_retDay", retentionDay);
        // Events logged while the services started would upset the exact list, so they are dropped
        // first.
        game.Analytics.All.Clear();
        // Six ads are reported, the first five of them rewarded, so the total passes 5 while the
        // rewarded count stays there. The day0 events appear only for retention day 0.
        for (int shown = 1; shown <= 6; shown++)
            AdService.ProcessAdBatchTracking(rwd: shown <= 5);

        Assert.Equal(expected, string.Join(' ', game.Analytics.Events.Select(entry => entry.Name)));
    }

    [Fact]
    public void IdleServicesAllocateNothing()
    {
        using var game = new ServicesFixture();
        game.WaitForAds();
        // Five idle seconds go by before measuring, so that work done once after loading is not
        // counted. The counter covers this thread only.
        game.Run(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    sealed class InputCounter : Component
    {
        public int Heard { get; private set; }

        /// <summary>
        /// Adds at most one per frame, whatever mix of keys, clicks and touches arrives in it.
        /// </summary>
        protected override void OnUpdate() => Heard += Input.AnyKeyDown || Input.GetMouseButtonUp() || Input.TouchCount > 0 ? 1 : 0;
    }
}
