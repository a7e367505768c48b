namespace Pellan.Tests;

public class SavingNoticeTests
{
    [Fact]
    public void SavingThatStopsAndComesBackIsToldOnceEachWayAndAFlickerNotAtAll()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);

        DataFolder.SetSavingFails(true);
        game.WaitUntilShown(SavingNotice.KeptText, seconds: 1);
        game.WaitUntilGone(SavingNotice.KeptText, seconds: 6);
        game.Run(2);
        Assert.False(game.IsShown(SavingNotice.KeptText));

        DataFolder.SetSavingFails(false);
        game.WaitUntilShown(SavingNotice.SavedText, seconds: 1);
        game.WaitUntilGone(SavingNotice.SavedText, seconds: 6);

        DataFolder.SetSavingFails(true);
        DataFolder.SetSavingFails(false);
        Assert.False(game.TryRunUntil(() => game.IsShown(SavingNotice.KeptText) || game.IsShown(SavingNotice.SavedText), 2));
    }

    /// <summary>A full-screen ad covers the toast, so what saving has to say waits for the ad to close.</summary>
    [Fact]
    public void SavingThatStopsUnderAnAdIsToldOnceTheAdHasGone()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.RunUntil(() => AdService.IsRewardedAdReady(), seconds: 60);
        AdService.ShowRewardedAd(null, "reward");
        game.Run(0.5f);
        DataFolder.SetSavingFails(true);
        Assert.False(game.TryRunUntil(() => game.IsShown(SavingNotice.KeptText), 3));

        game.WaitUntilShown("AdClose", seconds: 30);
        game.TapOn("AdClose");
        game.TapOn("Proceed");
        game.WaitUntilShown(SavingNotice.KeptText, seconds: 2);
    }

    [Fact]
    public void EachFileSetAsideAtLaunchIsNamedInTheWindowOnceItOpens()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        foreach (string file in (string[])["__default.dat", Preferences.FileName])
            File.WriteAllText(DataFolder.PathOf(file), "{ not quite");

        game.Relaunch(quit: false);
        HashSet<string> named = [];
        game.RunUntil(() =>
        {
            foreach (string file in (string[])["__default.dat", Preferences.FileName])
            {
                if (game.IsShown(SavingNotice.SetAsideText(file, file + ".damaged")))
                    named.Add(file);
            }
            return named.Count == 2;
        }, seconds: 15);
    }

    [Fact]
    public void ALinksAnswerCutsInAndWhatItCutShortComesBackAfterIt()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName, options: new() { HasBrowser = false });
        DataFolder.SetSavingFails(true);
        game.WaitUntilShown(SavingNotice.KeptText, seconds: 1);

        game.Click("Help");
        game.Step();
        Assert.True(game.IsShown(LinkNotice.Failed));
        Assert.False(game.IsShown(SavingNotice.KeptText));
        game.WaitUntilShown(SavingNotice.KeptText, seconds: 4);
    }
}
