/*
 * Exercises AnalyticsService end to end through a ServicesFixture, which supplies the clock, the
 * frames and a recorder of the events sent. A test stores values or settings, starts the game,
 * moves the calendar or runs frames, then reads the recorder or the counters kept in DssRt.
 * Relaunch begins a new session, so a counter read after it must have outlived the previous one.
 * Tests that need stored values or another social SDK in place first pass start: false and call
 * Start themselves.
 */
namespace Pellan.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// The install is at 09:00 on March 4. Sixteen hours later it is 01:00 on the 5th: a second day
    /// played, but retention stays 0 because no full 24 hours have passed. 31 * 24 + 1 hours later
    /// it is 10:00 on April 4: retention 31, yet only 2 days played, since days without a launch
    /// don't count.
    /// </summary>
    [Theory]
    [InlineData("de-DE", 1, 1, 0)]
    [InlineData("tr-TR", 16, 2, 0)]
    [InlineData("de-DE", 31 * 24 + 1, 2, 31)]
    public void AReturnOnAnotherDateIsANewDay(string language, int hoursAway, int daysPlayed, int retentionDay)
    {
        using var culture = new CultureScope(language);
        using var game = new ServicesFixture();
        Assert.True(AnalyticsService.IsInstallSession());
        // The stored form is month first with slashes even under a German or Turkish culture, so a
        // later change of language can't make it unreadable.
        Assert.Equal("03/04/2030 09:00:00", DssRt.GetString("_install"));

        game.AdvanceCalendar(TimeSpan.FromHours(hoursAway));
        game.Relaunch();
        Assert.False(AnalyticsService.IsInstallSession());
        Assert.Equal((daysPlayed, retentionDay), (DssRt.GetInt("_daysPlayed", 1), DssRt.GetInt("_retDay")));
    }

    /// <summary>A clock set back gives no negative day and counts no day played, neither then nor when it is put right again.</summary>
    [Fact]
    public void AClockSetBackCountsNoDay()
    {
        using var game = new ServicesFixture();
        game.AdvanceCalendar(TimeSpan.FromDays(-400));
        game.Relaunch();
        Assert.Equal((1, 0), (DssRt.GetInt("_daysPlayed", 1), DssRt.GetInt("_retDay")));

        // This lands at 10:00 on the install date, so the counters stay at (1, 0). The two days
        // added afterwards show that counting resumes from there.
        game.AdvanceCalendar(TimeSpan.FromDays(400) + TimeSpan.FromHours(1));
        game.Relaunch();
        Assert.Equal((1, 0), (DssRt.GetInt("_daysPlayed", 1), DssRt.GetInt("_retDay")));
        game.AdvanceCalendar(TimeSpan.FromDays(2));
        game.Relaunch();
        Assert.Equal((2, 2), (DssRt.GetInt("_daysPlayed", 1), DssRt.GetInt("_retDay")));
    }

    [Fact]
    public void DatesInTheDevicesCultureAreMigratedOnce()
    {
        using var culture = new CultureScope("de-DE");
        using var game = new ServicesFixture(start: false);
        // These are day-first German dates. Read correctly, March 1 at 08:00 lies 3 full days
        // before the start at 09:00 on March 4, and the last session on March 2 makes today a
        // second day played. The relaunch after Start must neither convert the text again nor add
        // a day.
        ServicesTesting.StoreRuntimeValues(("_install", "01.03.2030 08:00:00"), ("_lastSession", "02.03.2030 08:00:00"));
        game.Start();
        game.Relaunch();

        Assert.Equal(("03/01/2030 08:00:00", 3, 2), (DssRt.GetString("_install"), DssRt.GetInt("_retDay"), DssRt.GetInt("_daysPlayed")));
    }

    [Fact]
    public void DatesThatDoNotParseDoNotStopTheSession()
    {
        using var game = new ServicesFixture(start: false);
        ServicesTesting.StoreRuntimeValues(("_install", "soon"), ("_lastSessionDt", "99/99/99999"), ("_retDay", "4"));
        game.Start();

        // The unreadable session date is replaced by the current time, while the stored retention
        // day is kept because the install date gives nothing to compute a new one from.
        Assert.Equal(("03/04/2030 09:00:00", 4), (DssRt.GetString("_lastSessionDt"), DssRt.GetInt("_retDay")));
    }

    [Fact]
    public void PlayTimeCountsOneSecondForALongFrameAndCarriesOver()
    {
        using var game = new ServicesFixture();
        // A single frame of 30 seconds adds only 1 second of play time. With the 58 that follow
        // the total is 59, one short of the minute event, and the last second brings it to 60.
        FrameLoop.Step(30);
        game.Run(58);
        Assert.Empty(game.Analytics.Named("kv_minute"));
        game.Run(1);
        Assert.Equal(60L, Assert.Single(game.Analytics.Named("kv_minute"))["play_time"]);

        game.Relaunch();
        AnalyticsService.TrackEvent("later");
        Assert.Equal(60L, game.Analytics.Named("later")[0]["play_time"]);
    }

    [Fact]
    public void TheFunnelIsPingedForEachNewStepOrIdAndTheGoalFiresOnce()
    {
        using var game = new ServicesFixture("""{"eg_level": 5}""");
        AnalyticsService.TrackLevelEvent("loose", LevelTrackingEvent.Skip);
        // With no funnel attached, the step is reported as -1.
        Assert.Equal(-1L, game.Analytics.Named("kv_level_skip")[0]["funnel_step"]);

        var funnel = new Funnel { Id = "a", Step = 4 };
        AnalyticsService.AttachFunnel(funnel);
        AnalyticsService.TrackLevelEvent("coffee", LevelTrackingEvent.Start);
        Assert.Equal(4L, game.Analytics.Named("kv_level_start")[0]["funnel_step"]);
        // Changing the id while the step stays 4 must still cause a ping, which is the "b4"
        // expected below.
        funnel.Id = "b";
        game.Step(2);
        (funnel.Step, funnel.Moving) = (5, true);
        // Step 5 is the goal set by eg_level, but it is held back for as long as the funnel says
        // it is in transition.
        game.Run(2);
        Assert.Empty(game.Analytics.Named("kv_engagementGoal"));
        funnel.Moving = false;
        game.Run(2);
        Assert.Equal(["a4", "b4", "b5"], game.Analytics.Named("kv_level_ping").Select(ping => $"{ping["funnel_id"]}{ping["funnel_step"]}"));

        // The same funnel, still at step 5, is attached again in a new session, so a goal
        // remembered only in memory would fire a second time.
        game.Relaunch();
        AnalyticsService.AttachFunnel(funnel);
        game.Run(2);
        Assert.Single(game.Analytics.Named("kv_engagementGoal"));
        Assert.Single(game.Analytics.SentTo("attribution"), entry => entry.Name == "kv_engagementGoal");
        Assert.Equal("Step 5", game.Analytics.All.Single(entry => entry.Name == "fb_mobile_achievement_unlocked")["fb_content_id"]);
    }

    [Fact]
    public void ParametersAreFittedToTheSdkAndMayShadowStockOnes()
    {
        using var culture = new CultureScope("tr-TR");
        using var game = new ServicesFixture("""{"kv_ab_test": "B"}""");
        // Parameter names lose spaces, turn dashes and dots into underscores and become lower
        // case; the Turkish culture would give a dotless i if the casing followed it. An empty
        // text is sent as "-", a bool as text and an int as a long. The caller's play_day of 9
        // wins over the stock value.
        AnalyticsService.TrackEvent("Odd Name", new() { ["Item ID-2.x"] = 0.5f, ["none"] = "", ["gifted"] = true, ["play_day"] = 9 });

        var sent = Assert.Single(game.Analytics.Named("Odd Name"));
        Assert.Equal([0.5, "-", "True", 9L, "B"], [sent["itemid_2_x"], sent["none"], sent["gifted"], sent["play_day"], sent["ab_test"]]);
    }

    /// <summary>
    /// In the first row the plain source wins over utm_source, spaces are trimmed and the missing
    /// medium becomes cpm. In the second, "Source" with a capital isn't recognised, so source and
    /// campaign take their meta defaults. The last two rows send no campaign event, though an
    /// attribution source is still stored.
    /// </summary>
    [Theory]
    [InlineData("pellan://open?utm_source=old& source=blog &utm_campaign=spring", "blog spring cpm")]
    [InlineData("pellan://open?Source=x&medium=video", "meta meta-campaign video")]
    [InlineData("pellan://open?source=ORGANIC", null)]
    [InlineData("pellan://open?source=GoogleAds", null)]
    public void OneDeepLinkAttributesTheInstall(string link, string? campaign)
    {
        using var culture = new CultureScope("tr-TR");
        using var game = new ServicesFixture(start: false);
        // Two links compete here. SingleOrDefault below throws if both lead to a campaign event,
        // and the expected text shows that the deferred one loses.
        Sdks.Social = new LocalSocial { DeepLink = link, DeferredDeepLink = "pellan://open?source=second" };
        game.Start();
        game.Run(1);

        var details = game.Analytics.Named(StandardAnalytics.CampaignDetailsEvent).SingleOrDefault();
        Assert.Equal(campaign, details == null ? null : $"{details["source"]} {details["campaign"]} {details["medium"]}");
        Assert.NotEmpty(DssRt.GetString("_kv_attSource"));
    }

    /// <summary>
    /// An app open ad sends no ad_impression, and a missing currency leaves only ad_value. The
    /// conversion value doesn't grow in proportion: 0.2 gives 20, 0.61 gives 40 and 2.5 gives 63.
    /// </summary>
    [Theory]
    [InlineData("Interstitial", "USD", 0.61, "ad_value ad_impression purchase", "40 (0.61)")]
    [InlineData("App open", "USD", 2.5, "ad_value purchase", "63 (2.5)")]
    [InlineData("Banner", "USD", 0.005, "ad_value ad_impression", "0 (0.005)")]
    [InlineData("Banner", "", 0.2, "ad_value", "20 (0.2)")]
    public void RevenueReachesTheSdksThatWantItsFormat(string format, string currency, double amount, string sent, string conversion)
    {
        using var culture = new CultureScope("tr-TR");
        using var game = new ServicesFixture();
        game.Run(0.5f);
        // Events from start-up are dropped, so that the joined names below hold just what this one
        // ad caused, in order.
        game.Analytics.All.Clear();
        AnalyticsService.AdUserLevelData(new() { adFormat = format, adSource = "net", currency = currency, amount = amount });

        Assert.Equal(sent, string.Join(' ', game.Analytics.All.Select(entry => entry.Name)));
        Assert.Contains(game.Logged, entry => entry.Text.EndsWith("> CV: " + conversion, StringComparison.Ordinal));
    }

    /// <summary>
    /// Its fields are changed while it is attached, so a test can move the funnel and see whether
    /// the service notices on a later frame.
    /// </summary>
    sealed class Funnel : IFunnelProvider
    {
        public string Id = "";
        public int Step;
        public bool Moving;

        public string GetFunnelId() => Id;

        public int GetFunnelStep() => Step;

        public string GetFunnelStepTitle() => $"Step {Step}";

        public bool InTransition() => Moving;
    }
}
