namespace Pellan.Engine;

/// <summary>What a press on the middle of an element would come to now, the worst first.</summary>
public enum Reach
{
    /// <summary>It is inactive, off the screen or not drawn at all.</summary>
    Hidden,

    /// <summary>It is a control, but nothing of it takes a ray.</summary>
    Unanswered,

    /// <summary>Something else lies on top of its middle (<see cref="PressReach.Top"/>).</summary>
    Covered,

    /// <summary>A click has just closed what lay on its middle: the same hand's next tap there reaches nobody.</summary>
    JustClosed,

    /// <summary>Its control is switched off or not interactable.</summary>
    Disabled,

    /// <summary>It, or something that holds it, is still moving into place or was not yet seen: the press would reach nobody.</summary>
    Moving,

    /// <summary>The press lands on it, but the gate of its control is shut, so it counts for nothing.</summary>
    Gated,

    /// <summary>The press lands on it and counts.</summary>
    Counts,
}

/// <summary>The answer of <see cref="InterfacePresses.ReachOf"/>: what a press there comes to, and what lies on top there.</summary>
public readonly record struct PressReach(Reach Outcome, Graphic? Top)
{
    /// <summary>The press gets to it, as to a control whose gate may still refuse it.</summary>
    public bool Lands => Outcome is Reach.Gated or Reach.Counts;
}

// Whether a press on an element would get to it: asked of a thing, where the rest of the class asks of a point.
public static partial class InterfacePresses
{
    /// <summary>
    /// The engine's one answer to "would a press on its middle reach this now?", for whatever presses for a player: the keys that
    /// stand for a press, and the checks that point and press. The control that takes the press is the nearest that holds the
    /// element, as in the delivery; an element that is no control, such as a prompt to tap anywhere, only has to be uncovered.
    /// </summary>
    public static PressReach ReachOf(RectTransform element)
    {
        if (!CanvasRays.IsVisible(element))
            return new(Reach.Hidden, null);
        var middle = CanvasRays.VisibleRect(element).Center;
        if (IsJustClosedAt(middle))
            return new(Reach.JustClosed, null);
        var control = element.GetInParents<Selectable>();
        var top = CanvasRays.Topmost(middle);
        if (top == null)
            return new(control != null ? Reach.Unanswered : IsSettled(element) ? Reach.Counts : Reach.Moving, null);
        bool onIt = top.Transform.IsUnder(control?.Transform ?? element) || (control == null && element.IsUnder(top.Transform));
        if (!onIt)
            return new(Reach.Covered, top);
        if (control is { IsActiveAndEnabled: false } or { IsInteractable: false })
            return new(Reach.Disabled, top);
        if (!IsReady(top))
            return new(Reach.Moving, top);
        return new(InputGate.Allows(control?.Gate) ? Reach.Counts : Reach.Gated, top);
    }
}
