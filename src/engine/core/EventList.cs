namespace Pellan.Engine;

/// <summary>
/// An event that authors bind and code listens to. Bindings are part of the scene: they are a target and a static delegate, so
/// a copy of the hierarchy gets them with their targets moved. Listeners are added by running code and are not copied.
/// </summary>
public sealed class EventList
{
    EventBinding[] _bindings = [];
    [Transient] Action? _listeners;

    public EventList Bind(Action call) => Bind(EventBinding.Checked(call), static action => action());

    public EventList Bind<TTarget>(TTarget target, Action<TTarget> call) where TTarget : class =>
        Bind(target, EventBinding.Checked(call), static (bound, action) => action(bound));

    /// <summary>Binds with an authored argument, which moves to a copy as the target does.</summary>
    public EventList Bind<TTarget, TArgument>(TTarget target, TArgument argument, Action<TTarget, TArgument> call)
        where TTarget : class
    {
        _bindings = [.. _bindings, new FixedBinding<TTarget, TArgument>(target, argument, EventBinding.Checked(call))];
        return this;
    }

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    /// <summary>Nothing is bound to it and nothing listens.</summary>
    public bool IsEmpty => _bindings.Length == 0 && _listeners == null;

    /// <summary>Calls the bindings, then the listeners.</summary>
    public void Invoke()
    {
        var listeners = _listeners;
        foreach (var binding in _bindings)
            binding.Invoke(0);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(listener, listener.Target as Entity);
    }
}

/// <summary>An <see cref="EventList"/> that carries a value.</summary>
public sealed class EventList<T>
{
    EventBinding[] _bindings = [];
    [Transient] Action<T>? _listeners;

    public EventList<T> Bind<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : class
    {
        _bindings = [.. _bindings, new ValueBinding<TTarget, T>(target, EventBinding.Checked(call))];
        return this;
    }

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Invoke(T value)
    {
        var listeners = _listeners;
        foreach (var binding in _bindings)
            binding.Invoke(value);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run((listener, value), static call => call.listener(call.value), listener.Target as Entity);
    }
}
