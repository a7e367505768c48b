namespace Pellan.Playtesting;

/// <summary>One throw from the hand to the basket, and the end of the minute.</summary>
sealed class BasketballTour() : Tour("basketball")
{
    public override void Walk(PlaytestOptions options) =>
        Playtest.Launch(scene: GameRoomSystem.GameBasketball, options: options).Play(game =>
    {
        var player = new BasketballPlayer(game);
        game.Pose("start");
        player.Flick();
        game.Pose("in the air", after: 0.6f);
        game.Pose("basket", after: 0.45f);
        player.Flick(seconds: 0.8f);
        game.Pose("too slow", after: 1.8f);
        player.PlayAGame();
        game.Pose("time is up");
    });
}
