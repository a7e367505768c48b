using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The office tower under the first block, the city behind it, and clouds all the way up.</summary>
static class StackSkyline
{
    const float Depth = 90, Storey = 1.7f;

    static readonly Color[] Haze = [Purple0, Blue0, Pink0, Orange0];

    public static void Build(Vector3 blockSize, Quaternion view)
    {
        var city = Model.New("City");
        var office = Tower(city, new(0, -blockSize.Y / 2, 0), blockSize.X, Cream, Water, storeys: 34);
        office.Owner.Add(new BoxCollider { Center = new(0, -Depth / 2, 0), Size = blockSize with { Y = Depth } });

        // The rest is placed as the camera sees it, across and up, well behind the game.
        var dice = new RandomStream(7);
        for (int i = -9; i <= 9; i++)
        {
            var wall = Haze[(i + 12) % Haze.Length];
            var roof = view * new Vector3(i * 4.6f + 0.6f, dice.Range(-7f, -2.5f), 30 + (i & 1) * 8);
            Tower(city, roof, dice.Range(2.8f, 3.8f), wall, Sky, storeys: 7).NoShadow();
        }
        for (int i = 0; i < 26; i++)
        {
            float side = (i & 1) * 2 - 1;
            var at = view * new Vector3(side * dice.Range(3.5f, 6 + i * 0.9f), 2 + i * 4.2f, 60 + i * 2);
            Cloud(city, at, dice.Range(1, 1.5f) + i * 0.05f, White).Unlit().Rotation = view;
        }
    }

    public static Transform Cloud(Transform parent, Vector3 at, float size, Color color)
    {
        var cloud = parent.Group("Cloud", at);
        cloud.Box(color, default, new Vector3(3.2f, 0.9f, 1.5f) * size, radius: size);
        cloud.Ball(color, new Vector3(-0.45f, 0.4f, 0) * size, 1.5f * size);
        cloud.Ball(color, new Vector3(0.6f, 0.3f, 0) * size, 1.1f * size);
        return cloud;
    }

    /// <summary>It hangs from its roof. Each storey's windows are one band, which the piers divide.</summary>
    static Transform Tower(Transform city, Vector3 roof, float width, Color wall, Color glass, int storeys)
    {
        var tower = city.Group("Tower", roof);
        tower.Slab(wall, new(0, -Depth / 2, 0), new(width - 0.2f, Depth, width - 0.2f));
        tower.Slab(wall, new(0, -0.2f, 0), new(width + 0.2f, 0.42f, width + 0.2f));
        for (int storey = 0; storey < storeys; storey++)
            tower.Slab(glass, new(0, -1.4f - storey * Storey, 0), new(width - 0.14f, 0.95f, width - 0.14f)).NoShadow();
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
