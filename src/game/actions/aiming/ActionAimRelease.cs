/*
 * Runs a drag-and-aim game as one loop a frame, beside routines that carry out the releases.
 * ExecuteAction gathers the targets and the canvas, then _ProcessLogic moves the crosshair, casts
 * a ray through it and turns changes in what is aimed at into enter, exit and release. OnRelease
 * starts a routine that flies a copy of the projectile and raises _score. When _score reaches
 * _requiredTargetCount that routine sets _done, which ends the loop. The buffer _hits is shared by
 * the ray casts of both, so its contents count only until the next cast.
 */
namespace Pellan.Game;

/// <summary>The player drags a crosshair over the scene and lets projectiles go at it, until every required target has been hit.</summary>
public sealed partial class ActionAimRelease : LevelActionStandardNav
{
    /// <summary>
    /// InputUp releases when the pointer is let go, TargetEnter as the crosshair comes onto a
    /// target, HoverTime after it has stayed on for hoverTime. Under None the loop starts no
    /// release, and only a call to OnRelease does.
    /// </summary>
    public enum ReleaseMode { None = 0, InputUp = 1, TargetEnter = 2, HoverTime = 3 }

    /// <summary>Left empty, the colliders of every <see cref="AimReleaseTarget"/> below this.</summary>
    public List<Collider>? targets = [];

    /// <summary>
    /// A template: it is hidden at the start and each release flies a copy. Without one a release
    /// goes straight on to the hit.
    /// </summary>
    public AimReleaseProjectileBase? projectile;
    public ReleaseMode releaseMode = ReleaseMode.InputUp;
    public float hoverTime = 1;
    /// <summary>
    /// Read only in InputUp mode. When false, letting go with no target under the crosshair
    /// releases at aimReference, if there is one.
    /// </summary>
    public bool releaseOnlyOnTarget = true;

    /// <summary>Turned to look at whatever is aimed at.</summary>
    public Transform? aimRoot;

    /// <summary>A backdrop, aimed at when no target is.</summary>
    public Collider? aimReference;

    /// <summary>
    /// Played to its end before the projectile is copied, so it delays the shot.
    /// </summary>
    public Director? releaseAnimation;

    /// <summary>The crosshair, on an overlay canvas.</summary>
    public RectTransform targetOverlay = null!;

    public Image? fillHoverTime;
    public EventList onStart = new();
    public EventList onDragBegin = new();
    public EventList onDragEnd = new();
    public EventList onTargetEnter = new();
    public EventList onTargetExit = new();
    public EventList onRelease = new();
    public EventList onComplete = new();

    /// <summary>
    /// Worked out afresh by each DetectTarget; null while no target is under the crosshair.
    /// </summary>
    [Transient] Collider? _target;
    [Transient] int _score;
    [Transient] int _requiredTargetCount;
    /// <summary>
    /// Asks the running countdown to stop; the countdown notices only when it next resumes.
    /// </summary>
    [Transient] bool _cancelReleaseCountdown;
    [Transient] bool _done;
    [Transient] Canvas? _canvas;
    [Transient] RayHit[] _hits = [];
    [Transient] Routine? _countdown;

