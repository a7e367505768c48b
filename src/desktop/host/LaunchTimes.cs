using System.Diagnostics;
using System.Runtime;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>
/// Where the time goes from the process's start to the first screens. With PELLAN_LAUNCH_TIMES set, each phase and the first frames
/// are written to the standard error as they end: what the phase took and the time since the process started, in milliseconds,
/// then how many methods the runtime has had to compile so far, which a build compiled ahead of time keeps low.
/// </summary>
static class LaunchTimes
{
    public const string Variable = "PELLAN_LAUNCH_TIMES";

    // The frames after the window is shown are timed too: the first screen arrives over several of them.
    const int FramesTimed = 40;

    static readonly bool Enabled = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };
    static ulong _last = Enabled ? SDL_GetTicksNS() : 0;
    static double _sinceStart = Enabled ? BeforeMain() : 0;
    static int _frames = -1;

    /// <summary>Notes that a phase has just ended.</summary>
    public static void Mark(string phase)
    {
        if (!Enabled)
            return;
        ulong now = SDL_GetTicksNS();
        double took = (now - _last) / 1e6;
        _last = now;
        _sinceStart += took;
        Console.Error.WriteLine($"launch {phase,-16} {took,7:0.0} {_sinceStart,7:0.0} {JitInfo.GetCompiledMethodCount(),6}");
    }

    /// <summary>Starts counting frames: the next few are marked one by one.</summary>
    public static void CountFrames() => _frames = 0;

    public static void MarkFrame()
    {
        if (_frames < 0 || _frames >= FramesTimed)
            return;
        Mark($"frame {++_frames}");
    }

    /// <summary>How long the process ran before the program's first line, as the system tells it.</summary>
    static double BeforeMain()
    {
        using var process = Process.GetCurrentProcess();
#pragma warning disable RS0030 // Only the wall clock knows when the process began.
        return (DateTime.Now - process.StartTime).TotalMilliseconds;
#pragma warning restore RS0030
    }
}
