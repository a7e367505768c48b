namespace Pellan.Engine;

/// <summary>Who a press belongs to, by where and when it begins.</summary>
public enum PressTaker
{
    /// <summary>Nothing of the interface is there: the press goes on to the world.</summary>
    World,

    /// <summary>A control or another pointer handler takes it, in place and on the screen when the press began.</summary>
    Interface,

    /// <summary>The interface takes it, but what lies there was still moving or not yet seen, so the press reaches nothing at all.</summary>
    Nobody,

    /// <summary>An overlay, or a control behind what lies on top, keeps it from the world, and nothing answers it.</summary>
    Cover,
}

/// <summary>
/// A component that moves its object into place, or away, and so knows better than the tweens on it whether the object is at
/// rest: a view that slides or pops in, a row that closes ranks.
/// </summary>
public interface ISettling
{
    /// <summary>
    /// False while it moves the object in or out; true while the object is in place, whatever idle motion it keeps up there; null
    /// when it has no say, and the tweens on the object decide.
    /// </summary>
    bool? IsSettled { get; }
}

/// <summary>
/// The engine's one answer to "does the interface take this press?". It is asked once, as a press begins, and kept on the press
/// (<see cref="Input.MouseTaker"/>, <see cref="Touch.Taker"/>, and each pointer of the game): the interface's delivery, the presses
/// on colliders, the input that game code reads and every pointer read it there. A player aims at the picture they see: so a press
/// belongs to a control only if the control, and everything that holds it, stood still and was on the screen when the press began.
/// </summary>
public static partial class InterfacePresses
{
    /// <summary>How many pictures have been drawn. An element that is enabled now is seen first in the next one.</summary>
    internal static int Pictures { get; private set; }

    /// <summary>Something has been enabled since the last picture was drawn, so the screen does not show it yet.</summary>
    public static bool IsPictureBehind => LatestShownFrom > Pictures;

    static int LatestShownFrom { get; set; }

    /// <summary>
    /// Seconds after a click, long enough for a second tap of the same hand but not for a player to see the screen change and
    /// answer it.
    /// </summary>
    const double ClosingGrace = 0.3;

    // The control that the latest click pressed, the screen that its canvas took, when, and whether the click took it away: known
    // at the end of the click's frame.
    static (Transform Control, Rect Area, double At, bool? Closed)? _click;

    /// <summary>Who takes a press that begins at that pixel now. Input asks once, as a press begins, and keeps the answer.</summary>
    public static PressTaker At(Vector2 point)
    {
        if (IsJustClosedAt(point))
            return PressTaker.Nobody;
        var hits = CanvasRays.All(point);
        if (hits.IsEmpty)
            return PressTaker.World;
        var top = hits[0];
        // What lies on top answers, if it or what holds it handles presses. An overlay keeps the rest from the world; a canvas in
        // the world is scenery, which may lie behind the collider, but a control anywhere under the point keeps the press too.
        bool answers = HandlesPresses(top.Transform);
        bool covers = answers || top.GetInParents<Canvas>() is { IsOverlay: true };
        for (int i = 1; !covers && i < hits.Length; i++)
            covers = HandlesPresses(hits[i].Transform);
        if (!covers)
            return PressTaker.World;
        if (!IsReady(top))
            return PressTaker.Nobody;
        return answers ? PressTaker.Interface : PressTaker.Cover;
    }

    /// <summary>The element, or something that holds it, is one that the interface's delivery presses, clicks or drags.</summary>
    public static bool HandlesPresses(Transform element)
    {
        for (var node = element; node != null; node = node.Parent)
        {
            var components = node.Owner.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsActiveAndEnabled: true } and (IPointerDownHandler or IPointerClickHandler or IDragHandler))
                    return true;
            }
        }
        return false;
    }

    /// <summary>The image of the interface that takes a press there before the world can, if it is an overlay's.</summary>
    public static Graphic? CoverAt(Vector2 point) =>
        CanvasRays.Topmost(point) is { } top && top.GetInParents<Canvas>() is { IsOverlay: true } ? top : null;

    /// <summary>A press that lands on this element now may be its own: it has been seen, and it and its holders are at rest.</summary>
    public static bool IsReady(Graphic element) => element.ShownFrom <= Pictures && IsSettled(element.Transform);

    /// <summary>Neither the element nor anything that holds it is being moved into place or out of it.</summary>
    public static bool IsSettled(Transform element)
    {
        for (var node = element; node != null; node = node.Parent)
        {
            if (!IsAtRest(node))
                return false;
        }
        return true;
    }

    /// <summary>
    /// A click has just taken away the overlay that it was on, such as a page by its close button, and a press there now is the
    /// same hand's second tap, aimed at what it closed: it reaches nothing, not what the overlay covered.
    /// </summary>
    public static bool IsJustClosedAt(Vector2 point) =>
        _click is { Closed: true } click && Time.Real - click.At < ClosingGrace && click.Area.Contains(point);

    /// <summary>The interface's delivery has clicked a control.</summary>
    internal static void Clicked(SceneObject control)
    {
        if (control.GetInParents<Canvas>() is { IsOverlay: true } canvas && canvas.Transform is RectTransform rect)
            _click = (control.Transform, rect.ScreenRect, Time.Real, null);
    }

    internal static void Drawn() => Pictures++;

    /// <summary>
    /// At the end of the frame of a click, once what it destroyed is gone: whatever goes later was taken away by something else.
    /// </summary>
    internal static void FrameEnded()
    {
        if (_click is { Closed: null } click)
            _click = click with { Closed = !click.Control.Exists() || !click.Control.Owner.ActiveInHierarchy };
    }

    /// <summary>Answers the first picture that can show what is enabled now.</summary>
    internal static int NextPicture() => LatestShownFrom = Pictures + 1;

    static bool IsAtRest(Transform node)
    {
        bool? settled = null;
        var components = node.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ISettling { IsSettled: { } answer } and Component { IsActiveAndEnabled: true })
            {
                if (!answer)
                    return false;
                settled = true;
            }
        }
        return settled == true || !RunningTween.Moves(node);
    }
}
