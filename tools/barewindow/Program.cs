// The least that a program can do to show a picture with SDL and OpenGL: the yardstick for the game's launch time.
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    var window = SDL_CreateWindow("Bare", 540, 960, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    SDL_GL_CreateContext(window);
    var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    gl.ClearColor(0, 0.8f, 0.4f, 1);

    SDL_Event happened;
    do
    {
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
    }
    while (SDL_WaitEvent(&happened) && happened.Type != SDL_EventType.SDL_EVENT_QUIT);
}
