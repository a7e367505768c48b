using static Pellan.Game.InputPointerSource;

namespace Pellan.Game;

/// <summary>The pointer as game code reads it: the mouse or first touch, or else an attached <see cref="InputPointerSource"/>.</summary>
public class InputPointerBase : Component
{
    enum ButtonState { Released = -1, Idle = 0, Pressed = 1, Held = 2 }

    [Transient] InputPointerSource? _pointer;
    [Transient] ButtonState _buttonState;
    [Transient] PressTaker _sourceTaker;

    /// <summary>In screen pixels.</summary>
    public Vector3 pointerPosition
    {
        get
        {
            if (!_pointer.Exists())
                return Input.MousePosition.WithZ();
            var position = _pointer.GetPointerPosition();
            return IsInWorld && GetActiveCamera() is { } camera ? camera.WorldToScreen(position) : position;
        }
    }

    bool IsInWorld => _pointer.Exists() && _pointer.GetPointerSpace() == PointerSpace.World;

    public virtual Camera? GetActiveCamera() => Camera.Main;

    /// <summary>Null goes back to the mouse.</summary>
    public void AttachSource(InputPointerSource? source) => _pointer = source;

    public bool HasSource() => _pointer.Exists();

    public bool IsDefaultUserController() => !HasSource();

    public bool IsSourceActive() => _pointer.Exists() && _pointer.IsPointerActive() && _pointer.IsActiveAndEnabled;

    public PointerController GetControllerType() => _pointer.OrNull()?.GetPointerController() ?? PointerController.User;

    // The hand is read whole, every press of it; who took each press, as it began, is kept beside it.
    public bool GetPointerButtonDown() => HasSource() ? _buttonState == ButtonState.Pressed : Input.Whole.GetMouseButtonDown();

    public bool GetPointerButtonUp() => HasSource() ? _buttonState == ButtonState.Released : Input.Whole.GetMouseButtonUp();

    public bool GetPointerButton() =>
        _pointer.Exists() ? _buttonState > ButtonState.Idle && _pointer.GetPointerButton() : Input.Whole.GetMouseButton();

    /// <summary>
    /// Who took the latest press, judged once as it began by the engine's one rule, and kept until the next press begins. A source
    /// in the world is never covered.
    /// </summary>
    public PressTaker TakerOfPress() => HasSource() ? _sourceTaker : Input.MouseTaker;

    /// <summary>The latest press is the world's: the game may take it as a move, with its drag and its release.</summary>
    public bool IsPressTheWorlds() => TakerOfPress() == PressTaker.World;

    /// <summary>A press has begun in this frame, and the world took it.</summary>
    public bool IsPressedClearOfInterface() => GetPointerButtonDown() && IsPressTheWorlds();

    /// <summary>A press that the world took is held.</summary>
    public bool IsHeldClearOfInterface() => GetPointerButton() && IsPressTheWorlds();

    /// <summary>A press that the world took ended in this frame.</summary>
    public bool IsReleasedClearOfInterface() => GetPointerButtonUp() && IsPressTheWorlds();

    /// <summary>
    /// The press that is held, or ended in this frame, was spent on something besides a move, such as hurrying a line along: it
    /// is nobody's from now to its end.
    /// </summary>
    public void SpendPress()
    {
        if (HasSource())
            _sourceTaker = PressTaker.Nobody;
        else
            Input.SpendPress();
    }

    /// <summary>
    /// Whether any of the interface lies under the pointer now. A question about this moment, not about a press: what a press
    /// may do is read from <see cref="TakerOfPress"/>, judged as it began. A source in the world is never over the interface.
    /// </summary>
    public bool IsPointerOverUI() => !IsInWorld && !CanvasRays.All(pointerPosition.XY).IsEmpty;

    /// <summary>As <see cref="IsPointerOverUI"/>, for a control or another element that answers presses.</summary>
    public bool IsPointerOverInteractableUI()
    {
        if (IsInWorld)
            return false;
        foreach (var element in CanvasRays.All(pointerPosition.XY))
        {
            if (InterfacePresses.HandlesPresses(element.Transform))
                return true;
        }
        return false;
    }

    public Ray GetPointerRay() => _pointer.Exists() ? _pointer.GetPointerRay(GetActiveCamera()) : ScreenRay(Input.MousePosition);

    public bool Raycast(out RayHit hit) => Raycast(GetPointerRay(), out hit);

    public bool Raycast(Ray ray, out RayHit hit) => Physics.Raycast(ray, out hit);

    public bool RaycastScreen(Vector2 screenPosition, out RayHit hit) => Raycast(ScreenRay(screenPosition), out hit);

    public Collider? RaycastCollider() => Raycast(out var hit) ? hit.Collider : null;

    /// <summary>Writes the hits, nearest first, into the caller's array and answers how many there are.</summary>
    public int RaycastAll(RayHit[] hits) => RaycastAllRay(GetPointerRay(), hits);

    public int RaycastAllRay(Ray ray, RayHit[] hits) => Physics.RaycastAll(ray, hits);

    public int RaycastAllScreen(Vector2 screenPosition, RayHit[] hits) => RaycastAllRay(ScreenRay(screenPosition), hits);

    protected override void OnUpdate()
    {
        if (!IsSourceActive())
            return;
        bool wasDown = _buttonState > ButtonState.Idle;
        if (_pointer!.GetPointerButton())
        {
            _buttonState = wasDown ? ButtonState.Held : ButtonState.Pressed;
            if (!wasDown)
                _sourceTaker = IsInWorld ? PressTaker.World : InterfacePresses.At(pointerPosition.XY);
        }
        else
            _buttonState = wasDown ? ButtonState.Released : ButtonState.Idle;
    }

    Ray ScreenRay(Vector2 screenPosition) => GetActiveCamera()?.ScreenRay(screenPosition) ?? default;
}

/// <summary>The player's pointer in a level.</summary>
public sealed class LevelInputPointer : InputPointerBase
{
    LevelDesigner? _level;

    public void InitLevel(LevelDesigner level) => _level = level;

    public void InitSource(InputPointerSource? source) => AttachSource(source);

    public override Camera? GetActiveCamera() => _level?.GetMainCamera();
}

/// <summary>One of the two pointers that an action keeps for the sources registered with it.</summary>
public sealed class ActionInputPointer : InputPointerBase
{
    LevelAction? _action;

    public void InitAction(LevelAction action) => _action = action;

    public void InitSource(InputPointerSource? source) => AttachSource(source);

    public override Camera? GetActiveCamera() => _action?.GetActiveCamera();
}
