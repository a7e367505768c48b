using Quillon;

namespace Pellan.Game;

public sealed class SkinItemData : ShopItemData
{
    public Texture? texture;

    public SkinItemData Clone() => (SkinItemData)MemberwiseClone();
}

public sealed class SkinList : Asset
{
    public List<SkinItemData> skins = [];
}
