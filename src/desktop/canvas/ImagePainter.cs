using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Pellan.Desktop;

/// <summary>Draws images: rounded boxes in nine slices, drawings rasterised at their size on screen, and textures.</summary>
sealed class ImagePainter(Atlas atlas, QuadBatch batch)
{
    const int LargestCorner = 512;

    static readonly RoundedSprite PlainBox = (RoundedSprite)Sprite.Rounded(0);

    // Shared by every painter, so that a drawing read ahead on another thread is there for whichever draws it first.
    static readonly ConditionalWeakTable<SvgSprite, SKSvg> Drawings = [];

    /// <summary>
    /// The first drawing that a process reads takes a fifth of a second, and the first gradient or clip some frames more. This
    /// spends that time on another thread, once, and as early as the program calls it.
    /// </summary>
    public static void WarmUp() => _ = WarmingUp.Value;

    static readonly Lazy<Task> WarmingUp = new(static () => Task.Run(static () =>
    {
        using var svg = new SKSvg();
        svg.FromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="2" height="2">
              <path d="M0 0H1V1Z" fill="#fff" stroke="#fff"/>
              <radialGradient id="fade" gradientUnits="userSpaceOnUse" r="1"><stop/><stop offset="1" stop-opacity="0"/></radialGradient>
              <clipPath id="round"><circle r="1"/></clipPath>
              <g clip-path="url(#round)"><rect width="1" height="1" fill="url(#fade)"/><ellipse rx="1" ry="2" transform="rotate(9)"/></g>
            </svg>
            """);
    }));

    /// <summary>
    /// Reads on another thread the drawings that these images show, so that they are ready when they are first drawn. One that
    /// cannot be read is left to its first drawing, which says so.
    /// </summary>
    public static void Prepare(IEnumerable<Image> images)
    {
        var drawings = images.Select(static image => image.Sprite).OfType<SvgSprite>().Distinct().ToList();
        if (drawings.Count > 0)
            Task.Run(() => drawings.ForEach(ReadAhead));
    }

    static void ReadAhead(SvgSprite sprite)
    {
        var svg = Read(sprite, out string? fault);
        if (fault != null || !Drawings.TryAdd(sprite, svg))
            svg.Dispose();
    }

    public void Draw(Image image, Rect area, float density, Color color)
    {
        batch.Texture = (image.Sprite as TextureSprite)?.Texture;
        switch (image.Sprite ?? PlainBox)
        {
            case RoundedSprite shape:
                DrawRounded(shape, area, density, color);
                break;
            case SvgSprite drawing:
                DrawSvg(drawing, area, density, color);
                break;
            case TextureSprite { Texture: var texture }:
                batch.Add(Fit(new(texture.Width, texture.Height), area), new(0, 0, 1, 1), color);
                break;
        }
    }

    static Rect Fit(Vector2 shape, Rect area)
    {
        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return Rect.Between(area.Center - size / 2, area.Center + size / 2);
    }

    static Rect Grow(Rect area, Vector2 by) => Rect.Between(area.Min - by, area.Max + by);

    void DrawRounded(RoundedSprite shape, Rect area, float density, Color color)
    {
        float half = MathF.Min(area.Width, area.Height) / 2;
        float radius = MathF.Min(shape.Radius, half), stroke = MathF.Min(shape.Stroke, half);
        density = MathF.Min(density, LargestCorner / (MathF.Max(radius, stroke) + 2 * shape.Blur));
        var key = new AtlasKey(PlainBox, (int)(radius * density + 0.01f), (int)MathF.Ceiling(stroke * density * 2),
            (int)(shape.Blur * density));
        if (!atlas.TryFind(key, out var cell))
            cell = RasteriseRounded(key, radius: key.A, stroke: key.B / 2f, blur: key.C);
        AddSlices(Grow(area, -cell.Pixels.X / density * Vector2.One), cell, density, color);
    }

    AtlasCell RasteriseRounded(AtlasKey key, int radius, float stroke, int blur)
    {
        int side = 2 * (Math.Max(radius, (int)MathF.Ceiling(stroke)) + blur + 2);
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = softening };
        (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
        float inset = stroke / 2, corner = MathF.Max(0, radius - inset);
        return atlas.Add(key, SKRectI.Inflate(new(0, 0, side, side), blur + 1, blur + 1),
            canvas => canvas.DrawRoundRect(inset, inset, side - stroke, side - stroke, corner, corner, paint));
    }

    void DrawSvg(SvgSprite sprite, Rect area, float density, Color color)
    {
        if (Drawings.GetValue(sprite, Parse).Picture is not { CullRect.IsEmpty: false } picture)
            return;
        var natural = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        area = Fit(natural, area);
        density = MathF.Min(density, Atlas.LargestPicture / MathF.Max(area.Width, area.Height));
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(area.Size * density));

        var key = new AtlasKey(sprite, (int)pixels.X, (int)pixels.Y);
        if (!atlas.TryFind(key, out var cell))
            cell = RasteriseSvg(key, picture, pixels / natural);
        batch.Add(area, cell.Texels, color);
    }

    static SKSvg Parse(SvgSprite sprite)
    {
        var svg = Read(sprite, out string? fault);
        if (fault != null)
            Log.Error($"The drawing \"{sprite.Name}\" cannot be read: {fault}");
        return svg;
    }

    static SKSvg Read(SvgSprite sprite, out string? fault)
    {
        var svg = new SKSvg();
        fault = null;
        try
        {
            svg.FromSvg(sprite.Markup);
        }
        catch (Exception exception)
        {
            fault = exception.Message;
        }
        return svg;
    }

    AtlasCell RasteriseSvg(AtlasKey key, SKPicture picture, Vector2 scale) => atlas.Add(key, new(0, 0, key.A, key.B), canvas =>
    {
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(picture);
    });

    /// <summary>The corners keep their size, and lose their inner parts if the area is too small for them.</summary>
    void AddSlices(Rect area, AtlasCell cell, float density, Color color)
    {
        var corner = Vector2.Min(new((cell.Pixels.Width / 2 - 1) / density), area.Size / 2);
        var texelCorner = corner * density / cell.Pixels.Size * cell.Texels.Size;
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<Vector2> texel = [cell.Texels.Min, cell.Texels.Min + texelCorner, cell.Texels.Max - texelCorner, cell.Texels.Max];
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
                batch.Add(Slice(at, x, y), Slice(texel, x, y), color);
        }
    }

    static Rect Slice(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.Between(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
}
