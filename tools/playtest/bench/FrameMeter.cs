using System.Diagnostics;
using Pellan.Desktop;

namespace Pellan.Playtesting;

/// <summary>One frame, as measured. Times are in milliseconds, and <c>Bytes</c> includes <c>DrawBytes</c>.</summary>
readonly record struct FrameCost(double Update, double Draw, long Bytes, long DrawBytes, bool IsLoading);

/// <summary>Runs frames and measures them.</summary>
sealed class FrameMeter
{
    readonly OffscreenView _view;
    readonly Action _draw;
    Scene? _newestScene;
    double _drawTime;
    long _drawBytes;

    public FrameMeter(OffscreenView view) => (_view, _draw) = (view, Draw);

    public FrameCost Step(float delta, bool draw)
    {
        Quality.Level = _view.DefaultQuality;
        (_drawTime, _drawBytes) = (0, 0);
        // A scene is built at the end of one frame, and starts, making its level, in the next.
        bool startsAScene = _newestScene != Scenes.Loaded[^1];
        _newestScene = Scenes.Loaded[^1];

        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        FrameLoop.Step(delta, draw ? _draw : null);
        double time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new FrameCost(time - _drawTime, _drawTime, bytes, _drawBytes, startsAScene || _newestScene != Scenes.Loaded[^1]);
    }

    void Draw()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        _view.Draw();
        _drawTime = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _drawBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
    }
}
