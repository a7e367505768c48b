using System.Xml.Linq;

namespace Pellan.Game;

/// <summary>One recorded number. A run of equal samples keeps two keys: its first, and one that follows its latest.</summary>
public sealed class QX_CurveData
{
    /// <summary>Further than this from the last key the value is held, so that it does not drift across a compressed run.</summary>
    const float InterpolationWindow = 0.1f;

    float m_LastValue = float.MaxValue;
    bool m_LastWasEqual;
    public readonly Curve m_Curve = new();
    int m_Index;

    public float duration => m_Curve.Duration;

    public void AddKey(float time, float value)
    {
        bool equal = value == m_LastValue;
        if ((equal && m_LastWasEqual) || m_Curve.AddKey(time, value) < 0)
        {
            m_Curve.MoveKey(m_Index - 1, new CurveKey(time, value));
            return;
        }
        m_LastWasEqual = equal;
        m_Index++;
        m_LastValue = value;
    }

    /// <summary>Not <paramref name="ok"/>, and 0, when there is no key at or before the time.</summary>
    public float Evaluate(float time, bool interpolate, out bool ok)
    {
        int index = m_Curve.IndexAt(time);
        ok = index >= 0;
        if (!ok)
            return 0;
        var key = m_Curve[index];
        return interpolate && key.Time >= time - InterpolationWindow ? m_Curve.Evaluate(time) : key.Value;
    }

    public void SaveToXML(XElement element)
    {
        for (int i = 0; i < m_Curve.Count; i++)
            element.Add(new XElement("key", XmlExtensions.AsXml(m_Curve[i].Time, m_Curve[i].Value)));
    }

    /// <summary>A curve that has been loaded is for playing, and cannot be recorded into.</summary>
    public void LoadFromXML(XElement element)
    {
        foreach (var key in element.Elements("key").Select(XmlExtensions.AsVector2))
            m_Curve.AddKey(key.X, key.Y);
    }

    /// <summary>Samples each component into the curve of its place.</summary>
    internal static void AddKeys(QX_CurveData[] curves, float time, params ReadOnlySpan<float> components)
    {
        for (int i = 0; i < curves.Length; i++)
            curves[i].AddKey(time, components[i]);
    }

    /// <summary>False at the first curve that has no value at the time.</summary>
    internal static bool EvaluateAll(QX_CurveData[] curves, float time, bool interpolate, Span<float> components)
    {
        bool ok = true;
        for (int i = 0; i < curves.Length && ok; i++)
            components[i] = curves[i].Evaluate(time, interpolate, out ok);
        return ok;
    }
}
