namespace Pellan.Content;

/// <summary>Every scene and resource of the game, by the name that it is loaded under.</summary>
public static class Catalogue
{
    static readonly Lock RegisteringScenes = new(), RegisteringServices = new();

    // Registering also adds listeners, which a second time would answer everything twice. A new launch starts unregistered.
    static bool _scenesRegistered, _servicesRegistered;

    /// <summary>Once a launch, on any thread: a caller that finds another thread registering waits until it is done.</summary>
    public static void Register()
    {
        RegisterScenes();
        lock (RegisteringServices)
        {
            if (_servicesRegistered)
                return;
            ServicesContent.Register();
            _servicesRegistered = true;
        }
    }

    /// <summary>What a start can ask to open: every scene and level, and what they load, but not the services.</summary>
    public static void RegisterScenes()
    {
        lock (RegisteringScenes)
        {
            if (_scenesRegistered)
                return;
            Scenes.Register(PellanProxyScene.SceneName, ProxyScene.Build);
            Scenes.Register(ChapterCard.SceneName, ChapterCard.Build);
            Scenes.Register(GameRoomSystem.RoomScene, GameRoomScene.Build);
            Scenes.Register(GameRoomSystem.GameFlappy, FlyerScene.Build);
            MenuScene.Register();
            RatingView.Register();
            Scenes.Register(AirHockeyScene.SceneName, AirHockeyScene.Build);
            Scenes.Register(StackScene.SceneName, StackScene.Build);
            Scenes.Register(GameRoomSystem.GameBasketball, BasketballScene.Build);
            HomeScene.Register();
            LevelScene.Register();
            LevelTable.Register();
            Takes.Register();
            RecordedWalk.Register();
            _scenesRegistered = true;
        }
    }
}
