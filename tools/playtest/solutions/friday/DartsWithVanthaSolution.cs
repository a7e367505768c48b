/*
 * Wins by throwing at the first target still enabled, looked up afresh before each throw, until
 * none is left or twelve darts are spent.
 */
namespace Pellan.Playtesting;

sealed class DartsWithVanthaSolution() : LevelSolution("darts_with_vantha")
{
    protected override void Win(Playtest game, int step)
    {
        var darts = game.WaitFor<ActionAimRelease>();
        game.Pose("hint");
        for (int dart = 0; dart < 12 && darts.targets!.Find(target => target.Enabled) is { } balloon; dart++)
            Throw(game, darts, balloon);
    }

    static void Throw(Playtest game, ActionAimRelease darts, Collider target)
    {
        var grip = game.At(0.5f, 0.5f);
        game.Press(grip);
        // The grip moves by the distance from the overlay to the target, so the drag can start
        // mid-screen.
        game.Glide(game.Near(grip + game.PointOf(target) - game.PointOf(darts.targetOverlay)), 0.3f);
        game.React();
        game.Release();
        game.Run(0.4f);
    }
}
