/*
 * Taps until the action ends, or eighty times at most; a win and a loss differ only in the pause
 * between taps.
 */
namespace Pellan.Playtesting;

sealed class StampTheFormsSolution() : LevelSolution("stamp_the_forms")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step) => Stamp(game, pause: 0.16f);

    /// <summary>An unhurried hand: five o'clock strikes first.</summary>
    protected override void Lose(Playtest game) => Stamp(game, pause: 1.1f);

    static void Stamp(Playtest game, float pause)
    {
        var stamping = game.WaitFor<ActionTapSwipePress>();
        game.Pose("hint");
        for (int taps = 0; stamping.IsRunning() && taps < 80; taps++)
        {
            game.Hold(game.Near(game.At(0.5f, 0.4f)), 0.06f);
            // A winning tap takes 0.06 + 0.16 = 0.22 seconds, a losing one 1.16.
            game.Run(pause);
            if (taps == 8)
                game.Shot("stamping");
        }
    }
}
