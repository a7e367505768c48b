namespace Pellan.Content;

/// <summary>What the dialogs have in common.</summary>
public static class DialogParts
{
    /// <summary>A coloured plaque with a title, astride the top edge of a card.</summary>
    public static Label Heading(this RectTransform card, string text, Hue hue, float width = 290)
    {
        var plaque = card.Panel("Heading").Sized(width, 78).Top(4);
        plaque.Plate(hue.Lip, 26).Stretch(0, 6, 0, 0);
        return plaque.Plate(hue.Face, 26).Stretch(0, 0, 0, 6).Title(text, 36, outline: hue.Outline).Stretch(16, 4, 16, 4);
    }

    /// <summary>An icon on a disc of slowly turning rays.</summary>
    public static RectTransform Showpiece(this Component parent, Sprite icon, Color disc, float size = 190)
    {
        var piece = parent.Panel("Showpiece").Sized(size, size);
        piece.Plate(disc);
        piece.Icon(Icons.Rays, size).Named("Rays").Spins(-18);
        piece.Icon(icon, size * 0.62f);
        return piece;
    }
}
