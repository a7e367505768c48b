/*
 * Plays a fixed number of shots, one round after another. Init prepares the shots and an invisible
 * surface in front of the camera, on which drags are measured. Each press then runs
 * SlingHandleSimple, which turns the weapon against the drag, launches the shot, waits for the
 * round to settle and activates the next shot. slingObject is the shared state: SlingTarget
 * compares what touches it with this body, and the action ends when it becomes null after the last
 * shot.
 */
namespace Pellan.Game;

/// <summary>The player pulls a weapon back and lets go, once for each shot. It ends after the last one, whatever was hit.</summary>
public sealed class ActionSlingshot : LevelActionStandardNav
{
    /// <summary>
    /// SlingProjection skips colliders with this tag, so the preview is not stopped by the shot
    /// itself.
    /// </summary>
    public const string ShotTag = "Player";

    const float ResetSeconds = 0.1f;

    /// <summary>Turns to aim. It may carry a <see cref="SlingProjection"/>.</summary>
    public Transform? weapon;

    /// <summary>The first shot, and later the current one.</summary>
    public Body? slingObject;

    /// <summary>How far beyond the weapon the drag is measured.</summary>
    public float aimDistance = 5;

    /// <summary>The speed of a shot.</summary>
    public float force = 2;

    public Vector3 torque;
    public int shots = 1;
    /// <summary>
    /// Seconds waited after each launch, whether or not anything is hit, before the targets'
    /// animations are checked.
    /// </summary>
    public float shotDuration = 2;
    public Director? pullAnimation;
    public Director? releaseAnimation;
    public StockHaptics pullHaptics = StockHaptics.Selection;
    public StockHaptics releaseHaptics = StockHaptics.RigidImpact;
    public EventList onStart = new();
    public EventList onPull = new();
    public EventList onRelease = new();
    public EventList onNextObject = new();
    public EventList onComplete = new();

    [Transient] readonly RayHit[] _hits = new RayHit[10];
    [Transient] BoxCollider? _virtualSurface;
    [Transient] Vector3 _startPosition;
    [Transient] readonly List<Body> _shots = [];
    [Transient] int _currentShot;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        if (!slingObject.Exists() || !weapon.Exists())
            yield break;

