namespace Pellan.Content;

/// <summary>Keeps a hint's two ends on a move that helps, and has someone react to the moves that are made.</summary>
sealed class SortingAdvice : Component
{
    public ActionGridSorting grid = null!;
    public Person adviser = null!;
    public Transform binder = null!, place = null!;

    int _atHome, _fullShelves;

    public void Judge()
    {
        var (atHome, fullShelves) = (_atHome, _fullShelves);
        Rethink();
        adviser.LookAt(binder);
        adviser.Mood = _atHome > atHome ? Mood.Happy : _atHome < atHome ? Mood.Worried : Mood.Confused;
        if (_fullShelves <= fullShelves)
            return;
        Audio.Play(Sounds.Ding);
        adviser.Perform(Pose.Clap, 1);
        adviser.Hop();
    }

    /// <summary>
    /// Gives each colour the shelf that leaves the fewest binders to move. With a spare place for every shelf, one of those binders
    /// can always go straight home.
    /// </summary>
    public void Rethink()
    {
        var slots = grid.slots.Children.ToArray();
        var colours = grid.Items.Chunk(grid.itemsPerType).ToArray();
        int SlotOf(Transform thing) => slots.Index().MinBy(slot => Vector3.Distance(slot.Item.Position, thing.Position)).Index;
        var shelfOf = grid.Items.Concat(slots).ToDictionary(thing => thing, thing => SlotOf(thing) * grid.itemPerLine / slots.Length);
        int AtHome(int[] homes) => colours.Index().Sum(colour => colour.Item.Count(item => shelfOf[item] == homes[colour.Index]));

        int[] best = Orders([.. Enumerable.Range(0, grid.itemPerLine)]).MaxBy(AtHome)!;
        _atHome = AtHome(best);
        _fullShelves = colours.Count(colour => colour.All(item => shelfOf[item] == shelfOf[colour[0]]));

        var free = slots.Except(grid.Items.Select(item => slots[SlotOf(item)])).ToList();
        var moves =
            from colour in colours.Index()
            from item in colour.Item
            from slot in free
            where shelfOf[item] != best[colour.Index] && shelfOf[slot] == best[colour.Index]
            orderby colour.Item.Count(other => shelfOf[other] == shelfOf[slot]) descending
            select (item.Position, slot.Position);
        (binder.Position, place.Position) = moves.FirstOrDefault();
    }

    static IEnumerable<int[]> Orders(int[] shelves) => shelves.Length == 1
        ? [shelves]
        : shelves.SelectMany(first => Orders([.. shelves.Except([first])]).Select(rest => (int[])[first, .. rest]));
}
