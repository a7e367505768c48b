/*
 * Wins each step by replying through Converse until the conversation ends.
 */
namespace Pellan.Playtesting;

sealed class MeetTheBossSolution() : LevelSolution("meet_the_boss")
{
    protected override void Win(Playtest game, int step) => game.Converse();
}
