namespace Pellan.Playtesting;

/// <summary>
/// The result card of each game, reached by pointer: a story match, and each of the game room's four games. While a result
/// stands, what it lies over is out of reach, so that no stray tap leaves it or undoes it: only the controls named here may be
/// pressed, and every other control on the screen must be covered.
/// </summary>
static class Results
{
    /// <summary>Each result, the way to it, and the controls that it leaves in reach.</summary>
    public static readonly (string Name, Func<PlaytestOptions, Playtest> Open, string[] InReach)[] Cards =
    [
        ("hockey result", options => Hockey(options, opponent: "Mina"), []),
        ("story match result", options => Hockey(options, opponent: null), []),
        ("basketball result", Basketball, ["Again", "Leave"]),
        ("flyer result", Flyer, ["FlyAgain", "Leave", "Back"]),
        ("stack result", Stack, ["Again", "Home", "Back"]),
    ];

    /// <summary>The controls of this screen that its result card leaves in reach, or null for a screen that shows no result.</summary>
    public static string[]? InReach(string screen) => Array.Find(Cards, card => card.Name == screen).InReach;

    /// <summary>From the room, against an opponent, or else the story's match; the result stands for a few seconds only.</summary>
    static Playtest Hockey(PlaytestOptions options, string? opponent)
    {
        var game = Playtest.Launch(scene: AirHockeyScene.SceneName, options: options,
            parameter: opponent == null ? AirHockeyScene.AgainstVantha : null);
        var match = Scenes.Find<MainScript>()!;
        game.RunUntil(match.IsReady);
        if (opponent != null)
            game.Click($"Play {opponent}");
        new HockeyPlayer(game).PlayMatch(toWin: opponent != null);
        // Long enough for the card to pop up, and short of the start screen's return.
        game.Run(0.6f);
        return game;
    }

    /// <summary>The clock, started by a first throw, runs out.</summary>
    static Playtest Basketball(PlaytestOptions options)
    {
        var game = Playtest.Launch(scene: GameRoomSystem.GameBasketball, options: options);
        new BasketballPlayer(game).Flick();
        game.WaitUntilShown("PLAY AGAIN", 90);
        return Presses.Settled(game);
    }

    /// <summary>A plane that is never lifted comes down.</summary>
    static Playtest Flyer(PlaytestOptions options)
    {
        var game = Playtest.Launch(scene: GameRoomSystem.GameFlappy, options: options);
        new FlyerPlayer(game).Fly(gates: 0);
        return Presses.Settled(game);
    }

    static Playtest Stack(PlaytestOptions options)
    {
        var game = Playtest.Launch(scene: StackScene.SceneName, options: options);
        var player = new StackPlayer(game);
        game.Click("Play");
        player.Build(2);
        player.Miss();
        return Presses.Settled(game);
    }
}
