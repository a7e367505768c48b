/*
 * Wins the "vantha_writes" level by conversing, whatever the step.
 */
namespace Pellan.Playtesting;

sealed class VanthaWritesSolution() : LevelSolution("vantha_writes")
{
    protected override void Win(Playtest game, int step) => game.Converse();
}
