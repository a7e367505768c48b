using Quillon;

namespace Pellan.Game;

/// <summary>A block texture that the shop sells.</summary>
public sealed class SkinItemData : ShopItemData
{
    public Texture? texture;

    public SkinItemData Clone() => (SkinItemData)MemberwiseClone();
}

/// <summary>The skins on sale. The first is worn until another is chosen.</summary>
public sealed class SkinList : Asset
{
    public List<SkinItemData> skins = [];
}
