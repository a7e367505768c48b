namespace Pellan.Engine;

/// <summary>
/// A component that plays timelines. Timelines are shared, so what their tracks act on is kept here, where it moves with a copy of
/// the hierarchy and can be rebound at any time.
/// </summary>
public abstract class TimelineHost : Component
{
    [LaunchState] static readonly Roster<TimelineHost> Running = new();

    readonly Dictionary<Track, object?> _bindings = [];
    readonly Dictionary<Marker, object?> _arguments = [];

    /// <summary>Null for a track that is unbound or whose target has been destroyed.</summary>
    public object? GetBinding(Track track) =>
        _bindings.TryGetValue(track, out var target) && target is not Entity { IsDestroyed: true } ? target : null;

    /// <summary>A track that needs a component also takes the object that carries it.</summary>
    public void SetBinding(Track track, object? target) => _bindings[track] = target;

    internal object? GetArgument(Marker cue) => _arguments.GetValueOrDefault(cue);

    internal void SetArgument(Marker cue, object? argument) => _arguments[cue] = argument;

    internal static void AdvanceAll()
    {
        foreach (var host in Running)
            Guard.Run(host, static running => running.Advance());
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract void Advance();
}
