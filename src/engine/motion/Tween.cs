namespace Pellan.Engine;

public enum TweenLoop { None, Loop, PingPong }

/// <summary>
/// Moves a property to a value in scaled time. When its delay is over, a tween reads its start value and replaces the one that is
/// running on the same property. It goes on while its target is inactive, and ends when the target is destroyed.
/// </summary>
public static class Tween
{
    public static void To<TTarget, T>(TTarget target, Property<TTarget, T> property, T to, float duration, float delay = 0,
        Curve? ease = null, TweenLoop loop = TweenLoop.None, Action? done = null) where TTarget : class where T : struct =>
        RunningTween<TTarget, T>.Start(target, property, null, to, new(duration, delay, ease, loop, done));

    public static void FromTo<TTarget, T>(TTarget target, Property<TTarget, T> property, T from, T to, float duration,
        float delay = 0, Curve? ease = null, TweenLoop loop = TweenLoop.None, Action? done = null)
        where TTarget : class where T : struct =>
        RunningTween<TTarget, T>.Start(target, property, from, to, new(duration, delay, ease, loop, done));

    /// <summary>Hands a moving value to a callback for as long as <paramref name="owner"/> exists. It replaces no other tween.</summary>
    public static void Value<T>(Entity owner, T from, T to, Action<T> apply, float duration, float delay = 0, Curve? ease = null,
        TweenLoop loop = TweenLoop.None, Action? done = null) where T : struct =>
        FromTo(owner, new Property<Entity, T>(_ => from, (_, value) => apply(value)), from, to, duration, delay, ease, loop, done);

    public static void Position(Transform target, Vector3 to, float duration, float delay = 0, Curve? ease = null,
        Action? done = null) => To(target, Properties.Position, to, duration, delay, ease, done: done);

    public static void LocalPosition(Transform target, Vector3 to, float duration, float delay = 0, Curve? ease = null,
        Action? done = null) => To(target, Properties.LocalPosition, to, duration, delay, ease, done: done);

    public static void LocalScale(Transform target, Vector3 to, float duration, float delay = 0, Curve? ease = null,
        Action? done = null) => To(target, Properties.LocalScale, to, duration, delay, ease, done: done);

    public static void LocalRotation(Transform target, Quaternion to, float duration, float delay = 0, Curve? ease = null,
        Action? done = null) => To(target, Properties.LocalRotation, to, duration, delay, ease, done: done);

    /// <summary>Drops every tween of the target, delayed ones too, where they stand and without their callbacks.</summary>
    public static void Stop(object target) => RunningTween.StopAll(target);
}
