/*
 * Schedule puts a call on a shared waiting list with its due time, and RunDue, which has to be
 * called again and again, makes each call once scaled time gets there. A call leaves the list by
 * running, by being cancelled or when its owner is found destroyed.
 */
namespace Pellan.Engine;

/// <summary>A call that waits for a moment of scaled time.</summary>
[Shared]
public sealed class DelayedCall
{
    [LaunchState] static readonly Roster<DelayedCall> Waiting = new();

    readonly Entity _owner;
    readonly Action _call;
    readonly double _due;

    DelayedCall(Entity owner, double due, Action call) => (_owner, _due, _call) = (owner, due, call);

    public void Cancel() => Waiting.Remove(this);

    internal static DelayedCall Schedule(Entity owner, float seconds, Action call)
    {
        var delayed = new DelayedCall(owner, Time.Elapsed + seconds - Routine.TimeTolerance, call);
        Waiting.Add(delayed);
        return delayed;
    }

    internal static void CancelAll(Entity owner)
    {
        foreach (var delayed in Waiting)
        {
            if (delayed._owner == owner)
                delayed.Cancel();
        }
    }

    internal static void RunDue()
    {
        foreach (var delayed in Waiting)
        {
            if (delayed._owner.IsDestroyed)
            {
                delayed.Cancel();
            }
            else if (Time.Elapsed >= delayed._due)
            {
                // Taken off the list first, so that a call that leads back into this method is not
                // found still waiting.
                delayed.Cancel();
                Guard.Run(delayed._call, delayed._owner);
            }
        }
    }
}
