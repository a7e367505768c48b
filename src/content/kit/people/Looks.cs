namespace Pellan.Content;

public enum Hairdo { Tousled, Bald, Bob, Puffs, Bun, Curls, Parting, Ponytail, Beanie }

public enum Outfit { ShirtAndTie, Suit, Blazer, Cardigan, Jumper, Pyjamas }

/// <summary>Everything that tells one person from another; <see cref="Cast.Make"/> builds the person.</summary>
public sealed record Looks(Color Skin, Color Hair, Hairdo Hairdo, Outfit Outfit, Color Top, Color Bottom)
{
    /// <summary>The tie, the stripe, the hair band.</summary>
    public Color Accent { get; init; } = Palette.Red1;

    public Color Shoes { get; init; } = Palette.Wood3;

    public Color? Brows { get; init; }

    public Color? Lipstick { get; init; }

    public Color? Glasses { get; init; }

    /// <summary>The body's width and depth, against the usual.</summary>
    public float Girth { get; init; } = 1;

    public float Nose { get; init; } = 1;

    public float BrowWeight { get; init; } = 0.026f;

    public bool Lashes { get; init; }

    public bool Skirt { get; init; }

    public bool Moustache { get; init; }

    public bool Earrings { get; init; }

    public bool OwnsPyjamas { get; init; }
}
