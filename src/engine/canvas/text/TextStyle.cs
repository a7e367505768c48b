namespace Pellan.Engine;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

static class TextAlignExtensions
{
    extension(TextAlign align)
    {
        /// <summary>The shares of the spare room that lie to the left and above.</summary>
        public Vector2 Bias => new((int)align % 3 / 2f, (int)align / 3 / 2f);
    }
}

/// <summary>All that decides where the letters of a text go.</summary>
public readonly record struct TextStyle(float Size, bool Bold, TextAlign Align, bool Wrap, bool ShrinkToFit, bool Rich);

/// <summary>A letter at its place on the baseline, measured from the bottom left of the text's box.</summary>
public record struct Glyph(int Character, float Size, bool Bold, bool Italic, Color? Color)
{
    public Vector2 Position { get; set; }

    public readonly float Advance => Typeface.Of(Bold).Advance(Character) * Size;
}

/// <summary>A component that shows a text, on a canvas or in the world.</summary>
public interface IText
{
    string Text { get; set; }

    Color Color { get; }

    Color OutlineColor { get; }

    float OutlineWidth { get; }

    /// <summary>The text as it is set now.</summary>
    TextLayout Layout { get; }
}
