/*
 * Builds a level in which twelve binders are dragged onto four shelves, one colour to each, and
 * then blown off again. Build sets up the scenery and people, joins a grid-sorting action to a
 * SortingAdvice component through its events, and describes the steps that end in the flight
 * authored by Gale. Shelves lays out the slots, whose order the advice and the bursts of leaves
 * depend on, and Binder makes one model per colour. They share the size constants, so boards,
 * slots and touch areas stay in line.
 */
namespace Pellan.Content;

/// <summary>Four colours, four shelves and a spare place on each. Then we learn who files with a leaf blower.</summary>
public static class SortTheBinders
{
    /// <summary>
    /// Twelve binders in sixteen places leave four free, the room SortingAdvice needs to suggest a
    /// move. Rows also stands for the number of colours: Gale makes Rows * PerColour fliers, so
    /// itemTypes must have as many entries as there are shelves.
    /// </summary>
    const int Rows = 4, Columns = 4, PerColour = 3;
    const float RowHeight = 0.42f, ColumnWidth = 0.27f, Lowest = 0.28f;

    static readonly Vector3 Shelving = new(-0.36f, 0, 0.1f);
    static readonly Viewpoint View = Viewpoint.Framing(new(0.04f, 1.18f, 0), 2.16f, pitch: 9);
    static readonly Viewpoint OnTheBoss = Viewpoint.Framing(new(-0.98f, 1.22f, -0.5f), 2, pitch: 9, yaw: -6);

    static readonly ParticleStyle LooseLeaves =
        ParticleStyle.Confetti with { Colors = [Palette.White, Palette.Cream], Size = 0.2f, Burst = 30, Spread = 80 };

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(View).Todo("Sort the binders by colour", "Sorted. Briefly.").Teases(Milestone.GameRoom);
        level.Add(Archive());
        var mina = level.Add(Cast.Mina().With(Mood.Worried, Pose.Fret), new Spot(0.64f, 0, -0.16f, 14));
        var boss = level.Add(Cast.Boss().With(Mood.Happy, Pose.Hold), new Spot(-2.2f, 0, -0.6f, -90)).Hidden();

        // SortingAdvice reads itemPerLine as the number of shelves and files slot 14 under shelf
        // 14 * 4 / 16 = 3. That holds because Shelves numbers its slots row by row from the
        // bottom.
        var sorting = new ActionGridSorting
        {
            itemPerLine = Rows,
            itemsPerType = PerColour,
            grabLift = -0.25f,
            slots = Shelves(level.Stage),
        };
        var advice = level.Stage.Owner.Add(new SortingAdvice
        {
            grid = sorting,
            adviser = mina,
            binder = level.Stage.Group("Advised Binder"),
            place = level.Stage.Group("Advised Place"),
        });
        sorting.onGrab.Bind(static () => Audio.Play(Sounds.Pop));
        // Judge compares new counts with those the last Rethink left. The cue at 0.05 in Plea sets
        // the starting counts; measured from zero, binders that were dealt onto the right shelf
        // would pass for progress.
        sorting.onRelease.Bind(static () => Audio.Play(Sounds.Thud)).Bind(advice, static a => a.Judge());

        // The binders are dealt as the action begins, so Mina's line runs beside it and the shelves are never bare.
        level.Step()
            .Parallel(both => both
                .Do(sorting, "Sorting").Hint(Gesture.Drag, "One colour on each shelf", advice.binder, advice.place)
                .Play("Plea", t => t.Cue(0.05, advice, static a => a.Rethink()).Look(0, mina)
                    .SayAt(0.5, mina, "Who filed these,\na leaf blower?", 3.2f)))
            .Play("Sorted", t => t.Triumph(0, sorting.slots.GetChild(5)).Triumph(0.2, sorting.slots.GetChild(14)).Look(0, mina).Rest(0.2)
                .Say(mina, "It's beautiful. I may cry.", Mood.Pleased, Pose.Clap))
            .Play("Enter the Boss", t => t.Show(0, boss).Cut(0, level.Camera, OnTheBoss)
                .Walk(0, boss, new Spot(-1.38f, 0, -0.6f, -15), 2).Look(0, boss).Sound(0.4, Sounds.Engine)
                .Pose(0, mina, Pose.Stand, Mood.Shocked)
                .Say(boss, "Stand back! Filing time!"))
            .Play("Gale", t => Gale(t, level, sorting, boss, mina));

