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
    public void TheBackKeyPressesTheTopViewsButton(string scene, string opener, string button)
    {
        using var game = scene == MetaGameManager.SceneName ? HomeSetup.Launch("") : Playtest.Launch(scene: scene);
        game.Run(1);
        string[] before = Pressable(game);
        game.Click(opener);
        game.RunUntil(() => game.CanPress(button), 10, $"\"{button}\" to be pressable");

        game.PressKey(Key.Escape);
        game.Run(1.5f);

        Assert.Equal(scene, Scenes.Active.Name);
        Assert.Equal(before, Pressable(game));
    }

    [Fact]
    public void TheFirstMenuHasNothingToGoBackTo()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.Run(1);
        string[] before = Pressable(game);
        game.PressKey(Key.Escape);
        game.Run(1.5f);
        Assert.Equal(MainMenuManager.SceneName, Scenes.Active.Name);
        Assert.Equal(before, Pressable(game));
    }

    /// <summary>From a level or from the evening at home the key leads to the menu, and the key in that menu back to the same task.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void TheKeyLeavesForTheMenuAndTheMenusKeyGoesBack(bool home)
    {
        using var game = Playtest.Launch();
        if (home)
        {
            new Story(game).PlayUntil(task => task == MetaGameManager.SceneName);
            HomeSolution.Claim(game, tripled: false);
        }
        else
        {
            new Story(game).PlayUntil(task => Solution.For(task) is LevelSolution);
            game.Run(1);
        }
        string left = game.Task!.GetTaskId();

        game.PressKey(Key.Escape);
        // A level asks first, since leaving throws away what was done in it.
        if (!home)
            game.Click("LEAVE");
        game.RunUntil(() => Scenes.Active.Name == MainMenuManager.SceneName);
        game.Run(1);
        game.PressKey(Key.Escape);
        game.Await(() => game.Task.Exists() && Scenes.Active.Name != MainMenuManager.SceneName);
        Assert.Equal(left, game.Task!.GetTaskId());
    }

    /// <summary>
    /// A won level waits behind its completion screen, where neither the key nor the level's menu button leaves, however early: the
    /// win is counted once, by the tap.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void OnTheCompletionScreenTheWayOutDoesNothing(bool menuButton)
    {
        using var game = Playtest.Launch();
        new Story(game).PlayUntil(task => Solution.For(task) is LevelSolution);
        string level = game.Task!.GetTaskId();
        int completed = PlayerData.LevelsCompleted;
        game.Level!.EndLevel(true);
        game.Run(0.1f);

        if (menuButton)
            game.Click("Menu");
        else
            game.PressKey(Key.Escape);
        game.Run(1.5f);
        Assert.Equal(PellanGameFlow.LevelScene, Scenes.Active.Name);
        game.Click(CompletionScreen.Prompt);
        game.Await(() => game.Task.Exists() && game.Task!.GetTaskId() != level);
        Assert.Equal(completed + 1, PlayerData.LevelsCompleted);
    }

    /// <summary>
    /// The car's offer over a level takes the key before the level does. Its ad takes it while it plays: closed early, the ad gives no
    /// car and the offer stays, and the key on the offer then keeps the hatchback.
    /// </summary>
    [Fact]
    public void AnOfferOverALevelAndItsAdAnswerTheKeyBeforeTheLevel()
    {
        using var game = Playtest.Launch(level: "catch_the_lift");
        game.RunUntil(() => !game.IsShown("Go"), 5);
        game.ReactTo(() => game.IsShown("Go"));
        game.Run(0.2f);
        game.Tap(game.At(0.6f, 0.4f));
        game.WaitFor<ActionReward>();
        game.RunUntil(() => game.CanPress("Roadster"), 10);

        game.Click("Roadster");
        game.RunUntil(() => game.AdOnScreen && game.CanPress("AdClose"), 5);
        // Before its reward, the ad asks whether to give it up; the key keeps watching, and a press on the other answer closes it.
        game.PressKey(Key.Escape);
        game.RunUntil(() => game.CanPress("KEEP WATCHING"), 2);
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.True(game.AdOnScreen && !game.IsShown("KEEP WATCHING"));
        game.PressKey(Key.Escape);
        game.Click("CLOSE THE AD");
        game.RunUntil(() => !game.AdOnScreen, 2);
        game.Run(1);
        Assert.Equal(PellanGameFlow.LevelScene, Scenes.Active.Name);
        Assert.True(game.CanPress("Hatchback"));

        game.PressKey(Key.Escape);
        game.WaitUntilShown(CompletionScreen.Prompt);
        Assert.Equal(PellanGameFlow.LevelScene, Scenes.Active.Name);
        Assert.Equal("hatchback", PellanRt.GetGlobalVariables()!.GetString(StoryVariables.Car, ""));
    }

    /// <summary>
    /// The key presses the offer's button only once a pointer could: pressed while the offer pops up, it would have the offer
    /// declined while still growing, and so grow over the ride that follows. Declined, it is gone before the ride is under way.
    /// </summary>
    [Fact]
    public void TheKeyDeclinesAnOfferOnlyOnceItsButtonCanBePressed()
    {
        using var game = Playtest.Launch(level: "catch_the_lift");
        game.RunUntil(() => !game.IsShown("Go"), 5);
        game.ReactTo(() => game.IsShown("Go"));
        game.Run(0.2f);
        game.Tap(game.At(0.6f, 0.4f));
        var offer = game.WaitFor<ActionReward>();
        game.RunUntil(() => game.IsShown("Hatchback"), 10);

        game.PressKey(Key.Escape);
        Assert.True(offer.IsRunning());
        game.RunUntil(() => game.CanPress("Hatchback"), 2);
        game.PressKey(Key.Escape);
        Assert.False(offer.IsRunning());
        game.Run(0.25f);
        Assert.False(offer.buttonSkip!.Transform.Parent!.Owner.ActiveInHierarchy);
    }

    /// <summary>While an ad is awaited, its waiting screen keeps the key from the home beneath it, however long it waits.</summary>
    [Fact]
    public void TheWaitForAnAdKeepsTheKey()
    {
        using var game = HomeSetup.Launch("10");
        HomeSolution.Claim(game, tripled: false);
        game.RunUntil(AdService.IsRewardedAdReady);
        LocalAdMediation.Current.Supply = AdSupply.DisplayFails;
        HomeData.SpendCash(HomeData.GetCash());
        var upgrades = Scenes.Find<UpgradeManager>()!;
        game.RunUntil(() => ForAnAd() != null, 5, "an upgrade to buy for an ad");

        game.Click("Buy " + ForAnAd());
        game.RunUntil(() => game.IsShown("One moment..."), 2);
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.True(game.IsShown("One moment..."));
        game.RunUntil(() => !AdService.IsFullScreenAdPending(), 6);
        game.Run(1.5f);
        Assert.Equal(MetaGameManager.SceneName, Scenes.Active.Name);
        Assert.True(game.CanPress("Buy " + ForAnAd()));

        string? ForAnAd() => Scenes.FindAll<UpgradeButton>().Select(offer => offer.key)
            .FirstOrDefault(key => game.CanPress("Buy " + key) && !HomeData.CanSpendCash(upgrades.GetPrice(key)));
    }

    /// <summary>An interstitial keeps the key from the game behind it until its close button shows, and then closes by it.</summary>
    [Fact]
    public void AnAdTakesTheKeyOnceItsCloseButtonShows()
    {
        using var game = Playtest.Launch(scene: GameRoomSystem.RoomScene);
        game.Await(() => AdService.IsInterstitialAdReady(checkCooldown: false));
        AdService.ClearCooldown();
        game.Tap(game.PointOf(game.Find("AIR HOCKEY")));
        game.RunUntil(() => game.AdOnScreen, 2);
        game.Run(0.5f);
        Assert.False(game.CanPress("AdClose"));

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.True(game.AdOnScreen);
        game.RunUntil(() => game.CanPress("AdClose"), 5);
        game.PressKey(Key.Escape);
        game.RunUntil(() => !game.AdOnScreen, 1);
        game.Run(1.5f);
        Assert.Equal(GameRoomSystem.GameAirHockey, Scenes.Active.Name);
    }

    /// <summary>
    /// The story's match has no room to go back to: the key pauses it, and resumes it. Once the result stands the key does nothing,
    /// since a give-up from the pause card would overwrite it.
    /// </summary>
    [Fact]
    public void TheKeyPausesTheStorysMatchUntilItsResultStands()
    {
        using var game = Playtest.Launch(scene: GameRoomSystem.GameAirHockey, parameter: "0", options: new() { Ads = AdsOption.Off });
        var match = Scenes.Find<MainScript>()!;
        game.RunUntil(() => match.gameState == MainScript.Playing && game.CanPress("Pause"));

        game.PressKey(Key.Escape);
        game.RunUntil(() => game.CanPress("ResumeMatch"), 2);
        Assert.True(match.gamePause);
        game.PressKey(Key.Escape);
        game.RunUntil(() => !match.gamePause, 2);

        new HockeyPlayer(game).PlayMatch(toWin: true);
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(match.gamePause || game.IsShown("ResumeMatch"));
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
