/*
 * Holds a target and a static call for an event list to run. Invoke skips a destroyed entity and
 * runs the rest through Guard; the subclass then picks the argument, either the authored one or
 * the value raised.
 */
namespace Pellan.Engine;

/// <summary>One authored entry of an event list. It is skipped once its target has been destroyed.</summary>
abstract class EventBinding(object target)
{
    protected object Target { get; } = target;

    public static TCall Checked<TCall>(TCall call) where TCall : Delegate => Copier.CapturesNothing(call)
        ? call
        : throw new ArgumentException("A binding must be a static lambda, or it cannot move to a copy.", nameof(call));

    public void Invoke<TValue>(TValue value)
    {
        if (Target is not Entity { IsDestroyed: true })
            Guard.Run((binding: this, value), static call => call.binding.Call(call.value), Target as Entity);
    }

    protected abstract void Call<TValue>(TValue value);
}

sealed class FixedBinding<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
    : EventBinding(target) where TTarget : class
{
    protected override void Call<TValue>(TValue value) => call((TTarget)Target, argument);
}

sealed class ValueBinding<TTarget, T>(TTarget target, Action<TTarget, T> call) : EventBinding(target) where TTarget : class
{
    /// <summary>
    /// The compiler cannot tell that TValue is T, hence the cast through Delegate. It holds because
    /// EventList&lt;T&gt; invokes its bindings with a T.
    /// </summary>
    protected override void Call<TValue>(TValue value) => ((Action<TTarget, TValue>)(Delegate)call)((TTarget)Target, value);
}
