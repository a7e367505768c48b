/*
 * Holds the targets, feedback and resting behaviour of one draggable thing, while ActionDragDrop
 * decides when it is held or let go. Init comes first; during a drag the action asks TargetAlong
 * for a target, and on release calls Drop or Cancel, sets the new parent and then calls Settle.
 * That order matters, because Settle works in the parent's space.
 */
namespace Pellan.Game;

/// <summary>One of the things that an <see cref="ActionDragDrop"/> wants put in its place.</summary>
public sealed class DragDropItem : Component
{
    public enum DropStyle { SnapToTarget = 0, ReleaseAtPosition = 1 }

    /// <summary>Each needs a collider.</summary>
    public List<Transform> dropTargets = [];

    public DropStyle dropStyle;
    public float snapTime = 0.5f;
    public bool rotateToTarget = true;
    public Director? cutSceneDrop;
    public Director? cutSceneCancel;
    public AudioClip? dropClip;
    public AudioClip? cancelClip;
    public StockHaptics dropHaptics = StockHaptics.LightImpact;
    public StockHaptics cancelHaptics = StockHaptics.Failure;
    public EventList onDrag = new();
    public EventList onDrop = new();
    public EventList onCancel = new();

    /// <summary>The target under it while it is held.</summary>
    [Transient] public Transform? dropTarget;

    /// <summary>Marks where it started.</summary>
    [Transient] public Transform? dragSource;

    [Transient] ActionDragDrop _action = null!;
    [Transient] bool _done;

    public bool IsDone() => _done;

    internal void Init(ActionDragDrop action)
    {
        _action = action;
        // Records the pose before any drag, so that a cancelled item can settle to zero under this
        // marker and be back where it began.
        dragSource = new SceneObject($"{Name} source", action.Transform).Transform;
        dragSource.SetPose(Transform.Position, Transform.Rotation);
        foreach (var target in dropTargets.Where(target => target.Get<Collider>() == null))
            Log.Warning($"Drop Target for {Name} has no collider");
    }

    /// <summary>The first of its targets that the ray hits, whatever else is in the way.</summary>
    internal Transform? TargetAlong(Ray ray)
    {
        // Where targets overlap, the earlier in the list wins. One whose collider is off is
        // skipped, which is how a filled target refuses a second item.
        foreach (var target in dropTargets)
        {
            if (target.Get<Collider>() is { IsActiveAndEnabled: true } zone && zone.Raycast(ray, out _))
                return target;
        }
        return null;
    }

    internal void Drop()
    {
        _done = true;
        Announce(onDrop, dropClip, dropHaptics);
        Get<Collider>()?.Enabled = false;
        // Needs a target, so Drop may only be called when the last TargetAlong found one.
        dropTarget!.Get<Collider>()?.Enabled = false;
    }

    /// <summary>
    /// The colliders stay on, so the item can be grabbed again.
    /// </summary>
    internal void Cancel() => Announce(onCancel, cancelClip, cancelHaptics);

    /// <summary>Comes to rest under its new parent.</summary>
    internal void Settle(Action settled)
    {
        // Here the callback runs before Settle returns.
        if (dropStyle == DropStyle.ReleaseAtPosition)
        {
            settled();
            return;
        }
        Tween.LocalScale(Transform, Vector3.One, snapTime);
        if (rotateToTarget)
            Tween.LocalRotation(Transform, Quaternion.Identity, snapTime);
        // All the tweens take snapTime, so the callback on this one stands for the whole move.
        Tween.LocalPosition(Transform, Vector3.Zero, snapTime, done: settled);
    }

    void Announce(EventList happened, AudioClip? clip, StockHaptics haptics)
    {
        happened.Invoke();
        if (clip != null)
            _action.PlaySound(clip);
        _action.Haptic(haptics);
    }
}
