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

    /// <summary>Pixels, and a share of the outline's width, that an outline reaches into a letter's hole.</summary>
    const float HoleRim = 1, HoleRimShare = 0.15f;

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
            // A thick outline would fill the holes of letters such as P and A, so inside them it is only a thin line.
            using var holes = Holes(path);
            canvas.Save();
            canvas.ClipPath(holes, SKClipOperation.Difference, antialias: true);
            canvas.DrawPath(path, paint);
            canvas.Translate(0, drop);
            canvas.DrawPath(path, paint);
            canvas.Restore();
            if (holes.IsEmpty)
                return;
            canvas.ClipPath(holes, SKClipOperation.Intersect, antialias: true);
            paint.StrokeWidth = 2 * MathF.Min(rim, MathF.Max(HoleRim, rim * HoleRimShare));
            canvas.DrawPath(path, paint);
        });
    }

    /// <summary>The holes of a letter: what its contours enclose, each filled whole, and its shape leaves empty.</summary>
    static SKPath Holes(SKPath letter)
    {
        SKPath? filled = null;
        SKPathBuilder? contour = null;
        // A letter may come as one contour that runs out to its hole and back; simplified, its hole has a contour of its own.
        using var simple = letter.Simplify() ?? new SKPath(letter);
        using var points = simple.CreateRawIterator();
        var at = new SKPoint[4];
        for (var verb = points.Next(at); verb != SKPathVerb.Done; verb = points.Next(at))
        {
            if (verb == SKPathVerb.Move)
            {
                Gather();
                contour = new SKPathBuilder();
                contour.MoveTo(at[0]);
            }
            else if (contour != null)
            {
                switch (verb)
                {
                    case SKPathVerb.Line: contour.LineTo(at[1]); break;
                    case SKPathVerb.Quad: contour.QuadTo(at[1], at[2]); break;
                    case SKPathVerb.Conic: contour.ConicTo(at[1], at[2], points.ConicWeight()); break;
                    case SKPathVerb.Cubic: contour.CubicTo(at[1], at[2], at[3]); break;
                    case SKPathVerb.Close: contour.Close(); break;
                }
            }
        }
        Gather();
        if (filled == null)
            return new SKPath();
        using (filled)
            return filled.Op(letter, SKPathOp.Difference) ?? new SKPath();

        void Gather()
        {
            if (contour == null)
                return;
            var shape = contour.Detach();
            contour.Dispose();
            contour = null;
            if (filled == null)
            {
                filled = shape;
                return;
            }
            using (shape)
            {
                if (filled.Op(shape, SKPathOp.Union) is { } whole)
                {
                    filled.Dispose();
                    filled = whole;
                }
            }
        }
    }
}
