namespace Pellan.Playtesting;

/// <summary>Block stacking at its heaviest: a tower far taller than the view, and the camera drawing back from it.</summary>
sealed class TallTowerTour() : Tour("tall_tower")
{
    const int Floors = 140;
    const float Sliver = 0.31f;

    public override void Walk(PlaytestOptions options) => Playtest.Launch(scene: StackScene.SceneName, options: options).Play(game =>
    {
        var player = new StackPlayer(game);
        game.Click("Play");
        // Every cut adds to the cost, so every fifth drop takes off a sliver, from each side in turn, until little is left.
        for (int floor = 1; floor <= Floors; floor++)
            player.DropAt(floor % 5 != 0 ? 0 : floor % 20 < 10 ? Sliver : -Sliver);
        game.Pose("in play", after: 0.6f);
        player.Miss();
        game.Pose("game over", after: 9);
        if (ScoreAndCashManager.Instance!.currentScore != Floors)
            throw new PlaytestException($"The tower fell short of {Floors} floors.");
    });
}
