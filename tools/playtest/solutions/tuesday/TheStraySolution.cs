namespace Pellan.Playtesting;

sealed class TheStraySolution() : LevelSolution("the_stray")
{
    protected override void Win(Playtest game, int step)
    {
        // Someone who called the lift before is still to choose, in the same step.
        if (game.Awaits<ActionTapSwipePress>("Call") is { } calling)
        {
            game.Pose("call button");
            game.Press(game.Near(game.PointOf(game.Find("Call Button"))));
            game.RunUntil(() => !calling.IsRunning(), 10, "the lift to come");
            game.Release();
        }
        game.MakeChoice("pet");
    }
}
