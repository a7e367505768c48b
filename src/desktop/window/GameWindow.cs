using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>The player's window: portrait, resizable, and as sharp as its display.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int IdealHeight = 960, RoomForFrame = 64;

    static readonly Color Margin = Color.Hex(0x2B2545);

    readonly GlWindow _window;

    // A blit would do the same, but some drivers build the blit's own shaders on first use, which delays the first frame.
    readonly ScreenPass _present;

    // Pixels for each unit in which the mouse is reported.
    float _pixelDensity;

    /// <summary>Video must have been started.</summary>
    public GameWindow()
    {
        var (width, height) = FittingSize();
        _window = new GlWindow(width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(_window.Handle, 180, 320);
        WaitsForDisplay = SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1);
        _present = new ScreenPass(Gpu, "present.frag");
        Measure();
    }

    public Gpu Gpu => _window.Gpu;

    public PictureLayout Layout { get; private set; }

    /// <summary>0 when it is not known.</summary>
    public float RefreshRate { get; private set; }

    public bool WaitsForDisplay { get; }

    public void Show()
    {
        WindowIcon.Apply(_window.Handle);
        SDL_ShowWindow(_window.Handle);
        SDL_StartTextInput(_window.Handle);
    }

    /// <summary>Call when the window's size or display has changed.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
        Layout = PictureLayout.Fit(width, height);
        _pixelDensity = SDL_GetWindowPixelDensity(_window.Handle);
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window.Handle));
        RefreshRate = mode == null ? 0 : mode->refresh_rate;
    }

    /// <summary>A place of the mouse, as SDL reports it, on the game's screen.</summary>
    public Vector2 MousePoint(float x, float y) => Layout.ToScreen(new Vector2(x, y) * _pixelDensity);

    /// <summary>Where the mouse was last reported.</summary>
    public Vector2 MousePoint()
    {
        float x, y;
        SDL_GetMouseState(&x, &y);
        return MousePoint(x, y);
    }

    public void Present(RenderTarget picture)
    {
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (Layout.HasMargins)
        {
            Gpu.Gl.ClearColor(Margin.R, Margin.G, Margin.B, 1);
            Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        Gpu.Gl.Viewport(Layout.X, Layout.Y, (uint)picture.Width, (uint)picture.Height);
        _present.Program.Use();
        Gpu.Gl.ActiveTexture(TextureUnit.Texture0);
        Gpu.Gl.BindTexture(TextureTarget.Texture2D, picture.ColorTexture);
        _present.Draw();
        SDL_GL_SwapWindow(_window.Handle);
    }

    public void Dispose()
    {
        _present.Dispose();
        _window.Dispose();
        SDL_Quit();
    }

    /// <summary>Answers where the picture will lie in the window, as far as it can be told before the window is open.</summary>
    public static PictureLayout StartVideo()
    {
        SDL_SetAppMetadata("Pellan", App.Version, "pellan");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        // The engine makes a touch of the mouse and a mouse of the touch by itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // With XInput2, a quick click arrives twice under a window manager that inspects each press before passing it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With no display SDL falls back on drivers that show nothing, which is of use only to someone who asked for them.
        bool started = NativeMessages.Divert(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        if (!started || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null))
            throw new StartupException("Pellan needs a display to open its window on, and none was found.");
        var (width, height) = FittingSize();
        return PictureLayout.Fit(width, height);
    }

    /// <summary>In the display's units, which are pixels unless the display has a density of its own.</summary>
    static (int Width, int Height) FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        float room = SDL_GetDisplayUsableBounds(display, &usable) ? usable.h - RoomForFrame * scale : float.MaxValue;
        int height = (int)MathF.Min(IdealHeight * scale, room) / 16 * 16;
        return (height * 9 / 16, height);
    }
}
