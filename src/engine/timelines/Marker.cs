namespace Pellan.Engine;

/// <summary>A component that hears the markers sent to its object, also while it is disabled.</summary>
public interface INotificationReceiver
{
    /// <param name="origin">The director whose timeline holds the marker.</param>
    /// <param name="notification">The marker that was crossed.</param>
    /// <param name="context">The track that holds it; null for the timeline's own markers.</param>
    void OnNotify(Director? origin, Marker? notification, object? context);
}

/// <summary>A moment of a timeline that is announced once each time it is crossed forwards.</summary>
[Shared]
public abstract class Marker
{
    public double Time { get; set; }

    /// <summary>The notification id: the name of its class, unless a kind says otherwise.</summary>
    public virtual string Id => GetType().Name;

    internal static double LastTime(List<Marker> markers)
    {
        double last = 0;
        foreach (var marker in markers)
            last = Math.Max(last, marker.Time);
        return last;
    }

    internal virtual void Deliver(TimelineHost host, Track? track)
    {
        var target = track == null ? host.Owner : Track.Resolve<SceneObject>(host.GetBinding(track));
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is INotificationReceiver receiver)
            {
                Guard.Run((receiver, origin: host as Director, marker: this, track),
                    static call => call.receiver.OnNotify(call.origin, call.marker, call.track), target);
            }
        }
    }
}

/// <summary>A marker that calls a static delegate on its track's bound target: a sound, a burst, a pose.</summary>
sealed class CueMarker<TTarget, TArgument>(Action<TTarget, TArgument> call) : Marker where TTarget : class
{
    internal override void Deliver(TimelineHost host, Track? track)
    {
        if (Track.Resolve<TTarget>(host.GetBinding(track!)) is { } target)
            call(target, (TArgument)host.GetArgument(this)!);
    }
}
