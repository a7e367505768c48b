namespace Pellan.Game;

/// <summary>Gives an image a sprite and a colour when an event asks for it.</summary>
public sealed class SetImageSprite : Component
{
    /// <summary>Left empty, the image on this object.</summary>
    public Image? targetImage;
    public Sprite? sprite;
    public Color color = Color.White;

    public void SetSprite()
    {
        targetImage = targetImage.OrNull() ?? Require<Image>();
        targetImage.Sprite = sprite;
        targetImage.Color = color;
    }
}
