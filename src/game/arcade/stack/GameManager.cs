/*
 * Announces each phase of the game and leaves the work to listeners such as GameplayController and
 * CameraController. OnCreate hooks each EventList to its event, so that one call reaches both
 * kinds of listener. The other methods change or clear the player's stored data.
 */
using Quillon;

namespace Pellan.Game;

/// <summary>Raises the events that take the stacking game from its home screen through play to game over.</summary>
public sealed class GameManager : LazySingleton<GameManager>
{
    const int DebugCash = 100;

    public event Action? GameInitialized;
    public event Action? GameStarted;
#pragma warning disable CS0067 // The continue offer listens for it, but this game never makes that offer.
    public event Action? GameContinued;
#pragma warning restore CS0067
    public event Action? GameOver;

    public EventList OnGameIntialized = new();
    public EventList OnGameStarted = new();
    public EventList OnGameOver = new();
    public string playStoreURL = "";

    public void InitGame() => GameInitialized?.Invoke();

    public void StartGame() => GameStarted?.Invoke();

    public void EndGame() => GameOver?.Invoke();

    public void RateGame() => App.OpenUrl(playStoreURL);

    public void IncreasePlayerCash() => ChangeCash(DebugCash, "player cash increased by ");

    public void DecreasePlayerCash() => ChangeCash(-DebugCash, "player cash decreased by ");

    public void ClearPlayerData()
    {
        StackPlayerData.Clear();
        Log.Info("player data cleared");
    }

    protected override void OnCreate()
    {
        App.TargetFrameRate = 300;
        StackPlayerData.Create();
        GameInitialized += OnGameIntialized.Invoke;
        GameStarted += OnGameStarted.Invoke;
        GameOver += OnGameOver.Invoke;
    }

    /// <summary>
    /// Left until OnStart, so that components which subscribe in OnCreate hear the first
    /// GameInitialized.
    /// </summary>
    protected override void OnStart() => InitGame();

    /// <summary>
    /// Saves at once. The log gets the plain 100 both ways, since the wording already tells the
    /// direction.
    /// </summary>
    static void ChangeCash(int change, string report)
    {
        StackPlayerData.Instance.cash += change;
        StackPlayerData.SaveData();
        Log.Info(report + DebugCash);
    }
}
