/*
 * Holds a press on the mug until the pouring reaches a gauge, 0.68 to win and 0.9 to lose.
 */
namespace Pellan.Playtesting;

sealed class PourTheCoffeeSolution() : LevelSolution("pour_the_coffee")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step) => PourUntil(game, 0.68f);

    protected override void Lose(Playtest game) => PourUntil(game, 0.9f);

    static void PourUntil(Playtest game, float gauge)
    {
        var pouring = game.WaitFor<ActionPressTiming>();
        game.Pose("hint");
        game.Press(game.Aim(game.Find("Mug")));
        // Progress can step over the exact gauge between two looks, hence at least.
        game.ReactTo(() => pouring.GetProgress() >= gauge);
        game.Shot("pouring");
        game.Release();
    }
}
