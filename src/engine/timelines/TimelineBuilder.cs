namespace Pellan.Engine;

/// <summary>
/// Fills a timeline and binds its tracks on the component that will play it. Times are seconds from the start, poses are local, and
/// every delegate is a static lambda, so that the whole survives a copy.
/// </summary>
public class TimelineBuilder(TimelineHost host, Timeline timeline)
{
    public TimelineHost Host { get; } = host;

    public Timeline Timeline { get; } = timeline;

    /// <summary>The director that is being authored.</summary>
    public Director Director => (Director)Host;

    public static implicit operator Director(TimelineBuilder builder) => builder.Director;

    /// <summary>Fixes the length, which is otherwise that of the content.</summary>
    public TimelineBuilder Lasts(double seconds)
    {
        Timeline.FixedDuration = seconds;
        return this;
    }

    public TimelineBuilder Add(Track track, object? target)
    {
        Timeline.Tracks.Add(track);
        Host.SetBinding(track, target);
        return this;
    }

    /// <summary>Sends a marker to the receivers on an object: the director's own, unless <paramref name="to"/> names another.</summary>
    public TimelineBuilder Mark(double time, Marker marker, Entity? to = null)
    {
        marker.Time = time;
        if (to != null)
            return Add(new Track { Markers = { marker } }, to);
        Timeline.Markers.Add(marker);
        return this;
    }

    /// <summary>Calls each time the moment is crossed forwards.</summary>
    public TimelineBuilder Cue(double time, Action call) => Cue(time, Host, EventBinding.Checked(call), static (_, action) => action());

    /// <inheritdoc cref="Cue(double, Action)"/>
    public TimelineBuilder Cue<TTarget>(double time, TTarget target, Action<TTarget> call) where TTarget : class =>
        Cue(time, target, EventBinding.Checked(call), static (bound, action) => action(bound));

    /// <summary>Calls with an authored argument, which moves to a copy as the target does.</summary>
    public TimelineBuilder Cue<TTarget, TArgument>(double time, TTarget target, TArgument argument, Action<TTarget, TArgument> call)
        where TTarget : class
    {
        var cue = new CueMarker<TTarget, TArgument>(EventBinding.Checked(call)) { Time = time };
        Host.SetArgument(cue, argument);
        return Add(new Track { Markers = { cue } }, target);
    }

    /// <summary>Keys any value: <c>Keys&lt;Mug, float&gt;(mug, static (m, v) => m.Level = v, (0, 0), (2, 1, Ease.Out))</c>.</summary>
    public TimelineBuilder Keys<TTarget, T>(TTarget target, Action<TTarget, T> set, params TrackKey<T>[] keys) where TTarget : class =>
        Add(new KeyedTrack<TTarget, T>(set, keys), target);

    public TimelineBuilder Keys<TTarget, T>(TTarget target, Property<TTarget, T> property, params TrackKey<T>[] keys)
        where TTarget : class => Keys(target, property.Set, keys);

    public TimelineBuilder Float<TTarget>(TTarget target, Action<TTarget, float> set, params TrackKey<float>[] keys)
        where TTarget : class => Keys(target, set, keys);

    public TimelineBuilder Tint<TTarget>(TTarget target, Action<TTarget, Color> set, params TrackKey<Color>[] keys)
        where TTarget : class => Keys(target, set, keys);

    public TimelineBuilder Move(Entity target, params TrackKey<Vector3>[] keys) =>
        Keys(TransformOf(target), Properties.LocalPosition, keys);

    /// <summary>Keys Euler angles, so 0 to 720 is two whole turns.</summary>
    public TimelineBuilder Turn(Entity target, params TrackKey<Vector3>[] keys) => Keys(TransformOf(target), Properties.LocalEuler, keys);

    public TimelineBuilder Scale(Entity target, params TrackKey<Vector3>[] keys) => Keys(TransformOf(target), Properties.LocalScale, keys);

    /// <summary>Keys the same scale on every axis.</summary>
    public TimelineBuilder Size(Entity target, params TrackKey<float>[] keys) =>
        Float(TransformOf(target), static (transform, size) => transform.LocalScale = new Vector3(size), keys);

    /// <summary>
    /// Takes a property from whatever it is at <paramref name="start"/> to a value. Eases in and out unless told otherwise.
    /// </summary>
    public TimelineBuilder To<TTarget, T>(TTarget target, Property<TTarget, T> property, T value, double start, double seconds,
        Curve? ease = null) where TTarget : class =>
        Add(new KeyedTrack<TTarget, T>(property.Set, [(start, value), (start + seconds, value, ease ?? Ease.InOut)], property.Get), target);

    /// <inheritdoc cref="To"/>
    public TimelineBuilder MoveTo(Entity target, Vector3 position, double start, double seconds, Curve? ease = null) =>
        To(TransformOf(target), Properties.LocalPosition, position, start, seconds, ease);

    /// <summary>As <see cref="To"/>, the shortest way round.</summary>
    public TimelineBuilder TurnTo(Entity target, Vector3 euler, double start, double seconds, Curve? ease = null) =>
        To(TransformOf(target), Properties.LocalRotation, Quaternion.Euler(euler), start, seconds, ease);

    /// <inheritdoc cref="To"/>
    public TimelineBuilder ScaleTo(Entity target, Vector3 scale, double start, double seconds, Curve? ease = null) =>
        To(TransformOf(target), Properties.LocalScale, scale, start, seconds, ease);

    /// <summary>Active from one time until another or for good, inactive otherwise. Further calls for the object add stretches.</summary>
    public TimelineBuilder Active(Entity target, double from, double until = double.PositiveInfinity)
    {
        var owner = TransformOf(target).Owner;
        var track = Timeline.Tracks.Find(known => known is ActivationTrack && Host.GetBinding(known) == owner);
        if (track == null)
            Add(track = new ActivationTrack(), owner);
        track.Clips.Add(new Clip(from, until - from));
        return this;
    }

    static Transform TransformOf(Entity target) => target is SceneObject owner ? owner.Transform : ((Component)target).Transform;
}
