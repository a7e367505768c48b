namespace Pellan.Playtesting;

/// <summary>An afternoon in the game room, and the morning after.</summary>
public sealed class Arcade(Playtest game)
{
    /// <summary>Plays the story until it unlocks the room, goes there from the menu, plays everything, and goes back to work.</summary>
    public void PlayEverything()
    {
        new Story(game).PlayUntil(static _ => PellanRt.GetGlobalVariables()!.GetBool(StoryVariables.GameRoomUnlocked));
        game.Relaunch();
        game.Await(() => game.IsShown("GameRoom"));
        GoTo(GameRoomSystem.RoomScene, by: "GameRoom");

        int flown = PlayForScore(GameRoomSystem.GameFlappy, () => new FlyerPlayer(game).Fly(gates: 5));
        PlayForScore(GameRoomSystem.GameBasketball, new BasketballPlayer(game).PlayAGame);
        PlayForScore(GameRoomSystem.GameStack, PlayStack);
        PlayHockey();

        WaitForTheRival();
        Enter(GameRoomSystem.GameFlappy);
        Leave();
        game.WaitUntilShown($"VANTHA: {flown + 1}");
        Console.WriteLine($"A day later: the notification, and \"VANTHA: {flown + 1}\" on the badge.");

        game.Click("BackToWork");
        game.Await(() => game.Task.Exists());
    }

    public void Enter(string gameId) => GoTo(gameId, by: "Play " + gameId);

    /// <summary>By the button on a result card, or else by the top bar.</summary>
    public void Leave() => GoTo(GameRoomSystem.RoomScene, by: game.IsShown("Leave") ? "Leave" : "Back");

    /// <summary>Moves the calendar on by a day. The Boss's reminder may come first.</summary>
    public void WaitForTheRival()
    {
        game.AdvanceCalendar(TimeSpan.FromDays(1));
        game.WaitUntilShown("I just beat your score :)");
    }

    void GoTo(string scene, string by)
    {
        game.Await(() => game.CanPress(by));
        game.Click(by);
        game.Await(() => Scenes.Active.Name == scene);
        game.WaitUntilUncovered();
        // An ad that was asked for on the way takes a moment to appear.
        game.Run(1);
        game.WaitUntilUncovered();
    }

    int PlayForScore(string gameId, Action play)
    {
        Enter(gameId);
        play();
        Leave();
        int best = GameRoomSystem.GetPlayerBestScore(gameId);
        if (best <= 0)
            throw new PlaytestException($"\"{gameId}\" was played, but the game room has no score for it.");
        game.WaitUntilShown("Best " + gameId);
        Console.WriteLine($"Scored {best} in {gameId}.");
        return best;
    }

    void PlayStack()
    {
        var player = new StackPlayer(game);
        player.PlayAGame();
        player.BuyASkin();
        Console.WriteLine("Bought a skin.");
    }

    void PlayHockey()
    {
        Enter(GameRoomSystem.GameAirHockey);
        var player = new HockeyPlayer(game);
        player.WinAMatch();
        player.LoseAMatch();
        Leave();
        Console.WriteLine("Won and lost a match of air hockey.");
    }
}
