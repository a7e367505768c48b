namespace Pellan.Content;

/// <summary>Slides the knob of the toggle beside it, and colours its track.</summary>
public sealed class SwitchLook : Element, ILayout
{
    const float SlideSeconds = 0.12f;

    [Transient] float? _position;

    public Image Track { get; set; } = null!;

    public RectTransform Knob { get; set; } = null!;

    float Goal => Require<Toggle>().IsOn ? 1 : 0;

    public void Arrange()
    {
        float along = Maths.SmoothStep(_position ?? Goal);
        Track.Color = Color.Lerp(Palette.Grey1, Palette.Green1, along);
        Knob.AnchoredPosition = new((along - 0.5f) * (RectTransform.Size.X - RectTransform.Size.Y), 0);
    }

    protected override void OnLateUpdate() => _position = Maths.MoveTowards(_position ?? Goal, Goal, Time.RealDelta / SlideSeconds);

    protected override void OnDisable() => _position = null;
}

/// <summary>Clicks when the player uses the control beside it, but not when code sets its value.</summary>
public sealed class ClickSound : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Get<Selectable>() is not { IsInteractable: false })
            Audio.Play(Sounds.Click);
    }
}
