/*
 * Runs the settings service against a settings text placed in a sandboxed game and checks what it
 * answers during startup, after a relaunch and without the SDK. ServicesFixture takes that text;
 * with start: false a test can still set consent, callbacks or the analytics status before the
 * game starts. File changes are made before Relaunch, which has the service read them.
 */
namespace Pellan.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void SettingsAnswerFromThePreloadPhaseOnInAnyLanguage(string language)
    {
        using var culture = new CultureScope(language);
        const string Settings = """{"half": 0.5, "three": "3.0", "on": true, "yes": "yes", "empty": ""}""";
        using var game = new ServicesFixture("\uFEFF" + Settings, start: false);
        ServicesSetup.GiveConsent();
        game.AddCore();
        float early = 0;
        game.Core.onInitialized.Add(() => early = SettingsService.GetVariableFloat("half", 9));
        game.RunUntil(() => game.IsReady);

        // The callback on core initialization comes before the settings are loaded, so it gets the
        // default 9; once ready, 0.5 is read.
        Assert.Equal((9, 0.5f), (early, SettingsService.GetVariableFloat("half", 9)));
        // The string "3.0" does not count as an int, so the default comes back in both cultures.
        Assert.Equal(9, SettingsService.GetVariableInt("three", 9));
        Assert.Equal((true, false), (SettingsService.GetVariableBool("on"), SettingsService.GetVariableBool("yes")));
        // An empty string counts as present, yet reading it still yields the default.
        Assert.Equal((true, "default"), (SettingsService.HasVariable("empty"), SettingsService.GetVariable("empty", "default")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"speed\": 3,")]
    [InlineData("[3]")]
    [InlineData("{\"speed\": 3, \"nested\": {}}")]
    public void AMalformedFileLeavesTheLastGoodValuesAndAMissingOneClearsThem(string malformed)
    {
        using var game = new ServicesFixture("""{"speed": 2}""");
        ServicesSetup.SetRemoteSettings(malformed);
        game.Relaunch();
        Assert.Equal(2, SettingsService.GetVariableInt("speed"));
        Assert.Contains(game.Warnings, warning => warning.Contains(LocalRemoteConfig.FileName));
        // The malformed file is left as it was, although the value in use is the earlier one.
        Assert.Equal(malformed, File.ReadAllText(game.PathOf(LocalRemoteConfig.FileName)));

        File.Delete(game.PathOf(LocalRemoteConfig.FileName));
        game.Relaunch();
        Assert.False(SettingsService.HasVariable("speed"));
    }

    [Fact]
    public void WithoutTheSdkTheGameStartsOnDefaults()
    {
        using var game = new ServicesFixture("""{"speed": 2}""", start: false);
        Sdks.Analytics = new LocalAnalytics { Status = DependencyStatus.Unavailable };
        game.Start();

        Assert.Equal(["Could not resolve all Firebase dependencies: Unavailable"], game.TakeErrors());
        Assert.False(SettingsService.HasVariable("speed"));
        Assert.Empty(game.Analytics.Events);
    }
}
