namespace Pellan.Content;

/// <summary>The park, with a path that runs towards the camera.</summary>
static class ParkPath
{
    public static readonly Viewpoint View = Viewpoint.Framing(new(0, 0.92f, 0), 2.7f, pitch: 12);

    /// <summary>Includes its camera.</summary>
    public static Transform Build()
    {
        var park = Model.New("Park");
        View.ApplyTo(park.Group("Park Camera").Owner.Add<Camera>());
        park.Slab(Palette.Leaf.Lighter(0.32f), new(0, -0.06f, 4), new(30, 0.1f, 24)).NoShadow();
        park.Slab(Palette.Wood0, new(0, -0.05f, 4), new(1.9f, 0.1f, 24)).NoShadow();
        for (int i = 0; i < 7; i++)
        {
            float side = i % 2 * 2 - 1, height = 2 + i * 7 % 4 * 0.5f;
            AddTree(park, new(side * (1.9f + i * 0.16f), 0, 3 + i * 1.6f), 1 + i % 3 * 0.1f);
            park.Slab(Palette.Blue0.Darker(i % 3 * 0.05f), new((i - 3) * 1.7f, height / 2, 16), new(1.5f, height, 1)).NoShadow();
        }
        for (int i = 0; i < 14; i++)
        {
            var at = new Vector3((i % 2 * 2 - 1) * (1.08f + i * 5 % 3 * 0.16f), 0.14f, -2 + i * 0.42f);
            park.Bead(Palette.DarkLeaf, at with { Y = 0.04f }, new(0.2f, 0.12f, 0.2f));
            park.Bead(Palette.Bright(i), at, new(0.11f));
        }

        var bench = park.Group("Bench", new(1.45f, 0, 1.8f)).Turn(y: 50);
        bench.Box(Palette.Wood2, new(0, 0.34f, 0), new(1.2f, 0.08f, 0.42f));
        bench.Box(Palette.Wood2, new(0, 0.66f, 0.22f), new(1.2f, 0.3f, 0.07f));
        foreach (float x in (float[])[-0.5f, 0.5f])
            bench.Box(Palette.Navy, new(x, 0.3f, 0.16f), new(0.07f, 0.6f, 0.2f));
        park.Pill(Palette.Navy, new(-1.3f, 0, 1.8f), new(-1.3f, 2.2f, 1.8f), 0.08f);
        park.Ball(Palette.Yellow0, new(-1.3f, 2.35f, 1.8f), 0.36f).Unlit();
        return park;
    }

    public static void AddTree(Transform ground, Vector3 at, float size)
    {
        var tree = ground.Group("Tree", at).Scaled(size);
        tree.Cylinder(Palette.Wood3, new(0, 0.7f, 0), 0.24f, 1.4f);
        tree.Box(Palette.Leaf, new(0, 1.9f, 0), new(1.5f, 1.3f, 1.4f), 0.55f);
        tree.Bead(Palette.DarkLeaf, new(0.45f, 1.5f, -0.4f), new(0.8f));
    }
}
