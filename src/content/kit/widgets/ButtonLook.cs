namespace Pellan.Content;

/// <summary>Shows the state of the button beside it: the face sinks onto its lip when pressed, and all goes grey when disabled.</summary>
public sealed class ButtonLook : Element, ILayout
{
    const float SinkSeconds = 0.05f;
    const float TextMargin = 22;
    const float IconGap = 12;

    [Transient] float _sunk;

    public Hue Hue { get; set; }

    /// <summary>The height of the lip.</summary>
    public float Depth { get; set; }

    public Image Face { get; set; } = null!;

    public Image Lip { get; set; } = null!;

    public Label? Label { get; set; }

    public Image? Icon { get; set; }

    public void Arrange()
    {
        if (Get<Selectable>() is not { } button)
            return;
        // A view that locks its whole group while it fades should not flash grey.
        var hue = button.Interactable ? Hue : Hue.Grey;
        Face.Color = button is { IsHovered: true, IsInteractable: true, IsPressed: false } ? hue.Face.Lighter(0.08f) : hue.Face;
        Face.RectTransform.AnchoredPosition = new(0, Depth * (0.5f - 0.85f * _sunk));
        Lip.Color = hue.Lip;
        if (Label == null)
            return;
        Label.OutlineColor = hue.Outline;
        CentreContents(Label);
    }

    protected override void OnLateUpdate() =>
        _sunk = Maths.MoveTowards(_sunk, Get<Selectable>() is { IsPressed: true } ? 1 : 0, Time.RealDelta / SinkSeconds);

    protected override void OnDisable() => _sunk = 0;

    void CentreContents(Label label)
    {
        float iconRoom = Icon is { Owner.ActiveSelf: true } ? Icon.RectTransform.Size.X + IconGap : 0;
        label.Stretch(TextMargin + iconRoom, 4, TextMargin, 4);
        if (iconRoom > 0)
            Icon!.Center(-(label.Layout.Size.X + IconGap) / 2);
    }
}
