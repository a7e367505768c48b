/*
 * Builds the scenery of the stacking game in one call to Build: an office tower whose roof meets
 * the underside of the first block, a row of pale towers behind it, and a sky of clouds, balloons,
 * a plane, a moon and stars. Tower makes the near and the far buildings, and StackSupervisor
 * borrows Cloud for its seat. One seeded random stream runs through Build and on into AddSky, so
 * an extra draw anywhere moves what is placed after it.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The office tower under the first block, the city behind it, and a sky with something to pass on the way up.</summary>
static class StackSkyline
{
    const float Depth = 90, Storey = 1.7f;

    static readonly Color[] Haze = [Purple0, Blue0, Pink0, Orange0];

    public static void Build(Vector3 blockSize, Quaternion view)
    {
        var city = Model.New("City");
        // A block centred on the origin has its underside at -blockSize.Y / 2, so the roof goes
        // there.
        var office = Tower(city, new(0, -blockSize.Y / 2, 0), blockSize.X, Cream, Water, storeys: 34);
        // Centred half its depth down, the collider has its top level with the roof; it takes the
        // block's full footprint, not the slightly narrower wall.
        office.Owner.Add(new BoxCollider { Center = new(0, -Depth / 2, 0), Size = blockSize with { Y = Depth } });

        // The rest is placed as the camera sees it, across and up, well behind the game.
        var dice = new RandomStream(7);
        for (int i = -9; i <= 9; i++)
        {
            // The 12 keeps the index from going negative: i = -9 gives 3, and the four colours
            // then repeat.
            var wall = Haze[(i + 12) % Haze.Length];
            // i & 1 is 1 for odd i, negative ones too, so odd towers stand at 38 and even ones at
            // 30. The view turns only the position, and the towers stay upright.
            var roof = view * new Vector3(i * 4.6f + 0.6f, dice.Range(-7f, -2.5f), 30 + (i & 1) * 8);
            Tower(city, roof, dice.Range(2.8f, 3.8f), wall, Sky, storeys: 7).NoShadow();
        }
        AddSky(city.Group("Sky", view * new Vector3(0, 0, 70)), view, dice);
    }

    public static Transform Cloud(Transform parent, Vector3 at, float size, Color color)
    {
        var cloud = parent.Group("Cloud", at);
        cloud.Box(color, default, new Vector3(3.2f, 0.9f, 1.5f) * size, radius: size);
        cloud.Ball(color, new Vector3(-0.45f, 0.4f, 0) * size, 1.5f * size);
        cloud.Ball(color, new Vector3(0.6f, 0.3f, 0) * size, 1.1f * size);
        return cloud;
    }

    /// <summary>Laid out as the camera sees it: a floor of the tower is 0.87 up.</summary>
    static void AddSky(Transform sky, Quaternion view, RandomStream dice)
    {
        sky.LocalRotation = view;
        for (int i = 0; i < 16; i++)
        {
            // Even clouds go left and odd ones right, at least 3.5 from the middle, which keeps
            // the stack's column clear. They climb from 2 to 65, just below the first star at 66.
            var at = new Vector3(((i & 1) * 2 - 1) * dice.Range(3.5f, 6 + i * 0.5f), 2 + i * 4.2f, i * 2);
            Cloud(sky, at, dice.Range(1, 1.5f) + i * 0.03f, White).Unlit();
        }
        foreach (var (x, y, color) in new[] { (4.7f, 15f, Red1), (-4.7f, 28, Teal1), (4.8f, 47, Orange1) })
            AddBalloon(sky.Group("Balloon", new(x, y, -4)).Bobs(0, 0.6f, 2.5f), color);
        sky.Put(FlyerModels.Plane(), new Vector3(-5.6f, 36, -4)).Scaled(4).Bobs(1.2f, 0.5f, 2);

        var moon = sky.Group("Moon", new(4.4f, 78, 0));
        moon.Ball(Yellow0, default, 4.4f);
        // The third number of a crater is its size, not a place; its Z is replaced to set it on
        // the near side of the moon.
        foreach (var crater in (Vector3[])[new(-0.9f, 0.7f, 1), new(0.7f, -0.5f, 1.3f), new(-0.6f, -1.1f, 0.6f)])
            moon.Dot(Yellow0.Darker(0.12f), crater with { Z = -2.3f }, crater.Z);
        moon.Unlit();
        for (int i = 0; i < 150; i++)
        {
            // Even stars crowd within 7 of the middle and are small; odd ones spread out to 45 and
            // are larger.
            var at = new Vector3(dice.Range(-1f, 1f) * (i % 2 == 0 ? 7 : 45), 66 + i * 1.2f, 6);
            sky.Star(i % 3 == 0 ? Yellow0 : White, at, i % 2 == 0 ? dice.Range(0.6f, 1.2f) : 2.2f).Turn(z: i * 23).Unlit();
        }
        sky.NoShadow();
    }

    static void AddBalloon(Transform balloon, Color color)
    {
        balloon.Egg(color, default, new(2.6f, 2.9f, 1));
        // Each narrower egg sits 0.6 nearer the viewer than the last, so the three show as upright
        // stripes.
        balloon.Egg(Paper, new(0, 0, -0.6f), new(1.5f, 2.88f, 1));
        balloon.Egg(color, new(0, 0, -1.2f), new(0.55f, 2.86f, 1));
        balloon.Slab(Wood2, new(0, -2.1f, 0), new(0.7f, 0.5f, 0.5f));
        foreach (int side in (int[])[-1, 1])
            balloon.Slab(Wood3, new(side * 0.42f, -1.55f, 0), new(0.05f, 0.8f, 0.05f)).Turn(z: -side * 18);
    }

    /// <summary>It hangs from its roof. Each storey's windows are one band, which the piers divide.</summary>
    static Transform Tower(Transform city, Vector3 roof, float width, Color wall, Color glass, int storeys)
    {
        var tower = city.Group("Tower", roof);
        tower.Slab(wall, new(0, -Depth / 2, 0), new(width - 0.2f, Depth, width - 0.2f));
        tower.Slab(wall, new(0, -0.2f, 0), new(width + 0.2f, 0.42f, width + 0.2f));
        // The lowest of 34 bands hangs 1.4 + 33 * 1.7 = 57.5 below the roof, well within Depth.
        for (int storey = 0; storey < storeys; storey++)
            tower.Slab(glass, new(0, -1.4f - storey * Storey, 0), new(width - 0.14f, 0.95f, width - 0.14f)).NoShadow();
        // Measured from the tower's middle, the wall ends at width / 2 - 0.1, the glass at - 0.07
        // and the piers at - 0.025. That order lets the glass show on the wall and the piers cross
        // the glass.
        float face = (width - 0.45f) / 2;
        for (int pier = 0; pier < 4; pier++)
        {
            float along = float.Lerp(-face, face, pier / 3f);
            tower.Slab(wall, new(along, -Depth / 2, face), new(0.4f, Depth, 0.4f)).NoShadow();
            tower.Slab(wall, new(face, -Depth / 2, along), new(0.4f, Depth, 0.4f)).NoShadow();
        }
        return tower;
    }
}
