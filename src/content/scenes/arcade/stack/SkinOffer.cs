namespace Pellan.Content;

/// <summary>Shows in the buy pop-up which skin was picked, as the shop shows it, and greys the button out when the cash falls short.</summary>
public sealed class SkinOffer : Component
{
    public SkinsShopManager shop = null!;
    public Image picture = null!;
    public Button buy = null!;

    protected override void OnEnable()
    {
        var tile = shop.selectedShopItemforBuying;
        var skin = tile?.itemData;
        picture.Sprite = skin?.thumbnail;
        // In the colour that the shop shows it in, which is the blocks' own.
        picture.Color = tile?.thumbNailImage.Color ?? Color.White;
        buy.Interactable = skin?.cost <= shop.availableCash;
    }
}
