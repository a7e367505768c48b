/*
 * Steps through enumerators of waits until they end, fail or are stopped. Routines.Start runs a
 * routine at once to its first wait and only then puts it on the shared list. Resume goes through
 * that list for one stage of the frame, and ResumeIfDue, Run and Advance take a routine whose wait
 * is over on to its next. Nested enumerators lie on a stack, of which only the top one is stepped.
 * However a routine ends, Stop takes it off its owner's list and the shared one.
 */
namespace Pellan.Engine;

/// <summary>A routine that has been started.</summary>
[Shared]
public sealed class Routine
{
    const int MaxStepsWithoutWaiting = 10_000;

    // Frame times are floats, so a sum that should reach a deadline exactly may fall a hair short.
    internal const double TimeTolerance = 1e-5;

    readonly Component _owner;
    readonly Stack<IEnumerator<Wait>> _stack = [];
    Wait _wait;
    double _deadline;
    int _waitFrame;
    bool _executing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Stops it and all nested in it, running their finally blocks. If it is executing, it goes on to its next wait.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Routines.Forget(_owner, this);
        // A routine that stops itself is still inside MoveNext, so Run disposes of its enumerators
        // once that has returned.
        if (!_executing)
            Unwind();
    }

    internal void ResumeIfDue(WaitKind stage)
    {
        // End-of-frame and fixed-step waits answer to their own stage. The others, timed ones
        // included, are looked at in the next-frame stage, but not in the frame in which they
        // began: Seconds(0) met in frame 10 goes on in frame 11 at the earliest.
        bool due = _wait.Kind is WaitKind.EndOfFrame or WaitKind.FixedStep
            ? _wait.Kind == stage
            : stage == WaitKind.NextFrame && _waitFrame != Time.Frame;
        if (due)
            Run(checkWait: true);
    }

    internal void Run(bool checkWait)
    {
        _executing = true;
        try
        {
            if (!checkWait || IsOver(_wait))
                Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
            Stop();
        }
        _executing = false;
        if (!IsRunning)
            Unwind();
    }

    void Unwind()
    {
        while (_stack.TryPop(out var steps))
            Guard.Run(steps, static stopped => stopped.Dispose(), _owner);
    }

    void Advance()
    {
        for (int steps = 0; steps < MaxStepsWithoutWaiting; steps++)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                if (_stack.Count > 0)
                    continue;
                Stop();
                return;
            }

            var wait = top.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                _stack.Push((IEnumerator<Wait>)wait.Subject!);
            }
            else if (wait.Subject == null || !IsOver(wait))
            {
                // A wait without a subject always gets here, because IsOver would still compare it
                // with the deadline of an earlier wait. One with a subject that is already over
                // costs no frame: the loop just goes on.
                _wait = wait;
                _waitFrame = Time.Frame;
                // At 2 seconds, a wait of 0.5 is over from 2.49999 on.
                _deadline = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Time.Real : Time.Elapsed) - TimeTolerance;
                return;
            }
        }
        Log.Error("A routine was stopped because it loops without ever waiting.", _owner);
        Stop();
    }

    bool IsOver(in Wait wait) => wait.Kind switch
    {
        WaitKind.Seconds => Time.Elapsed >= _deadline,
        WaitKind.RealSeconds => Time.Real >= _deadline,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        WaitKind.Load => ((SceneLoad)wait.Subject!).IsDone,
        _ => true,
    };
}

/// <summary>The running routines, resumed in the order in which they first waited.</summary>
static class Routines
{
    [LaunchState] static readonly Roster<Routine> Running = new();

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Warning($"{owner.Path}: a routine cannot start on an inactive object.");
            // The caller still gets a routine, but one that no longer runs, so waiting for it ends
            // at once.
            routine.Stop();
            return routine;
        }

        (owner.OwnRoutines ??= []).Add(routine);
        routine.Run(checkWait: false);
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        // Stop takes the routine off this list, which is what ends the loop.
        while (owner.OwnRoutines is [.., var last])
            last.Stop();
    }

    public static void Forget(Component owner, Routine routine)
    {
        owner.OwnRoutines?.Remove(routine);
        Running.Remove(routine);
    }

    public static void Resume(WaitKind stage)
    {
        foreach (var routine in Running)
            routine.ResumeIfDue(stage);
    }
}
