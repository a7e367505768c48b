using System.Globalization;
using System.Xml.Linq;

namespace Pellan.Game;

/// <summary>What a parameter can keep its samples in.</summary>
public interface IKeyTrack
{
    float duration { get; }

    void SaveToXML(XElement element, bool trigger);

    void LoadFromXML(XElement element, bool trigger);
}

/// <summary>A track of floats, ints or bools that hold until the next. A run of equal values keeps its first pair and its latest.</summary>
public sealed class QX_ParamData<T> : IKeyTrack where T : struct
{
    public record struct QX_ValuePair(float time, T value);

    public readonly List<QX_ValuePair> valuePairs = [];
    T lastValue;
    int index;
    bool lastWasEqual;

    public float duration => valuePairs.Count == 0 ? 0 : valuePairs[^1].time;

    static bool IsSupported => typeof(T) == typeof(float) || typeof(T) == typeof(int) || typeof(T) == typeof(bool);

    public bool equalValue(T a, T b) => IsSupported && EqualityComparer<T>.Default.Equals(a, b);

    /// <summary>A forced sample is always appended.</summary>
    public void AddKey(float time, T value, bool force)
    {
        bool equal = equalValue(value, lastValue);
        if (equal && !force && lastWasEqual && index > 1)
        {
            valuePairs[index - 1] = valuePairs[index - 1] with { time = time };
            return;
        }
        valuePairs.Add(new(time, value));
        (lastWasEqual, lastValue) = (equal, value);
        index++;
    }

    /// <summary>Before the first pair it answers that pair's value, but is not <paramref name="ok"/>.</summary>
    public T Evaluate(float time, out bool ok)
    {
        ok = valuePairs.Count > 0 && time >= valuePairs[0].time;
        return valuePairs.Count == 0 ? default : valuePairs[ok ? IndexAt(time) : 0].value;
    }

    /// <summary>On a track of bools, fires the latest pair at or before the time, once. A negative time arms them all again.</summary>
    public bool EvaluateTrigger(float time)
    {
        if (this is not QX_ParamData<bool> { valuePairs: var pairs })
            return false;
        if (time < 0)
        {
            for (int i = 0; i < pairs.Count; i++)
                pairs[i] = pairs[i] with { value = true };
            return false;
        }

        int latest = IndexAt(time);
        if (latest < 0 || !pairs[latest].value)
            return false;
        pairs[latest] = pairs[latest] with { value = false };
        return true;
    }

    /// <summary>A trigger's keys hold their time alone.</summary>
    public void SaveToXML(XElement element, bool trigger)
    {
        if (!CheckSupported())
            return;
        foreach (var (time, value) in valuePairs)
            element.Add(new XElement("key", trigger ? time.AsXml() : XmlExtensions.Pair(time, TextOf(value))));
    }

    public void LoadFromXML(XElement element, bool trigger)
    {
        if (!CheckSupported())
            return;
        foreach (var key in element.Elements("key"))
        {
            if (this is QX_ParamData<bool> flags)
            {
                var (time, flag) = key.AsFloatBool();
                flags.AddKey(time, flag || trigger, force: trigger);
                continue;
            }
            var pair = key.AsVector2();
            (this as QX_ParamData<int>)?.AddKey(pair.X, (int)pair.Y, force: false);
            (this as QX_ParamData<float>)?.AddKey(pair.X, pair.Y, force: false);
        }
    }

    static string TextOf(T value) => value switch
    {
        bool flag => flag.AsXml(),
        float number => number.AsXml(),
        _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
    };

    static bool CheckSupported()
    {
        if (!IsSupported)
            Log.Error("illegal type!");
        return IsSupported;
    }

    int IndexAt(float time)
    {
        int found = valuePairs.Count - 1;
        while (found >= 0 && valuePairs[found].time > time)
            found--;
        return found;
    }
}
