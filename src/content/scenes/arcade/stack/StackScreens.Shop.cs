/*
 * Builds the skin shop's two screens: the shelf of tiles and the question before a purchase.
 * SkinTile makes the pattern for one tile, and AddShop hands it to the shop manager together with
 * the grid that holds the tiles. AddBuyPopUp ties its button to BuyItem, and a SkinOffer fills in
 * the picture. Labels that change are stored in the UI manager's fields.
 */
using Quillon;
using static Pellan.Content.Palette;

namespace Pellan.Content;

sealed partial class StackScreens
{
    static SceneObject SkinTile()
    {
        var root = RectTransform.Create("Skin");
        var tile = root.TileButton("Pick", 100, 100, new Hue(Grey0, Grey1, Color.Clear)).Stretch();
        Silent(tile);
        var face = tile.Look().Face;
        var thumbnail = face.Icon(null, 108).Top(60);

        var selected = face.Panel("Selected").Hidden();
        selected.Owner.Add(new Image { Sprite = Sprite.Rounded(22, stroke: 6), Color = Green1, RayTarget = false });
        selected.Plate(Green1).Sized(42, 42).Bottom(30).Pops().Icon(Icons.Check, 26);

        var price = face.Plate(White).Named("Price").Sized(116, 38).Bottom(28);
        price.Icon(Icons.Lock, 20, Grey2).Left(20);
        price.Icon(Icons.Coin, 26).Right(21);
        // The lock image is given the whole price plate, so switching it off takes the lock, the
        // number and the coin away together.
        return root.Owner.Add(new ShopItem
        {
            thumbNailImage = thumbnail,
            costText = price.Caption("", 24).Stretch(32, 0, 34, 0),
            selectedOverlayImg = selected.Owner,
            lockImg = price.Owner,
        }).Owner;
    }

    void AddShop(SkinsShopManager shop)
    {
        var screen = AddScreen(UIScreensList.SkinsShop);
        screen.Dimmer(0.5f);
        var card = screen.Card("Shelf", 490, 750).Center(0, 6).Grows();
        card.Heading("SKINS", Hue.Orange, 240);
        _ui.cashText = Counter(card.Panel("Purse").Sized(140, 50).Top(80), Icons.Coin, Yellow0);

        // Three cells of 140 take 420 of the 448 units between the margins, which leaves 28 for
        // two gaps.
        var grid = card.Grid("Items", 140, 162).Stretch(21, 116, 21, 112);
        grid.Owner.Add(new DynamicGridFitter { noOfColumns = 3, aspectRatio = 1.16f });
        (shop.container, shop.shopItemTemplate) = (grid.Transform, Templates.Build(SkinTile));
        var done = card.PillButton("CloseShop", "DONE").Bottom(60);
        Clicking(done).Bind(_ui, static ui => ui.Back());
        screen.Owner.Add(new ViewKeys { backButton = done, mainButtons = [done] });
    }

    void AddBuyPopUp(SkinsShopManager shop)
    {
        var screen = AddScreen(UIScreensList.BuyPopUp);
        screen.Dimmer(0.55f);
        var card = screen.Card("Question", 430, 380).Pops();
        _ui.buyPopUpText = card.Caption("", 36).Top(56);
        var picture = card.Icon(null, 150).Top(172);
        // Offsets of 98 and -98 put the two buttons of 182 side by side with a gap of 14.
        var buy = card.PillButton("Buy", "BUY").Sized(182, 72).Bottom(62, 98);
        Silent(buy).Bind(shop, static s => s.BuyItem());
        var notNow = card.PillButton("NotNow", "NOT NOW", Hue.Blue).Sized(182, 72).Bottom(62, -98);
        Clicking(notNow).Bind(_ui, static ui => ui.ToggleOpenCostPopUp(false));
        screen.Owner.Add(new ViewKeys { backButton = notNow, mainButtons = [buy, notNow] });
        // Sits on the screen's own object, so its OnEnable runs each time the pop-up is shown.
        screen.Owner.Add(new SkinOffer { shop = shop, picture = picture, buy = buy });
    }
}
