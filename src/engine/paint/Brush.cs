/*
 * Paints or erases a capsule around the line between two points, blending each pixel by how much
 * of it is covered.
 */
namespace Pellan.Engine;

public enum PaintTool { Brush, Erase }

/// <summary>A round brush with a soft rim of one pixel. Its radius is in pixels.</summary>
public readonly record struct Brush(Color Color, float Radius, PaintTool Tool = PaintTool.Brush)
{
    /// <summary>Drags it between two points, in pixels. Answers whether that changed the texture.</summary>
    public bool Stroke(Texture texture, Vector2 from, Vector2 to)
    {
        // The extra pixel leaves room for the rim. A stroke wholly off the texture gives an empty
        // range.
        var low = Vector2.Max(Vector2.Min(from, to) - new Vector2(Radius + 1), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to) + new Vector2(Radius + 1), new(texture.Width - 1, texture.Height - 1));
        var way = to - from;
        bool changed = false;
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                // A dab of no length would divide zero by zero.
                float along = way == Vector2.Zero ? 0 : Maths.Clamp01(Vector2.Dot(offset, way) / way.LengthSquared());
                // At radius 16, cover is 1 up to 15.5 pixels away, 0.5 at 16 and 0 from 16.5.
                float cover = Maths.Clamp01(Radius + 0.5f - Vector2.Distance(offset, way * along));
                if (cover <= 0)
                    continue;
                var before = texture[x, y];
                // Erasing caps alpha, so repeated passes do not eat further into the rim.
                texture[x, y] = Tool == PaintTool.Erase ? before.WithAlpha(MathF.Min(before.A, 1 - cover)) : Over(before, cover);
                changed |= texture[x, y] != before;
            }
        }
        if (changed)
            texture.MarkChanged();
        return changed;
    }

    Color Over(Color under, float cover)
    {
        // Cover 0.5 over alpha 0.5 gives 0.75, and the brush colour weighs 2/3.
        float alpha = cover + under.A * (1 - cover);
        return Color.Lerp(under, Color, cover / alpha).WithAlpha(alpha);
    }
}
