namespace Pellan.Engine;

/// <summary>Tracks and markers along a stretch of time. What the tracks act on is bound by whoever plays it.</summary>
public sealed class Timeline : Asset
{
    public List<Track> Tracks { get; } = [];

    /// <summary>Its own markers, which go to the receivers on the director's object.</summary>
    public List<Marker> Markers { get; } = [];

    /// <summary>A length of its own; without one it ends with its last clip, key or marker.</summary>
    public double? FixedDuration { get; set; }

    public double Duration
    {
        get
        {
            if (FixedDuration is { } duration)
                return duration;
            double end = Marker.LastTime(Markers);
            foreach (var track in Tracks)
                end = Math.Max(end, track.End);
            return end;
        }
    }
}

/// <summary>One output of a timeline. As it stands it only carries markers to its bound object; kinds of track add a mixer.</summary>
[Shared]
public class Track
{
    public List<Clip> Clips { get; } = [];

    public List<Marker> Markers { get; } = [];

    public virtual double End
    {
        get
        {
            double end = Marker.LastTime(Markers);
            foreach (var clip in Clips)
                end = Math.Max(end, double.IsFinite(clip.End) ? clip.End : clip.Start);
            return end;
        }
    }

    /// <summary>Makes the running state of this track for one play. It gets an input for each clip.</summary>
    public virtual TrackMixer? CreateTrackMixer(PlayGraph graph, SceneObject owner, int inputCount) => null;

    /// <summary>Adds what this track would change when a director plays it, for a preview to put back afterwards.</summary>
    public virtual void GatherProperties(Director director, ICollection<object> collector)
    {
        if (director.GetBinding(this) is { } target)
            collector.Add(target);
    }

    /// <summary>What a binding offers of a kind: itself, its object, or a component on its object. Null once it is destroyed.</summary>
    public static T? Resolve<T>(object? binding) where T : class
    {
        if (binding is Entity { IsDestroyed: true })
            return null;
        var owner = binding as SceneObject ?? (binding as Component)?.Owner;
        return binding as T ?? owner as T ?? owner?.Get<T>();
    }
}
