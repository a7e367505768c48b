namespace Pellan.Content;

/// <summary>Three colours, three shelves and a spare place on each.</summary>
public static class SortTheBinders
{
    const int Rows = 3, Columns = 4;
    const float RowHeight = 0.48f, ColumnWidth = 0.31f, Lowest = 0.42f, Front = 0.1f;

    static readonly Viewpoint Wide = Viewpoint.Framing(new(0.35f, 1.15f, 0), 2.6f, pitch: 12);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.CopyRoom, Wide).Todo("Sort the binders by colour", "Gorgeous. Useless, but gorgeous.")
            .Teases(Milestone.GameRoom);
        var mina = level.Add(Cast.Mina().With(Mood.Worried, Pose.Stand), new Spot(1.08f, 0, -0.25f, 20));
        var sorting = new ActionGridSorting { itemPerLine = Rows, grabLift = -0.22f, slots = Shelves(level.Stage) };
        sorting.onGrab.Bind(static () => Audio.Play(Sounds.Pop));
        sorting.onRelease.Bind(static () => Audio.Play(Sounds.Thud));

        var advice = level.Stage.Owner.Add(new Advice
        {
            grid = sorting,
            binder = level.Stage.Group("From"),
            place = level.Stage.Group("To"),
        });
        sorting.onRelease.Bind(advice, static a => a.Rethink());

        // The binders are dealt as the action begins, so Mina's line runs beside it and the shelves are never bare.
        level.Step()
            .Parallel(both => both
                .Do(sorting, "Sorting")
                .Hint(Gesture.Drag, "One colour on each shelf", advice.binder, advice.place)
                .Play("Plea", t => t.Cue(0.05, advice, static a => a.Rethink()).Look(0, mina).Rest(0.5)
                    .Say(mina, "Someone filed these with a leaf blower.", Mood.Worried, Pose.Explain)
                    .Pose(t.End, mina, Pose.Stand).Shot(t.End, level.Camera, Viewpoint.Framing(new(0, 1, Front), 1.6f, pitch: 7))))
            .Play("Sorted", t => t.Triumph(0, sorting.slots.GetChild(5)).Triumph(0.2, sorting.slots.GetChild(2))
                .Shot(0.6, level.Camera, Wide, 0.6)
                .Say(mina, "It's beautiful!", Mood.Happy, Pose.Clap)
                .Say(mina, "They were meant to go by date.", Mood.Pleased, Pose.Shrug));

        sorting.Transform.At(new(0, 0, Front));
        sorting.itemTypes = [Binder(level, "Red", Palette.Red1, Shapes.Heart),
            Binder(level, "Yellow", Palette.Yellow1, Shapes.Star), Binder(level, "Blue", Palette.Blue1, Shapes.Triangle)];
        return level.Build();
    }

    static Transform Shelves(Transform stage)
    {
        const float Width = Columns * ColumnWidth + 0.06f, Top = Lowest + Rows * RowHeight - 0.2f;
        var unit = stage.Group("Shelves", new(0, 0, Front));
        unit.Box(Palette.Wood0, new(0, Top / 2, 0.2f), new(Width, Top, 0.05f));
        foreach (float side in (float[])[-1, 1])
            unit.Box(Palette.Wood1, new(side * Width / 2, Top / 2, 0.05f), new(0.06f, Top + 0.04f, 0.36f));
        for (int row = 0; row <= Rows; row++)
            unit.Box(Palette.Wood1, new(0, Lowest - 0.21f + row * RowHeight, 0.05f), new(Width, 0.05f, 0.36f), 0.02f);
        unit.Put(Props.Cactus(), new Vector3(-0.4f, Top + 0.02f, 0.05f));

        var slots = unit.Group("Slots");
        for (int i = 0; i < Rows * Columns; i++)
            slots.Group($"Slot {i}", new((i % Columns - (Columns - 1) / 2f) * ColumnWidth, Lowest + i / Columns * RowHeight, 0));
        return slots;
    }

    static SceneObject Binder(LevelBuilder level, string name, Color color, Shape sign)
    {
        var binder = level.Stage.Group(name).Hidden();
        binder.Box(color, default, new(0.25f, 0.37f, 0.22f), 0.035f);
        binder.Slab(Palette.Paper, new(0, 0.06f, -0.111f), new(0.16f, 0.16f, 0.004f)).NoShadow();
        binder.Shape(sign, color, new(0, 0.06f, -0.115f)).Scaled(0.11f).NoShadow();
        binder.Dot(color.Darker(0.35f), new(0, -0.11f, -0.111f), 0.06f);
        binder.Touchable(new(0.3f, 0.42f, 0.22f));
        return binder.Owner.Add<GridSortItem>().Owner;
    }

    /// <summary>Keeps the hint's two ends on a move that helps: a binder, and a free place beside the most of its kind.</summary>
    sealed class Advice : Component
    {
        public ActionGridSorting grid = null!;
        public Transform binder = null!, place = null!;

        public void Rethink()
        {
            static bool OnOneShelf(Transform a, Transform b) => MathF.Abs(a.Position.Y - b.Position.Y) < RowHeight / 2;

            var free = grid.slots.Children.ToArray().Where(slot => grid.Items.All(item => item.Position != slot.Position)).ToList();
            var moves =
                from kind in grid.Items.Chunk(grid.itemsPerType)
                from item in kind
                from slot in free
                where !OnOneShelf(item, slot)
                orderby kind.Count(other => OnOneShelf(other, slot)) - kind.Count(other => OnOneShelf(other, item)) descending
                select (item.Position, slot.Position);
            (binder.Position, place.Position) = moves.FirstOrDefault();
        }
    }
}
