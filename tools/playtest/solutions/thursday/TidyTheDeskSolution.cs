namespace Pellan.Playtesting;

sealed class TidyTheDeskSolution() : LevelSolution("tidy_the_desk")
{
    protected override void Win(Playtest game, int step)
    {
        var tidying = game.WaitFor<ActionDragDrop>();
        game.Pose("hint");
        foreach (var (index, item) in tidying.items.Index())
        {
            game.Drag(item, item.dropTargets[0]);
            game.Run(0.25f);
            if (index == 1)
                game.Shot("half way");
        }
    }
}
