namespace Pellan.Game;

/// <summary>Something on the air-hockey table. It hears of a pause by message, even while it is disabled.</summary>
public abstract class TablePiece : Component, IMessageReceiver
{
    public const string PauseMessage = "OnPauseGame", ResumeMessage = "OnResumeGame";
    public const string PuckTag = "Puck", MalletTag = "Mallet";

    public bool gamePause;

    public void OnMessage(string message, object? argument)
    {
        if (message == PauseMessage)
            OnPauseGame();
        else if (message == ResumeMessage)
            OnResumeGame();
    }

    protected virtual void OnPauseGame() => gamePause = true;

    protected virtual void OnResumeGame() => gamePause = false;

    protected Wait WhilePaused() => Wait.While(() => gamePause);

    protected void PlaySound() => Get<AudioSource>()?.Play();
}
