/*
 * Draws a caricature into a texture as a set of pen lines. Draw gives its points on a larger sheet
 * measured from the middle of the bottom edge, Line converts them to pixels and strokes between
 * neighbours, and Oval turns an ellipse into such a line. Paired features are drawn once for each
 * side.
 */
namespace Pellan.Content;

/// <summary>Vantha's picture of the Boss, with horns and a stink, in marker pen on a clear sheet.</summary>
static class BossDoodle
{
    /// <summary>
    /// The blank sheet that is painted over later takes its size from here as well. The shape is
    /// close to that of the board, so the drawing is barely stretched.
    /// </summary>
    public const int Width = 304, Height = 190;

    /// <summary>The drawing is laid out on a sheet 280 high.</summary>
    const float Scale = Height / 280f;

    public static Texture Draw()
    {
        var sheet = new Texture(Width, Height);
        sheet.Oval(Palette.Navy, new(0, 128), new(84, 84));
        sheet.Oval(Palette.Navy, new(0, 128), new(17, 15));
        sheet.Line(Palette.Red1, new(-15, 84), new(-16, 40), new(-9, 26), new(0, 23), new(9, 26), new(16, 40), new(15, 84));
        sheet.Line(Palette.Red1, new(0, 78), new(0, 48));
        foreach (float side in (float[])[-1, 1])
        {
            // Mirrors a point: with side -1, (34, 156) becomes (-34, 156).
            Vector2 At(float x, float y) => new(side * x, y);
            sheet.Oval(Palette.Navy, At(34, 156), new(17, 17));
            sheet.Oval(Palette.Navy, At(27, 153), new(3, 3));
            sheet.Line(Palette.Navy, At(10, 174), At(54, 190));
            sheet.Line(Palette.Navy, At(0, 110), At(22, 114), At(44, 104), At(62, 112), At(54, 92), At(28, 86), At(0, 98));
            sheet.Line(Palette.Red1, At(30, 208), At(62, 232), At(76, 262), At(84, 222), At(64, 184));
            // The angle is in radians and grows by 1 per point while the height climbs 1.9, so the
            // line coils upwards through about four and a half loops.
            sheet.Line(Palette.Grey2,
                [.. Enumerable.Range(0, 30).Select(i => At(96 + MathF.Cos(i) * 10, 110 + i * 1.9f + MathF.Sin(i) * 11))]);
            foreach (float x in (float[])[140, 178])
                sheet.Line(Palette.Leaf, [.. Enumerable.Range(0, 24).Select(i => At(x + MathF.Sin(i * 0.6f) * 9, 40 + i * 6))]);
        }
        return sheet;
    }

    /// <summary>Points are measured from the middle of the bottom edge.</summary>
    static void Line(this Texture sheet, Color color, params Vector2[] points)
    {
        // The point (0, 128) lands at about (152, 87). The scale applies to points and not to the
        // pen, whose width stays the same. Fewer than two points draw nothing.
        var middle = new Vector2(Width / 2, 0);
        for (int i = 1; i < points.Length; i++)
            new Brush(color, 2.4f).Stroke(sheet, middle + points[i - 1] * Scale, middle + points[i] * Scale);
    }

    /// <summary>
    /// Twenty-nine points make 28 segments, the last point falling back on the first so that the
    /// outline closes.
    /// </summary>
    static void Oval(this Texture sheet, Color color, Vector2 centre, Vector2 radii) => sheet.Line(color,
        [.. Enumerable.Range(0, 29).Select(i => MathF.SinCos(i * MathF.Tau / 28))
            .Select(way => centre + radii * new Vector2(way.Cos, way.Sin))]);
}
