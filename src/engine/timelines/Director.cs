namespace Pellan.Engine;

/// <summary>At the end: keep playing there, start again, or stop and go back to time 0.</summary>
public enum WrapMode { Hold, Loop, None }

public enum UpdateMode { GameTime, UnscaledGameTime, Manual }

/// <summary>Plays a timeline. Pausing keeps the play graph; stopping, or disabling the director, destroys it.</summary>
public sealed class Director : TimelineHost
{
    public Timeline? timeline;
    public WrapMode wrapMode = WrapMode.Hold;
    public UpdateMode updateMode;
    public bool playOnEnable;

    [Transient] PlayGraph? _graph;
    [Transient] double _startTime;

    /// <summary>Also true while it is frozen at speed 0 or holding at its end.</summary>
    [field: Transient]
    public bool IsPlaying { get; private set; }

    /// <summary>It is playing, paused or has been evaluated, and has not been stopped since.</summary>
    public bool HasGraph => _graph != null;

    public double Duration => _graph?.Duration ?? timeline?.Duration ?? 0;

    /// <summary>Setting it shows at the next evaluation: this frame's while playing, else <see cref="Evaluate"/>.</summary>
    public double Time
    {
        get => _graph?.Time ?? _startTime;
        set
        {
            if (_graph != null)
                _graph.Seek(Math.Max(0, value));
            else
                _startTime = Math.Max(0, value);
        }
    }

    /// <summary>The speed of the play graph. Each new graph starts at 1, and without one there is nothing to set.</summary>
    public double Speed
    {
        get => _graph?.Speed ?? 1;
        set => _graph?.Speed = value;
    }

    /// <summary>Adds to its timeline, which is made if need be. <paramref name="seconds"/> fixes the length.</summary>
    public TimelineBuilder Author(double? seconds = null)
    {
        timeline ??= new Timeline { Name = Name };
        timeline.FixedDuration = seconds ?? timeline.FixedDuration;
        return new TimelineBuilder(this, timeline);
    }

    /// <summary>Plays on from the current time. Does nothing without a timeline.</summary>
    public void Play() => IsPlaying = EnsureGraph() != null;

    public void Pause() => IsPlaying = false;

    /// <summary>Continues a paused play; does nothing when there is none.</summary>
    public void Resume() => IsPlaying = HasGraph;

    /// <summary>Goes back to time 0 and leaves the scene as it stands.</summary>
    public void Stop()
    {
        var graph = _graph;
        (_graph, _startTime, IsPlaying) = (null, 0, false);
        graph?.Destroy();
    }

    /// <summary>Shows the current time at once, playing or not, and announces the markers crossed.</summary>
    public void Evaluate() => EnsureGraph()?.Evaluate();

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
        if (!IsPlaying || updateMode == UpdateMode.Manual || _graph is not { } graph)
            return;
        float delta = updateMode == UpdateMode.GameTime ? Engine.Time.Delta : Math.Min(Engine.Time.RealDelta, Engine.Time.MaxDelta);
        bool ended = graph.Advance(delta * graph.Speed, wrapMode == WrapMode.Loop);
        if (ended && wrapMode == WrapMode.None && graph.Speed > 0)
            Stop();
    }

    PlayGraph? EnsureGraph() => timeline == null ? _graph : _graph ??= new PlayGraph(this, timeline, _startTime);
}
