/*
 * Drags the cake plate to its stand in two equal halves, over 2.4 seconds to win and 0.4 to lose.
 */
namespace Pellan.Playtesting;

sealed class CarryTheCakeSolution() : LevelSolution("carry_the_cake")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step) => Carry(game, seconds: 2.4f);

    protected override void Lose(Playtest game) => Carry(game, seconds: 0.4f);

    static void Carry(Playtest game, float seconds)
    {
        game.WaitFor<ActionWaitForInput>("Carry");
        game.Pose("hint");
        var (from, to) = (game.Aim(game.Find("Cake Plate")), game.Near(game.PointOf(game.Find("Cake Stand"))));
        // Keeps the drag level, at the height where the plate was gripped.
        to.Y = from.Y;
        game.Press(from);
        game.Glide((from + to) / 2, seconds / 2);
        game.Shot("carrying");
        game.Glide(to, seconds / 2);
        game.Release();
    }
}
