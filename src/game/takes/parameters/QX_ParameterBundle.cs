/*
 * Keeps a take's samples by parameter name, in storage chosen by the parameter's kind.
 * RegisterParameter must come first: it creates a key track, a curve or an array of curves, and
 * RecordParameter then matches that storage against the value's runtime type to append a sample.
 * EvaluateParameter checks the requested type against the kind, reads the storage at a time and
 * casts the result to the caller's type without boxing. Unknown names and mismatched types leave
 * the samples untouched.
 */
using System.Runtime.CompilerServices;
using static Pellan.Game.EParamType;

namespace Pellan.Game;

/// <summary>The named parameters of a take. A value whose type is not that of the parameter's kind is refused with a warning.</summary>
public sealed partial class QX_ParameterBundle
{
    /// <param name="type">Its kind.</param>
    /// <param name="data">A key track, a curve, or an array with a curve for each component.</param>
    public sealed record QX_Parameter(EParamType type, object data);

    /// <summary>
    /// Insertion order is also the order of the saved elements. The data must be what StorageFor
    /// makes for the kind, because the readers cast whatever is neither track nor single curve to
    /// an array of curves.
    /// </summary>
    public readonly OrderedDictionary<string, QX_Parameter> parameters = [];

    public static QX_CurveData[] InitCurves(int count) => [.. Enumerable.Range(0, count).Select(_ => new QX_CurveData())];

    /// <summary>A name that is registered already keeps its kind and its samples.</summary>
    public void RegisterParameter(string name, EParamType type)
    {
        if (parameters.ContainsKey(name))
            return;
        if (StorageFor(type) is { } data)
            parameters.Add(name, new QX_Parameter(type, data));
        else
            Log.Warning("Unknown parameter type! Cannot register.");
    }

    public void RecordParameter<T>(float time, string name, T value)
    {
        if (!parameters.TryGetValue(name, out var parameter))
        {
            Log.Warning($"parameter \"{name}\" unknown. Did you forget to call RegisterParameter() first?");
            return;
        }

        // No number is converted here: an int offered to a float track falls through to the
        // refusal, and so does a null Transform. The array length tells vectors, quaternions and
        // poses apart.
        switch (parameter.data, value)
        {
            case (QX_ParamData<bool> track, bool flag):
                // Forcing keeps separate events apart. Unforced, true at 1, 2 and 3 seconds would
                // leave pairs at 1 and 3 only, since the third sample would move the second pair's
                // time.
                track.AddKey(time, flag, force: parameter.type == ptTrigger);
                break;
            case (QX_ParamData<int> track, int number):
                track.AddKey(time, number, force: false);
                break;
            case (QX_ParamData<float> track, float number):
                track.AddKey(time, number, force: false);
                break;
            case (QX_CurveData curve, float number):
                curve.AddKey(time, number);
                break;
            case (QX_CurveData[] { Length: 2 } curves, Vector2 vector):
                QX_CurveData.AddKeys(curves, time, vector.X, vector.Y);
                break;
            case (QX_CurveData[] { Length: 3 } curves, Vector3 vector):
                QX_CurveData.AddKeys(curves, time, vector.X, vector.Y, vector.Z);
                break;
            case (QX_CurveData[] { Length: 4 } curves, Quaternion turn):
                QX_CurveData.AddKeys(curves, time, turn.X, turn.Y, turn.Z, turn.W);
                break;
            // Recording takes the live Transform and stores its local pose, whereas evaluation
            // must ask for a QX_TransformObject.
            case (QX_CurveData[] { Length: QX_TransformObject.Components } curves, Transform transform):
                new QX_TransformObject(transform.LocalPosition, transform.LocalRotation, transform.LocalScale).AddKeys(curves, time);
                break;
            default:
                Refuse(name, parameter, typeof(T).Name);
                break;
        }
    }

