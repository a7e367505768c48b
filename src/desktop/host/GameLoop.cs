using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>Events, a frame and a rest, until the game ends. While the window is minimised it only waits.</summary>
sealed unsafe class GameLoop(GameWindow window, FrameRenderer renderer, AudioDevice audio)
{
    const double NanosecondsPerSecond = 1e9;
    const float LowestRate = 60;

    /// <summary>How long the first frame is taken to last, which no window has shown.</summary>
    public const float FirstFrame = 1 / LowestRate;

    readonly InputBridge _input = new(window);
    double _due;
    bool _shown;

    // A signal ends the program at once, where a close of the window first lets the game ask.
    static volatile bool _signalled;

    static double Now => SDL_GetTicksNS() / NanosecondsPerSecond;

    public void Run()
    {
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, PostQuit);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, PostQuit);
        Action draw = Draw;
        LaunchTimes.CountFrames();
        double last = Now;
        while (TakeEvents())
        {
            double now = Now;
            Screen.Resize(window.Layout.Width, window.Layout.Height);
            FrameLoop.Step((float)(now - last), draw);
            last = now;
            LaunchTimes.MarkFrame();
            Rest();
        }
    }

    /// <summary>
    /// Ends the game, saving what it can, with no question asked: whoever sends a signal cannot answer one. A second signal finds
    /// the first unanswered and kills.
    /// </summary>
    static void PostQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        _signalled = true;
        signal.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    void Draw()
    {
        renderer.Draw();
        // The window appears once there is something to see.
        if (!_shown)
        {
            window.Show();
            _shown = true;
        }
        window.Present(renderer.Picture);
    }

    /// <summary>False once it is time to quit.</summary>
    bool TakeEvents()
    {
        SDL_Event next;
        while (!App.QuitRequested && (App.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            Handle(next);
        _input.EndEvents();
        return !App.QuitRequested;
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT when _signalled:
                App.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                App.RequestClose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.Measure();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                App.WarnLowMemory();
                break;
            default:
                _input.Post(happened);
                break;
        }
    }

    void SetPaused(bool paused)
    {
        App.SetPaused(paused);
        audio.SetPaused(paused);
    }

    /// <summary>Keeps to the game's target, between 60 and the display's rate: a lower request is a phone's battery measure.</summary>
    void Rest()
    {
        float rate = Math.Clamp(App.TargetFrameRate, LowestRate, MathF.Max(LowestRate, window.RefreshRate));
        // Where the display sets the pace, this only guards against a driver that does not wait after all.
        bool displayPaces = window.WaitsForDisplay && rate >= window.RefreshRate - 1;
        double now = Now;
        _due = Math.Max(_due + (displayPaces ? 0.95 : 1) / rate, now);
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * NanosecondsPerSecond));
    }
}
