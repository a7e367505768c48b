namespace Pellan.Tests;

public sealed class ToastTests
{
    /// <summary>A toast is the game's, not a scene's: the one on the screen and those waiting their turn outlive a scene change.</summary>
    [Fact]
    public void AToastAndThoseWaitingOutliveAChangeOfScene()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.WaitUntilUncovered();
        Toast.Queue(new("Shown first", "Across the change of scene", Color.White, Seconds: 8));
        Toast.Queue(new("Shown next", "After the change", Color.White));
        game.WaitUntilShown("Shown first", 1);

        string from = Scenes.Active.Name;
        game.Click("PLAY");
        game.RunUntil(() => Scenes.Active.Name != from && Scenes.Active.Name != PellanProxyScene.SceneName, 6);
        Assert.True(game.IsShown("Shown first"));
        game.WaitUntilShown("Shown next", 8);
        Assert.False(game.IsShown("Shown first"));
    }
}
