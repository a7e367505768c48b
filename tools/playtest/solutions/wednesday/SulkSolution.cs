/*
 * Wins the "sulk" level by conversing, whatever the step.
 */
namespace Pellan.Playtesting;

sealed class SulkSolution() : LevelSolution("sulk")
{
    protected override void Win(Playtest game, int step) => game.Converse();
}
