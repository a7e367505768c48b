namespace Pellan.Engine;

/// <summary>
/// A piece of behaviour or data on a scene object. Creation and enable run at once when it is added to an active object, and
/// otherwise wait until the object becomes active. Start runs once, before the first update.
/// </summary>
public abstract class Component : Entity
{
    bool _enabled = true;
    [Transient] bool _created;

    [field: Transient]
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public override string Name { get => Owner.Name; set => Owner.Name = value; }

    public override string Path => $"{Owner?.Path} ({GetType().Name})";

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner != null)
                CatchUp();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    [field: Transient]
    public bool IsActiveAndEnabled { get; private set; }

    [field: Transient]
    internal bool HasStarted { get; private set; }

    /// <summary>For an image of the interface, the first picture that can show it since it was last enabled; see <see cref="InterfacePresses"/>.</summary>
    [field: Transient]
    internal int ShownFrom { get; private set; }

    [field: Transient]
    internal List<Routine>? OwnRoutines { get; set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>Runs the routine up to its first wait. It stops when the object is deactivated, not when this is disabled.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls after a delay in scaled time, active or not, unless this is destroyed first.</summary>
    public DelayedCall CallLater(float seconds, Action call) => DelayedCall.Schedule(this, seconds, call);

    public void CancelDelayedCalls() => DelayedCall.CancelAll(this);

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        Retire();
        Owner.Detach(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Delivers whatever of creation, enable and disable is owed. A callback may change the answer, so it is asked anew.</summary>
    internal void CatchUp()
    {
        if (!_created && Owner.ActiveInHierarchy && !IsDestroyed)
        {
            _created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        bool shouldRun = _enabled && Owner.ActiveInHierarchy && !IsDestroyed;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            if (this is Graphic)
                ShownFrom = InterfacePresses.NextPicture();
            Lifecycle.Join(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Lifecycle.Leave(this);
            Guard.Run(this, static component => component.OnDisable());
        }
    }

    internal void Retire()
    {
        if (_created)
        {
            _created = false;
            Guard.Run(this, static component => component.OnDestroy());
        }
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void DeliverStart()
    {
        HasStarted = true;
        Guard.Run(this, static component => component.OnStart());
    }

    internal void DeliverFixedUpdate() => Guard.Run(this, static component => component.OnFixedUpdate());

    internal void DeliverUpdate() => Guard.Run(this, static component => component.OnUpdate());

    internal void DeliverLateUpdate() => Guard.Run(this, static component => component.OnLateUpdate());

    internal void DeliverPause(bool paused)
    {
        if (_created)
            Guard.Run((component: this, paused), static call => call.component.OnAppPause(call.paused), this);
    }
}
