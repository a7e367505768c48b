namespace Pellan.Game;

// Best scores, and the rival who beats them by one point a day later.
public static partial class GameRoomSystem
{
    public const string StorageContainer = "GRData";
    public const string ScoreTimer = "gameRoom.scoreTimer";
    public const int ScoreTimerMinutes = 1440;

    internal const string PlayerBest = ".playerBest";
    internal const string OpponentBest = ".opponentBest";
    const string GameToBeat = "gameroom.gameToBeat";

    public static int GetPlayerBestScore(string game) => DataStorageService.GetInt(StorageContainer, game + PlayerBest, 0);

    public static int GetOpponentBestScore(string game) => DataStorageService.GetInt(StorageContainer, game + OpponentBest, 0);

    /// <summary>Keeps a new best score, of any game but air hockey, and sets the rival on it unless she is busy with another.</summary>
    public static void OnGameComplete(string game, int score)
    {
        Track("gr_game_complete", game);
        Log.Info($"GameRoom Game Complete ({game}, score={score})");
        if (game == GameAirHockey || score < 1 || score <= GetPlayerBestScore(game))
            return;

        // The best goes to the disk first: the rival's timer lies in another file, and a kill between the two saves may cost her
        // reply, but never the player's score.
        bool rivalFree = !GameTimers.HasTimedEvent(ScoreTimer);
        if (rivalFree)
            DataStorageService.SetString(StorageContainer, GameToBeat, game);
        DataStorageService.SetInt(StorageContainer, game + PlayerBest, score);
        DataStorageService.Save(StorageContainer);
        if (!rivalFree)
            return;
        GameTimers.StartTimedEvent(ScoreTimer, ScoreTimerMinutes);
        GameNotifications.Schedule(TimeSpan.FromMinutes(ScoreTimerMinutes), "Vantha", "I just beat your score :)");
    }

    public static void OnNewOpponentScore()
    {
        Log.Info("NEW SCORE");
        Beat(DataStorageService.GetString(StorageContainer, GameToBeat, GameFlappy));
    }

    /// <summary>The rival takes the game in which the player's best is highest.</summary>
    public static void BeatPlayersBestScore()
    {
        int flappy = GetPlayerBestScore(GameFlappy);
        int basketball = GetPlayerBestScore(GameBasketball);
        int stack = GetPlayerBestScore(GameStack);
        if (flappy >= basketball && flappy >= stack)
            Beat(GameFlappy);
        else
            Beat(stack >= flappy && stack >= basketball ? GameStack : GameBasketball);
    }

    static void Beat(string game)
    {
        DataStorageService.SetInt(StorageContainer, game + OpponentBest, GetPlayerBestScore(game) + 1);
        DataStorageService.Save(StorageContainer);
    }
}
