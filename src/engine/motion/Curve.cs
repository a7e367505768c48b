namespace Pellan.Engine;

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>Keys in order of time, joined by cubics. Outside its keys it holds the nearest value.</summary>
[Shared]
public sealed class Curve(params CurveKey[] keys)
{
    readonly List<CurveKey> _keys = [.. keys.OrderBy(key => key.Time)];

    public int Count => _keys.Count;

    /// <summary>The time of the last key; 0 when there is none.</summary>
    public float Duration => Count == 0 ? 0 : _keys[^1].Time;

    public CurveKey this[int index] => _keys[index];

    /// <summary>Adds a key and smooths the curve through it. Answers its index, or -1 when that time already has a key.</summary>
    public int AddKey(float time, float value)
    {
        int index = Insert(new CurveKey(time, value));
        if (index < 0)
            return index;
        for (int i = Math.Max(0, index - 1); i <= Math.Min(Count - 1, index + 1); i++)
            Smooth(i);
        return index;
    }

    /// <summary>Replaces a key by one with its own tangents. Answers its new index, or -1 when another key has that time.</summary>
    public int MoveKey(int index, CurveKey key)
    {
        _keys.RemoveAt(index);
        return Insert(key);
    }

    public void Clear() => _keys.Clear();

    /// <summary>The index of the last key at or before the time; -1 when there is none.</summary>
    public int IndexAt(float time)
    {
        var (low, high) = (0, Count);
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_keys[middle].Time <= time)
                low = middle + 1;
            else
                high = middle;
        }
        return low - 1;
    }

    public float Evaluate(float time)
    {
        if (Count == 0)
            return 0;
        int index = IndexAt(time);
        if (index < 0 || index == Count - 1)
            return _keys[Math.Max(0, index)].Value;

        var (from, to) = (_keys[index], _keys[index + 1]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * span * (from.OutTangent * (1 - t) - to.InTangent * t);
        return from.Value + (to.Value - from.Value) * Maths.SmoothStep(t) + bend;
    }

    int Insert(CurveKey key)
    {
        int before = IndexAt(key.Time);
        if (before >= 0 && _keys[before].Time == key.Time)
            return -1;
        _keys.Insert(before + 1, key);
        return before + 1;
    }

    void Smooth(int index)
    {
        if (Count < 2)
            return;
        float slope = (SlopeAfter(Math.Max(0, index - 1)) + SlopeAfter(Math.Min(Count - 2, index))) / 2;
        _keys[index] = _keys[index] with { InTangent = slope, OutTangent = slope };
    }

    float SlopeAfter(int index) => (_keys[index + 1].Value - _keys[index].Value) / (_keys[index + 1].Time - _keys[index].Time);
}
