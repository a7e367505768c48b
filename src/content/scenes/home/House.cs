/*
 * Builds the front of the house from simple shapes, in the space of the transform given to Add: x
 * = 0 is the middle of the garage opening, y = 0 the ground, and a smaller z lies nearer the
 * street. Add hands that transform, or a group in it, to one helper for each part of the view;
 * what ties the helpers together is the constants for the front wall, the eaves and the half
 * width. Day and night are not chosen here: parts carry the names that Nightfall looks for, and
 * the night ones start hidden. ParkPath borrows AddSky and lends its tree to the garden.
 */
namespace Pellan.Content;

/// <summary>The house from the street: the garage under its gable, the front garden and the road.</summary>
static class House
{
    /// <summary>The z of its front wall.</summary>
    public const float Front = 1.6f;

    /// <summary>
    /// The garage opening reaches 1.35 to either side of the middle. That number is written out in
    /// AddWalls and, doubled to 2.7, in the floor that AddStreet lays, so a new HalfWidth changes
    /// the walls and the gable but not the opening.
    /// </summary>
    const float Eaves = 2.3f, HalfWidth = 2.1f;

    public static void Add(Transform view)
    {
        AddStreet(view);
        AddWalls(view);
        AddGable(view);
        AddWorkshop(view.Group("Workshop", new(0, 0, 4.65f)));
        AddGarden(view);
        AddSky(view.Group("Sky", new(0, 0, 12)));
    }

    /// <summary>Clouds by day, and the moon and stars by night.</summary>
    public static void AddSky(Transform sky)
    {
        AddClouds(sky.Group(Nightfall.ByDay));
        // Nightfall leaves the scene as it is by day, so the night group has to start hidden and
        // the day group shown.
        AddNightSky(sky.Group(Nightfall.ByNight).Hidden());
    }

    static void AddStreet(Transform view)
    {
        // The top of the lawn is at -0.01, just under the road and the garage floor, whose tops
        // are at 0, so it does not cover them where they overlap.
        view.Slab(Color.Hex(0x8FD672), new(0, -0.06f, 0), new(40, 0.1f, 24)).NoShadow();
        // The quarter turn lays the paving flat, with its length running along z. From -0.5 it is
        // Front + 0.5 = 2.1 long, so it ends at the front wall, where the garage floor begins.
        var drive = view.Group("Drive", new(-1.05f, 0, -0.5f)).Turn(x: 90);
        Room.Pave(drive, new(2.1f, Front + 0.5f), new(0.35f), [Palette.Wood0, Palette.Wood1.Lighter(0.3f)]);
        view.Slab(Palette.Grey1, new(0, -0.05f, Front + 1.6f), new(2.7f, 0.1f, 3.2f)).NoShadow();
        var pavement = view.Group("Pavement", new(-7, 0, -1.1f)).Turn(x: 90);
        Room.Pave(pavement, new(14, 0.6f), new(0.6f), [Palette.Grey0, Palette.Grey1.Lighter(0.3f)]);
        view.Slab(Palette.Grey2, new(0, -0.05f, -3), new(40, 0.1f, 3.8f)).NoShadow();
        for (int i = -4; i <= 4; i++)
            view.Slab(Palette.Yellow1, new(i * 1.1f, 0.005f, -2.3f), new(0.6f, 0.01f, 0.1f)).NoShadow();
    }

    static void AddWalls(Transform view)
    {
        view.Box(Palette.Paper, new(0, Eaves - 0.03f, Front), new(2 * HalfWidth + 0.1f, 0.2f, 0.2f)).NoShadow();
        foreach (int side in (int[])[-1, 1])
        {
            // The middle of the strip between the opening and the outer edge: (2.1 + 1.35) / 2 =
            // 1.725. With a width of 0.75 the wall fills 1.35 to 2.1.
            float x = side * (HalfWidth + 1.35f) / 2;
            view.Slab(Palette.Clay, new(x, Eaves / 2, Front + 1.6f), new(HalfWidth - 1.35f, Eaves, 3.2f)).NoShadow();
            view.Slab(Palette.Paper, new(side * 1.37f, Eaves / 2, Front), new(0.12f, Eaves, 0.1f)).NoShadow();
            // Odd rows sit 0.2 further right than even ones, as in a brick bond. The bricks are
            // centred on the face of the wall, so half of their 0.03 depth stands out.
            for (int row = 0; row < 7; row++)
                view.Slab(Palette.Clay.Darker(0.1f), new(x + row % 2 * 0.2f - 0.1f, 0.2f + row * 0.3f, Front), new(0.3f, 0.1f, 0.03f));
            view.Box(Palette.Yellow0, new(x, 1.7f, Front - 0.1f), new(0.2f, 0.26f, 0.16f)).Unlit();
            view.Cone(Palette.Navy, new(x, 1.9f, Front - 0.1f), 0.32f, 0.16f);
        }
    }

