/*
 * Turns a pointer position into a clamped number and that number into anchors. A press or drag is
 * measured along the track and passes through NormalizedValue to Value, which raises
 * OnValueChanged only on a real change. Arrange is the way back: it reads the value and places the
 * fill and handle, so setting a value moves nothing by itself.
 */
namespace Pellan.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>A value chosen along a track. It moves the anchors of its fill and its handle within their parents.</summary>
public class Slider : Selectable, IDragHandler, ILayout
{
    float _value;

    public EventList<float> OnValueChanged { get; } = new();

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public SliderDirection Direction { get; set; }

    public RectTransform? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetValueWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => Maths.InverseLerp(MinValue, MaxValue, Value);
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>
    /// Relies on the enum's order: both vertical directions come last.
    /// </summary>
    int Axis => Direction >= SliderDirection.BottomToTop ? 1 : 0;

    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public void SetValueWithoutNotify(float value)
    {
        // NaN leaves the old value standing. The outer Max lets MinValue win if the bounds are
        // crossed, where Math.Clamp would throw.
        if (!float.IsNaN(value))
            _value = MathF.Max(MinValue, MathF.Min(MaxValue, value));
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Jumps to the pressed point at once, without waiting for the dispatcher's drag threshold.
        OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        // Measures in the parent whose anchors Arrange sets, so that the handle lands under the
        // pointer.
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        if (!IsInteractable || !track.ScreenToLocal(pointer.Position, out var local))
            return;
        float along = Maths.InverseLerp(track.Rect.Min[Axis], track.Rect.Max[Axis], local[Axis]);
        NormalizedValue = Reversed ? 1 - along : along;
    }

    public void Arrange()
    {
        // At 0.25 from right to left, along is 0.75: the fill spans 0.75 to 1 and the handle sits
        // at 0.75.
        float along = Reversed ? 1 - NormalizedValue : NormalizedValue;
        Span(Fill, Reversed ? along : 0, Reversed ? 1 : along);
        Span(Handle, along, along);
    }

    void Span(RectTransform? part, float from, float to)
    {
        if (part != null)
            (part.AnchorMin, part.AnchorMax) = (part.AnchorMin.WithElement(Axis, from), part.AnchorMax.WithElement(Axis, to));
    }
}
