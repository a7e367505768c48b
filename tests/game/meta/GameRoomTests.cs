/*
 * Plays the game room as a player meets it: its button in the menu, the ways in and out, the scene
 * transition, the ads before a game and the scores of the flyer. Each test launches its own
 * playtest, either at the start or straight in a room scene, and steers it by clicks, taps and
 * keys. The results are read from the active scene, the analytics events and the saved best
 * scores.
 */
using static Pellan.Game.GameRoomSystem;

namespace Pellan.Tests;

public sealed class GameRoomTests
{
    /// <summary>
    /// Keeps ads from coming between the scenes. The test of the ad before a game launches without
    /// these options, as it needs one to show.
    /// </summary>
    static readonly PlaytestOptions NoAds = new() { Ads = AdsOption.Off };

    /// <summary>A clock set back while the game is closed is caught at the next launch, before any look at the rival.</summary>
    [Fact]
    public void TheRivalAnswersADayAfterTheRecordThoughTheClockWasSetBackMeanwhile()
    {
        using var game = Playtest.Launch(options: new() { Ads = AdsOption.Off, Settings = { ["noti_title"] = "<off>" } });
        OnGameComplete(GameStack, 12);
        game.AdvanceCalendar(TimeSpan.FromDays(-3));
        game.Relaunch();
        game.WaitUntilShown("PLAY");

        // After three days back and one forward, the calendar still stands two days before the
        // record. The answer can come now only if the wait was counted again from the relaunch.
        game.AdvanceCalendar(TimeSpan.FromDays(1));
        game.WaitUntilShown("I just beat your score :)", seconds: 2);
        // Called only after the notice has shown, so the notice did not depend on it. The rival
        // then holds 12 + 1 = 13.
        InitSystem();
        Assert.Equal(13, GetOpponentBestScore(GameStack));
    }

    [Fact]
    public void TheMenuOffersTheRoomOnlyOnceItIsUnlocked()
    {
        using var game = Playtest.Launch(options: NoAds);
        game.Relaunch();
        game.WaitUntilShown("PLAY");
        // The button must be absent, so the menu gets a second in which a late one could still
        // appear.
        game.Run(1);
        Assert.False(game.IsShown("GameRoom"));

        PellanRt.GetGlobalVariables()!.SetBool(StoryVariables.GameRoomUnlocked, true);
        // The relaunch reads the variable from storage, so it has to be committed first.
        PellanRt.GetGlobalVariables()!.Commit();
        game.Relaunch();
        game.Click("GameRoom");
        game.Click("Menu");
        game.WaitUntilShown("GameRoom");
        Assert.Single(game.Analytics.Named("gr_open"));
        Assert.Single(game.Analytics.Named("gr_close"));
    }

    [Fact]
    public void OpenedInTheEveningTheRoomsWayBackSaysHome()
    {
        using var game = Playtest.Launch(options: NoAds);
        PellanRt.GetGlobalVariables()!.SetBool(StoryVariables.GameRoomUnlocked, true);
        PellanRt.GetGlobalVariables()!.Commit();
        new Story(game).PlayUntil(task => task == MetaGameManager.SceneName);
        HomeSolution.WaitUntilSettled(game);
        HomeSolution.Claim(game, tripled: false);

        game.Click("GameRoom");
        game.Await(() => Scenes.Active.Name == RoomScene);
        game.WaitUntilShown(GameRoomScene.BackHome);
        // The same button that leads back to work by day must here lead to the home scene.
        game.Click("BackToWork");
        game.Await(() => Scenes.Active.Name == MetaGameManager.SceneName);
    }

