namespace Pellan.Engine;

/// <summary>Text on a canvas. By default it wraps, shrinks rather than spill out of its rectangle, and lets the pointer through.</summary>
public class Label : Graphic, IText
{
    [Transient] readonly TextLayout _layout = new();
    [Transient] TextLayout? _measure;

    public Label() => RayTarget = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 24;

    public bool Bold { get; set; } = true;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wrap { get; set; } = true;

    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Tags are obeyed; see <see cref="RichText"/>.</summary>
    public bool Rich { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>Only so many characters are drawn, each where it will stand in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public TextLayout Layout => _layout.Set(Text, Style, RectTransform.Size);

    TextStyle Style => new(FontSize, Bold, Align, Wrap, ShrinkToFit, Rich);

    /// <summary>The room that the text needs at its full size.</summary>
    public Vector2 Measure(float maxWidth = float.MaxValue) =>
        (_measure ??= new()).Set(Text, Style with { ShrinkToFit = false }, new(maxWidth, 0)).Size;
}
