/*
 * Keeps the score and cash of the running game in memory and adds them to the saved record at its
 * end. The game manager's start and end events reset and book the counts, and UpdateScore is
 * called for each gain in between. UpdateScore and GameOver both push their numbers to the UI
 * manager, which must exist by then.
 */
using Quillon;

namespace Pellan.Game;

/// <summary>Counts the score and the cash of one stacking game, and books them when it ends.</summary>
public sealed class ScoreAndCashManager : LazySingleton<ScoreAndCashManager>
{
    public int currentScore;
    public float currentCash;
    public int scoreUnit = 1;
    public int cashUpdateFrequency = 5;

    [Transient] GameManager? _game;

    public void ResetScore() => (currentScore, currentCash) = (0, 0);

    public void UpdateScore()
    {
        currentScore += scoreUnit;
        // With the defaults, scores of 5, 10 and 15 each pay one unit of cash. The zero check
        // comes first because a remainder by zero would throw.
        if (cashUpdateFrequency != 0 && currentScore % cashUpdateFrequency == 0)
            currentCash++;
        UIManager.Instance!.UpdateHudData(currentScore, currentCash);
    }

    public void GameOver()
    {
        var record = StackPlayerData.Instance;
        bool isBest = currentScore > record.highScore;
        if (isBest)
            record.highScore = currentScore;
        if (currentCash > 0)
            record.cash += currentCash;
        if (isBest || currentCash > 0)
            StackPlayerData.SaveData();
        UIManager.Instance!.UpdateGameOverData(currentScore, record.highScore, record.cash);
    }

    protected override void OnStart()
    {
        _game = GameManager.Instance!;
        _game.GameStarted += ResetScore;
        _game.GameOver += GameOver;
    }

    protected override void OnDestroy()
    {
        _game?.GameStarted -= ResetScore;
        _game?.GameOver -= GameOver;
    }
}
