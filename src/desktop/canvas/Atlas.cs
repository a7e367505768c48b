using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pellan.Desktop;

/// <summary>Names one rasterised picture: what it shows, and up to four numbers that say how.</summary>
readonly record struct AtlasKey(object Source, int A, int B, int C = 0, int D = 0);

/// <summary>A picture's texture coordinates, from its bottom left to its top right, and its box in pixels about its own origin.</summary>
readonly record struct AtlasCell(Rect Texels, Rect Pixels);

/// <summary>
/// One texture of rasterised letters and sprites. Starting afresh means rasterising again all that is on screen, so it does that at
/// a change of scene, where a slow frame is not seen, and in mid-scene only if it runs out of room.
/// </summary>
sealed unsafe class Atlas(GL gl) : IDisposable
{
    /// <summary>No picture may be larger than this on a side. One that overflows the screen is a backdrop, and can be stretched.</summary>
    public static int LargestPicture => Math.Min(2000, Screen.Height);

    const int SmallestSide = 2048;
    const int LargestSide = 4096;
    const int TallestScreenForSmallestSide = 1280;
    const int Gutter = 1;
    const float FullestAtSceneChange = 0.6f;

    readonly uint _texture = gl.GenTexture();
    readonly Dictionary<AtlasKey, AtlasCell> _cells = new(1024);
    SkylinePacker _packer = new(0);
    Scene? _scene;
    int _framesSinceClearing;
    int _clearingsInARow;

    /// <summary>The cells are about to be lost, so whatever waits to be drawn with them must be drawn now.</summary>
    public event Action? Clearing;

    static int SideForScreen => Screen.Height > TallestScreenForSmallestSide ? LargestSide : SmallestSide;

    public void BeginFrame()
    {
        _framesSinceClearing++;
        if (_packer.Side < SideForScreen || (_scene != Scenes.Active && _packer.Fullness > FullestAtSceneChange))
            StartAfresh(SideForScreen);
        _scene = Scenes.Active;
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, _texture);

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
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)info.Width, (uint)info.Height, PixelFormat.Rgba,
            PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        var texels = Rect.Between(new Vector2(x + Gutter, y + Gutter + box.Height) / _packer.Side,
            new Vector2(x + Gutter + box.Width, y + Gutter) / _packer.Side);
        return _cells[key] = new(texels, new(box.Left, -box.Bottom, box.Width, box.Height));
    }

    public void Dispose() => gl.DeleteTexture(_texture);

    (int X, int Y) Reserve(int width, int height)
    {
        if (_packer.Place(width, height) is { } place)
            return place;
        // Running out frame after frame means that a single screen does not fit.
        _clearingsInARow = _framesSinceClearing < 2 ? _clearingsInARow + 1 : 1;
        StartAfresh(_clearingsInARow >= 3 ? LargestSide : _packer.Side);
        return _packer.Place(width, height)!.Value;
    }

    void StartAfresh(int side)
    {
        Clearing?.Invoke();
        if (side != _packer.Side)
        {
            Bind();
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)side, (uint)side, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, null);
            GpuTexture.SetSampling(gl, GLEnum.ClampToEdge);
        }
        _cells.Clear();
        (_packer, _framesSinceClearing) = (new(side), 0);
    }
}
