/*
 * Tracks a press from frame to frame and, while it lasts, casts the pointer onto the target
 * surface to place the object. The pointer comes from a LevelAction, resolved once at start;
 * without one the component switches itself off.
 */
namespace Pellan.Game;

/// <summary>Moves its object over a surface while an action's pointer is held.</summary>
public sealed class FollowInputPointer : Component
{
    /// <summary>Left empty, the nearest action above.</summary>
    public LevelAction? actionInput;

    public bool onlyWhenActionIsRunning = true;
    public Collider? targetSurface;
    public Vector3 targetOffset;
    public EventList onPress = new();
    public EventList onRelease = new();

    [Transient] bool _down;
    [Transient] readonly RayHit[] _hits = new RayHit[20];

    protected override void OnStart()
    {
        // The search begins at the parent, so an action on this same object is not found and has
        // to be assigned.
        actionInput = actionInput.OrNull() ?? Transform.Parent?.GetInParents<LevelAction>();
        if (actionInput != null)
            return;
        Log.Warning("Component needs a reference to an LevelAction as an input source");
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (!actionInput.Exists() || (onlyWhenActionIsRunning && !actionInput.IsRunning()))
            return;
        // There is none before the level has been loaded.
        if (actionInput.InputPointer is not { } pointer)
            return;

        if (pointer.IsPressedClearOfInterface())
        {
            _down = true;
            onPress.Invoke();
        }
        else if (pointer.GetPointerButtonUp())
        {
            _down = false;
            onRelease.Invoke();
        }
        // On the frame of release the flag is already cleared, so the object stays where the last
        // held frame put it.
        if (_down)
            Follow(pointer);
    }

    void Follow(InputPointerBase pointer)
    {
        // Without a hit on the target surface the position is left as it was.
        if (_hits.PointOn(targetSurface, pointer.RaycastAll(_hits)) is { } point)
            Transform.Position = point + targetOffset;
    }
}
