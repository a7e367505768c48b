namespace Pellan.Engine;

/// <summary>The one door for time. The host advances it once a frame.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>After a stall the game advances by no more than this, which also caps the catch-up of fixed steps.</summary>
    public const float MaxDelta = 0.1f;

    static float _frameDelta;
    static double _unstepped;
    static int _holds;

    /// <summary>The game's own time scale; 0 stops scaled time.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the last frame; inside a fixed step, the step's length.</summary>
    public static float Delta => InFixedStep ? FixedStep : _frameDelta;

    /// <summary>Real seconds since the last frame, neither scaled nor clamped.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real seconds since launch.</summary>
    public static double Real { get; private set; }

    public static int Frame { get; private set; }

    public static bool InFixedStep { get; internal set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float FixedBlend => (float)Math.Clamp(_unstepped / FixedStep, 0, 1);

    public static DateTime UtcNow => App.Options.Calendar();

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, App.Options.TimeZone);

    /// <summary>
    /// The stored end of something that lasts <paramref name="length"/>, drawn back to no later than that length from now. A wall
    /// clock set back since it was stored, or running ahead when it was, would otherwise add its error to the wait. Whoever keeps
    /// such an end stores what this answers, whenever it reads the end, so that the next reading starts from there.
    /// </summary>
    public static DateTime NoLaterThanItsLength(DateTime end, TimeSpan length)
    {
        var now = UtcNow;
        return end - now > length ? now + length : end;
    }

    /// <summary>Stops scaled time, whatever <see cref="Scale"/> says, until the matching <see cref="Release"/>.</summary>
    public static void Hold() => _holds++;

    public static void Release() => _holds = Math.Max(0, _holds - 1);

    internal static void Advance(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        Real += realDelta;
        _frameDelta = _holds > 0 ? 0 : Math.Min(realDelta, MaxDelta) * Scale;
        Elapsed += _frameDelta;
        _unstepped += _frameDelta;
    }

    internal static bool TakeFixedStep()
    {
        if (_unstepped < FixedStep)
            return false;
        _unstepped -= FixedStep;
        return true;
    }
}
