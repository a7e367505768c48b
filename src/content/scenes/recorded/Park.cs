namespace Pellan.Content;

/// <summary>A lawn to walk on, with a path before it, a hedge around it and trees behind. It is seen from -x.</summary>
static class Park
{
    const int Stripes = 8;
    const float Side = 8, Edge = Side / 2 + 0.7f;

    static readonly Color Grass = Color.Hex(0x7CCB55);

    public static void Build()
    {
        var park = Model.New("Park");
        park.Slab(Grass.Darker(0.1f), new(0, -0.06f, 0), new(300, 0.1f, 300)).NoShadow();
        park.Group("Lawn").Owner.Add(new TerrainCollider { Size = new(Side) });
        for (int i = 0; i < Stripes; i++)
        {
            var across = new Vector3((i + 0.5f) * Side / Stripes - Side / 2, -0.05f, 0);
            park.Slab(Grass.Lighter(i % 2 * 0.13f), across, new(Side / Stripes, 0.1f, Side)).NoShadow();
        }

        park.Box(Palette.DarkLeaf, new(Edge, 0.35f, 0), new(0.7f, 0.8f, 2 * Edge + 0.7f), 0.25f);
        park.Slab(Palette.Wood0, new(-Side / 2 - 0.8f, -0.04f, 0), new(1.6f, 0.1f, 60)).NoShadow();
        foreach (float z in (float[])[-Edge, Edge])
            park.Box(Palette.DarkLeaf, new(0.35f, 0.35f, z), new(Side + 0.7f, 0.8f, 0.7f), 0.25f);
        for (int i = 0; i < 7; i++)
            AddTree(park.Group("Tree", new(Edge + 1.4f + i % 2 * 1.6f, 0, (i - 3) * 2.1f)), blossoms: i % 3 == 1);

        var scatter = new RandomStream(7);
        for (int i = 0; i < 36; i++)
        {
            var flower = park.Group("Flower", new(scatter.Range(-Side, Side) / 2, 0.03f, scatter.Range(-Side, Side) / 2));
            flower.Star(i % 3 == 0 ? Palette.Pink1 : Palette.White, default, 0.3f).Turn(x: 90, y: i * 20).NoShadow();
            flower.Bead(Palette.Yellow1, new(0, 0.02f, 0), new(0.07f));
        }
    }

    static void AddTree(Transform tree, bool blossoms)
    {
        var leaves = blossoms ? Palette.Pink1.Lighter(0.35f) : Palette.Leaf;
        tree.Cylinder(Palette.Wood2, new(0, 0.6f, 0), 0.3f, 1.2f);
        tree.Ball(leaves, new(0, 1.9f, 0), 1.7f);
        tree.Ball(leaves, new(-0.3f, 1.5f, 0.55f), 1);
    }
}
