/*
 * Checks how consent gates start-up and how the answer reaches the ad SDK. The tests add the core
 * without waiting for it to be ready, tap through the consent screen that the kv_consent_mode
 * setting selects, and then look at readiness, the ad SDK's flag and the recorded events.
 * Relaunches show whether an answer was remembered.
 */
namespace Pellan.Tests;

public class ConsentTests
{
    [Fact]
    public void TheFirstRunWaitsForTheDialogAndTheSecondShowsNone()
    {
        using var game = new ServicesFixture(start: false);
        game.AddCore();
        game.TapOn("ConsentPolicy");
        // The second tap proves that opening the policy neither closes nor blocks the dialog.
        game.TapOn("ConsentPolicy");
        Assert.Equal(2, game.OpenedUrls.Count);
        Assert.False(game.IsReady || ConsentService.CheckSimpleConsent(ConsentTopic.PersonalAds));

        game.TapOn("ConsentAccept");
        game.Run(1.5f);
        Assert.True(game.IsReady && game.Ads.HasUserConsent == true);
        Assert.Null(Scenes.Find<SimpleConsentUi>());
        // The event must already be in the journal on disk, because the engine is relaunched next
        // without a quit. One copy, neither lost nor doubled, is expected afterwards.
        Assert.Contains("kv_first_consent", File.ReadAllText(game.PathOf(AnalyticsJournal.FileName)));

        game.RelaunchEngine(quit: false);
        game.AddCore();
        // Nothing is tapped in this run, so readiness can only be reached if no dialog waits for
        // an answer.
        game.RunUntil(() => game.IsReady);
        Assert.Single(game.Analytics.Named("kv_first_consent"));
    }

    [Theory]
    [InlineData("OFF", null)]
    [InlineData("None", null)]
    [InlineData("TCF2_EU", "ConsentFirstLayer")]
    [InlineData("SIMPLE", "ConsentDialog")]
    [InlineData("anything", "ConsentDialog")]
    public void TheModeChoosesTheScreen(string mode, string? screen)
    {
        using var culture = new CultureScope("tr-TR");
        // The doubled dollar sign makes {{mode}} the placeholder and leaves the single braces as
        // JSON.
        using var game = new ServicesFixture($$"""{"kv_consent_mode": "{{mode}}"}""", start: false);
        game.AddCore();
        game.Run(1);

        Assert.Equal(screen, Scenes.Find<Canvas>()?.Name);
        Assert.Equal(screen == null, game.IsReady);
    }

    [Fact]
    public void ADetailedAnswerReachesTheAdSdkIsRememberedAndCanBeEdited()
    {
        using var game = new ServicesFixture("""{"kv_consent_mode": "tcf2"}""", start: false);
        game.AddCore();
        game.TapOn("ConsentOptions");
        game.TapOn("ConsentAnalytics");
        game.TapOn("ConsentSave");
        game.RunUntil(() => game.IsReady);
        // Just the analytics switch was touched before saving, so personal ads remain refused.
        Assert.False(game.Ads.HasUserConsent);

        game.Relaunch();
        int changes = 0;
        ConsentService.OnConsentChanged += () => changes++;
        ConsentService.EditConsent();
        game.TapOn("ConsentPersonalAds");
        // Closing discards the switch just tapped, which is why the flag is still false and the
        // second edit has to tap it again.
        game.TapOn("ConsentClose");
        Assert.False(game.Ads.HasUserConsent);

        ConsentService.EditConsent();
        game.TapOn("ConsentPersonalAds");
        game.TapOn("ConsentSave");
        string data = "";
        ConsentService.GetData(ConsentCompatibility.Tcf2, text => data = text);
        Assert.Equal((2, true), (changes, game.Ads.HasUserConsent));
        // No refusal may be left at all: the analytics choice from before the relaunch has to be
        // kept along with the new one for personal ads.
        Assert.DoesNotContain("refused", data);
        Assert.Contains("granted", data);
    }

    [Fact]
    public void AConsentSdkThatFailsDoesNotHoldStartUp()
    {
        using var game = new ServicesFixture("""{"kv_consent_mode": "tcf2"}""", start: false);
        Sdks.AddConsentSdk = host => new Failing();
        game.Start();

        Assert.Contains("Usercentrics consent failed to initialize", game.Warnings);
    }

    /// <summary>
    /// Reports its error from inside Initialize, before that call returns. The other calls throw,
    /// so start-up can't go on to use the failed SDK unnoticed.
    /// </summary>
    sealed class Failing : IConsentSdk
    {
        public string SettingsId { get; set; } = "";

        public bool ConsentMediation { get; set; }

        public void Initialize(Action<ConsentReadyStatus> onReady, Action<string> onError) => onError("offline");

        public void ShowFirstLayer(Action onDismiss) => throw new NotSupportedException();

        public void ShowSecondLayer(bool showCloseButton, Action onDismiss) => throw new NotSupportedException();

        public void GetTcfData(Action<TcfData> receiver) => throw new NotSupportedException();
    }
}
