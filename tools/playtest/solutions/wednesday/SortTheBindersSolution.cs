namespace Pellan.Playtesting;

/// <summary>Does only what the hint shows, so that a hint which goes round in circles fails the level's test.</summary>
sealed class SortTheBindersSolution() : LevelSolution("sort_the_binders")
{
    protected override void Win(Playtest game, int step)
    {
        var grid = game.WaitFor<ActionGridSorting>();
        game.Pose("hint", after: 2);
        Vector2 Advised(string end) => game.Near(game.PointOf(game.Level!.Piece($"Advised {end}").Position));

        for (int move = 0; grid.IsRunning() && move < grid.Items.Count; move++)
        {
            game.Drag(Advised("Binder"), Advised("Place"));
            game.React();
        }
    }
}
