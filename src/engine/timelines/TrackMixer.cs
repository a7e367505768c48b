namespace Pellan.Engine;

/// <summary>The running state of one track: each time the timeline is evaluated, it acts on the bound object.</summary>
public abstract class TrackMixer
{
    float[] _weights = [];
    ClipBehaviour?[] _inputs = [];
    List<Clip> _clips = [];

    public int InputCount => _weights.Length;

    /// <summary>Some clip has a weight above 0.</summary>
    public bool HasWeight => _weights.AsSpan().ContainsAnyExcept(0);

    public float GetInputWeight(int input) => _weights[input];

    public ClipBehaviour? GetInput(int input) => _inputs[input];

    /// <param name="time">The timeline's time.</param>
    /// <param name="playerData">The track's binding, if it has one that still exists.</param>
    public abstract void ProcessFrame(double time, object? playerData);

    /// <summary>The play is over and its graph is being torn down.</summary>
    public virtual void OnPlayableDestroy() { }

    internal void Connect(Track track, PlayGraph graph, SceneObject owner)
    {
        _clips = track.Clips;
        _weights = new float[_clips.Count];
        _inputs = [.. _clips.Select(clip => clip.Asset?.CreatePlayable(graph, owner))];
    }

    internal void Weigh(double time)
    {
        for (int i = 0; i < _weights.Length; i++)
            _weights[i] = _clips[i].WeightAt(time);
    }
}
