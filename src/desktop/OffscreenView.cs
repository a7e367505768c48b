using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>
/// Draws the running game as the window would, with no display. It follows the screen's size and outlives launches of the engine.
/// Use it on the thread that made it.
/// </summary>
public sealed class OffscreenView : IDisposable
{
    readonly GlWindow _window;
    readonly FrameRenderer _renderer;

    public OffscreenView()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Drawing without a display is not possible here ({SDL_GetError()}).");
        _window = new GlWindow(16, 16);
        _renderer = new FrameRenderer(_window.Gpu);
    }

    /// <summary>Of the last frame, shadows included.</summary>
    public int DrawCalls => _window.Gpu.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => _window.Gpu.Triangles;

    public string RendererName => _window.Gpu.Name;

    /// <summary>The level at which the window would start on this machine. The engine itself starts at the best.</summary>
    public QualityLevel DefaultQuality => _window.Gpu.DefaultQuality;

    /// <summary>Draws the present state and waits for the picture, so that timing the call times the frame.</summary>
    public void Draw()
    {
        _renderer.Draw();
        _window.Gpu.Gl.Finish();
    }

    /// <summary>Draws the present state and answers it. The caller disposes the bitmap.</summary>
    public SKBitmap Capture()
    {
        _renderer.Draw();
        var picture = _renderer.Picture;
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        picture.ReadPixels().CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
