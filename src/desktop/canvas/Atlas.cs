using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pellan.Desktop;

/// <summary>Names one rasterised picture: what it shows, and up to four numbers that say how.</summary>
readonly record struct AtlasKey(object Source, int A, int B, int C = 0, int D = 0);

/// <summary>A picture's texture coordinates, from its bottom left to its top right, and its box in pixels about its own origin.</summary>
readonly record struct AtlasCell(Rect Texels, Rect Pixels);

/// <summary>
/// One texture of rasterised letters and sprites, packed on shelves. When it is full it starts afresh, and what is still on screen
/// is rasterised again; it grows only if that happens frame after frame.
/// </summary>
sealed unsafe class Atlas : IDisposable
{
    /// <summary>No picture may be larger than this on a side. One that overflows the screen is a backdrop, and can be stretched.</summary>
    public static int LargestPicture => Math.Min(2000, Screen.Height);

    const int SmallestSide = 2048;
    const int LargestSide = 4096;
    const int Gutter = 1;

    readonly GL _gl;
    readonly uint _texture;
    readonly Dictionary<AtlasKey, AtlasCell> _cells = [];
    readonly List<(int Y, int Height, int Used)> _shelves = [];
    int _side;
    int _framesSinceClearing = 2;
    int _clearingsInARow;

    public Atlas(GL gl)
    {
        (_gl, _texture) = (gl, gl.GenTexture());
        Allocate(SmallestSide);
    }

    /// <summary>The cells are about to be lost, so whatever waits to be drawn with them must be drawn now.</summary>
    public event Action? Clearing;

    public void BeginFrame() => _framesSinceClearing++;

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    public bool TryFind(in AtlasKey key, out AtlasCell cell) => _cells.TryGetValue(key, out cell);

    /// <summary>Rasterises what <paramref name="paint"/> draws within a box, whose y runs down as Skia's does.</summary>
    public AtlasCell Add(in AtlasKey key, SKRectI box, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(box.Width + 2 * Gutter, box.Height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Gutter - box.Left, Gutter - box.Top);
        canvas.ClipRect(box);
        paint(canvas);

        var (x, y) = Reserve(info.Width, info.Height);
        Bind();
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)info.Width, (uint)info.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        var texels = Rect.Between(new Vector2(x + Gutter, y + Gutter + box.Height) / _side,
            new Vector2(x + Gutter + box.Width, y + Gutter) / _side);
        return _cells[key] = new(texels, new(box.Left, -box.Bottom, box.Width, box.Height));
    }

    public void Dispose() => _gl.DeleteTexture(_texture);

    (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + 7) / 8 * 8;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (shelf.Height < height || shelf.Height > shelfHeight * 3 / 2 || shelf.Used + width > _side)
                continue;
            _shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Y);
        }

        int top = _shelves is [.., var last] ? last.Y + last.Height : 0;
        if (top + shelfHeight > _side)
        {
            StartAfresh();
            top = 0;
        }
        _shelves.Add((top, shelfHeight, width));
        return (0, top);
    }

    void StartAfresh()
    {
        Clearing?.Invoke();
        _cells.Clear();
        _shelves.Clear();
        _clearingsInARow = _framesSinceClearing < 2 ? _clearingsInARow + 1 : 1;
        if (_clearingsInARow >= 3 && _side < LargestSide)
            Allocate(LargestSide);
        _framesSinceClearing = 0;
    }

    void Allocate(int side)
    {
        _side = side;
        Bind();
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(_gl, GLEnum.ClampToEdge);
    }
}
