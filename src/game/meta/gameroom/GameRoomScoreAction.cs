namespace Pellan.Game;

public enum GameRoomEvent { BeatBestScore = 0 }

/// <summary>Lets the rival beat the player's best score in the game room.</summary>
public sealed class GameRoomScoreAction : LevelActionStandardNav
{
    public GameRoomEvent gameRoomEvent;

    public override IEnumerator<Wait> ExecuteAction()
    {
        if (gameRoomEvent == GameRoomEvent.BeatBestScore)
            GameRoomSystem.BeatPlayersBestScore();
        yield break;
    }
}
