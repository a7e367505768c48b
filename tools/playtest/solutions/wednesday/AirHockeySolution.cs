namespace Pellan.Playtesting;

/// <summary>The story match. The seed decides whether the player tries to win it or throws it.</summary>
sealed class AirHockeySolution() : Solution(AirHockeyScene.SceneName)
{
    public override void Play(Playtest game)
    {
        new HockeyPlayer(game).PlayMatch(toWin: game.Options.Seed % 2 != 0);
        game.Pose("result");
    }
}
