namespace Pellan.Engine;

/// <summary>The pointer, in screen pixels. The event system reuses one instance, so a handler copies what it wants to keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>Since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public bool Dragging { get; set; }

    /// <summary>Notches of the wheel.</summary>
    public float Scroll { get; set; }

    /// <summary>The topmost ray target under the pointer.</summary>
    public SceneObject? Over { get; set; }
}

/// <summary>A press goes to the nearest object, at or above the ray target, that handles presses or clicks.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Goes to the object that took the press, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and its release on the same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The pointer has come over this object or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>The pointer is over neither this object nor one below it any more.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Reaches only an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>The held pointer has moved. The nearest such object at or above the pressed ray target gets the whole drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>The drag was released or called off.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>The wheel has turned over this object or one below it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
