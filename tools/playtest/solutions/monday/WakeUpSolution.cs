/*
 * Silences the alarm, pulls off the duvet and gets dressed, in that order, skipping each part that
 * is not awaited, as when the level is resumed midway.
 */
namespace Pellan.Playtesting;

sealed class WakeUpSolution() : LevelSolution("wake_up")
{
    protected override void Win(Playtest game, int step)
    {
        if (game.Awaits<ActionWaitForInput>("Silence") != null)
        {
            game.Run(0.5f);
            game.Click("Alarm Clock");
        }

        if (game.Awaits<ActionWaitForInput>("Uncover") != null)
        {
            game.Pose("duvet");
            game.Swipe(game.Find("Duvet"), 0, -0.15f);
        }

        if (game.Awaits<ActionTapSwipePress>() is { } dressing)
            game.Rub(dressing);
    }
}
