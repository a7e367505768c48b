/*
 * Builds the whole setting under one root, centred on the origin, when RecordedWalk calls Build.
 * Side and Edge place nearly everything: the lawn reaches 4 metres each way, and the hedge, path,
 * trees and benches are set out from there. The picnic has a method of its own because its things
 * share one turned group.
 */
namespace Pellan.Content;

/// <summary>A lawn to walk on, with a path before it, a hedge around it and trees behind. It is seen from -x.</summary>
static class Park
{
    const int Stripes = 8;
    /// <summary>
    /// Edge is the middle line of the hedge, at 4.7. The hedge is 0.7 thick, so its inner face
    /// stands at 4.35, clear of the lawn's end at 4.
    /// </summary>
    const float Side = 8, Edge = Side / 2 + 0.7f;

    static readonly Color Grass = Color.Hex(0x7CCB55);

    public static void Build()
    {
        var park = Model.New("Park");
        // Ground, stripes and path are equally thick and lie at -0.06, -0.05 and -0.04, so no two
        // tops share a plane and flicker.
        park.Slab(Grass.Darker(0.1f), new(0, -0.06f, 0), new(300, 0.1f, 300)).NoShadow();
        park.Group("Lawn").Owner.Add(new TerrainCollider { Size = new(Side) });
        for (int i = 0; i < Stripes; i++)
        {
            // Centres run from -3.5 for the first stripe to 3.5 for the last, each 1 metre wide.
            var across = new Vector3((i + 0.5f) * Side / Stripes - Side / 2, -0.05f, 0);
            park.Slab(Grass.Lighter(i % 2 * 0.13f), across, new(Side / Stripes, 0.1f, Side)).NoShadow();
        }

        // The length of 10.1 reaches 5.05 each way, flush with the outer faces of the side hedges,
        // which closes the corners.
        park.Box(Palette.DarkLeaf, new(Edge, 0.35f, 0), new(0.7f, 0.8f, 2 * Edge + 0.7f), 0.25f);
        park.Slab(Palette.Wood0, new(-Side / 2 - 0.8f, -0.04f, 0), new(1.6f, 0.1f, 60)).NoShadow();
        foreach (float z in (float[])[-Edge, Edge])
            park.Box(Palette.DarkLeaf, new(0.35f, 0.35f, z), new(Side + 0.7f, 0.8f, 0.7f), 0.25f);
        for (int i = 0; i < 7; i++)
            ParkPath.AddTree(park, new(Edge + 1.4f + i % 2 * 1.6f, 0, (i - 3) * 2.1f), 1.15f, blossoms: i % 3 == 1);

        AddPicnic(park.Group("Picnic", new(2.9f, 0, -1.1f)).Turn(y: 100));
        foreach (float z in (float[])[-2.6f, 1.2f])
            ParkPath.AddBench(park.Group("Bench", new(Side / 2 + 0.05f, 0, z)).Turn(y: 90));

        // The fixed seed repeats the same scatter on each build. An extra draw inside the loop
        // would move the flowers after it.
        var scatter = new RandomStream(7);
        for (int i = 0; i < 60; i++)
        {
            var flower = park.Group("Flower", new(scatter.Range(-Side, Side) / 2, 0.03f, scatter.Range(-Side, Side) / 2));
            flower.Star(i % 3 == 0 ? Palette.Pink1 : Palette.White, default, 0.3f).Turn(x: 90, y: i * 20).NoShadow();
            flower.Bead(Palette.Yellow1, new(0, 0.02f, 0), new(0.07f));
        }
    }

    static void AddPicnic(Transform picnic)
    {
        var blanket = picnic.Group("Blanket", new(-0.75f, 0.05f, -0.6f)).Turn(x: 90);
        Room.Pave(blanket, new(1.5f, 1.2f), new(0.3f), [Palette.Red1.Lighter(0.2f), Palette.Paper]);
        picnic.Put(Props.FruitBowl(), new Vector3(-0.3f, 0.05f, 0.1f)).Scaled(1.4f);
        picnic.Put(Props.Mug(Palette.Blue1), new Vector3(0.35f, 0.05f, -0.2f)).Scaled(1.4f);
    }
}
