namespace Pellan.Content;

/// <summary>On a model that the shop sells: its picture on the shop's card.</summary>
public sealed class ShopPicture : Component
{
    public Sprite? sprite;
}
