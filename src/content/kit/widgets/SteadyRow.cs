namespace Pellan.Content;

/// <summary>
/// Eases the children of a row to the places that its layout gives them. When one goes, the others close ranks in sight of the
/// player instead of jumping, and not while a control in the row is held: a card that a press is aimed at stays under it. A press
/// that lands while they move reaches none of them, nor anything behind them. It goes on the row's object, after the layout, which it leaves to do its work:
/// <c>row.Owner.Add&lt;SteadyRow&gt;()</c>.
/// </summary>
public sealed class SteadyRow : Element, ILayout, ISettling
{
    const float Speed = 400;

    [Transient] readonly Dictionary<RectTransform, Slot> _slots = [];
    [Transient] readonly List<Selectable> _controls = [];
    [Transient] Vector3 _lastPlace;

    /// <summary>Whether a child is still on its way to its place.</summary>
    public bool IsMoving { get; private set; }

    // While the row moves, a press on it is nobody's: not a card's, nor that of anything behind the row.
    bool? ISettling.IsSettled => IsMoving ? false : null;

    protected override void OnCreate()
    {
        Require<LayoutGroup>();
        _lastPlace = Transform.Position;
    }

    /// <summary>Brings each child nearer its place, once a frame. The layout comes after, and puts the children where this leaves them.</summary>
    protected override void OnLateUpdate()
    {
        // The row also waits while whatever holds it slides in, so that the player sees it close ranks.
        var place = Transform.Position;
        bool held = place != _lastPlace || AControlIsHeld();
        _lastPlace = place;
        float step = held ? 0 : Speed * Time.Delta;
        foreach (var slot in _slots.Values)
            slot.Offset = MathF.Sign(slot.Offset) * MathF.Max(0, MathF.Abs(slot.Offset) - step);
    }

    /// <summary>
    /// Runs just after the layout has put each child in its place, and may run more than once a frame: a child whose place has
    /// moved since the last time keeps where it was seen, as an offset from its new place.
    /// </summary>
    public void Arrange()
    {
        bool moving = false;
        foreach (var child in Transform.Children)
        {
            if (child is not RectTransform card || !card.Owner.ActiveSelf)
                continue;
            float at = card.AnchoredPosition.X;
            if (!_slots.TryGetValue(card, out var slot))
                _slots.Add(card, slot = new Slot { At = at });
            slot.Offset += slot.At - at;
            slot.At = at;
            card.AnchoredPosition += new Vector2(slot.Offset, 0);
            moving |= slot.Offset != 0;
        }
        IsMoving = moving;
    }

    bool AControlIsHeld()
    {
        _controls.Clear();
        Owner.CollectInChildren(_controls);
        foreach (var control in _controls)
        {
            if (control.IsPressed)
                return true;
        }
        return false;
    }

    sealed class Slot
    {
        /// <summary>The place that the layout gave, and how far from it the child is seen.</summary>
        public float At, Offset;
    }
}
