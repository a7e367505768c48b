namespace Pellan.Content;

/// <summary>Every scene and resource of the game, by the name that it is loaded under.</summary>
public static class Catalogue
{
    public static void Register()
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
