namespace Pellan.Game;

/// <summary>Opens the game room. It is shown only once the story has unlocked the room.</summary>
public sealed class GameRoomButton : Component
{
    public void ClickButton() => GameRoomSystem.OpenGameRoom();

    protected override void OnStart() => Owner.SetActive(PellanRt.GetGlobalVariables()?.GetBool("gameRoomUnlocked", false) ?? false);
}

/// <summary>Says who leads in one game, and with what. It is hidden until the player has a score there.</summary>
public sealed class GameRoomHighScoreBadge : Component
{
    public string gameId = "";

    protected override void OnStart()
    {
        if (GetInChildren<IText>() is not { } label)
            return;
        int player = GameRoomSystem.GetPlayerBestScore(gameId);
        int rival = GameRoomSystem.GetOpponentBestScore(gameId);
        if (player <= 0)
            Owner.SetActive(false);
        else
            label.Text = rival < player ? "YOU: " + player : "VANTHA: " + rival;
    }
}

/// <summary>The buttons of the game room's own scene.</summary>
public sealed class GameRoomSceneManager : Component
{
    public void PlayFlappy() => GameRoomSystem.PlayFlappy();

    public void PlayAirHockey() => GameRoomSystem.PlayAirHockey();

    public void PlayStack() => GameRoomSystem.PlayStack();

    public void PlayBasketball() => GameRoomSystem.PlayBasketball();

    public void GotoMenu() => GameRoomSystem.ResumeToMenu();

    public void ResumeFlow() => GameRoomSystem.ResumeGameFlow();

    protected override void OnStart()
    {
        GameRoomSystem.ShowInterstitialAd();
        AdService.HideBanner();
    }
}

/// <summary>
/// The top bar of the game room and of its games. The back key does what its back button does: the bar carries a
/// <see cref="ViewKeys"/> bound to <see cref="BackKey"/>, so that a view open over the bar, such as a game's help, takes the key first.
/// </summary>
public sealed class GameRoomTopUi : Component
{
    [Transient] SceneManagerBase? _sceneManager;

    /// <summary>From a game to the room, and from the room to the story.</summary>
    public void ClickBack()
    {
        if (Scenes.Active.Name == GameRoomSystem.RoomScene)
            GameRoomSystem.ResumeGameFlow();
        else
            GameRoomSystem.ReturnToGameRoom();
    }

    public void ClickMenu() => GameRoomSystem.ResumeToMenu();

    public void GotoMenu() => GameRoomSystem.ResumeToMenu();

    public void ResumeFlow() => GameRoomSystem.ResumeGameFlow();

    /// <summary>The back key goes back only while the scene's input gate is open.</summary>
    public void BackKey()
    {
        _sceneManager = _sceneManager.OrNull() ?? Scenes.Find<SceneManagerBase>();
        if (_sceneManager != null && InputGate.Allows(_sceneManager))
            ClickBack();
    }

    protected override void OnStart() => _sceneManager = Scenes.Find<SceneManagerBase>();
}
