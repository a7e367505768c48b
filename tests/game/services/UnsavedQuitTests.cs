namespace Pellan.Tests;

public class UnsavedQuitTests
{
    /// <summary>A close while the disk refuses the saves asks first: playing on, quitting all the same, or room that comes back.</summary>
    [Theory]
    [InlineData("KEEP PLAYING")]
    [InlineData("back key")]
    [InlineData("QUIT ANYWAY")]
    [InlineData("room comes back")]
    public void A_close_that_would_lose_progress_asks_first(string answer)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.WaitUntilUncovered();
        game.Disk = Sandbox.Refusing("__default.dat");
        DataStorageService.SetInt("cash", 1234);
        DataStorageService.Save();
        game.Step();
        game.TakeErrors();
        Assert.True(DataFolder.SavingFails);

        game.CloseWindow();
        Assert.False(App.QuitRequested);
        game.WaitUntilShown(UnsavedQuitLook.Text, 1);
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
        Assert.False(game.IsShown(UnsavedQuitLook.Text));
        game.CloseWindow();
        game.WaitUntilShown(UnsavedQuitLook.Text, 1);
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
}
