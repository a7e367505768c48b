namespace Pellan.Game;

/// <summary>
/// One thing that happens in a level. Its container initialises it, then runs its routine under watch
/// (<see cref="ActionExecutionUtil"/>) until the routine ends or the action is aborted.
/// </summary>
public abstract partial class LevelAction(bool canSetExecutionMode) : Component, INotificationReceiver
{
    public enum ActionExecutionMode { Active = 0, Disabled = 1, OnFailOnly = 2 }

    public ActionExecutionMode executionMode;

    /// <summary>For authors only.</summary>
    public string filler = "";

    bool _canSetExecutionMode = canSetExecutionMode;

    [Transient] LevelDesigner? _level;
    [Transient] SceneObject? _container;
    [Transient] EventList? _onComplete;
    [Transient] EventList? _onFail;
    [Transient] AudioSource? _audio;
    [Transient] bool _activeAndRunning;
    [Transient] bool _aborted;

    public event Action? OnActionStart;

    public event Action? OnActionEnd;

    /// <summary>The result that the action reports when it ends.</summary>
    [field: Transient]
    public bool Succeeded { get; set; } = true;

    /// <summary>The action's routine, from the start of a watched run until its end is notified.</summary>
    [field: Transient]
    internal Routine? Execution { get; set; }

    /// <summary>The kind's routine. It calls <see cref="HandleStockEvents"/> first, and clears <see cref="Succeeded"/> to fail.</summary>
    public abstract IEnumerator<Wait> ExecuteAction();

    public virtual void InitializeAction(LevelDesigner level, SceneObject container)
    {
        _level = level;
        _container = container;
        _userInputPointer = AddPointer();
        _objectInputPointer = AddPointer();
        _activeAndRunning = true;
        Owner.SetActive(true);
        Raise(OnActionStart);
    }

    /// <summary>Ends a running action from outside. A kind that has started anything besides its routine stops that here.</summary>
    public virtual void AbortAction(bool succeeded)
    {
        if (!_activeAndRunning)
            return;
        _activeAndRunning = false;
        _aborted = true;
        Succeeded = succeeded;
    }

    public bool IsRunning() => _activeAndRunning;

    public bool IsAborted() => _aborted;

    /// <summary>The level that runs the action, or else the one it lies in.</summary>
    public LevelDesigner? GetLevel() => _level.OrNull() ?? GetLevelRoot();

    public LevelDesigner? GetLevelRoot() => FindAbove<LevelDesigner>();

    public SceneObject? GetActionContainer() => _container;

    public Camera? GetActiveCamera() => _level?.GetMainCamera();

    /// <summary>The first collider under a point of the screen.</summary>
    public Collider? Raycast(Vector2 screenPosition) =>
        GetActiveCamera() is { } camera && Physics.Raycast(camera.ScreenRay(screenPosition), out var hit) ? hit.Collider : null;

    public void Haptic(StockHaptics haptics) => PellanHaptics.Haptic(haptics);

    public void PlaySound(AudioClip? clip)
    {
        _audio = _audio.OrNull() ?? Owner.GetOrAdd<AudioSource>();
        _audio.PlayOneShot(clip);
    }

    public void ActivateAllChildren(bool active)
    {
        foreach (var child in Transform.Children.ToArray())
            child.Owner.SetActive(active);
    }

    /// <summary>Fires the start event now, and arms the other two for the action's end.</summary>
    public void HandleStockEvents(EventList? onStart, EventList? onComplete, EventList? onFail = null)
    {
        onStart?.Invoke();
        _onComplete = onComplete;
        _onFail = onFail;
    }

    public IEnumerator<Wait> PlayTimelineEnd(Director timeline, Action<EndState>? onEnd = null) =>
        TimelinePlayer.Of(timeline).PlayEnd(onEnd);

    public IEnumerator<Wait> PlayTimelineSection(Director timeline, Action<EndState>? onEnd = null) =>
        TimelinePlayer.Of(timeline).PlaySection(onEnd);

    public IEnumerator<Wait> PlayTimelineTime(Director timeline, float seconds, Action<EndState>? onEnd = null) =>
        TimelinePlayer.Of(timeline).PlayTime(seconds, onEnd);

    internal void NotifyActionEnd()
    {
        _activeAndRunning = false;
        SavePreviousState();
        ref var armed = ref Succeeded ? ref _onComplete : ref _onFail;
        armed?.Invoke();
        armed = null;
        Raise(OnActionEnd);
    }

    /// <summary>For a kind that does not end by itself.</summary>
    protected IEnumerator<Wait> WaitUntilAborted()
    {
        while (IsRunning())
            yield return Wait.NextFrame;
    }

    /// <summary>For a kind that cannot run without one of its parts: tells the author, and never completes.</summary>
    protected IEnumerator<Wait> ReportMissing(string part)
    {
        Log.Error($"The action cannot run without its {part}.", this);
        return WaitUntilAborted();
    }

    /// <summary>The nearest such component on a parent; the action's own object is not searched.</summary>
    private protected T? FindAbove<T>() where T : class => Transform.Parent?.GetInParents<T>();

    void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(listener, this);
    }
}

/// <summary>The base of every leaf kind.</summary>
public abstract partial class LevelActionStandardNav() : LevelAction(canSetExecutionMode: true);
