using System.Diagnostics;
using System.Runtime;
using static SDL.SDL3;

namespace Pellan.Desktop;

/// <summary>
/// Where the time goes from the process's start to the first screens. With PELLAN_LAUNCH_TIMES set, each phase and the first frames
/// are written to the standard error as they end: what the phase took and the time since the process started, in milliseconds,
/// then how many methods the runtime has had to compile so far, which a build compiled ahead of time keeps low. Phases that run
/// beside the main thread's are indented, and timed from their own last phase.
/// </summary>
static class LaunchTimes
{
    public const string Variable = "PELLAN_LAUNCH_TIMES";

    // The frames after the window is shown are timed too: the first screen arrives over several of them.
    const int FramesTimed = 40;

    static readonly bool Enabled = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };
    static readonly Lock Writing = new();
    static readonly ulong Origin = Enabled ? SDL_GetTicksNS() - (ulong)(BeforeMain() * 1e6) : 0;
    static ulong _last = Origin;
    static int _frames = -1;

    /// <summary>Now, for <see cref="MarkBeside"/> to count from.</summary>
    public static ulong Now => Enabled ? SDL_GetTicksNS() : 0;

    /// <summary>Notes that a phase of the main thread has just ended.</summary>
    public static void Mark(string phase)
    {
        if (Enabled)
            Write(phase, ref _last);
    }

    /// <summary>Notes that a phase on another thread has just ended, which began at <paramref name="last"/>, and moves that on.</summary>
    public static void MarkBeside(string phase, ref ulong last)
    {
        if (Enabled)
            Write("  " + phase, ref last);
    }

    /// <summary>Starts counting frames: the next few are marked one by one.</summary>
    public static void CountFrames() => _frames = 0;

    public static void MarkFrame()
    {
        if (_frames < 0 || _frames >= FramesTimed)
            return;
        Mark($"frame {++_frames}");
    }

    static void Write(string phase, ref ulong last)
    {
        ulong now = SDL_GetTicksNS();
        double took = (now - last) / 1e6, sinceStart = (now - Origin) / 1e6;
        last = now;
        lock (Writing)
            Console.Error.WriteLine($"launch {phase,-18} {took,7:0.0} {sinceStart,7:0.0} {JitInfo.GetCompiledMethodCount(),6}");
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
