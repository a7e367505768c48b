namespace Pellan.Engine;

/// <summary>Slides its content up and down by drag or wheel, with momentum and springy ends. It needs a ray target and a mask.</summary>
public sealed class ScrollView : Element, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    const float Friction = 4;
    const float Spring = 16;
    const float Give = 0.35f;
    const float UnitsPerNotch = 70;

    [Transient] bool _dragging;
    [Transient] float _velocity;
    [Transient] float _lastOffset;

    /// <summary>A child, anchored by its top edge to the same edge of this.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>How far it is scrolled from the top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, Content.Size.Y - RectTransform.Size.Y);

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void OnBeginDrag(PointerEvent pointer) => (_dragging, _velocity, _lastOffset) = (true, 0, Offset);

    public void OnDrag(PointerEvent pointer)
    {
        if (RectTransform.ScreenToLocal(pointer.Position, out var to)
            && RectTransform.ScreenToLocal(pointer.Position - pointer.Delta, out var from))
        {
            Offset += (to - from).Y * (Overshoot == 0 ? 1 : Give);
        }
    }

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnScroll(PointerEvent pointer) =>
        (Offset, _velocity) = (Math.Clamp(Offset - pointer.Scroll * UnitsPerNotch, 0, MaxOffset), 0);

    protected override void OnDisable() => (_dragging, _velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        float delta = Time.RealDelta;
        if (_dragging && delta > 0)
        {
            _velocity = Maths.Lerp(_velocity, (Offset - _lastOffset) / delta, Maths.Damp(20, delta));
            _lastOffset = Offset;
            return;
        }
        float overshoot = Overshoot;
        _velocity *= MathF.Abs(_velocity) < 5 ? 0 : 1 - Maths.Damp(overshoot == 0 ? Friction : 2 * Spring, delta);
        Offset += _velocity * delta - overshoot * (MathF.Abs(overshoot) < 0.2f ? 1 : Maths.Damp(Spring, delta));
    }
}
