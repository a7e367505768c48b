namespace Pellan.Game;

/// <summary>A block colour, and the sky that goes with it.</summary>
public sealed record ColorBP
{
    public Color blockColor;
    public Color TopColor;
    public Color BottomColor;
}

/// <summary>The colours that a tower passes through.</summary>
public sealed class ColorPalette : Asset
{
    public List<ColorBP> colors = [];

    /// <summary>For authors: makes every colour opaque.</summary>
    public void FixColorAlpha()
    {
        foreach (var entry in colors)
        {
            entry.blockColor = entry.blockColor.WithAlpha(1);
            entry.TopColor = entry.TopColor.WithAlpha(1);
            entry.BottomColor = entry.BottomColor.WithAlpha(1);
        }
    }
}
