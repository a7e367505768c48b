namespace Pellan.Playtesting;

sealed class TidyTheDeskSolution() : LevelSolution("tidy_the_desk")
{
    protected override void Win(Playtest game, int step)
    {
        var tidying = game.WaitFor<ActionDragDrop>();
        game.Pose("hint");
        CheckPlaces(game, tidying);
        // What was put away before stays put.
        foreach (var (index, item) in tidying.items.Index().Where(entry => !entry.Item.IsDone()))
        {
            game.Drag(item, item.dropTargets[0]);
            game.Run(0.25f);
            if (index == 1)
                game.Shot("half way");
        }
    }

    /// <summary>
    /// A keepsake goes to the mat of its own colour, and rubbish into the bin. A place is judged by itself, and not by what has been put
    /// on it already.
    /// </summary>
    static void CheckPlaces(Playtest game, ActionDragDrop tidying)
    {
        Transform[] items = [.. tidying.items.Select(item => item.Transform)];
        HashSet<Color> ColoursOf(Transform place) => Looks.ColoursOf(place, apart: items);
        var mats = tidying.items.Select(item => item.dropTargets[0]).Where(place => ColoursOf(place).Count > 0).ToList();
        var bin = game.Find("Bin").GetAllInChildren<MeshRenderer>().Select(shape => shape.Bounds).Aggregate((a, b) => a.Including(b));
        foreach (var item in tidying.items)
        {
            var place = item.dropTargets[0];
            var worn = Looks.ColoursOf(item);
            var matching = mats.Where(mat => ColoursOf(mat).Overlaps(worn)).ToList();
            bool inBin = Vector3.Clamp(place.Position, bin.Min, bin.Max) == place.Position;
            if (!(mats.Contains(place) ? matching.SequenceEqual([place]) : matching.Count == 0 && inBin))
            {
                string looks = string.Join(", ", matching.Select(mat => mat.Name));
                throw new PlaytestException($"Nothing shows that {item.Name} belongs at {place.Name}: it looks like [{looks}].");
            }
        }
    }
}
