namespace Pellan.Engine;

/// <summary>
/// A value at a time, and the easing on the way to it (none: linear). Written as <c>(time, value)</c> or <c>(time, value, ease)</c>.
/// </summary>
public readonly record struct TrackKey<T>(double Time, T Value, Curve? Ease = null)
{
    public static implicit operator TrackKey<T>((double Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator TrackKey<T>((double Time, T Value, Curve Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// Writes keyed values to its bound target. It writes only as time moves through its keys, and settles on the first or last when
/// time leaves them. So tracks added in order of time can share a property, and a held timeline leaves the property to others.
/// </summary>
public sealed class KeyedTrack<TTarget, T> : Track where TTarget : class
{
    readonly Action<TTarget, T> _set;
    readonly Func<TTarget, T>? _readFirst;
    readonly TrackKey<T>[] _keys;

    /// <param name="set">A static lambda.</param>
    /// <param name="keys">At least one.</param>
    /// <param name="readFirst">When given, the first key takes the value that the target has as the track begins.</param>
    public KeyedTrack(Action<TTarget, T> set, IEnumerable<TrackKey<T>> keys, Func<TTarget, T>? readFirst = null)
    {
        _set = EventBinding.Checked(set);
        _readFirst = readFirst;
        _keys = [.. keys.OrderBy(key => key.Time)];
        ArgumentOutOfRangeException.ThrowIfZero(_keys.Length, nameof(keys));
    }

    public override double End => Math.Max(base.End, _keys[^1].Time);

    public override TrackMixer CreateTrackMixer(PlayGraph graph, SceneObject owner, int inputCount) => new Mixer(this);

    T Sample(double time, T first)
    {
        var value = first;
        for (int i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                float t = Maths.Clamp01((float)((time - from.Time) / (to.Time - from.Time)));
                return Blend<T>.Between(value, to.Value, to.Ease?.Evaluate(t) ?? t);
            }
            value = to.Value;
        }
        return value;
    }

    sealed class Mixer(KeyedTrack<TTarget, T> track) : TrackMixer
    {
        TTarget? _target;
        T _first = default!;
        double _writtenAt;

        public override void ProcessFrame(double time, object? playerData)
        {
            var keys = track._keys;
            bool early = time < keys[0].Time - Routine.TimeTolerance;
            if (Resolve<TTarget>(playerData) is not { } target || (early && target != _target))
                return;

            double at = early ? double.NegativeInfinity : Math.Clamp(time, keys[0].Time, keys[^1].Time);
            if (target != _target)
                _first = track._readFirst == null ? keys[0].Value : track._readFirst(target);
            else if (at == _writtenAt)
                return;
            (_target, _writtenAt) = (target, at);
            track._set(target, early ? _first : track.Sample(at, _first));
        }
    }
}
