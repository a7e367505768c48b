/*
 * Wins each step by waiting for its action and rubbing.
 */
namespace Pellan.Playtesting;

sealed class TheWeekendSolution() : LevelSolution("the_weekend")
{
    protected override void Win(Playtest game, int step) => game.Rub(game.WaitFor<ActionTapSwipePress>());
}
