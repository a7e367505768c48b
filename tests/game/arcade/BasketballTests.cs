/*
 * Plays the basketball game from launch with simulated flicks. The tests cover three things: how
 * the end and the duration of a flick decide the throw and the tip shown, when the clock starts,
 * and when the score is saved and reported. BasketballPlayer makes the flicks and gives the score,
 * while the Shooter found in the scene shows the state, power and remaining time behind them.
 */
namespace Pellan.Tests;

public class BasketballTests
{
    /// <summary>A throw goes where the flick ends, as hard as the flick is quick, so where and how fast the player flicks decide it.</summary>
    [Theory]
    [InlineData(0.5f, 0.62f, 0.16f, 7, 8, null)]
    [InlineData(0.5f, 0.68f, 0.25f, 7, 8, null)]
    [InlineData(0.5f, 0.45f, 0.16f, 0, 0, "Aim higher!")]
    [InlineData(0.5f, 0.56f, 0.3f, 0, 0, "Flick faster!")]
    [InlineData(0.5f, 0.62f, 0.9f, 0, 0, "Flick faster!")]
    [InlineData(0.5f, 0.7f, 0.1f, 0, 0, "Flick softer!")]
    [InlineData(0.72f, 0.62f, 0.16f, 0, 0, "Straighter!")]
    public void WhereAndHowFastTheFlickEndsDecideTheThrow(float x, float y, float seconds, int least, int most, string? tip)
    {
        using var game = Playtest.Launch(scene: GameRoomSystem.GameBasketball);
        var player = new BasketballPlayer(game);
        // Eight equal throws make the outcome a matter of the flick and not of one lucky ball; one
        // miss is allowed for a good flick. The 2 seconds let a ball land before the next throw.
        for (int shot = 0; shot < 8; shot++)
        {
            player.Flick(x, y, seconds);
            game.Run(2);
        }
        Assert.InRange(player.Score, least, most);
        Assert.True(tip == null || game.IsShown(tip), $"no \"{tip}\"");
    }

    [Fact]
    public void MovingTheMouseAfterAClickOnTheBallDoesNotSpoilTheNextFlick()
    {
        using var game = Playtest.Launch(scene: GameRoomSystem.GameBasketball);
        var shooter = Scenes.Find<Shooter>()!;
        game.RunUntil(() => shooter.state == Shooter.ShotState.Ready);
        game.Tap(game.PointOf(shooter.shotPoint.Position));
        game.MoveTo(game.At(0.5f, 0.5f));
        game.Run(2);
        // The click has already ended, so moving the mouse must neither throw the ball nor leave
        // the start of a flick behind.
        Assert.Equal(Shooter.ShotState.Ready, shooter.state);

        // Half the shortest time asks for more than full power, so the power must stop at its
        // maximum.
        new BasketballPlayer(game).Flick(seconds: shooter.shotTimeMin / 2);
        Assert.Equal(shooter.shotPowerMax, shooter.shotPower);
    }

    [Fact]
    public void TheClockWaitsForTheFirstShotAndTheScoreGoesToTheGameRoom()
    {
        using var game = Playtest.Launch(scene: GameRoomSystem.GameBasketball);
        var (player, shooter) = (new BasketballPlayer(game), Scenes.Find<Shooter>()!);
        // This flick takes longer than a shot may, so it is no throw: the clock stays at 60 and no
        // play is reported.
        player.Flick(seconds: shooter.timeoutForShot + 0.5f);
        Assert.Equal(60, shooter.GetRemainingTime());
        Assert.Empty(game.Analytics.Named("gr_game_play"));

        player.PlayAGame();
        Assert.Single(game.Analytics.Named("gr_game_play"));
        // The saved best may be below the score on the screen but not above it, and a whole game
        // must bring at least 20.
        Assert.InRange(GameRoomSystem.GetPlayerBestScore(GameRoomSystem.GameBasketball), 20, player.Score);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Reset")]
    [InlineData(null)]
    public void TheResultIsKeptTheMomentTheTimeIsUpWhateverComesNext(string? press)
    {
        using var game = Playtest.Launch(scene: GameRoomSystem.GameBasketball);
        var (player, shooter) = (new BasketballPlayer(game), Scenes.Find<Shooter>()!);
        // Plays until the last second with at least one basket, so that there is a score to keep
        // when the time runs out.
        while (player.Score == 0 || shooter.GetRemainingTime() > 1)
        {
            player.Flick();
            game.Run(0.8f);
        }
        game.RunUntil(() => shooter.GetRemainingTime() <= 0);
        int score = player.Score;
        // A ball still in the air when the time is up would show a score above the one kept.
        Scenes.Find<GoalArea>()!.OnTriggerEnter(Scenes.Find<ShotBall>()!.Require<Collider>());
        Assert.Equal(score, player.Score);
        if (press != null)
            game.Click(press);
        // The game restarts without being told to quit, so only what was saved when the time ran
        // out is still there. With no button pressed, nothing else had a chance to save it.
        game.Relaunch(quit: false);
        game.Await(() => Scenes.Active.Name == GameRoomSystem.GameBasketball);

        Assert.Equal(score, GameRoomSystem.GetPlayerBestScore(GameRoomSystem.GameBasketball));
        Assert.True(GameTimers.HasTimedEvent(GameRoomSystem.ScoreTimer));
        Assert.Single(game.Analytics.Named("gr_game_complete"));
    }
}
