/*
 * Checks how delivered settings change the resume screen, link buttons and the privacy panel. A
 * test hands JSON settings to a ServicesFixture, which plays the ads and gathers analytics, and
 * taps controls by name. The resume tests add the screen first and then call LeaveAndComeBack,
 * since the return from a pause is what brings it up.
 */
namespace Pellan.Tests;

/// <summary>The views that remote settings, ads and consent have a say in, on the game's own services.</summary>
public sealed class RemoteInterfaceTests
{
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"kv_resume_view": false}""", false)]
    [InlineData("""{"kv_safeModeDevices": "[{\"device\": \"\", \"level\": 4}]"}""", false)]
    public void TheResumeScreenCanBeSwitchedOffRemotely(string settings, bool shown)
    {
        using var game = new ServicesFixture(settings);
        var resume = AddResumeScreen(game);
        LeaveAndComeBack();
        // The view and its analytics event go together: a screen that is switched off must not be
        // reported either.
        Assert.Equal((shown, shown), (resume.IsResumeViewActive(), game.Analytics.Named("kv_resumeView").Any()));
    }

    [Fact]
    public void LeavingDuringAnAdBringsNoResumeScreen()
    {
        using var game = new ServicesFixture();
        var resume = AddResumeScreen(game);
        game.WaitForAds();
        AdService.ShowRewardedAd(null, "reward");
        // The app is left while the ad is still showing, and WatchAd ends the ad afterwards.
        // Neither the view nor a frozen clock may remain.
        LeaveAndComeBack();
        game.WatchAd();
        Assert.Equal((false, 1), (resume.IsResumeViewActive(), Time.Scale));
    }

    [Fact]
    public void TheResumeScreenSwapsTheBannerForTheRectangleAndContinuesThroughAnInterstitial()
    {
        using var game = new ServicesFixture("""{"kv_resume_mrec": true, "kv_resume_interstitial": true}""");
        var resume = AddResumeScreen(game);
        game.WaitForAds();
        AdService.ShowBanner();
        LeaveAndComeBack();
        Assert.Equal((false, true), (AdService.IsBannerShowing(), AdService.IsMRecShowing()));

        game.TapOn("ResumeContinue");
        // The rectangle has to go as soon as the interstitial is up, before it has been watched.
        Assert.Equal(("resume_app", false), (game.Ads.Showing?.Placement, AdService.IsMRecShowing()));
        game.WatchAd();
        game.Run(0.5f);
        Assert.Equal((false, true), (resume.IsResumeViewActive(), Time.Delta > 0));
    }

    [Theory]
    [InlineData("https://example.com/more", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void ALinkFromTheSettingsIsReportedAndOpensOnlyOnTheWeb(string link, int opened)
    {
        // Doubled braces insert the link, so the single braces of the JSON stay literal.
        using var game = new ServicesFixture($$"""{"more": "{{link}}"}""");
        Ui.Canvas("Canvas").PillButton<PastelButton>("More", "MORE").Owner.Add(new ButtonLink { variableLink = "more" });
        game.TapOn("More");
        Assert.Equal(link, Assert.Single(game.Analytics.Named("open_link"))["link"]);
        Assert.Equal(opened, game.OpenedUrls.Count);
    }

    [Fact]
    public void ThePrivacyButtonOpensTheConsentEditorAndThePanelClosesAfterIt()
    {
        // With start off, the test adds the core itself and can answer the consent question before
        // it waits for the services to be ready.
        using var game = new ServicesFixture("""{"kv_consent_mode": "tcf2"}""", start: false);
        game.AddCore();
        game.TapOn("ConsentAccept");
        game.RunUntil(() => game.IsReady);
        var settings = Templates.Assemble(() => SettingsPanel.AddTo(Ui.Canvas("Canvas")));
        settings.ActivateSettings();
        game.TapOn(settings.buttonPrivacy.Name);
        game.Run(0.5f);
        // The panel stays up while the consent editor is open, and goes once that has closed.
        Assert.True(settings.settingsUi!.ActiveSelf);

        game.TapOn("ConsentClose");
        game.Run(0.5f);
        Assert.False(settings.settingsUi!.ActiveSelf);
    }

    static AppResumeView AddResumeScreen(Sandbox game)
    {
        var resume = Templates.Assemble(ResumeScreen.Add);
        game.Step();
        return resume;
    }

    static void LeaveAndComeBack()
    {
        App.SetPaused(true);
        App.SetPaused(false);
    }
}