        boss.Hold(LeafBlower());
        sorting.Transform.At(Shelving);
        sorting.itemTypes =
        [
            Binder(level, "Red", Palette.Red1, Shapes.Heart),
            Binder(level, "Yellow", Palette.Yellow1, Shapes.Star),
            Binder(level, "Blue", Palette.Blue1, Shapes.Triangle),
            Binder(level, "Green", Palette.Green1, Shapes.Coin),
        ];
        return level.Build();
    }

    /// <summary>The binders exist only in play, so each rides on a flier whose flight is authored. The last lands on Mina.</summary>
    static void Gale(TimelineBuilder t, LevelBuilder level, ActionGridSorting sorting, Person boss, Person mina)
    {
        const int Count = Rows * PerColour;
        var fliers = level.Stage.Group("Fliers");
        t.Cue(0, boss, static b => b.TurnTo(-65)).Mood(0, boss, Mood.Laughing)
            .Cue(0, sorting, fliers, static (grid, all) =>
            {
                // The flier goes to the binder's position before becoming its parent, so the
                // flight begins where the binder stood. The cue runs at 0, ahead of the first
                // MoveTo at 0.3, and needs a flier for every item.
                foreach (var (index, binder) in grid.Items.Index())
                    binder.SetParent(all.GetChild(index).At(binder.Position));
            })
            .Sound(0.1, Sounds.Engine).Sound(0.2, Sounds.Whoosh).Shake(0.2, level.Camera).Shake(0.55, level.Camera)
            .Burst(0.2, LooseLeaves, sorting.slots.GetChild(5)).Burst(0.6, LooseLeaves, sorting.slots.GetChild(10))
            .Pose(0.2, mina, Pose.Startled, Mood.Shocked).Cut(1, level.Camera, View).Hide(1, boss);
        for (int i = 0; i < Count; i++)
        {
            var flier = fliers.Group($"Flier {i}");
            // The heap has three layers of four: i / 4 is the layer, each 0.15 higher, and i * 3 %
            // 4 picks the place in the row. For i = 5, x = 3 * 0.4 - 0.62 + 0.1 = 0.68, y = 0.27
            // and z = -0.85.
            var heap = new Vector3(i * 3 % 4 * 0.4f - 0.62f + i / 4 * 0.1f, 0.12f + i / 4 * 0.15f, i / 4 * 0.1f - 0.85f - i % 2 * 0.1f);
            var (rest, tilt) = i == Count - 1 ? (mina.Overhead.Position - Vector3.Up * 0.06f, 80) : (heap, 90 + i * 47 % 60 - 30);
            double start = 0.3 + i * 0.06;
            // Rising for 0.5 and falling for 0.55 puts the landing at start + 1.05, which the thud
            // and the end of the turn must match. Taking 720 from tilt spins the binder backwards
            // nearly twice, yet leaves it lying at the same angle. The last one starts at 0.96 and
            // lands at 2.01.
            t.MoveTo(flier, new(rest.X * 0.8f, 2.1f + i % 3 * 0.25f, rest.Z), start, 0.5, Ease.Out)
                .MoveTo(flier, rest, start + 0.5, 0.55, Ease.In).Sound(start + 1.05, Sounds.Thud)
                .Turn(flier, (start, default), (start + 1.05, new(0, i * 23 % 50 - 25, tilt - 720)));
        }
        t.Pose(t.End, mina, Pose.Stand, Mood.Bored).Headroom(t.End, mina, 0.08f).Rest(0.5)
            .Say(mina, "I was JOKING about\nthe leaf blower.");
    }

    static Transform Archive()
    {
        var room = new Room(Color.Hex(0xD2F2D8), Color.Hex(0x96D0A6), Color.Hex(0xAFB8DE), Flooring.Carpet).Build("Archive");
        room.Hang(Props.Clock(Palette.Orange1, 11.5f), 1, 2.7f);
        room.Hang(Props.Door(Palette.Leaf.Lighter(0.3f)), -2.6f, 0);
        room.Shelve(-0.45f, 2.45f, 1.7f, Props.CardboardBox(0.42f), Props.Binders(), Props.CardboardBox(0.34f));
        room.Stand(Props.FilingCabinet(Palette.Purple0, 4), 0.72f, 0, 1.72f);
        room.Stand(Props.FilingCabinet(Palette.Teal0, 4), 1.3f, 0, 1.72f);
        room.Stand(Props.FilingCabinet(Palette.Orange0, 4), -1.6f, 0, 1.72f);
        room.Stand(Props.Cactus(Palette.Pink1), 1.3f, 1.44f, 1.7f).Scaled(1.4f);
        for (int i = 0; i < 6; i++)
            room.Stand(Props.Sheet(), i * 0.32f - 0.8f, i * 0.001f, -0.6f - i * 5 % 3 * 0.4f, yaw: i * 70);
        return room;
    }

    static Transform Shelves(Transform stage)
    {
        // Bottom is the centre of the lowest board, at 0.085. Half its thickness puts its upper
        // face at 0.11, exactly the underside of a binder 0.34 tall that is centred on Lowest.
        const float Width = Columns * ColumnWidth + 0.08f, Bottom = Lowest - 0.195f, Top = Bottom + Rows * RowHeight;
        var unit = stage.Group("Shelves", Shelving);
        unit.Slab(Palette.Wood0, new(0, Top / 2, 0.2f), new(Width, Top, 0.03f)).Unlit();
        foreach (float side in (float[])[-1, 1])
            unit.Box(Palette.Wood1, new(side * Width / 2, Top / 2, 0.05f), new(0.06f, Top + 0.06f, 0.36f));
        for (int row = 0; row <= Rows; row++)
            unit.Slab(Palette.Wood1, new(0, Bottom + row * RowHeight, 0.05f), new(Width, 0.05f, 0.34f));

        var slots = unit.Group("Slots");
        for (int i = 0; i < Rows * Columns; i++)
            slots.Group($"Slot {i}", new((i % Columns - (Columns - 1) / 2f) * ColumnWidth, Lowest + i / Columns * RowHeight, 0));
        return slots;
    }

    static SceneObject Binder(LevelBuilder level, string name, Color color, Shape sign)
    {
        var binder = level.Stage.Group(name).Hidden();
        binder.Box(color, default, new(0.22f, 0.34f, 0.22f));
        binder.Slab(Palette.Paper, new(0, 0.05f, -0.111f), new(0.15f, 0.15f, 0.004f)).NoShadow();
        binder.Shape(sign, color, new(0, 0.05f, -0.115f)).Scaled(0.11f).NoShadow();
        binder.Dot(color.Darker(0.35f), new(0, -0.1f, -0.111f), 0.06f);
        // The touch area fills a whole cell, wider and taller than the binder, so neighbouring
        // areas meet without a gap.
        binder.Touchable(new(ColumnWidth, RowHeight, 0.22f));
        return binder.Owner.Add<GridSortItem>().Owner;
    }

    /// <summary>It is held by its handle, and blows ahead and a little to the holder's left.</summary>
    static Transform LeafBlower()
    {
        var blower = Model.New("Leaf Blower");
        var body = blower.Group("Body", new(0, -0.06f, 0.1f)).Turn(y: 128, x: 12);
        body.Box(Palette.Orange1, default, new(0.26f, 0.3f, 0.38f), 0.12f);
        body.Cylinder(Palette.Ink, default, 0.18f, 0.28f).Turn(z: 90);
        // The tube runs from about -0.145, inside the casing, to -0.695, inside the cup, so no gap
        // shows at either joint.
        body.Cylinder(Palette.Grey3, new(0, 0, -0.42f), 0.13f, 0.55f).Turn(x: 90);
        body.Lathe(Shapes.Cup, Palette.Orange1, new(0, 0, -0.72f), 0.2f, 0.14f).Turn(x: -90);
        return blower;
    }
}
