namespace Pellan.Content;

/// <summary>Shows in the buy pop-up which skin was picked, and greys the button out when the cash falls short.</summary>
public sealed class SkinOffer : Component
{
    public SkinsShopManager shop = null!;
    public Image picture = null!;
    public Button buy = null!;

    protected override void OnEnable()
    {
        var skin = shop.selectedShopItemforBuying?.itemData;
        picture.Sprite = skin?.thumbnail;
        buy.Interactable = skin?.cost <= shop.availableCash;
    }
}