    /// <summary>
    /// The overlay canvas places the crosshair in screen pixels, so its position serves directly as
    /// a screen point.
    /// </summary>
    Ray CrosshairRay => GetActiveCamera()!.ScreenRay(targetOverlay.Position.XY);

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        projectile.OrNull()?.Owner.SetActive(false);
        ShowHover(0);
        InitTargets();
        InitCanvas();
        yield return Wait.For(_canvas == null ? ReportMissing($"{nameof(targetOverlay)} on a canvas") : _ProcessLogic());
    }

    /// <summary>
    /// Must run before the loop, since DetectTarget searches the list this fills. A target without
    /// a collider is left out, as no ray could hit it.
    /// </summary>
    void InitTargets()
    {
        if (targets is not { Count: > 0 })
        {
            // Inactive targets are included, so one that is switched on later is already listed
            // and counted.
            var below = GetAllInChildren<AimReleaseTarget>(includeInactive: true);
            targets = [.. below.Select(target => target.Get<Collider>()).OfType<Collider>()];
        }
        // Counted once, here. If every target is optional the count is 0, and the first release to
        // finish completes the action.
        _requiredTargetCount = targets.Count(target => !IsOptionalTarget(target));
    }

    void InitCanvas() => _canvas = GetCanvas();

    /// <summary>
    /// The search starts at the crosshair's parent, so a canvas on the crosshair itself is not
    /// considered.
    /// </summary>
    Canvas? GetCanvas() => targetOverlay.OrNull()?.Parent?.GetInParents<Canvas>();

    /// <summary>
    /// The component's own flag decides where there is one. Without it the backdrop is optional and
    /// any other collider is required.
    /// </summary>
    bool IsOptionalTarget(Collider target) => target.Get<AimReleaseTarget>()?.isOptionalTarget ?? target == aimReference;

    /// <summary>
    /// The release is handled before the new ray cast, so letting go uses the target and point
    /// found in the previous frame, which is what the player last saw.
    /// </summary>
    IEnumerator<Wait> _ProcessLogic()
    {
        var pointer = InputPointer;
        Vector2 pressPosition = default, pressAnchor = default;
        var hitPoint = Vector3.Zero;
        bool pressed = false;
        AimReleaseTarget? entered = null;
        while (!_done)
        {
            if (pointer.IsPressedClearOfInterface())
            {
                pressed = true;
                pressPosition = pointer.pointerPosition.XY;
                // The drag is relative: the crosshair keeps its offset from the finger instead of
                // jumping under it. With the anchor at (0, 0), a press at canvas point (100, 100)
                // dragged to (130, 90) puts it at (30, -10).
                pressAnchor = targetOverlay.AnchoredPosition;
                onDragBegin.Invoke();
            }
            else if (pointer.GetPointerButtonUp())
            {
                pressed = false;
                if (releaseMode == ReleaseMode.InputUp && (_target ?? (releaseOnlyOnTarget ? null : aimReference.OrNull())) is { } target)
                    OnRelease(target, hitPoint);
                onDragEnd.Invoke();
            }
            if (pressed)
                SetTargetPosition(pressAnchor + ScreenToCanvas(pointer.pointerPosition.XY) - ScreenToCanvas(pressPosition));

            // Remembered before DetectTarget overwrites _target, as enter and exit are raised on
            // the change between having no target and having one.
            bool hadTarget = _target != null;
            var aimed = DetectTarget();
            hitPoint = aimed ?? Vector3.Zero;
            if (_target != null && !hadTarget)
                entered = Enter(_target, hitPoint);
            else if (_target == null && hadTarget)
                Exit(ref entered);
            if (aimed != null)
                aimRoot.OrNull()?.LookAt(hitPoint);
            yield return Wait.NextFrame;
        }
    }

    Vector2 ScreenToCanvas(Vector2 point) => _canvas!.RectTransform.ScreenToLocal(point, out var local) ? local : Vector2.Zero;

    /// <summary>
    /// Keeps the crosshair on the screen, and inside the rectangle that holds it: a level that gives it a parent smaller than
    /// the screen keeps the aim over what can be hit, where no drag can lose it under the interface.
    /// </summary>
    void SetTargetPosition(Vector2 anchoredPosition)
    {
        // The anchored position is set first so that Position can be read back in screen pixels,
        // the units in which the limits are given.
        targetOverlay.AnchoredPosition = anchoredPosition;
        var position = targetOverlay.Position;
        Vector2 min = Vector2.Zero, max = new(Screen.Width, Screen.Height);
        // The parent's rectangle is cut to the screen: one from -50 to 400 across a screen 1000
        // wide gives 0 to 400. A parent with no area is ignored and the whole screen counts.
        if (targetOverlay.Parent is RectTransform { ScreenRect: { Width: > 0, Height: > 0 } area })
            (min, max) = (Vector2.Clamp(area.Min, min, max), Vector2.Clamp(area.Max, min, max));
        targetOverlay.Position = Vector2.Clamp(position.XY, min, max).WithZ(position.Z);
    }

    /// <summary>Picks the target whose transform is nearest to the camera. Answers where it, or else the backdrop, is hit.</summary>
    Vector3? DetectTarget()
    {
        // Leaves room for a hit on every collider. Doubling avoids a new array for each collider
        // added: 10 colliders give 20 places, enough until there are 21.
        if (_hits.Length < Collider.All.Count)
            _hits = new RayHit[Collider.All.Count * 2];
        var eye = GetActiveCamera()!.Transform.Position;
        Vector3? onTarget = null;
        Vector3? onBackdrop = null;
        float nearest = float.PositiveInfinity;
        _target = null;
        foreach (var hit in _hits.AsSpan(0, Physics.RaycastAll(CrosshairRay, _hits)))
        {
            // Measured to the object's transform, not to the point hit. A target struck 3 away
            // whose transform is 8 away loses to one whose transform is 5 away.
            float distance = Vector3.Distance(eye, hit.Transform.Position);
            if (distance < nearest && targets!.Contains(hit.Collider))
            {
                _target = hit.Collider;
                onTarget = hit.Point;
                nearest = distance;
            }
            if (hit.Collider == aimReference)
                onBackdrop = hit.Point;
        }
        return onTarget ?? onBackdrop;
    }

    /// <summary>
    /// Answers the target's settings, null for a bare collider, so that the loop can hand them to
    /// Exit later, when _target is already null.
    /// </summary>
    AimReleaseTarget? Enter(Collider target, Vector3 hitPoint)
    {
        onTargetEnter.Invoke();
        var settings = target.Get<AimReleaseTarget>();
        settings?.OnTargetEnter();
        if (releaseMode == ReleaseMode.TargetEnter)
        {
            OnRelease(target, hitPoint);
        }
        else if (releaseMode == ReleaseMode.HoverTime)
        {
            // A countdown that has not seen its cancellation yet must not be revived by clearing it.
            _countdown?.Stop();
            _cancelReleaseCountdown = false;
            _countdown = StartRoutine(_HoverTimeStart(target, hitPoint));
        }
        return settings;
    }

    void Exit(ref AimReleaseTarget? entered)
    {
        if (releaseMode == ReleaseMode.HoverTime)
            _cancelReleaseCountdown = true;
        onTargetExit.Invoke();
        // The target may have been destroyed while it was aimed at, in which case only the
        // action's own event is raised.
        entered.OrNull()?.OnTargetExit();
        entered = null;
    }

    /// <summary>
    /// Fills the ring by the share of hoverTime that has passed: with 1 second and frames of 0.25
    /// it shows 0.25, 0.5, 0.75 and 1, then releases. A hoverTime of 0 skips the loop, and with it
    /// the division, and releases at once.
    /// </summary>
    IEnumerator<Wait> _HoverTimeStart(Collider target, Vector3 hitPoint)
    {
        ShowHover(0);
        for (float counter = 0; counter < hoverTime && !_cancelReleaseCountdown;)
        {
            counter += Time.Delta;
            ShowHover(counter / hoverTime);
            yield return Wait.NextFrame;
        }

        ShowHover(_cancelReleaseCountdown ? 0 : 1);
        // The crosshair may have moved across the target during the countdown, so the point is
        // cast again, and the one from entry serves only if nothing is hit. The target stays the
        // one that was entered.
        if (!_cancelReleaseCountdown)
            OnRelease(target, Physics.Raycast(CrosshairRay, out var hit) ? hit.Point : hitPoint);
    }

    void ShowHover(float amount) => fillHoverTime.OrNull()?.FillAmount = amount;
}
