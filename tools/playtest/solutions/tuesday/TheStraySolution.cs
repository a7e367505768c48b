namespace Pellan.Playtesting;

sealed class TheStraySolution() : LevelSolution("the_stray")
{
    protected override void Win(Playtest game, int step) => game.MakeChoice("pet");
}
