/*
 * Opens the SDL window, makes its OpenGL context and loads the functions that Gpu draws with, then
 * takes all three down in reverse order.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>A window, hidden at first, with an OpenGL 3.3 context that is current on the thread that made it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* _context;

    /// <summary>Video must have been started.</summary>
    public GlWindow(int width, int height, SDL_WindowFlags flags = 0)
    {
        // SDL reads these attributes when the window and the context are created, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow("Pellan", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // A failed window leaves the context null as well, so one check covers both failures.
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
            throw new StartupException($"Pellan needs OpenGL 3.3, which this computer does not offer ({SDL_GetError()}).");
        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }

    public Gpu Gpu { get; }

    public void Dispose()
    {
        // Gpu was built on this context, so it goes while the context still exists.
        Gpu.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }
}
