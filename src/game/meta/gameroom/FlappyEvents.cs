namespace Pellan.Game;

/// <summary>Reports the flyer's games to the game room.</summary>
public sealed class FlappyEvents : Component
{
    public FlyerGame core = null!;

    protected override void OnStart()
    {
        core.GameStarted += static () => GameRoomSystem.OnGamePlay(GameRoomSystem.GameFlappy);
        core.GameOver += () => GameRoomSystem.OnGameComplete(GameRoomSystem.GameFlappy, core.Score);
    }
}
