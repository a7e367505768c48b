namespace Pellan.Playtesting;

sealed class StampTheFormsSolution() : LevelSolution("stamp_the_forms")
{
    protected override void Win(Playtest game, int step)
    {
        var stamping = game.WaitFor<ActionTapSwipePress>();
        game.Pose("hint");
        for (int taps = 0; stamping.IsRunning() && taps < 80; taps++)
        {
            game.Hold(game.Near(game.At(0.5f, 0.4f)), 0.06f);
            game.Run(0.16f);
            if (taps == 8)
                game.Shot("stamping");
        }
    }
}
