namespace Pellan.Content;

/// <summary>The colours of a button: its face, its lip, and the outline of its text.</summary>
public readonly record struct Hue(Color Face, Color Lip, Color Outline)
{
    /// <summary>Goes on.</summary>
    public static readonly Hue Green = new(Palette.Green1, Palette.Green2, Palette.Green3);

    /// <summary>The other choice.</summary>
    public static readonly Hue Blue = new(Palette.Blue1, Palette.Blue2, Palette.Blue3);

    public static readonly Hue Red = new(Palette.Red1, Palette.Red2, Palette.Red3);
    public static readonly Hue Orange = new(Palette.Orange1, Palette.Orange2, Palette.Orange3);
    public static readonly Hue Yellow = new(Palette.Yellow1, Palette.Yellow2, Palette.Yellow3);
    public static readonly Hue Purple = new(Palette.Purple1, Palette.Purple2, Palette.Purple3);
    public static readonly Hue Grey = new(Palette.Grey1, Palette.Grey2, Palette.Grey3);

    /// <summary>Its text and icon are dark.</summary>
    public static readonly Hue White = new(Palette.White, Palette.Grey1, Color.Clear);

    public Color Content => Outline.A == 0 ? Palette.Grey3 : Palette.White;
}
