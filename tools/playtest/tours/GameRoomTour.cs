namespace Pellan.Playtesting;

/// <summary>The game room, a flight of the paper plane, and the rival's answer a day later.</summary>
sealed class GameRoomTour() : Tour("game_room")
{
    public override void Walk(PlaytestOptions options) => Playtest.Launch(scene: GameRoomSystem.RoomScene, options: options).Play(game =>
    {
        var arcade = new Arcade(game);
        game.Pose("room");
        arcade.Enter(GameRoomSystem.GameFlappy);
        game.Pose("ready");
        new FlyerPlayer(game).Fly(gates: 4);
        game.Pose("result");
        arcade.Leave();
        game.Pose("best score");

        arcade.WaitForTheRival();
        game.Pose("notification");
        arcade.Enter(GameRoomSystem.GameFlappy);
        arcade.Leave();
        game.Pose("beaten", after: 8);
    });
}