    static void AddGable(Transform view)
    {
        const int Boards = 8;
        const float Board = 0.22f, Rise = Boards * Board;
        var gable = view.Group("Gable", new(0, Eaves, Front));
        for (int i = 0; i < Boards; i++)
        {
            // Each board takes the width of the triangle at its own mid-height: 4.2 × (1 - 0.5 /
            // 8) = 3.94 for the lowest, 0.26 for the highest.
            float width = 2 * HalfWidth * (1 - (i + 0.5f) / Boards);
            gable.Slab(Palette.Yellow0.Darker(i % 2 * 0.06f), new(0, (i + 0.5f) * Board, 0.1f), new(width, Board, 0.2f));
        }
        // A rise of 1.76 over a half width of 2.1 gives about 40 degrees, so the roof keeps to the
        // stepped edge of the boards if their number or height changes.
        float slope = float.RadiansToDegrees(MathF.Atan2(Rise, HalfWidth));
        // The panels are longer than the slope: they cross a little at the ridge and overhang the
        // walls at the eaves.
        foreach (int side in (int[])[-1, 1])
            gable.Box(Palette.Red1, new(side * 1.15f, Rise / 2 - 0.02f, 1.4f), new(3.2f, 0.26f, 3.4f), 0.1f).Turn(z: -side * slope);
        gable.Slab(Palette.Clay, new(1.25f, 1.45f, 1), new(0.45f, 1.2f, 0.45f));
        gable.Box(Palette.Paper, new(1.25f, 2.08f, 1), new(0.58f, 0.14f, 0.58f));

        var window = gable.Group("Attic Window", new(0, 0.72f, -0.02f));
        window.Ring(Palette.Teal1, default, 0.95f).Turn(x: 90);
        // Both panes fill the same ring, so one of them must be hidden at a time. They are renamed
        // because Nightfall finds them by exact name.
        window.Dot(Palette.Water, default, 0.8f).Named(Nightfall.ByDay);
        window.Dot(Palette.Yellow1, default, 0.8f).Unlit().Named(Nightfall.ByNight).Hidden();
        for (int bar = 0; bar < 2; bar++)
            window.Slab(Palette.Paper, new(0, 0, -0.09f), new(0.66f, 0.05f, 0.03f)).Turn(z: bar * 90);
        gable.NoShadow();
    }

    static void AddWorkshop(Transform wall)
    {
        wall.Slab(Palette.Purple0, new(0, 1.6f, 0.05f), new(3, 3.2f, 0.1f));
        wall.Slab(Palette.Wood2, new(0, 1.5f, -0.12f), new(2.4f, 0.06f, 0.24f));
        // The boxes rest on the shelf: its top is at 1.53, and so is their underside, 1.66 - 0.13.
        // Move the two together.
        for (int i = 0; i < 6; i++)
            wall.Slab(Palette.Bright(i), new(-1 + i * 0.4f, 1.66f, -0.12f), new(0.24f, 0.26f, 0.2f));
        wall.Stand(Props.CardboardBox(0.6f), -0.9f, 0, -0.35f, 10);
        wall.Ring(Palette.Ink, new(0.8f, 0.85f, -0.08f), 0.7f).Turn(x: 90);
        wall.NoShadow();
    }

    static void AddGarden(Transform view)
    {
        foreach (int side in (int[])[-1, 1])
        {
            ParkPath.AddTree(view, new(side * 3.2f, 0, 5.6f), 1.9f, blossoms: side > 0);
            // The hedge starts at 3.45 - 2 = 1.45, just outside the opening, and stands in front
            // of the wall without touching it.
            view.Box(Palette.Leaf, new(side * 3.45f, 0.3f, Front - 0.35f), new(4, 0.65f, 0.5f), 0.22f).NoShadow();
            for (int i = 0; i < 8; i++)
            {
                var at = new Vector3(side * (1.25f + i * 0.27f), 0.05f, -0.3f + i % 2 * 0.3f);
                view.Bead(Palette.DarkLeaf, at, new(0.24f, 0.14f, 0.24f));
                // The side shifts the colours: the left row starts at 0 and the right at 2, so the
                // rows do not mirror each other.
                view.Bead(Palette.Bright(i + side + 1), at with { Y = 0.17f }, new(0.14f));
            }
        }

        var postbox = view.Group("Postbox", new(-1.45f, 0, 0.5f));
        postbox.Slab(Palette.Wood2, new(0, 0.4f, 0), new(0.08f, 0.8f, 0.08f));
        postbox.Box(Palette.Blue1, new(0, 0.92f, 0), new(0.4f, 0.32f, 0.42f), 0.1f).Lettering("9", new(0, 0, -0.22f), 0.22f, Palette.White);
        Flat.AddPets(view.Group("Pets", new(1.22f, 0, 0.1f)).Turn(y: 25).Scaled(1.2f));
    }

    static void AddClouds(Transform sky)
    {
        foreach (var at in (Vector3[])[new(-3.6f, 7.6f, 0), new(2.2f, 8.8f, 0), new(6, 6.6f, 0)])
        {
            var cloud = sky.Group("Cloud", at).Bobs(0.5f, 0, 5);
            // The middle puff is 1.1 high; the outer two are 0.7 high and sit 0.2 lower.
            for (int i = -1; i <= 1; i++)
                cloud.Dot(Palette.White, new(i * 0.75f, -0.2f * Math.Abs(i), 0), 1.4f, 1.1f - 0.4f * Math.Abs(i));
        }
        sky.Unlit();
    }

    static void AddNightSky(Transform sky)
    {
        sky.Slab(Palette.Blue3, new(0, 10, 0.5f), new(40, 26, 0.1f));
        sky.Dot(Palette.Yellow0, new(-2.6f, 7.8f, -0.5f), 1.3f);
        // Multiplying by 17 modulo 23 scatters the heights without a random number, so the sky is
        // the same each time. Star 2 gets 34 % 23 = 11, a height of 2.5 + 11 × 0.48 = 7.78, and no
        // height repeats within 23 stars.
        for (int i = 0; i < 40; i++)
            sky.Star(Palette.Yellow1, new(i * 0.37f - 8.5f, 2.5f + i * 17 % 23 * 0.48f, 0), 0.2f + i % 3 * 0.1f);
        sky.Unlit();
    }
}
