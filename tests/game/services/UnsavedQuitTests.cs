namespace Pellan.Tests;

public class UnsavedQuitTests
{
    const string Lost = "The disk refuses to save. Quit now and you lose the day's progress and cash, and the play counts. It saves and closes by itself as soon as there is room on the disk.";

    /// <summary>A close while the disk refuses the saves asks first: playing on, quitting all the same, or room that comes back.</summary>
    [Theory]
    [InlineData("KEEP PLAYING")]
    [InlineData("back key")]
    [InlineData("QUIT ANYWAY")]
    [InlineData("room comes back")]
    public void ACloseThatWouldLoseProgressAsksFirst(string answer)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.WaitUntilUncovered();
        game.Disk = Sandbox.Refusing("__default.dat", SaveJournal.FileName);
        DataStorageService.SetInt("cash", 1234);
        DataStorageService.Save();
        game.Step();
        game.TakeErrors();
        Assert.True(DataFolder.SavingFails);

        game.CloseWindow();
        Assert.False(App.QuitRequested);
        game.WaitUntilShown(Lost, 1);
        game.RunUntil(() => game.CanPress("KEEP PLAYING"), 1);
        switch (answer)
        {
            case "back key":
                game.PressKey(Key.Escape);
                break;
            case "room comes back":
                game.Disk = null;
                game.RunUntil(() => App.QuitRequested, DataFolder.RetrySeconds + 0.5f);
                Assert.False(DataFolder.HasPending);
                return;
            default:
                game.Click(answer);
                break;
        }
        game.Run(1);
        Assert.Equal(answer == "QUIT ANYWAY", App.QuitRequested);
        if (App.QuitRequested)
        {
            // So that the end of the test has the room to save.
            game.Disk = null;
            return;
        }

        // Played on, it asks again at the next close, and not at all once saving works.
        Assert.False(game.IsShown(Lost));
        game.CloseWindow();
        game.WaitUntilShown(Lost, 1);
        // A key presses only what a pointer could: the card's button once it is in place.
        game.RunUntil(() => game.CanPress("KEEP PLAYING"), 1);
        game.PressKey(Key.Escape);
        game.Run(1);
        game.Disk = null;
        game.Run(DataFolder.RetrySeconds + 0.5f);
        Assert.False(App.QuitRequested);
        game.CloseWindow();
        Assert.True(App.QuitRequested);
    }

    /// <summary>
    /// A close with nothing waiting still saves what quitting saves, the play time: a disk that refuses it holds the window with the
    /// card, which says when it will save in the words that the notice has for that refusal, and lets it go once the save lands.
    /// </summary>
    [Theory]
    [InlineData(DiskRefusal.Full, "as soon as there is room on the disk")]
    [InlineData(DiskRefusal.ReadOnly, "as soon as the disk takes changes again")]
    [InlineData(DiskRefusal.NoPermission, "as soon as the game may write to its folder again")]
    [InlineData(DiskRefusal.Other, "as soon as the disk answers again")]
    public void ACloseAsksForWhatTheQuitItselfSaves(DiskRefusal refusal, string when)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.WaitUntilUncovered();
        game.Run(2);
        Assert.False(DataFolder.HasPending);
        game.Disk = (_, _) => throw DiskRefusals.Exception(refusal);

        game.CloseWindow();
        Assert.False(App.QuitRequested);
        game.WaitUntilShown($"The disk refuses to save. Quit now and you lose the play counts. It saves and closes by itself {when}.", 1);
        Assert.Contains(when, SavingNotice.KeptTextFor(refusal), StringComparison.Ordinal);
        game.TakeErrors();
        game.Disk = null;
        game.RunUntil(() => App.QuitRequested, DataFolder.RetrySeconds + 0.5f);
        Assert.True(new SaveFile(LocalDataStorageSource.FileOf(DssRt.KVBRT_CONTAINER)).Values.ContainsKey(UsageKeys.PlayTime));
    }

    /// <summary>
    /// Saved means on the disk, in its place or in the journal there: with the journal down and a file not yet in its place, a close
    /// is instant. With nothing on the disk the card asks, and once there is room again the window closes within a try, however long
    /// the disk had refused before.
    /// </summary>
    [Theory]
    [InlineData("in the journal")]
    [InlineData("refused for long")]
    public void ACloseWaitsOnlyForWhatIsNotOnTheDisk(string setting)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.WaitUntilUncovered();
        game.Disk = setting == "in the journal" ? Sandbox.Refusing("__default.dat") : Sandbox.Refusing("__default.dat", SaveJournal.FileName);
        DataFolder.BeginGathering();
        DataStorageService.SetInt("cash", 1234);
        DataStorageService.Save();
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        DataFolder.EndGathering();
        game.Run(setting == "in the journal" ? 0.1f : 4 * DataFolder.LongestRetrySeconds);
        game.TakeErrors();
        Assert.Equal(setting == "refused for long", DataFolder.SavingFails);

        game.CloseWindow();
        if (setting == "in the journal")
        {
            Assert.True(App.QuitRequested);
            game.Disk = null;
            return;
        }
        Assert.False(App.QuitRequested);
        game.Run(1);
        game.TakeErrors();
        game.Disk = null;
        game.RunUntil(() => App.QuitRequested, DataFolder.RetrySeconds + 0.5f);
        Assert.False(DataFolder.SavingFails);
    }

    /// <summary>The card names, in the player's words, each thing that a quit would lose, and what comes to be lost while it asks.</summary>
    [Theory]
    [InlineData("GRData.dat", "the best scores and the play counts", "the day's progress and cash, the best scores, and the play counts")]
    [InlineData("stackGameData.sv GRData.dat", "the best scores, the stacking record and the play counts",
        "the day's progress and cash, the best scores, the stacking record, and the play counts")]
    [InlineData("preferences.json _appSettings.dat", "the settings and the play counts",
        "the day's progress and cash, the settings, and the play counts")]
    [InlineData("remote-settings.activated.json GRData.dat", "the best scores, the play counts and the remote settings",
        "the day's progress and cash, the best scores, the play counts, and the remote settings")]
    public void TheCardNamesWhatWouldBeLost(string refused, string named, string withTheDay)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.WaitUntilUncovered();
        string[] files = refused.Split(' ');
        game.Disk = Sandbox.Refusing([.. files, "__default.dat", SaveJournal.FileName]);
        DataFolder.BeginGathering();
        foreach (string file in files)
            DataFolder.Write(file, DataFolder.Read(file) ?? "{}"u8.ToArray());
        DataFolder.EndGathering();
        game.TakeErrors();

        game.CloseWindow();
        game.WaitUntilShown(Says(named), 1);
        DataStorageService.SetInt("cash", 1234);
        DataStorageService.Save();
        game.WaitUntilShown(Says(withTheDay), 1);
        game.TakeErrors();
        game.Disk = null;
        game.RunUntil(() => App.QuitRequested, DataFolder.RetrySeconds + 0.5f);

        static string Says(string lost) => $"The disk refuses to save. Quit now and you lose {lost}. It saves and closes by itself as soon as there is room on the disk.";
    }
}