    [Fact]
    public void EscapeLeadsFromAGameToTheRoomAndOnToTheStoryUnlessInputIsBlocked()
    {
        using var game = Playtest.Launch(scene: GameFlappy, options: NoAds);
        HandleBlockInput(true);
        game.PressKey(Key.Escape);
        game.Run(2);
        Assert.Equal(GameFlappy, Scenes.Active.Name);

        HandleBlockInput(false);
        game.PressKey(Key.Escape);
        game.Await(() => Scenes.Active.Name == RoomScene);
        game.WaitUntilUncovered();
        game.PressKey(Key.Escape);
        // The second press arrives while the first is already leaving the room; still, only one
        // closing may be reported.
        game.PressKey(Key.Escape);
        game.Await(() => game.Task.Exists());
        Assert.Single(game.Analytics.Named("gr_close"));
    }

    [Theory]
    [InlineData("finishes")]
    [InlineData("is up already")]
    [InlineData("is sent back")]
    [InlineData("is switched off")]
    public void TheSceneLoadsOnceWhenTheTransition(string fate)
    {
        using var game = Playtest.Launch(scene: RoomScene, options: NoAds);
        var view = Scenes.Find<GameFlowBase>()!.transitionView!;
        List<string> loaded = [];
        // Subscribed after the launch, so the list starts with the scene that PlayFlappy loads.
        Scenes.SceneLoaded += scene => loaded.Add(scene.Name);

        view.SetActive(fate == "is up already");
        PlayFlappy();
        // One frame lets the transition begin, so that the two cases below interrupt it midway.
        // Whatever becomes of the view, the game must load exactly once, and leaving it adds the
        // room.
        game.Step();
        if (fate == "is sent back")
            view.SetActiveAnimated(false);
        if (fate == "is switched off")
            view.SetActive(false);
        game.Run(2);
        new Arcade(game).Leave();

        Assert.Equal([GameFlappy, RoomScene], loaded);
    }

    [Theory]
    [InlineData(GameFlappy, "AIR MAIL", false)]
    [InlineData(GameAirHockey, "AIR HOCKEY", true)]
    public void EveryGameButTheFlyerOpensWithAnAd(string id, string marquee, bool expected)
    {
        using var game = Playtest.Launch(scene: RoomScene);
        // An ad is made ready and the cooldown cleared first, so when the flyer shows none, that
        // is due to the game and not to a missing ad.
        game.Await(() => AdService.IsInterstitialAdReady(checkCooldown: false));
        AdService.ClearCooldown();
        game.Tap(game.PointOf(game.Find(marquee)));

        // TryRunUntil returns false when the 3 seconds run out, which the flyer's case expects.
        Assert.Equal(expected, game.TryRunUntil(() => LocalAdMediation.Current.Showing?.Placement == "gameRoom", 3));
        Assert.Equal(id, Assert.Single(game.Analytics.Named("gr_game_open"))["game_id"]);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void EachFlightIsReportedAndTheBestIsKept(int fps)
    {
        using var game = Playtest.Launch(scene: GameFlappy, options: NoAds with { Fps = fps });
        // The flyer may pass one more gate after the twelve asked for, so 12 or 13 is accepted.
        // The second flight scores 0 and must leave the first as the best, at either frame rate.
        int first = new FlyerPlayer(game).Fly(gates: 12);
        game.Click("FlyAgain");
        game.WaitUntilGone("FlyAgain");
        int second = new FlyerPlayer(game).Fly(gates: 0);

        Assert.InRange(first, 12, 13);
        Assert.Equal((0, first), (second, GetPlayerBestScore(GameFlappy)));
        Assert.Equal((2, 2), (game.Analytics.Named("gr_game_play").Count, game.Analytics.Named("gr_game_complete").Count));
    }

    [Fact]
    public void HuggingTheCeilingScoresNothing()
    {
        using var game = Playtest.Launch(scene: GameFlappy, options: NoAds);
        // Holding for 5 seconds keeps the flyer at the top, where it must crash without having
        // been given a gate.
        game.Hold(game.At(0.7f, 0.3f), seconds: 5);

        game.WaitUntilShown("CRUMPLED!");
        Assert.Equal(0, GetPlayerBestScore(GameFlappy));
    }
}
