/*
 * Turns an object's pose into ten numbers and back, with one curve for each number. While
 * recording, a track samples its transform into the curves under the take's time; while playing,
 * it evaluates all ten at one time and poses the transform from them. The order of position,
 * rotation and scale ties From, AddKeys and CurveNames together, so a change to one must be made
 * in the others.
 */
using System.Xml.Linq;

namespace Pellan.Game;

/// <summary>A pose as a take holds it.</summary>
public readonly struct QX_TransformObject(Vector3 position, Quaternion rotation, Vector3 scale)
{
    /// <summary>Three for the position, four for the rotation and three for the scale, in that order.</summary>
    internal const int Components = 10;

    public readonly Vector3 localPosition = position;
    public readonly Vector3 localScale = scale;
    public readonly Quaternion localRotation = rotation;

    /// <summary>
    /// Each constructor reads from the front of its slice: numbers 0 to 2 are the position, 3 to 6
    /// the rotation and 7 to 9 the scale.
    /// </summary>
    internal static QX_TransformObject From(ReadOnlySpan<float> components) =>
        new(new Vector3(components), new Vector4(components[3..]).AsQuaternion(), new Vector3(components[7..]));

    internal void AddKeys(QX_CurveData[] curves, float time)
    {
        var (p, r, s) = (localPosition, localRotation, localScale);
        QX_CurveData.AddKeys(curves, time, p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W, s.X, s.Y, s.Z);
    }
}

/// <summary>The track of one object: its position, rotation and scale over time.</summary>
public sealed class QX_TransformData(Transform transform, bool useWorld)
{
    static readonly string[] CurveNames = ["Tx", "Ty", "Tz", "Rx", "Ry", "Rz", "Rw", "Sx", "Sy", "Sz"];

    public readonly QX_CurveData[] m_Curves = QX_ParameterBundle.InitCurves(QX_TransformObject.Components);
    readonly Transform m_Transform = transform;

    /// <summary>Applies to position and rotation. The scale is always the local one.</summary>
    public bool useWorldCoordinates { get; set; } = useWorld;

    public string name => m_Transform.Name;

    public float maxDuration => CalcDuration();

    public void Record(float time)
    {
        if (!m_Transform.Exists())
            return;
        var pose = useWorldCoordinates
            ? new QX_TransformObject(m_Transform.Position, m_Transform.Rotation, m_Transform.LocalScale)
            : new QX_TransformObject(m_Transform.LocalPosition, m_Transform.LocalRotation, m_Transform.LocalScale);
        pose.AddKeys(m_Curves, time);
    }

    /// <summary>Poses the object, unless one of the curves has no value yet.</summary>
    public void Update(float time)
    {
        Span<float> components = stackalloc float[QX_TransformObject.Components];
        // EvaluateAll stops at the first curve without a value and leaves the rest of the span
        // unfilled, so the span must not be used after a false answer.
        if (!m_Transform.Exists() || !QX_CurveData.EvaluateAll(m_Curves, time, interpolate: true, components))
            return;

        var pose = QX_TransformObject.From(components);
        if (useWorldCoordinates)
            m_Transform.SetPose(pose.localPosition, pose.localRotation);
        else
            (m_Transform.LocalPosition, m_Transform.LocalRotation) = (pose.localPosition, pose.localRotation);
        m_Transform.LocalScale = pose.localScale;
    }

    public void SaveToXML(XElement parent)
    {
        var bundle = parent.AddNamed("bundle", name);
        // Loading tests only that the attribute is there and does not read its value, so a local
        // track must leave it out.
        if (useWorldCoordinates)
            bundle.SetAttributeValue("WorldCoords", "1");
        for (int i = 0; i < m_Curves.Length; i++)
            m_Curves[i].SaveToXML(bundle.AddNamed("curve", CurveNames[i]));
    }

    public void LoadFromXML(XElement bundle)
    {
        // The file can switch a track to world coordinates but not back. QX_Player relies on this,
        // as it builds its tracks as local.
        useWorldCoordinates |= bundle.Attribute("WorldCoords") != null;
        foreach (var curve in bundle.Elements("curve"))
        {
            // Matching by name leaves the order in the file free. An unknown name is skipped, and
            // a curve that is missing stays empty, which keeps Update from posing the object.
            if (Array.IndexOf(CurveNames, curve.NameAttribute()) is >= 0 and var index)
                m_Curves[index].LoadFromXML(curve);
        }
    }

    public float CalcDuration() => m_Curves.Max(curve => curve.duration);
}
