namespace Pellan.Engine;

/// <summary>
/// Something that tweens and tracks can move: how to read it, write it and blend it. Keep each in a static field, since tweens
/// tell properties apart by identity.
/// </summary>
[Shared]
public sealed class Property<TTarget, TValue>(Func<TTarget, TValue> get, Action<TTarget, TValue> set)
{
    public Func<TTarget, TValue> Get { get; } = get;

    public Action<TTarget, TValue> Set { get; } = set;
}

/// <summary>The properties that are most often animated.</summary>
public static class Properties
{
    public static readonly Property<Transform, Vector3> Position = new(static t => t.Position, static (t, v) => t.Position = v);

    public static readonly Property<Transform, Vector3> LocalPosition =
        new(static t => t.LocalPosition, static (t, v) => t.LocalPosition = v);

    public static readonly Property<Transform, Vector3> LocalScale = new(static t => t.LocalScale, static (t, v) => t.LocalScale = v);

    public static readonly Property<Transform, Quaternion> Rotation = new(static t => t.Rotation, static (t, v) => t.Rotation = v);

    public static readonly Property<Transform, Quaternion> LocalRotation =
        new(static t => t.LocalRotation, static (t, v) => t.LocalRotation = v);

    /// <summary>Blended angle by angle, so that keys can describe whole turns.</summary>
    public static readonly Property<Transform, Vector3> LocalEuler = new(static t => t.LocalEuler, static (t, v) => t.LocalEuler = v);

    public static readonly Property<RectTransform, Vector2> AnchoredPosition =
        new(static r => r.AnchoredPosition, static (r, v) => r.AnchoredPosition = v);

    public static readonly Property<CanvasGroup, float> Alpha = new(static g => g.Alpha, static (g, v) => g.Alpha = v);

    public static readonly Property<Image, float> FillAmount = new(static i => i.FillAmount, static (i, v) => i.FillAmount = v);
}

/// <summary>Blends the kinds of value that can be animated. Not clamped, so that an easing may overshoot.</summary>
static class Blend<T>
{
    public static readonly Func<T, T, float, T> Between = (Func<T, T, float, T>)Choose();

    static Delegate Choose() => default(T) switch
    {
        float => static (float a, float b, float t) => float.Lerp(a, b, t),
        Vector2 => static (Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t),
        Vector3 => static (Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t),
        Quaternion => static (Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t),
        Color => static (Color a, Color b, float t) => Color.Lerp(a, b, t),
        // Whatever cannot be blended switches on arrival.
        _ => static (T a, T b, float t) => t < 1 ? a : b,
    };
}
