namespace Pellan.Engine;

/// <summary>Plays one of several named states, each a timeline, and moves between them by name or as its parameters say.</summary>
public sealed class Animator : TimelineHost
{
    [Shared]
    sealed record State(Timeline Clip, bool Loops, string? Then);

    [Shared]
    sealed record Transition(string? From, string To, string Parameter, bool Value);

    /// <summary>Entered whenever the animator is enabled, unless a state has been asked for. May be empty.</summary>
    public string defaultState = "";
    public float speed = 1;

    readonly Dictionary<string, State> _states = [];
    readonly List<Transition> _transitions = [];
    [Transient] readonly HashSet<string> _raised = [];
    [Transient] readonly HashSet<string> _triggers = [];
    [Transient] State? _state;
    [Transient] PlayGraph? _graph;
    [Transient] double _elapsed;

    /// <summary>The name of the state that is playing or has played to its end; empty before the first.</summary>
    public string CurrentState => _state?.Clip.Name ?? "";

    /// <summary>Passes of the current state so far. It goes on counting past 1.</summary>
    public float NormalizedTime => _state is { Clip.Duration: > 0 and var duration } ? (float)(_elapsed / duration) : 1;

    /// <summary>Adds a state, to be filled through the answer. <paramref name="then"/> follows its first pass.</summary>
    public TimelineBuilder AddState(string name, bool loops = false, string? then = null)
    {
        var clip = new Timeline { Name = name };
        _states[name] = new State(clip, loops, then);
        return new TimelineBuilder(this, clip);
    }

    /// <summary>Goes from a state (null: any other) to another when a bool has the value, or a trigger has been set.</summary>
    public void AddTransition(string? from, string to, string parameter, bool value = true) =>
        _transitions.Add(new Transition(from, to, parameter, value));

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string name)
    {
        if (!_states.TryGetValue(name, out var state))
        {
            Log.Warning($"{Path}: there is no state named \"{name}\".");
            return;
        }
        Leave();
        _state = state;
        _graph = new PlayGraph(this, state.Clip, 0);
    }

    public bool GetBool(string parameter) => _raised.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value)
            _raised.Add(parameter);
        else
            _raised.Remove(parameter);
    }

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string parameter) => _triggers.Add(parameter);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_state == null && defaultState != "")
            Play(defaultState);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Leave();
    }

    private protected override void Advance()
    {
        FollowTransitions();
        if (_state is not { } state || _graph is not { } graph)
            return;

        double step = Time.Delta * Math.Max(0, speed);
        _elapsed += step;
        bool ended = graph.Advance(step, state.Loops);
        if (ended && state.Then != null && _graph == graph)
            Play(state.Then);
    }

    void FollowTransitions()
    {
        foreach (var (from, to, parameter, value) in _transitions)
        {
            bool applies = from == null ? CurrentState != to : CurrentState == from;
            if (applies && (_triggers.Remove(parameter) || GetBool(parameter) == value))
            {
                Play(to);
                return;
            }
        }
    }

    void Leave()
    {
        var graph = _graph;
        (_state, _graph, _elapsed) = (null, null, 0);
        graph?.Destroy();
    }
}
