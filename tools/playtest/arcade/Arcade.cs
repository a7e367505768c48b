namespace Pellan.Playtesting;

/// <summary>An afternoon in the game room, and the morning after.</summary>
public sealed class Arcade(Playtest game)
{
    /// <summary>The games of which the room keeps a best score.</summary>
    public static readonly string[] ScoredGames = [GameRoomSystem.GameFlappy, GameRoomSystem.GameBasketball, GameRoomSystem.GameStack];

    /// <summary>Plays the story until it unlocks the room.</summary>
    public void Unlock() => new Story(game).PlayUntil(static _ => PellanRt.GetGlobalVariables()!.GetBool(StoryVariables.GameRoomUnlocked));

    /// <summary>Unlocks the room, goes there from the menu, plays everything, hears from the rival, and goes back to work.</summary>
    public void PlayEverything()
    {
        Unlock();
        game.Relaunch();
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

    /// <summary>
    /// From the menu, plays each game once, whatever has been played before. The seed decides the order. It only now and then lets the
    /// rival's day pass or buys a skin: both save, and would hide that a game had not.
    /// </summary>
    public void Visit()
    {
        GoTo(GameRoomSystem.RoomScene, by: "GameRoom");
        List<string> left = [.. ScoredGames, GameRoomSystem.GameAirHockey];
        while (left.Count > 0)
        {
            string gameId = game.Choose($"one of {left.Count} games", [.. left]);
            left.Remove(gameId);
            Enter(gameId);
            PlayOnce(gameId);
            Leave();
            if (NowAndThen($"a day after {gameId}"))
                game.AdvanceCalendar(TimeSpan.FromDays(1));
        }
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

    bool NowAndThen(string what) => game.Choose(what, true, false, false, false);

    void PlayOnce(string gameId)
    {
        switch (gameId)
        {
            case GameRoomSystem.GameFlappy:
                new FlyerPlayer(game).Fly(game.Choose("gates", 1, 2, 3, 4, 5));
                break;
            case GameRoomSystem.GameBasketball:
                new BasketballPlayer(game).PlayAGame();
                break;
            case GameRoomSystem.GameStack:
                var stacker = new StackPlayer(game);
                stacker.PlayAGame(game.Choose("floors", 5, 8, 12, 16));
                if (NowAndThen("a skin") && StackPlayer.CanAffordASkin)
                    stacker.BuyASkin();
                break;
            default:
                new HockeyPlayer(game).WinAMatch();
                break;
        }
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
