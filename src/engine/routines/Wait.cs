namespace Pellan.Engine;

enum WaitKind { NextFrame, EndOfFrame, FixedStep, Seconds, RealSeconds, Until, While, Nested, Routine, Load }

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, yields.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, object? subject = null, float seconds = 0) => (Kind, Subject, Duration) = (kind, subject, seconds);

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn; from there, until the next one has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal object? Subject { get; }

    internal float Duration { get; }

    /// <summary>Scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds: seconds);

    /// <summary>Real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds: seconds);

    /// <summary>Asked at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, condition);

    /// <summary>Runs another routine to its end inside this one, losing no frame on the way in or out.</summary>
    public static Wait For(IEnumerator<Wait> nested) => new(WaitKind.Nested, nested);

    /// <summary>Until a routine that was started separately has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, routine);

    public static Wait For(SceneLoad load) => new(WaitKind.Load, load);
}
