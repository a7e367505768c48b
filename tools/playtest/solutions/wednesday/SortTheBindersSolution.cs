namespace Pellan.Playtesting;

sealed class SortTheBindersSolution() : LevelSolution("sort_the_binders")
{
    protected override void Win(Playtest game, int step)
    {
        var grid = game.WaitFor<ActionGridSorting>();
        game.Pose("hint", after: 3.8f);
        var slots = grid.slots.Children.ToArray();
        int RowOf(Transform thing) =>
            Array.FindIndex(slots, slot => Vector3.Distance(slot.Position, thing.Position) < 0.01f) / (slots.Length / grid.itemPerLine);

        for (int move = 0; grid.IsRunning() && move < 30; move++)
        {
            var free = slots.Where(slot => grid.Items.All(item => Vector3.Distance(item.Position, slot.Position) > 0.01f)).ToList();
            var strays = grid.Items.Select((item, index) => (Item: item, Home: index / grid.itemsPerType))
                .Where(stray => RowOf(stray.Item) != stray.Home);
            var (binder, place) = strays.SelectMany(stray =>
                free.Select(slot => (stray.Item, Slot: slot, GoesHome: RowOf(slot) == stray.Home)))
                .OrderByDescending(option => option.GoesHome).Select(option => (option.Item, option.Slot)).First();
            game.Drag(binder, game.PointOf(place.Position));
            game.React();
        }
    }
}
