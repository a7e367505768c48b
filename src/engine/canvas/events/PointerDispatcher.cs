namespace Pellan.Engine;

/// <summary>Turns the state of one pointer, frame by frame, into calls of the pointer handlers.</summary>
sealed class PointerDispatcher
{
    /// <summary>In canvas units: a press that wanders less than this is still a click.</summary>
    const float DragThreshold = 10;

    readonly List<SceneObject> _hovered = [];
    PointerEvent _pointer = new();
    Graphic? _top;
    SceneObject? _pressed;
    SceneObject? _dragged;
    bool _wasHeld;

    public void Process(InterfaceInput input)
    {
        var position = input.MousePosition;
        (_pointer.Delta, _pointer.Position, _pointer.Scroll) = (position - _pointer.Position, position, Input.Scroll);
        _top = CanvasRays.Topmost(position);
        Hover(_top?.Owner);

        if (input.GetMouseButtonDown(0))
            Press(input.PressTaker);
        else if (_pointer.Delta != Vector2.Zero)
            Drag();

        // An emulated pointer reports its release a frame after it has stopped being held, so a lost one gets a frame's grace.
        bool held = input.GetMouseButton(0) || input.GetMouseButtonDown(0);
        if (input.GetMouseButtonUp(0))
            Release(mayClick: true);
        else if (!held && !_wasHeld)
            Release(mayClick: false);
        _wasHeld = held;

        if (_pointer.Scroll != 0)
            Send<IScrollHandler>(Nearest<IScrollHandler>(_pointer.Over), static (handler, pointer) => handler.OnScroll(pointer));
    }

    /// <summary>Lets go of whatever is held, without a click.</summary>
    public void Cancel()
    {
        Release(mayClick: false);
        Hover(null);
    }

    public void Clear()
    {
        _hovered.Clear();
        (_pointer, _top, _pressed, _dragged, _wasHeld) = (new(), null, null, null, false);
    }

    static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        for (var node = start?.Transform; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Owner.Components.Count; i++)
            {
                if (node.Owner.Components[i] is { IsActiveAndEnabled: true } and T)
                    return node.Owner;
            }
        }
        return null;
    }

    void Hover(SceneObject? over)
    {
        _pointer.Over = over;
        for (int i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (over != null && over.Transform.IsUnder(left.Transform))
                continue;
            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        for (var node = over?.Transform; node != null; node = node.Parent)
        {
            if (_hovered.Contains(node.Owner))
                continue;
            _hovered.Add(node.Owner);
            Send<IPointerEnterHandler>(node.Owner, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    SceneObject? PressTarget() => Nearest<IPointerDownHandler>(_pointer.Over) ?? Nearest<IPointerClickHandler>(_pointer.Over);

    void Press(PressTaker taker)
    {
        Release(mayClick: false);
        (_pointer.PressPosition, _pointer.Delta) = (_pointer.Position, Vector2.Zero);
        // Read as the press began, and kept to its end: one that began on a control still moving into place, or not yet seen,
        // reaches nothing, however long it is held.
        if (taker != PressTaker.Interface)
            return;
        (_pressed, _dragged) = (PressTarget(), Nearest<IDragHandler>(_pointer.Over));
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    void Drag()
    {
        if (_dragged == null)
            return;
        if (!_pointer.Dragging)
        {
            if (Vector2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold * Canvas.OverlayScale)
                return;
            _pointer.Dragging = true;
            // Scrolling a list takes the press away from the button that it began on.
            if (_pressed != _dragged)
                LiftPress();
            Send<IBeginDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Release(bool mayClick)
    {
        // A control that has begun to leave under the press, with the view that holds it, no longer answers it.
        var clicked = mayClick && _pressed != null && _pressed == PressTarget() && InterfacePresses.IsSettled(_pressed.Transform)
            ? _pressed
            : null;
        LiftPress();
        if (clicked != null)
            InterfacePresses.Clicked(clicked);
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_pointer.Dragging)
            Send<IEndDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_dragged, _pointer.Dragging) = (null, false);
    }

    void LiftPress()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class
    {
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T handler)
                Guard.Run((handler, call, _pointer), static sent => sent.call(sent.handler, sent._pointer), target);
        }
    }
}
