/*
 * Runs a loop, one step a frame, that carries the held DragDropItem, grabs a pressed one or
 * releases the held one, until as many have been dropped as there are items. Carry finds the
 * target under the item, and Release acts on what Carry found last. The item announces the result
 * and moves itself to its new parent, then a cut scene may follow. Init must have run on each item
 * first, since it marks the place to which a cancelled item returns.
 */
namespace Pellan.Game;

/// <summary>The player drags each item onto one of its targets. Let go anywhere else, it goes back.</summary>
public sealed class ActionDragDrop : GrabbingAction
{
    public Orientation viewOrientation;
    public float grabLift;
    public List<DragDropItem> items = [];
    public EventList onStart = new();
    public EventList onDrag = new();
    public EventList onDrop = new();
    public EventList onCancel = new();
    public EventList onComplete = new();
    [Transient] DragDropItem? _grab;
    [Transient] bool _overDropZone;
    [Transient] bool _busy;
    [Transient] int _matches;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        _cam = GetActiveCamera()!;
        items.ForEach(item => item.Init(this));

        while (_matches < items.Count)
        {
            // Carrying comes before the release check, so that a release is judged by the item's
            // place in this frame.
            if (_grab != null)
                Carry(_grab);
            if (_grab == null)
                TryGrab();
            else if (InputPointer.GetPointerButtonUp())
                Release(_grab);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A release is still snapping into place or playing its cut scene.</summary>
    public bool IsBusy() => _busy;

    /// <summary>For authors: adds a ball that can be dragged.</summary>
    public DragDropItem EditorAddItem()
    {
        static Transform Child(Transform parent, string name) => parent.Find(name) ?? new SceneObject(name, parent).Transform;

        var added = new SceneObject($"DD Item ({items.Count})", Child(Child(Transform, "Assets"), "Items"));
        new SceneObject("Model", added.Transform).Add(new MeshRenderer { Shape = new RoundedBox(Vector3.One, 0.5f) });
        items.Add(added.Add<DragDropItem>());
        added.Add(new BoxCollider { IsTrigger = true });
        return items[^1];
    }

    void Carry(DragDropItem item)
    {
        // Seen from above, the height is fixed: with this action at Y 1 and a lift of 0.5, the
        // item is held at Y 1.5 wherever the pointer goes.
        item.Transform.Position = viewOrientation == Orientation.SideView
            ? CarriedPosition + Vector3.Forward * grabLift
            : CarriedPosition with { Y = Transform.Position.Y + grabLift };
        // The ray goes through the item's own place on the screen, not through the pointer, so an
        // item gripped at its edge is still judged by its origin.
        item.dropTarget = item.TargetAlong(_cam.ScreenRay(_cam.WorldToScreen(item.Transform.Position).XY));
        _overDropZone = item.dropTarget != null;
    }

    void TryGrab()
    {
        foreach (var hit in PressedHits())
        {
            // Hits on other things are passed over, so they do not shield an item behind them.
            if (hit.Collider.Get<DragDropItem>() is not { } item || !items.Contains(item))
                continue;
            (_grab, _overDropZone) = (item, false);
            // It may still be on its way back, and that snap would pull it out of the player's hand.
            Tween.Stop(item.Transform);
            TakeHoldOf(item.Transform);
            item.onDrag.Invoke();
            onDrag.Invoke();
            return;
        }
    }

    void Release(DragDropItem item)
    {
        _grab = null;
        var cutScene = _overDropZone ? item.cutSceneDrop : item.cutSceneCancel;
        if (_overDropZone)
        {
            item.Drop();
            onDrop.Invoke();
            // The new parent must be set before Settle, which moves the item to the zero pose of
            // its parent.
            item.Transform.SetParent(item.dropTarget);
            // Only goes up: Drop switches the item's collider off, so a placed item is not picked
            // up again.
            _matches++;
        }
        else
        {
            item.Cancel();
            onCancel.Invoke();
            item.Transform.SetParent(item.dragSource);
        }

        // Set before Settle, which may call back at once; set afterwards, the flag would stay on.
        _busy = true;
        item.Settle(() =>
        {
            if (cutScene.Exists())
                StartRoutine(PlayTimelineEnd(cutScene, _ => _busy = false));
            else
                _busy = false;
        });
    }
}