        Init(slingObject, weapon);
        while (slingObject.Exists())
        {
            if (InputPointer.IsPressedClearOfInterface())
                yield return Wait.For(SlingHandleSimple(slingObject, weapon));
            yield return Wait.NextFrame;
        }
    }

    public void HideSlingObject() => slingObject.OrNull()?.Owner.SetActive(false);

    void Init(Body first, Transform launcher)
    {
        first.Owner.Tag = ShotTag;
        // Each target needs the action to tell the current shot from other colliders.
        foreach (var target in Scenes.FindAll<SlingTarget>())
            target.Initialize(this);

        var eye = GetActiveCamera()!.Transform;
        var surface = new SceneObject("[aimSurface]");
        // Depth along the camera's view: a weapon 3 from the camera and an aimDistance of 5 put
        // the surface 8 away. It is a trigger, so shots fly through it.
        float depth = aimDistance + Vector3.Distance(eye.Position, launcher.Position);
        surface.Transform.SetPose(eye.Position + eye.Forward * depth, eye.Rotation);
        _virtualSurface = surface.Add(new BoxCollider { IsTrigger = true, Size = new(1000, 1000, 0.1f) });

        shots = Math.Max(1, shots);
        _shots.Add(first);
        // The first shot is already in the list, so 3 shots make 2 copies, hidden until their
        // turn.
        while (_shots.Count < shots)
            _shots.Add(first.Copy(first.Transform.Parent, static copy => copy.Owner.SetActive(false)));
        foreach (var shot in _shots)
        {
            // Waiting shots neither collide nor fall; _ReleaseSimple undoes both for the one it
            // launches.
            shot.Get<Collider>()?.Enabled = false;
            shot.IsKinematic = true;
        }
        // The point the weapon faces at rest, from which aiming is offset. It needs the surface,
        // so it comes after its creation.
        _startPosition = OnSurface(Physics.RaycastAll(new Ray(launcher.Position, launcher.Forward), _hits)) ?? _startPosition;
    }

    /// <summary>One round, from the press until the next shot is ready.</summary>
    IEnumerator<Wait> SlingHandleSimple(Body shot, Transform launcher)
    {
        // Taken before aiming turns the weapon, so that it can be brought back for the next shot.
        var (pointer, restingRotation) = (InputPointer, launcher.LocalRotation);
        if (pullAnimation.Exists())
            StartRoutine(PlayTimelineEnd(pullAnimation));
        onPull.Invoke();
        Haptic(pullHaptics);
        Vector3? dragStart = null;
        var projection = launcher.Get<SlingProjection>();
        projection?.Show();

        while (pointer.GetPointerButton())
        {
            // The preview's velocity must match the launch in _ReleaseSimple, where the impulse is
            // multiplied by mass so that the speed is force for any mass.
            projection?.UpdateDots(shot.Position, shot.Transform.Forward * force);
            if (OnSurface(_Raycast(pointer.pointerPosition.XY, _hits)) is { } point)
            {
                dragStart ??= point;
                // Aims opposite to the drag: pulling 1 left and 2 down looks 1 right and 2 up of
                // the resting point. The first point gives no offset.
                launcher.LookAt(_startPosition + (dragStart.Value - point));
            }
            yield return Wait.NextFrame;
        }

        onRelease.Invoke();
        Haptic(releaseHaptics);
        projection?.Hide();
        yield return Wait.For(_ReleaseSimple(shot));

        // After the last shot the weapon is left as it was aimed.
        if (_currentShot + 1 < _shots.Count)
        {
            Tween.LocalRotation(launcher, restingRotation, ResetSeconds);
            yield return Wait.Seconds(ResetSeconds);
            onNextObject.Invoke();
        }
        yield return Wait.For(_ActivateNext());
    }

    IEnumerator<Wait> _ReleaseSimple(Body shot)
    {
        var targets = Scenes.FindAll<SlingTarget>();
        // Detached so that the weapon's return does not carry the flying shot along.
        shot.Transform.SetParent(null);
        shot.IsKinematic = false;
        // With force 2 and mass 3 the impulse is 6, which gives a speed of 2.
        shot.AddForce(shot.Transform.Forward * (force * shot.Mass), ForceMode.Impulse);
        shot.AddTorque(torque);
        yield return Wait.NextFrame;

        // The collider comes on only in the frame after the launch.
        shot.Get<Collider>()?.Enabled = true;
        bool recoiling = releaseAnimation.Exists();
        if (recoiling)
            StartRoutine(PlayTimelineEnd(releaseAnimation!, _ => recoiling = false));
        yield return Wait.Seconds(shotDuration);

        // The round lasts until no remaining target is animating. The release animation holds it
        // up only when the scene had targets at launch.
        while (targets.Exists(static target => target.Exists() && target.IsAnimating()) || (targets.Count > 0 && recoiling))
            yield return Wait.NextFrame;
        // Lets targets that count one hit a round be hit again, before the next shot becomes
        // current.
        targets.ForEach(static target => target.OnNewRound());
    }

    IEnumerator<Wait> _ActivateNext()
    {
        yield return Wait.NextFrame;
        // Past the end of the list this gives null, which ends the loop in ExecuteAction.
        slingObject = _shots.ElementAtOrDefault(++_currentShot);
        slingObject?.Owner.SetActive(true);
    }

    int _Raycast(Vector2 screenPoint, RayHit[] hits) => Physics.RaycastAll(GetActiveCamera()!.ScreenRay(screenPoint), hits);

    Vector3? OnSurface(int hitCount) => _hits.PointOn(_virtualSurface, hitCount);
}
