/*
 * Sets text for drawing and measuring. Set parses it into glyphs, then breaks lines and scales the
 * glyphs down until they fit, and only then places them, since placing needs the final lines and
 * total size. The glyph and line lists are reused, so a Set with other input overwrites what an
 * earlier caller got from the same instance.
 */
using System.Runtime.InteropServices;

namespace Pellan.Engine;

/// <summary>Breaks a text into lines and places its letters in a box. It works again only when something has changed.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.94f;
    /// <summary>
    /// Tested after a pass has failed to fit, so the last pass runs just below it: 0.94 to the 23rd
    /// power, about 0.241. Text that still does not fit then spills out.
    /// </summary>
    const float SmallestScale = 0.25f;
    const float Slack = 1.0001f;

    readonly List<Glyph> _glyphs = [];
    readonly List<(int Start, int End, float Width, float Size)> _lines = [];
    (string? Text, TextStyle Style, Vector2 Box) _setFor;
    /// <summary>
    /// Set when a line had to end inside a word. It counts as not fitting, so text that may shrink
    /// does so before its words are cut.
    /// </summary>
    bool _splitsWord;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public int LineCount => _lines.Count;

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Below 1 when the text had to shrink to fit.</summary>
    public float Scale { get; private set; } = 1;

    public TextLayout Set(string text, in TextStyle style, Vector2 box)
    {
        if (_setFor == (text, style, box))
            return this;
        _setFor = (text, style, box);
        RichText.Parse(text, style, _glyphs);
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            BreakLines(style.Wrap ? box.X * Slack : float.MaxValue);
            // A single line may use up the space above its capitals and below its tails.
            float height = _lines.Count == 1 ? Size.Y / Typeface.LineHeight : Size.Y;
            bool fits = !_splitsWord && Size.X <= box.X * Slack && height <= box.Y * Slack;
            // Without shrinking, the first pass stands at scale 1 whether it fits or not, which
            // lets Label.Measure pass a box of no height.
            if (fits || !style.ShrinkToFit || Scale < SmallestScale)
                break;
            foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs))
                glyph.Size *= ShrinkStep;
        }
        Place(style.Align.Bias, box);
        return this;
    }

    void BreakLines(float maxWidth)
    {
        _lines.Clear();
        (Size, _splitsWord) = (Vector2.Zero, false);
        for (int start = 0; start < _glyphs.Count;)
        {
            int next = EndOfLine(start, maxWidth), end = next;
            while (end > start && _glyphs[end - 1].Character is ' ' or '\n')
                end--;
            float width = 0, size = _glyphs[start].Size;
            foreach (var glyph in Glyphs[start..end])
                (width, size) = (width + glyph.Advance, MathF.Max(size, glyph.Size));
            // The line keeps its trailing spaces and line feed in its range, so that they get
            // positions too, but its width leaves them out, or centred text would sit off to the
            // left.
            _lines.Add((start, next, width, size));
            Size = new(MathF.Max(Size.X, width), Size.Y + size * Typeface.LineHeight);
            start = next;
        }
    }

    /// <summary>
    /// Returns the index after the line's last glyph, at least start + 1 even when one glyph is
    /// wider than the box, so BreakLines always advances. With advances of 10 and a limit of 35,
    /// "ab cd" passes the limit at c and breaks at 3, after the space.
    /// </summary>
    int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < _glyphs.Count; i++)
        {
            int character = _glyphs[i].Character;
            if (character == '\n')
                return i + 1;
            width += _glyphs[i].Advance;
            if (width > maxWidth && character != ' ' && i > start)
            {
                _splitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
            // A hyphen within a word is a place to break, and a minus sign is not.
            if (character == ' ' || (character == '-' && i > start && _glyphs[i - 1].Character != ' '))
                lastBreak = i + 1;
        }
        return _glyphs.Count;
    }

    void Place(Vector2 bias, Vector2 box)
    {
        float top = box.Y - (box.Y - Size.Y) * bias.Y;
        foreach (var (start, end, width, size) in _lines)
        {
            float height = size * Typeface.LineHeight;
            // Centres the capitals' height in the line: at size 100 the line is 121 high and the
            // baseline lies 96.85 below its top, which leaves 24.15 both above the capitals and
            // below the baseline.
            var pen = new Vector2((box.X - width) * bias.X, top - (height + size * Typeface.CapHeight) / 2);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs)[start..end])
            {
                glyph.Position = pen;
                pen.X += glyph.Advance;
            }
            top -= height;
        }
    }
}
