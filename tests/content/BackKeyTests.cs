using Quillon;

namespace Pellan.Tests;

/// <summary>The back key does what the top view's close or back button does, and nothing where there is nothing to go back to.</summary>
public class BackKeyTests
{
    [Theory]
    [InlineData("home", "OpenCareer", "CloseMenu")]
    [InlineData("home", "OpenLife", "CloseMenu")]
    [InlineData("home", "OpenCar", "CloseMenu")]
    [InlineData("home", "OpenSettings", "CloseMenu")]
    [InlineData("home", "Overtime", "NoThanks")]
    [InlineData("menu", "OpenSettings", "CloseSettings")]
    [InlineData(StackScene.SceneName, "HowToPlay", "CloseHelp")]
    [InlineData(StackScene.SceneName, "Skins", "CloseShop")]
    public void TheBackKeyPressesTheTopViewsButton(string scene, string? opener, string? button)
    {
        using var game = scene == MetaGameManager.SceneName ? HomeSetup.Launch("") : Playtest.Launch(scene: scene);
        game.Run(1);
        string[] before = Pressable(game);
        if (opener != null)
        {
            game.Click(opener);
            game.RunUntil(() => game.CanPress(button!), 10, $"\"{button}\" to be pressable");
        }

        game.PressKey(Key.Escape);
        game.Run(1.5f);

        Assert.Equal(scene, Scenes.Active.Name);
        Assert.Equal(before, Pressable(game));
    }

    [Fact]
    public void TheMenuOpenedFromALevelGoesBackToItAndTheFirstMenuStays()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.Equal(MainMenuManager.SceneName, Scenes.Active.Name);

        game.Click("Play");
        game.Click("START");
        game.RunUntil(() => Scenes.Active.Name == PellanGameFlow.LevelScene);
        game.Run(1);
        string level = game.Task!.GetTaskId();
        game.PressKey(Key.Escape);
        game.RunUntil(() => Scenes.Active.Name == MainMenuManager.SceneName);
        game.Run(1);
        game.PressKey(Key.Escape);
        game.Await(() => game.Task.Exists() && Scenes.Active.Name != MainMenuManager.SceneName);
        Assert.Equal(level, game.Task!.GetTaskId());
    }

    [Fact]
    public void TheRoomGoesToTheMenuAndTheMenuBackToTheEvening()
    {
        using var game = Playtest.Launch();
        new Story(game).PlayUntil(task => task == MetaGameManager.SceneName);
        HomeSolution.Claim(game, tripled: false);
        game.PressKey(Key.Escape);
        game.RunUntil(() => Scenes.Active.Name == MainMenuManager.SceneName);
        game.Run(1);

        game.PressKey(Key.Escape);
        game.Await(() => game.Task.Exists() && Scenes.Active.Name == MetaGameManager.SceneName);
        HomeSolution.WaitUntilSettled(game);
        Assert.True(game.CanPress("StartDay"));
    }

    /// <summary>The flow's own views, and the store's review that the week's stars lead to.</summary>
    [Theory]
    [InlineData(RatingView.DayId, null, "SkipRating")]
    [InlineData(RatingView.WeekId, "Star 2", "ReviewClose")]
    public void TheBackKeyAnswersARatingAsItsButtonDoes(string view, string? opener, string button)
    {
        using var game = Playtest.Launch();
        FlowTaskResult? result = null;
        Scenes.Find<GameFlowBase>()!.StartViewTask(view, "1", PellanGameFlow.ViewsFolder, given => result = given);
        if (opener != null)
            game.Click(opener);
        game.RunUntil(() => game.CanPress(button), 3, $"\"{button}\" to be pressable");

        game.PressKey(Key.Escape);
        game.RunUntil(() => result is { succeeded: true }, seconds: 3);
        Assert.False(game.IsShown(button));
    }

    /// <summary>After a game over, the key and the back button lead to the same place.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void AfterAStackGameOverTheKeyIsTheBackButton(bool key)
    {
        using var game = Playtest.Launch(scene: StackScene.SceneName);
        List<string> loaded = [];
        Scenes.SceneLoaded += scene => loaded.Add(scene.Name);
        new StackPlayer(game).PlayAGame(floors: 3);
        game.Run(2);
        if (key)
            game.PressKey(Key.Escape);
        else
            game.Click("Back");
        game.Run(3);
        Assert.Equal([GameRoomSystem.RoomScene], loaded);
    }

    /// <summary>The names of the buttons that a press would reach.</summary>
    static string[] Pressable(Playtest game) => [.. Scenes.FindAll<Button>().Select(button => button.Owner.Name)
        .Where(game.CanPress).Distinct().Order()];
}
