namespace Pellan.Playtesting;

/// <summary>Plays the basketball scene by pointer.</summary>
public sealed class BasketballPlayer(Playtest game)
{
    public int Score => Scenes.Find<GoalArea>()!.score;

    static Shooter Shooter => Scenes.Find<Shooter>()!;

    /// <summary>Flicks the next ball to a place on the screen, in fractions. The defaults are a good throw.</summary>
    public void Flick(float x = 0.5f, float y = 0.62f, float seconds = 0.16f)
    {
        game.ReactTo(() => Shooter.state == Shooter.ShotState.Ready);
        game.Drag(game.Near(game.PointOf(Shooter.shotPoint.Position)), game.Near(game.At(x, y)), seconds);
    }

    /// <summary>Throws until the time is up, and waits for the result.</summary>
    public void PlayAGame()
    {
        while (Shooter.GetRemainingTime() > 2)
        {
            Flick();
            game.Run(0.8f);
        }
        game.WaitUntilShown("PLAY AGAIN");
    }
}
