namespace Pellan.Content;

/// <summary>Every scene and resource of the game, by the name that it is loaded under.</summary>
public static class Catalogue
{
    static readonly Lock Registering = new();

    // Registering also adds listeners, which a second time would answer everything twice. A new launch starts unregistered.
    static bool _registered;

    /// <summary>Once a launch, on any thread: a caller that finds another thread registering waits until it is done.</summary>
    public static void Register()
    {
        lock (Registering)
        {
            if (_registered)
                return;
            RegisterAll();
            _registered = true;
        }
    }

    static void RegisterAll()
    {
        ServicesContent.Register();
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
    }
}
