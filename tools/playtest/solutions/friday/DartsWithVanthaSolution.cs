namespace Pellan.Playtesting;

sealed class DartsWithVanthaSolution() : LevelSolution("darts_with_vantha")
{
    protected override void Win(Playtest game, int step)
    {
        var darts = game.WaitFor<ActionAimRelease>();
        game.Pose("hint");
        for (int dart = 0; dart < 12 && darts.targets!.Find(target => target.Enabled) is { } balloon; dart++)
        {
            var grip = game.At(0.5f, 0.4f);
            game.Press(grip);
            game.Glide(game.Near(grip + game.PointOf(balloon) - game.PointOf(darts.targetOverlay)), 0.3f);
            game.React();
            if (dart == 2)
                game.Shot("aiming");
            game.Release();
            game.Run(0.4f);
        }
    }
}
