namespace Pellan.Game;

/// <summary>The way into, around and out of the game room. The arcade games report to it; it never calls into them.</summary>
public static partial class GameRoomSystem
{
    public const string GameFlappy = "flappy";
    public const string GameAirHockey = "airHockey";
    public const string GameStack = "stack";
    public const string GameBasketball = "basketball";

    /// <summary>The hub. Each game's scene is named by its id.</summary>
    public const string RoomScene = "gameRoom";

    static AnimatedDisplayObject? _transition;

    public static void OpenGameRoom()
    {
        LoadScene(RoomScene);
        OnGameRoomOpen();
    }

    public static void PlayFlappy() => Play(GameFlappy);

    public static void PlayAirHockey() => Play(GameAirHockey);

    public static void PlayStack() => Play(GameStack);

    public static void PlayBasketball() => Play(GameBasketball);

    public static void ReturnToGameRoom() => LoadScene(RoomScene);

    public static void ResumeGameFlow()
    {
        OnGameRoomClose();
        ShowInterstitialAd();
        PellanRt.ResumeGameFlow();
    }

    public static void ResumeToMenu()
    {
        OnGameRoomClose();
        ShowInterstitialAd();
        LoadScene(MainMenuManager.SceneName);
    }

    public static void OnGameRoomOpen()
    {
        AnalyticsService.TrackEvent("gr_open");
        Log.Info("GameRoom OPEN");
    }

    public static void OnGameRoomClose()
    {
        AnalyticsService.TrackEvent("gr_close");
        App.TargetFrameRate = 30;
        Log.Info("GameRoom CLOSE");
    }

    public static void OnGameOpen(string game)
    {
        Track("gr_game_open", game);
        Log.Info($"GameRoom Game Open ({game})");
    }

    public static void OnGamePlay(string game)
    {
        Track("gr_game_play", game);
        Log.Info($"GameRoom Game Play ({game})");
    }

    /// <summary>Straight from the ad service, which applies its own rules; there is no proxy scene.</summary>
    public static void ShowInterstitialAd() => AdService.ShowInterstitialAd("gameRoom");

    /// <summary>Changes scene behind the flow's transition view, or at once when there is none.</summary>
    public static void LoadScene(string scene)
    {
        InitSystem();
        HandleBlockInput(true);
        if (_transition.Exists() && Scenes.Find<PellanRt>() is { } root)
            root.StartRoutine(LoadBehind(_transition, scene));
        else
            Scenes.Load(scene);
    }

    public static void HandleBlockInput(bool block) => Scenes.Find<SceneManagerBase>()?.BlockInput(block);

    /// <summary>Takes the flow's transition view, and lets the rival score if her day has passed.</summary>
    public static void InitSystem()
    {
        if (!_transition.Exists() && Scenes.Find<GameFlowBase>() is { } flow)
            _transition = flow.transitionView;

        // Her score before the timer goes: cut off between the two saves, the timer is still there and she scores the same again.
        if (GameTimers.HasTimedEvent(ScoreTimer) && GameTimers.GetTimedEventCountdown(ScoreTimer) <= 0)
        {
            OnNewOpponentScore();
            GameTimers.DeleteTimedEvent(ScoreTimer);
        }
    }

    static void Play(string game)
    {
        OnGameOpen(game);
        if (game != GameFlappy)
            ShowInterstitialAd();
        LoadScene(game);
    }

    static void Track(string name, string game) => AnalyticsService.TrackEvent(name, new() { ["game_id"] = game });

    static IEnumerator<Wait> LoadBehind(AnimatedDisplayObject view, string scene)
    {
        // Input is blocked by now, so the load must follow however the show ends: finished, ignored, superseded or switched off.
        bool answered = false;
        view.SetActiveAnimated(true, _ => answered = true);
        while (!answered && view.Exists() && view.Owner.ActiveInHierarchy)
            yield return Wait.NextFrame;

        var load = Scenes.LoadAsync(scene);
        do
            yield return Wait.NextFrame;
        while (!load.IsDone);
        view.OrNull()?.SetActive(false);
    }
}