    /// <summary>False when there is no value at the time. A trigger always has one: whether it fires now.</summary>
    public bool EvaluateParameter<T>(float time, string name, out T value) where T : struct
    {
        value = default;
        if (!parameters.TryGetValue(name, out var parameter))
            return false;
        // The bit casts below rely on this exact match. BitCast checks only sizes, so an int asked
        // of a float curve holding 1 would otherwise come back as 1065353216.
        if (typeof(T) != ValueTypeOf(parameter.type))
        {
            Refuse(name, parameter, typeof(T).Name);
            return false;
        }

        bool ok = true;
        // The trigger arm must precede the plain track arm, which would match it too. It changes
        // the track, as a fired pair is spent until a negative time arms it again, and it leaves
        // ok true even when nothing fires.
        value = parameter.data switch
        {
            QX_ParamData<T> track when parameter.type == ptTrigger => Unsafe.BitCast<bool, T>(track.EvaluateTrigger(time)),
            QX_ParamData<T> track => track.Evaluate(time, out ok),
            QX_CurveData curve => Unsafe.BitCast<float, T>(curve.Evaluate(time, interpolate: false, out ok)),
            var curves => EvaluateCurves<T>((QX_CurveData[])curves, time, IsInterpolated(parameter.type), out ok),
        };
        return ok;
    }

    /// <summary>Of a parameter with several components, only the first counts.</summary>
    public float MaxDuration() => parameters.Values.Select(parameter => parameter.data switch
    {
        IKeyTrack track => track.duration,
        QX_CurveData curve => curve.duration,
        var curves => ((QX_CurveData[])curves)[0].duration,
    }).Append(0).Max();

    static T EvaluateCurves<T>(QX_CurveData[] curves, float time, bool interpolate, out bool ok) where T : struct
    {
        Span<float> components = stackalloc float[curves.Length];
        ok = true;
        if (curves.Length == QX_TransformObject.Components)
        {
            // A pose goes by its last curve alone.
            for (int i = 0; i < curves.Length; i++)
                components[i] = curves[i].Evaluate(time, interpolate, out ok);
            // Unlike the vectors below, the pose is returned even when ok is false.
            return Unsafe.BitCast<QX_TransformObject, T>(QX_TransformObject.From(components));
        }

        ok = QX_CurveData.EvaluateAll(curves, time, interpolate, components);
        // A failed quaternion is therefore all zeros, not the identity rotation.
        return !ok ? default : curves.Length switch
        {
            2 => Unsafe.BitCast<Vector2, T>(new Vector2(components)),
            3 => Unsafe.BitCast<Vector3, T>(new Vector3(components)),
            _ => Unsafe.BitCast<Quaternion, T>(new Vector4(components).AsQuaternion()),
        };
    }

    /// <summary>
    /// A kind's storage here, its type in ValueTypeOf and its case in RecordParameter have to
    /// agree. A kind without an arm gets null, and is then not registered.
    /// </summary>
    static object? StorageFor(EParamType type) => type switch
    {
        ptBool or ptTrigger => new QX_ParamData<bool>(),
        ptInt => new QX_ParamData<int>(),
        ptFloat => new QX_ParamData<float>(),
        ptFloatInterpolated => new QX_CurveData(),
        ptVector2 or ptVector2Interpolated => InitCurves(2),
        ptVector3 or ptVector3Interpolated => InitCurves(3),
        ptQuaternion or ptQuaternionInterpolated => InitCurves(4),
        ptTransform or ptTransformInterpolated => InitCurves(QX_TransformObject.Components),
        _ => null,
    };

    static Type ValueTypeOf(EParamType type) => type switch
    {
        ptBool or ptTrigger => typeof(bool),
        ptInt => typeof(int),
        ptFloat or ptFloatInterpolated => typeof(float),
        ptVector2 or ptVector2Interpolated => typeof(Vector2),
        ptVector3 or ptVector3Interpolated => typeof(Vector3),
        ptQuaternion or ptQuaternionInterpolated => typeof(Quaternion),
        _ => typeof(QX_TransformObject),
    };

    /// <summary>
    /// ptFloatInterpolated is absent because its single curve is evaluated without interpolation
    /// and does not reach this test.
    /// </summary>
    static bool IsInterpolated(EParamType type) =>
        type is ptVector2Interpolated or ptVector3Interpolated or ptQuaternionInterpolated or ptTransformInterpolated;

    static void Refuse(string name, QX_Parameter parameter, string offered) =>
        Log.Warning($"parameter \"{name}\" is of the kind {parameter.type}, which does not match {offered}.");
}
