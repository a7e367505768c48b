/*
 * Moves one property of one target from a start value to an end value, with many such tweens under
 * way together. Start takes a retired object from Spare or makes one, and Begin enters it in All,
 * where AdvanceAll steps it against Time.Elapsed until it ends, is stopped, or another tween takes
 * over the same property of the same target. The base class keeps the time and the shared
 * collections, while the generic subclass reads and writes the value. TakeOver must come before
 * Apply, because it settles the start value that Apply blends from.
 */
namespace Pellan.Engine;

readonly record struct TweenTiming(float Duration, float Delay, Curve? Ease, TweenLoop Loop, Action? Done);

/// <summary>The clock of one tween, and the set of all that are under way.</summary>
abstract class RunningTween
{
    [LaunchState] static readonly Roster<RunningTween> All = new();
    /// <summary>
    /// Keyed by the exact generic type, which is why the cast in Take holds.
    /// </summary>
    [LaunchState] static readonly Dictionary<Type, Stack<RunningTween>> Spare = [];

    TweenTiming _timing;
    double _startsAt;
    bool _started;

    protected object? Target { get; private set; }

    protected object? Property { get; private set; }

    public static void AdvanceAll()
    {
        foreach (var tween in All)
            tween.AdvanceGuarded();
    }

    /// <summary>A tween that carries the target somewhere is under way: one of its place or size, not of a looping idle motion.</summary>
    public static bool Moves(object target)
    {
        foreach (var tween in All)
        {
            // A tween still in its delay does not count.
            if (tween._started && tween.Target == target && tween._timing.Loop == TweenLoop.None && IsMovement(tween.Property))
                return true;
        }
        return false;
    }

    public static void StopAll(object target)
    {
        foreach (var tween in All)
        {
            if (tween.Target == target)
                tween.Retire();
        }
    }

    static bool IsMovement(object? property) => property == Properties.Position || property == Properties.LocalPosition
        || property == Properties.LocalScale || property == Properties.AnchoredPosition;

    // Idle animations start tweens for ever, so finished ones are used again.
    protected static T Take<T>() where T : RunningTween, new() =>
        Spare.TryGetValue(typeof(T), out var spare) && spare.TryPop(out var tween) ? (T)tween : new T();

    protected void Begin(object target, object property, TweenTiming timing)
    {
        (Target, Property, _timing) = (target, property, timing);
        _startsAt = Time.Elapsed + Math.Max(0, timing.Delay);
        _started = false;
        All.Add(this);
        if (timing.Delay <= 0 && target is not Entity { IsDestroyed: true })
            TakeOver();
    }

    protected abstract void ReadStart();

    protected abstract void Apply(float blend);

    void TakeOver()
    {
        // _started is set only after this loop, so a tween cannot replace itself; others still in
        // their delay are left alone.
        foreach (var other in All)
        {
            if (other._started && other.Target == Target && other.Property == Property)
                other.Replace();
        }
        _started = true;
        // Read only now, so a delayed tween starts from wherever the one it replaced left the
        // value.
        ReadStart();
    }

    void AdvanceGuarded()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Target as Entity);
            Retire();
        }
    }

    void Advance()
    {
        double elapsed = Time.Elapsed - _startsAt;
        // Checked before the delay, so a waiting tween is dropped too. Done is not run.
        if (Target is Entity { IsDestroyed: true })
        {
            Retire();
            return;
        }
        if (elapsed < -Routine.TimeTolerance)
            return;
        if (!_started)
            TakeOver();

        // A duration of zero or less ends even a loop at once, and so never reaches the division
        // below.
        bool over = _timing.Duration <= 0 || (_timing.Loop == TweenLoop.None && elapsed >= _timing.Duration - Routine.TimeTolerance);
        float progress = over ? 1 : Progress((float)(elapsed / _timing.Duration));
        Apply(_timing.Ease?.Evaluate(progress) ?? progress);
        if (!over)
            return;

        // Copied first because Retire clears them. Retiring comes before Done, which may start a
        // tween that reuses this object.
        var (done, owner) = (_timing.Done, Target as Entity);
        Retire();
        if (done != null)
            Guard.Run(done, owner);
    }

    // A routine that waits as long as a tween runs wakes in the frame of the tween's last step, but before it is
    // taken: a tween whose time is up lands on its end before the next one takes over, so no overshoot is cut short.
    void Replace()
    {
        // Done is not run for a replaced tween, even for one that lands on its end here.
        if (_timing.Loop == TweenLoop.None && Time.Elapsed - _startsAt >= _timing.Duration - Routine.TimeTolerance)
            Apply(1);
        Retire();
    }

    /// <summary>
    /// After 0.6 s of a 0.5 s tween, passes is 1.2: Loop gives 0.2, PingPong 0.8 on its way back,
    /// and otherwise 1.
    /// </summary>
    float Progress(float passes) => _timing.Loop switch
    {
        TweenLoop.Loop => Maths.Repeat(passes, 1),
        TweenLoop.PingPong => Maths.PingPong(passes, 1),
        _ => Maths.Clamp01(passes),
    };

    void Retire()
    {
        // A setter or callback may have stopped this tween already; pushing it twice would hand
        // one object to two tweens.
        if (!All.Contains(this))
            return;
        All.Remove(this);
        (Target, Property, _timing) = (null, null, default);
        if (!Spare.TryGetValue(GetType(), out var spare))
            Spare[GetType()] = spare = [];
        spare.Push(this);
    }
}

sealed class RunningTween<TTarget, T> : RunningTween where TTarget : class where T : struct
{
    T? _from;
    T _to;

    Property<TTarget, T> Access => (Property<TTarget, T>)Property!;

    public static void Start(TTarget target, Property<TTarget, T> property, T? from, T to, TweenTiming timing)
    {
        var tween = Take<RunningTween<TTarget, T>>();
        (tween._from, tween._to) = (from, to);
        // Comes last, since without a delay Begin uses _from at once.
        tween.Begin(target, property, timing);
    }

    protected override void ReadStart()
    {
        if (_from is { } given)
            Access.Set((TTarget)Target!, given);
        else
            _from = Access.Get((TTarget)Target!);
    }

    /// <summary>
    /// At exactly 1 the end value is written as given, free of rounding.
    /// </summary>
    protected override void Apply(float blend) =>
        Access.Set((TTarget)Target!, blend == 1 ? _to : Blend<T>.Between(_from!.Value, _to, blend));
}
