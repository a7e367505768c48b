/*
 * Builds the park scenery around a path along z, with a smaller z nearer to the camera, and
 * returns it with that camera inside. Build lays the ground first and then places railings,
 * houses, sky, trees, bench, lamp and flowers, mostly as groups whose helpers work in local
 * coordinates. The sky and the windows of the houses come in a day and a night version under the
 * names that Nightfall switches. AddTree also serves the garden of House.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The park, with a path that runs from its gate towards the camera.</summary>
static class ParkPath
{
    public static readonly Viewpoint View = Viewpoint.Framing(new(0, 0.92f, 0), 2.5f, pitch: 12);

    /// <summary>
    /// The ground, the kerbs and the paving follow Width, but the gate pillars at 1.15 and the
    /// flowers from 1.06 are set by hand just outside its half, 0.95. Move them too if the path
    /// grows wider.
    /// </summary>
    const float Width = 1.9f, Gate = 6.5f;

    /// <summary>Includes its camera.</summary>
    public static Transform Build()
    {
        var park = Model.New("Park");
        View.ApplyTo(park.Group("Park Camera").Owner.Add<Camera>());
        AddGround(park);
        AddRailings(park.Group("Railings", new(0, 0, Gate)));
        AddTerrace(park.Group("Terrace", new(0, 0, 12)));
        House.AddSky(park.Group("Sky", new(0, -2.6f, 18)).Scaled(0.85f));
        AddTree(park, new(-2.3f, 0, 3.6f), 1.1f);
        AddTree(park, new(2.6f, 0, 4.4f), 1.2f, blossoms: true);
        AddTree(park, new(-3.6f, 0, 8), 1.1f, blossoms: true);
        AddBench(park.Group("Bench", new(1.45f, 0, 1.9f)).Turn(y: 50));
        AddLamp(park.Group("Lamp", new(-1.25f, 0, 2.6f)));
        // Even flowers go left and odd ones right, each 0.33 further back than the last, with the
        // distance from the path varied in three steps. Flower 1 stands at x = 1.06 + 2 × 0.1 =
        // 1.26 and z = -0.87.
        for (int i = 0; i < 16; i++)
            AddFlower(park.Group("Flower", new((i % 2 * 2 - 1) * (1.06f + i * 5 % 3 * 0.1f), 0, -1.2f + i * 0.33f)), i);
        return park;
    }

    public static void AddTree(Transform ground, Vector3 at, float size, bool blossoms = false)
    {
        var leaves = blossoms ? Pink1.Lighter(0.4f) : Leaf;
        // The scale works from the foot of the tree, so it stays on the ground at any size: at 1.9
        // the trunk of 1.4 is 2.66 high.
        var tree = ground.Group("Tree", at).Scaled(size);
        tree.Cylinder(Wood2, new(0, 0.7f, 0), 0.22f, 1.4f);
        tree.Lathe(Shapes.Tuft, leaves, new(0, 2, 0), 1.4f, 1.3f);
        tree.Lathe(Shapes.Tuft, leaves.Darker(0.08f), new(0.48f, 1.55f, -0.25f), 0.9f, 0.8f);
        tree.Lathe(Shapes.Tuft, leaves.Lighter(0.12f), new(-0.48f, 1.62f, -0.25f), 0.95f, 0.85f);
        tree.NoShadow();
    }

    public static void AddBench(Transform bench)
    {
        bench.Box(Wood2, new(0, 0.34f, 0), new(1.2f, 0.08f, 0.42f));
        // The back is on the far side, so an unturned bench faces the smaller z. Build turns it by
        // 50 degrees, towards the path.
        bench.Box(Wood2, new(0, 0.66f, 0.22f), new(1.2f, 0.3f, 0.07f));
        foreach (float x in (float[])[-0.5f, 0.5f])
            bench.Box(Navy, new(x, 0.3f, 0.16f), new(0.07f, 0.6f, 0.2f));
    }

    static void AddGround(Transform park)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The inner edge is at 8 + 0.95 - 8 = 0.95, where the path ends, so the lawn neither
            // covers the paving nor leaves a gap.
            park.Slab(Color.Hex(0x8FD672), new(side * (8 + Width / 2), -0.05f, 3), new(16, 0.1f, 18)).NoShadow();
            park.Slab(Cream, new(side * Width / 2, 0, 3), new(0.09f, 0.06f, 18)).NoShadow();
        }
        // The paving starts from its corner, not its middle, hence half a width to the left. It
        // runs from z = -6 to 12, as the lawn does, up to the front of the houses.
        var flags = park.Group("Path", new(-Width / 2, 0, -6)).Turn(x: 90);
        Room.Pave(flags, new(Width, 18), new(Width / 5), [Wood0, Wood0.Darker(0.05f)]);
    }

    static void AddRailings(Transform line)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The pillars leave 2 × (1.15 - 0.17) = 1.96 between them, a little more than the
            // path's 1.9.
            line.Slab(Clay, new(side * 1.15f, 0.6f, 0), new(0.34f, 1.2f, 0.34f));
            line.Bead(Paper, new(side * 1.15f, 1.33f, 0), new(0.34f));
            line.Slab(Paper, new(side * 3.3f, 0.55f, 0), new(4, 0.07f, 0.04f));
            line.Slab(DarkLeaf, new(side * 3.5f, 0.35f, 0.5f), new(4.4f, 0.7f, 0.5f));
            for (int i = 0; i < 14; i++)
                line.Slab(Paper, new(side * (1.5f + i * 0.27f), 0.4f, -0.03f), new(0.12f, 0.8f, 0.04f));
        }
        line.NoShadow();
    }

    /// <summary>The houses across the road, with the lights on at night.</summary>
    static void AddTerrace(Transform terrace)
    {
        ReadOnlySpan<Color> walls = [Yellow0, Blue0, Pink0, Orange0, Purple0];
        // Each window is built twice in the same place, once dark and once lit, and the lit group
        // starts hidden for the day.
        var (dark, lit) = (terrace.Group(Nightfall.ByDay), terrace.Group(Nightfall.ByNight).Hidden());
        for (int i = 0; i < 7; i++)
        {
            // The fourth house stands in the middle, and each is as wide as the step of 1.8, so
            // the row has no gaps. The heights run 2.1, 2.6, 2.35 and repeat.
            float x = (i - 3) * 1.8f, height = 2.1f + i * 2 % 3 * 0.25f;
            terrace.Slab(walls[i % walls.Length], new(x, height / 2, 0.5f), new(1.8f, height, 1));
            terrace.Shape(Shapes.Triangle, i % 2 == 0 ? Clay : Blue1, new(x, height + 0.33f, 0)).Scaled(new Vector3(1.95f, 0.7f, 0.3f));
            terrace.Slab(Bright(i), new(x, 0.45f, 0), new(0.45f, 0.9f, 0.04f));
            for (int pane = 0; pane < 4; pane++)
            {
                // The remainder picks the column and the whole-number division the row: pane 3
                // goes 0.55 to the right at a height of 0.7 + 0.9 = 1.6. The columns leave the
                // door free.
                var at = new Vector3(x + pane % 2 * 1.1f - 0.55f, 0.7f + pane / 2 * 0.9f, 0);
                dark.Slab(Water, at, new(0.38f, 0.48f, 0.04f));
                lit.Slab(Yellow1, at, new(0.38f, 0.48f, 0.04f)).Unlit();
            }
        }
        terrace.NoShadow();
    }

    static void AddLamp(Transform lamp)
    {
        lamp.Cylinder(Navy, new(0, 0.15f, 0), 0.18f, 0.3f);
        lamp.Cylinder(Navy, new(0, 1, 0), 0.07f, 2);
        lamp.Lathe(Shapes.Taper, Yellow1.Lighter(0.5f), new(0, 2.12f, 0), 0.28f, 0.28f).Unlit();
        lamp.Cone(Navy, new(0, 2.33f, 0), 0.4f, 0.16f);
    }

    static void AddFlower(Transform flower, int index)
    {
        flower.Bead(DarkLeaf, new(0, 0.04f, 0), new(0.22f, 0.16f, 0.2f));
        // Three colours over two alternating sides give each side all three.
        flower.Star(index % 3 == 0 ? Pink1 : index % 3 == 1 ? White : Purple1, new(0, 0.18f, -0.04f), 0.19f).NoShadow();
        flower.Dot(Yellow1, new(0, 0.18f, -0.075f), 0.07f);
    }
}
