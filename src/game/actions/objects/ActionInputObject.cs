/*
 * Moves the object with the user's pointer and presses a second pointer, the object's own, by the
 * chosen logic. ExecuteAction fetches both pointers and the camera, then starts separate routines
 * for the press and for facing, which run beside the drag for as long as the action does. The drag
 * reads only the user's pointer; hovering reads only the object's ray, and its handler holds up
 * the press routine until the ray leaves the target.
 */
namespace Pellan.Game;

/// <summary>A hand, a tool or a torch that the player drags about, and whose forward ray is the action's pointer.</summary>
public sealed class ActionInputObject : ActionInputObjectBase
{
    public enum ObjectInteraction { Manual = 0, Drag = 1 }

    /// <summary>What presses the object's pointer.</summary>
    public enum PointerDownLogic { Manual = 0, UserPointerDown = 1, Always = 2, EnterExitColliders = 3 }

    public ObjectInteraction interaction = ObjectInteraction.Drag;

    /// <summary>What the player grabs; left empty, a collider here or below.</summary>
    public Collider? objectCollider;

    /// <summary>
    /// Read from the start of the action: once this is missing the facing routine ends, and setting
    /// it later in the same run does not bring it back.
    /// </summary>
    public Transform? lookAt;
    public bool reverseLookAt;
    public PointerDownLogic pointerDownLogic = PointerDownLogic.UserPointerDown;

    /// <summary>Seconds that the ray must rest on a target before it presses.</summary>
    public float downDelay;

    /// <summary>The press on a target lasts one frame, and not for as long as the ray stays.</summary>
    public bool click;

    /// <summary>The colliders that count; with none listed, any.</summary>
    public Collider[] targets = [];

    public Image? fillHoverTime;
    public EventList onStart = new();
    public EventList onComplete = new();
    public EventList onPointerDown = new();
    public EventList onPointerUp = new();

    [Transient] Transform? _grab;
    [Transient] Vector3 _grabScreenPoint;
    [Transient] Vector3 _grabOffset;
    [Transient] Camera _cam = null!;
    [Transient] InputPointerBase _inputUser = null!;
    [Transient] InputPointerBase? _inputObject;

    /// <summary>
    /// Uses the depth stored at the grab, so the object slides at a constant depth from the camera.
    /// </summary>
    Vector3 PointUnderFinger => _cam.ScreenToWorld(_inputUser.pointerPosition with { Z = _grabScreenPoint.Z });

    protected override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onPointerDown, onPointerUp);
        _cam = action!.GetActiveCamera()!;
        _inputUser = GetUserInputPointer()!;
        _inputObject = GetObjectInputPointer();
        // A grab left over from an earlier run would otherwise move the object without a new
        // press.
        _grab = null;
        ShowHover(0);
        objectCollider = objectCollider.OrNull() ?? GetInChildren<Collider>();

        if (_inputObject != null && virtualPointer && pointerDownLogic != PointerDownLogic.Manual)
            StartRoutine(DrivePress());
        StartRoutine(KeepFacing());
        if (interaction == ObjectInteraction.Drag)
            yield return Wait.For(Drag());
    }

    IEnumerator<Wait> KeepFacing()
    {
        while (lookAt.Exists() && IsActionRunning())
        {
            // The reversed target is the point mirrored through the object: at x 1 with lookAt at
            // x 4, it faces x -2 and so turns its back.
            Transform.LookAt(reverseLookAt ? 2 * Transform.Position - lookAt.Position : lookAt.Position);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> Drag()
    {
        while (IsRunning())
        {
            if (_grab != null)
            {
                // Moves before testing for release, so the object still follows the finger in the
                // frame that lets go.
                _grab.Position = PointUnderFinger + _grabOffset;
                if (_inputUser.GetPointerButtonUp())
                    _grab = null;
            }
            else if (_inputUser.IsPressedClearOfInterface() && objectCollider.Exists() && _inputUser.RaycastCollider() == objectCollider)
            {
                _grab = Transform;
                // Must come before the offset, because PointUnderFinger reads the depth stored
                // here.
                _grabScreenPoint = _cam.WorldToScreen(Transform.Position);
                // Keeps the object from jumping to the finger: grabbed at x 1.5 while standing at
                // x 2, the offset is 0.5, and a finger at x 3 puts it at x 3.5.
                _grabOffset = Transform.Position - PointUnderFinger;
            }
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> DrivePress()
    {
        while (IsActionRunning())
        {
            if (IsPointerActive())
            {
                if (pointerDownLogic == PointerDownLogic.Always)
                {
                    PointerDown(true);
                }
                else if (pointerDownLogic == PointerDownLogic.UserPointerDown)
                {
                    PointerDown(_inputUser.GetPointerButton());
                }
                else if (pointerDownLogic == PointerDownLogic.EnterExitColliders)
                {
                    if (_inputObject!.RaycastCollider() is { } hovered && (targets.Length == 0 || targets.Contains(hovered)))
                        yield return Wait.For(_HandleEnterExitDown(hovered));
                    // Reached with no target under the ray, or after the handler returns, so the
                    // pointer is up between targets.
                    PointerUp();
                }
            }
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> _HandleEnterExitDown(Collider hovered)
    {
        float counter = 0;
        ShowHover(0);
        // Leaving the target ends the countdown early. With no delay the loop is skipped, which
        // presses at once and avoids dividing by zero.
        while (counter < downDelay && IsRestingOn(hovered))
        {
            counter += Time.Delta;
            ShowHover(counter / downDelay);
            yield return Wait.NextFrame;
        }

        // The countdown ends by time or by the ray leaving; only the first may press.
        if (IsRestingOn(hovered))
        {
            ShowHover(1);
            PointerDown(true);
            if (click)
            {
                // Holds the press for one frame before the release.
                yield return Wait.NextFrame;
                PointerUp();
            }
            ShowHover(0);
            // Waiting here even after a click keeps it from repeating until the ray has left and
            // come back.
            while (IsRestingOn(hovered))
                yield return Wait.NextFrame;
            PointerUp();
        }
        ShowHover(0);
    }

    /// <summary>
    /// Includes the action's own state, so its end breaks off the waits above and the pointer is
    /// released.
    /// </summary>
    bool IsRestingOn(Collider hovered) => IsActionRunning() && _inputObject!.RaycastCollider() == hovered;

    /// <summary>
    /// The last frame of a countdown can overshoot: 0.52 of 0.5 seconds gives 1.04, shown as 1.
    /// </summary>
    void ShowHover(float fill) => fillHoverTime.OrNull()?.FillAmount = Maths.Clamp01(fill);
}
