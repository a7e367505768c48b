namespace Pellan.Tests;

/// <summary>Leaving a level throws away what was done in it, and skipping it passes it by for good: both ask first.</summary>
public class LevelQuestionTests
{
    const string BackKey = "back key";

    /// <summary>The menu button, or the back key, asks; the card keeps the level, by its button or by the key, or leaves it.</summary>
    [Theory]
    [InlineData("Menu", "KEEP PLAYING", PellanGameFlow.LevelScene)]
    [InlineData("Menu", BackKey, PellanGameFlow.LevelScene)]
    [InlineData("Menu", "LEAVE", MainMenuManager.SceneName)]
    [InlineData(BackKey, "KEEP PLAYING", PellanGameFlow.LevelScene)]
    [InlineData(BackKey, "LEAVE", MainMenuManager.SceneName)]
    public void LeavingALevelAsksFirst(string way, string answer, string scene)
    {
        using var game = Playtest.Launch(level: "clear_the_inbox");
        game.Await(() => game.Level is { } level && level.IsRunning());
        game.Run(1);

        Press(game, way);
        game.RunUntil(() => game.CanPress("LEAVE"), 2);
        game.Run(1);
        Assert.Equal(PellanGameFlow.LevelScene, SceneNow);
        Press(game, answer);
        game.Run(1.5f);

        Assert.Equal(scene, SceneNow);
        Assert.False(game.IsShown("LEAVE THE LEVEL?"));
    }

    /// <summary>On the fail card the back key does what the level's menu button does; SKIP asks before the level is given up.</summary>
    [Theory]
    [InlineData(BackKey, "LEAVE", MainMenuManager.SceneName, 0)]
    [InlineData(BackKey, "KEEP PLAYING", "RETRY", 0)]
    [InlineData("SKIP", "TRY AGAIN", "RETRY", 0)]
    [InlineData("SKIP", "SKIP IT", PellanGameFlow.LevelScene, 1)]
    public void TheFailCardAsksBeforeItIsLeftOrSkipped(string way, string answer, string after, int givenUp)
    {
        using var game = Playtest.Launch(level: "pour_the_coffee");
        ((LevelSolution)Solution.For("pour_the_coffee")).PlayToLose(game);

        Press(game, way);
        game.RunUntil(() => game.CanPress(answer == BackKey ? "KEEP PLAYING" : answer), 2);
        Press(game, answer);
        game.Run(1.5f);

        if (after == "RETRY")
            Assert.True(game.CanPress("RETRY"));
        else
            Assert.Equal(after, SceneNow);
        Assert.Equal(givenUp, game.Analytics.Named("kv_level_giveup").Count);
    }

    // A level's scenery is a scene of its own, loaded beside the level's.
    static string SceneNow => Scenes.Find<PellanLevelSceneManager>() != null ? PellanGameFlow.LevelScene : Scenes.Active.Name;

    static void Press(Playtest game, string what)
    {
        if (what == BackKey)
            game.PressKey(Key.Escape);
        else
            game.Click(what);
    }
}
