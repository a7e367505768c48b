using System.Runtime.ExceptionServices;

namespace Pellan.Desktop;

/// <summary>
/// Launches the game and runs its first frame on a thread of its own, while the main thread opens the window, which takes about as
/// long. Until <see cref="Join"/> returns, the engine is that thread's alone, and from then on the main thread's. The first frame
/// draws nothing, since no window could show it yet: the next one is the first to be seen.
/// </summary>
sealed class GameStart : IDisposable
{
    // What a main thread has, for the deep hierarchies that the first scene builds and copies.
    const int StackSize = 8 << 20;

    readonly Thread _thread;
    ExceptionDispatchInfo? _failure;

    public GameStart(LaunchOptions options, StartRequest request, float firstFrame)
    {
        _thread = new Thread(() => Run(options, request, firstFrame), StackSize) { Name = "Game start" };
        _thread.Start();
    }

    /// <summary>Waits for the first frame, and throws what stopped it, if anything did.</summary>
    public void Join()
    {
        _thread.Join();
        _failure?.Throw();
    }

    /// <summary>Lets the first frame finish before whatever it uses is torn down, as after a window that failed to open.</summary>
    public void Dispose() => _thread.Join();

    void Run(LaunchOptions options, StartRequest request, float firstFrame)
    {
        try
        {
            ulong last = LaunchTimes.Now;
            // What another thread may still be registering is done before the launch, which the services' listeners follow.
            Catalogue.Register();
            LaunchTimes.MarkBeside("content", ref last);
            App.Launch(options);
            LaunchTimes.MarkBeside("engine", ref last);
            Boot.Start(request);
            LaunchTimes.MarkBeside("first scene", ref last);
            FrameLoop.Step(firstFrame);
            LaunchTimes.MarkBeside("unseen frame", ref last);
            // The next frame shows what this one has built, and the window will be a while yet.
            ImagePainter.Prepare(Scenes.FindAll<Image>());
        }
        catch (Exception exception)
        {
            _failure = ExceptionDispatchInfo.Capture(exception);
        }
    }
}
