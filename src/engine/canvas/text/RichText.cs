/*
 * Turns tagged text into a flat list of glyphs, each with its size, weight, slant and colour
 * settled. Parse walks the text with a pen: a tag that TryApply accepts changes the pen and
 * vanishes, and other characters are stamped with the pen as it then stands. TextLayout measures
 * and places the result, while Strip runs the same parse and keeps just the characters.
 */
using System.Globalization;
using System.Text;

namespace Pellan.Engine;

/// <summary>
/// Reads the tags b, i, color=#RRGGBB[AA] and size=N or size=N%, in angle brackets. Anything else in brackets is ordinary text.
/// </summary>
public static class RichText
{
    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text)
    {
        List<Glyph> glyphs = [];
        Parse(text, default(TextStyle) with { Rich = true }, glyphs);
        return string.Concat(glyphs.Select(glyph => char.ConvertFromUtf32(glyph.Character)));
    }

    internal static void Parse(ReadOnlySpan<char> text, in TextStyle style, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var plain = new Glyph(0, style.Size, style.Bold, false, null);
        var pen = plain;
        while (!text.IsEmpty)
        {
            // The tag runs to the first closing bracket. If TryApply refuses it, the opening
            // bracket alone is taken as a character and reading goes on right after it.
            if (style.Rich && text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end], plain, ref pen))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A lone surrogate decodes to the replacement character and still uses up one unit, so
            // the loop moves on.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            // Some cultures put unseen marks of writing direction around their numbers.
            if (rune.Value != '\r' && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format)
                glyphs.Add(pen with { Character = Drawable(rune.Value) });
            text = text[length..];
        }
    }

    /// <summary>Stands in for what the typeface lacks: the tab, and the Arabic decimal and thousands separators.</summary>
    static int Drawable(int character) => character switch { '\t' => ' ', '\u066B' => '.', '\u066C' => ',', _ => character };

    /// <summary>
    /// Tags do not stack. A closing tag goes back to the text's base style, not to an enclosing
    /// tag: after size=40, size=20 and /size, the base size returns, not 40. Percentages are also
    /// of the base size, so size=50% at 24 gives 12.
    /// </summary>
    static bool TryApply(ReadOnlySpan<char> tag, in Glyph plain, ref Glyph pen)
    {
        Glyph? next = tag switch
        {
            "b" => pen with { Bold = true },
            "/b" => pen with { Bold = plain.Bold },
            "i" or "/i" => pen with { Italic = tag[0] == 'i' },
            "/color" => pen with { Color = null },
            "/size" => pen with { Size = plain.Size },
            _ when tag.StartsWith("color=", StringComparison.Ordinal)
                && ColorOf(tag[6..].Trim('"')) is { } color => pen with { Color = color },
            _ when tag.StartsWith("size=", StringComparison.Ordinal)
                && float.TryParse(tag[5..].TrimEnd('%'), CultureInfo.InvariantCulture, out float size)
                && size is > 0 and < 1000 => pen with { Size = tag[^1] == '%' ? plain.Size * size / 100 : size },
            _ => null,
        };
        pen = next ?? pen;
        return next != null;
    }

    static Color? ColorOf(ReadOnlySpan<char> name)
    {
        // Eight digits end in the opacity: #FF000080 is the colour FF0000 at 128 / 255, about 0.5.
        if (name is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint value))
            return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return name switch
        {
            "red" => Color.Hex(0xF8485C),
            "green" => Color.Hex(0x00B464),
            "blue" => Color.Hex(0x5B8DEF),
            "yellow" => Color.Hex(0xFFCB45),
            "orange" => Color.Hex(0xFF9142),
            "white" => Color.White,
            "black" => Color.Black,
            _ => null,
        };
    }
}
