namespace Pellan.Game;

/// <summary>
/// Something under an action that acts while the action runs, and can do the pointing in the player's stead: its pointer is a ray
/// along the forward axis of <see cref="pointerTransform"/>, with a press state of its own.
/// </summary>
public abstract class ActionInputObjectBase : InputPointerSource
{
    /// <summary>Left empty, the nearest action above.</summary>
    public LevelAction? action;

    /// <summary>Keeps the routine alive after the action has ended.</summary>
    public bool keepRunning;

    /// <summary>Acts as the action's object pointer.</summary>
    public bool virtualPointer = true;

    public Transform? pointerTransform;

    /// <summary>How far along the ray the pointer's position lies.</summary>
    public float positionDistance = 2;

    [Transient] bool _pointerActive = true;
    [Transient] bool _pointerRegistered;
    [Transient] Ray _ray;
    [Transient] bool _pressed;
    [Transient] Routine? _execution;
    [Transient] EventList? _eventPointerDown;
    [Transient] EventList? _eventPointerUp;
    [Transient] EventList? _eventStart;
    [Transient] EventList? _eventComplete;

    public override bool IsPointerActive() => _pointerActive && virtualPointer && pointerTransform.Exists();

    public override PointerSpace GetPointerSpace() => PointerSpace.World;

    public override PointerController GetPointerController() => PointerController.Object;

    public override Vector3 GetPointerPosition() => GetPointerRay(null).PointAt(positionDistance);

    public override bool GetPointerButton() => _pressed;

    public override Ray GetPointerRay(Camera? camera)
    {
        if (pointerTransform.Exists())
            _ray = new Ray(pointerTransform.Position, pointerTransform.Forward);
        return _ray;
    }

    public void Terminate()
    {
        if (_execution == null)
            return;
        _eventComplete?.Invoke();
        StopExecution();
    }

    /// <summary>The object's own routine, started with the action.</summary>
    protected abstract IEnumerator<Wait> ExecuteAction();

    protected void HandleStockEvents(EventList? onStart, EventList? onComplete, EventList? onPointerDown, EventList? onPointerUp)
    {
        _eventStart = onStart;
        _eventComplete = onComplete;
        _eventPointerDown = onPointerDown;
        _eventPointerUp = onPointerUp;
    }

    protected LevelAction? GetAction() => action.OrNull();

    protected bool IsActionRunning() => action.Exists() && action.IsRunning();

    protected bool IsRunning() => keepRunning || IsActionRunning();

    protected InputPointerBase? GetUserInputPointer() => GetAction()?.GetInputPointer(PointerController.User);

    protected InputPointerBase? GetObjectInputPointer() => GetAction()?.GetInputPointer(PointerController.Object);

    protected void ActivatePointer(bool active) => _pointerActive = active;

    protected void PointerDown(bool down)
    {
        if (down != _pressed)
            (down ? _eventPointerDown : _eventPointerUp)?.Invoke();
        _pressed = down;
    }

    protected void PointerUp() => PointerDown(false);

    protected override void OnCreate()
    {
        if (virtualPointer && !pointerTransform.Exists())
            pointerTransform = Transform;
        action = action.OrNull() ?? GetInParents<LevelAction>();
        if (action == null)
        {
            Log.Warning($"ActionInputObject ({Name}) has no valid Action.");
            return;
        }
        action.OnActionStart += Begin;
        action.OnActionEnd += OnActionEnd;
    }

    protected override void OnEnable()
    {
        if (IsActionRunning())
            Begin();
    }

    protected override void OnDisable()
    {
        StopExecution();
        StopAllRoutines();
    }

    protected override void OnDestroy()
    {
        action?.OnActionStart -= Begin;
        action?.OnActionEnd -= OnActionEnd;
    }

    void Begin()
    {
        // One that is switched off begins when it is enabled.
        if (!IsActiveAndEnabled)
            return;
        if (virtualPointer && !_pointerRegistered)
        {
            _pointerRegistered = true;
            action!.RegisterInputPointer(this);
        }
        if (_execution != null)
            return;
        _execution = StartRoutine(ExecuteAction());
        _eventStart?.Invoke();
    }

    void OnActionEnd()
    {
        if (!keepRunning)
            Terminate();
    }

    void StopExecution()
    {
        _execution?.Stop();
        _execution = null;
    }
}
