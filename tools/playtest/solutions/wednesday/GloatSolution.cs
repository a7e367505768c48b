/*
 * Wins the "gloat" level by conversing, whatever the step.
 */
namespace Pellan.Playtesting;

sealed class GloatSolution() : LevelSolution("gloat")
{
    protected override void Win(Playtest game, int step) => game.Converse();
}
