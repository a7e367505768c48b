namespace Pellan.Game;

/// <summary>
/// A group of a sliding panel that keeps to its own edge of the screen. While any panel that holds it slides, the group comes in
/// from its own side and leaves to it, in step with that panel, so that a button in a corner never crosses the middle of the
/// screen on its way.
/// </summary>
public sealed class UIEdgeGroup : Component
{
    /// <summary>The side that the group comes from and leaves to.</summary>
    public UITransition.TransitionDirection direction;

    protected override void OnLateUpdate()
    {
        // What the panels around it have moved it by, and how far they are on their way.
        var carried = Vector2.Zero;
        float away = 0;
        for (var parent = Transform.Parent; parent != null; parent = parent.Parent)
        {
            if (parent.Get<UITransition>() is { } panel)
            {
                carried += ((RectTransform)parent).AnchoredPosition;
                away += panel.Away;
            }
        }
        ((RectTransform)Transform).AnchoredPosition = UITransition.OffScreenTowards(direction) * away - carried;
    }
}
