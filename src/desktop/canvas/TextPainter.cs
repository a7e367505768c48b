using SkiaSharp;

namespace Pellan.Desktop;

/// <summary>Draws text a letter at a time from the atlas, so that a text that changes rasterises nothing new.</summary>
sealed class TextPainter(Atlas atlas, QuadBatch batch)
{
    /// <summary>Small letters are kept in this many horizontal positions within a pixel, to space them evenly.</summary>
    const int Phases = 3;
    const int LargestPhasedEm = 40;
    const int LargestEm = 400;
    const int LargestWorldEm = 128;
    const float ItalicSlant = -0.18f;

    /// <summary>Draws a text whose box has its bottom left corner at <paramref name="origin"/>.</summary>
    public void Draw(IText text, Vector2 origin, Resolution resolution, float alpha, int visible = int.MaxValue)
    {
        var layout = text.Layout;
        var glyphs = layout.Glyphs[..Math.Clamp(visible, 0, layout.Glyphs.Length)];
        alpha *= text.Color.A;
        batch.Texture = null;
        if (text.OutlineWidth > 0 && text.OutlineColor.A > 0)
        {
            // Neighbouring outlines overlap and lie under the letters, so they must fade sooner to look as faint.
            var color = text.OutlineColor.WithAlpha(text.OutlineColor.A * alpha * alpha);
            foreach (var glyph in glyphs)
                Draw(glyph, origin, resolution, text.OutlineWidth * layout.Scale, color);
        }
        foreach (var glyph in glyphs)
            Draw(glyph, origin, resolution, 0, (glyph.Color ?? text.Color).WithAlpha(alpha * (glyph.Color?.A ?? 1)));
    }

    void Draw(in Glyph glyph, Vector2 origin, Resolution resolution, float outline, Color color)
    {
        if (glyph.Character <= ' ' || glyph.Size <= 0)
            return;
        float wanted = glyph.Size * resolution.Density;
        float em = resolution.OnPixels
            ? Math.Clamp(MathF.Round(wanted * 4) / 4, 1, LargestEm)
            : Math.Clamp(Resolution.StepUp(wanted), 8, LargestWorldEm);
        var position = glyph.Position;
        float density = em / glyph.Size;
        int phase = 0;
        if (resolution.OnPixels && wanted < LargestEm)
        {
            density = resolution.Density;
            var pixel = position * density;
            phase = em <= LargestPhasedEm ? (int)((pixel.X - MathF.Floor(pixel.X)) * Phases) : 0;
            position = new Vector2(MathF.Floor(pixel.X), MathF.Round(pixel.Y)) / density;
        }

        float rim = MathF.Round(MathF.Min(outline * density, em) * 4) / 4;
        var key = new AtlasKey(Typeface.Of(glyph.Bold), glyph.Character, (int)(em * 4), (int)(rim * 4), glyph.Italic ? ~phase : phase);
        if (!atlas.TryFind(key, out var cell))
            cell = Rasterise(key, glyph, em, rim, phase / (float)Phases);
        position += origin;
        batch.Add(Rect.Between(position + cell.Pixels.Min / density, position + cell.Pixels.Max / density), cell.Texels, color);
    }

    AtlasCell Rasterise(AtlasKey key, Glyph glyph, float em, float rim, float shift)
    {
        using var font = new SKFont(Typeface.Of(glyph.Bold).Face, em, skewX: glyph.Italic ? ItalicSlant : 0)
        {
            Hinting = SKFontHinting.None,
        };
        using var path = font.GetTextPath(char.ConvertFromUtf32(glyph.Character), new SKPoint(shift, 0));
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 2 * rim,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // An outline hangs a little lower than its letter, which makes the text stand out from what it is on.
        float drop = rim * 0.5f;
        var bounds = SKRect.Inflate(path.Bounds, rim + 1, rim + 1);
        bounds.Bottom += drop;
        return atlas.Add(key, SKRectI.Ceiling(bounds, outwards: true), canvas =>
        {
            canvas.DrawPath(path, paint);
            if (rim == 0)
                return;
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
            canvas.Translate(0, drop);
            canvas.DrawPath(path, paint);
        });
    }
}
