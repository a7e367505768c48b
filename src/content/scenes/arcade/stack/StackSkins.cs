using static System.MathF;

namespace Pellan.Content;

/// <summary>
/// The patterns that blocks can wear. They are grey, since each block tints its own, and so are their pictures, which the shop
/// tints in the colour that the blocks wear. A pattern answers how far a point lies inside its ink, in world units; on the side of
/// a block, u runs upwards.
/// </summary>
static class StackSkins
{
    const int TextureSize = 96, ThumbnailSize = 120;
    const float InkShade = 0.76f;

    public static readonly SkinList List = new()
    {
        skins =
        [
            Skin(0, "Graph paper", 0, (u, v) => 0.025f - Min(FromLine(u), FromLine(v))),
            Skin(1, "Polka", 5, (u, v) => 0.27f - FromMiddle(u, v)),
            Skin(2, "Necktie", 5, (u, v) => (FromLine(u + v) - 0.25f) * 0.7f),
            Skin(3, "Bricks", 8, (u, v) => 0.04f - Min(FromLine(u * 2) / 2, FromLine(v + Floor(u * 2) / 2))),
            Skin(4, "Sales chart", 10, (u, v) => (FromLine(u + FromLine(v)) - 0.28f) * 0.7f),
            Skin(5, "Windows", 15, (u, v) => Min(FromLine(u) - 0.22f, FromLine(v) - 0.17f)),
            Skin(6, "Argyle", 20, (u, v) => (FromLine(u) + FromLine(v) - 0.5f) * 0.7f),
            Skin(7, "Doughnuts", 25, (u, v) => 0.11f - Abs(FromMiddle(u, v) - 0.27f)),
            Skin(8, "Day off", 40, (u, v) => (FromLine(u * 2 + Sin(v * Tau) * 0.28f) - 0.27f) / 2),
        ],
    };

    /// <summary>The distance to the nearest whole number.</summary>
    static float FromLine(float x) => Abs(x - Round(x));

    static float FromMiddle(float u, float v) => new Vector2(FromLine(u + 0.5f), FromLine(v + 0.5f)).Length();

    static float Shade(float inside) => Maths.Lerp(1, InkShade, 0.5f + inside * 24);

    static SkinItemData Skin(int id, string name, float cost, Func<float, float, float> pattern)
    {
        float unit = MeshUVAdjuster.scaleFactor / TextureSize;
        var texture = Paint(name, TextureSize, (x, y) => Grey(Shade(pattern(x * unit, y * unit))));
        texture.Repeats = true;
        var thumbnail = Paint(name, ThumbnailSize, (x, y) => Sample(new Vector2(x, y) / ThumbnailSize * 2 - Vector2.One, pattern));
        return new SkinItemData { ID = id, cost = cost, isLocked = cost > 0, texture = texture, thumbnail = Sprite.From(thumbnail) };
    }

    /// <summary>A point of the picture of a block that is 3 by 2 by 3, seen across a corner.</summary>
    static Color Sample(Vector2 point, Func<float, float, float> pattern)
    {
        var p = point * 3.1f + new Vector2(0, 0.5f);
        float across = Abs(p.X), aboveEdge = p.Y - across / 2;
        float inside = Min(3 - across, Min(aboveEdge + 2, 3 - p.Y - across / 2));
        float light = aboveEdge > 0 ? Shade(pattern(p.Y + p.X / 2, p.Y - p.X / 2))
            : Shade(pattern(aboveEdge + 2, across)) * (p.X < 0 ? 0.78f : 0.9f);
        return Grey(light).WithAlpha(Maths.Clamp01(0.5f + inside * 20));
    }

    static Color Grey(float level) => new(level, level, level);

    static Texture Paint(string name, int size, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(size, size) { Name = name };
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
                texture[x, y] = colorAt(x + 0.5f, y + 0.5f);
        }
        return texture;
    }
}
