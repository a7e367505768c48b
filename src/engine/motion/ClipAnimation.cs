namespace Pellan.Engine;

/// <summary>Plays one clip on request: the simplest way to make something move on cue.</summary>
public sealed class ClipAnimation : TimelineHost
{
    public Timeline? clip;
    public bool loops;
    public bool playOnEnable;

    [Transient] PlayGraph? _graph;

    public bool IsPlaying => _graph != null;

    public TimelineBuilder Author() => new(this, clip ??= new Timeline { Name = Name });

    /// <summary>Starts the clip, unless it is playing already.</summary>
    public void Play()
    {
        if (clip != null)
            _graph ??= new PlayGraph(this, clip, 0);
    }

    public void Stop()
    {
        var graph = _graph;
        _graph = null;
        graph?.Destroy();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private protected override void Advance()
    {
        if (_graph is { } graph && graph.Advance(Time.Delta, loops) && _graph == graph)
            Stop();
    }
}
