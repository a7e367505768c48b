namespace Pellan.Content;

/// <summary>
/// The game's colours. A hue runs from 0 (pale: walls, cards) through 1 (vivid: people, the thing to touch) and 2 (its shade: lips
/// of buttons, trim) to 3 (deep: outlines, text on the pale one).
/// </summary>
public static class Palette
{
    public static readonly Color Red0 = Color.Hex(0xFFC9CE), Red1 = Color.Hex(0xF8485C);
    public static readonly Color Red2 = Color.Hex(0xC73D4C), Red3 = Color.Hex(0x6B2129);

    public static readonly Color Orange0 = Color.Hex(0xFFDDBF), Orange1 = Color.Hex(0xFF9142);
    public static readonly Color Orange2 = Color.Hex(0xD96C24), Orange3 = Color.Hex(0x7A3912);

    public static readonly Color Yellow0 = Color.Hex(0xFFF2C7), Yellow1 = Color.Hex(0xFFCB45);
    public static readonly Color Yellow2 = Color.Hex(0xDE9F1F), Yellow3 = Color.Hex(0x7A5210);

    public static readonly Color Green0 = Color.Hex(0xD1F9DE), Green1 = Color.Hex(0x01D370);
    public static readonly Color Green2 = Color.Hex(0x00955E), Green3 = Color.Hex(0x003F27);

    public static readonly Color Teal0 = Color.Hex(0xBFE9E4), Teal1 = Color.Hex(0x22C3BC);
    public static readonly Color Teal2 = Color.Hex(0x178F92), Teal3 = Color.Hex(0x0D4A52);

    public static readonly Color Blue0 = Color.Hex(0xCBE4FF), Blue1 = Color.Hex(0x5B8DEF);
    public static readonly Color Blue2 = Color.Hex(0x3C63BC), Blue3 = Color.Hex(0x1E3068);

    public static readonly Color Purple0 = Color.Hex(0xDDD3FF), Purple1 = Color.Hex(0x9270F2);
    public static readonly Color Purple2 = Color.Hex(0x6A4BC0), Purple3 = Color.Hex(0x382468);

    public static readonly Color Pink0 = Color.Hex(0xFFD9E8), Pink1 = Color.Hex(0xFF74A8);
    public static readonly Color Pink2 = Color.Hex(0xD24C86), Pink3 = Color.Hex(0x722348);

    /// <summary>The greys lean to violet, like the shadows.</summary>
    public static readonly Color Grey0 = Color.Hex(0xECEAF4), Grey1 = Color.Hex(0xC2BFD4);
    public static readonly Color Grey2 = Color.Hex(0x8C88A6), Grey3 = Color.Hex(0x55506F);

    public static readonly Color Wood0 = Color.Hex(0xF6D2A8), Wood1 = Color.Hex(0xE8A96E);
    public static readonly Color Wood2 = Color.Hex(0xBF7C4E), Wood3 = Color.Hex(0x7C4B35);

    public static readonly Color White = Color.White, Paper = Color.Hex(0xFDFBF7), Cream = Color.Hex(0xFBEEDD);

    /// <summary>Text, pupils and screens: the darkest thing in the game. Nothing is black.</summary>
    public static readonly Color Ink = Color.Hex(0x28223F);

    public static readonly Color Navy = Color.Hex(0x414B86), Sky = Color.Hex(0xB5E2FF), Water = Color.Hex(0x7CCDFA);
    public static readonly Color Gold = Color.Hex(0xFFC233), Steel = Color.Hex(0xCBD1E2), Coffee = Color.Hex(0x5C3523);
    public static readonly Color Leaf = Color.Hex(0x3CBF77), DarkLeaf = Color.Hex(0x259A68), Clay = Color.Hex(0xEE9270);
    public static readonly Color Cardboard = Color.Hex(0xDDAE78);

    /// <summary>Vivid colours that sit well side by side, for binders, balloons and confetti.</summary>
    public static Color Bright(int index) => (index & 7) switch
    {
        0 => Red1,
        1 => Yellow1,
        2 => Blue1,
        3 => Green1,
        4 => Purple1,
        5 => Orange1,
        6 => Teal1,
        _ => Pink1,
    };
}
