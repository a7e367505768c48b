namespace Pellan.Content;

/// <summary>What the ad stand-in shows: house adverts for the game's own make-believe products, a different one each time.</summary>
static class HouseAdverts
{
    const string Marking = "AD";

    public static SceneObject Interstitial() => FullScreen("InterstitialAd");

    public static SceneObject Rewarded() => FullScreen("RewardedAd");

    public static SceneObject AppOpen() => FullScreen("AppOpenAd");

    public static AdFrame Banner()
    {
        var canvas = Ui.Canvas("BannerAd", DrawOrder.AdView);
        var box = canvas.Backdrop(Palette.Ink).BottomStrip(Ui.BannerHeight);
        Rotation(box, "Faces", static (face, product) =>
        {
            face.Plate(product.Pale, 0);
            face.Icon(product.Picture, 48).Center(-232);
            face.Title(product.Brand, 19, outline: product.Hue.Outline).Aligned(TextAlign.Left).Sized(190, 26).Center(-100, 11);
            face.Caption(product.Line, 16, product.Hue.Outline).Aligned(TextAlign.Left).Sized(190, 22).Center(-100, -13);
            face.Badge("GET IT", product.Hue.Face, 16).Center(150);
            face.Badge(Marking, Palette.Grey3, 12).Center(234);
        });
        return canvas.Owner.Add(new AdFrame { format = AdFormat.Banner, box = box });
    }

    public static AdFrame MediumRectangle()
    {
        var canvas = Ui.Canvas("MRecAd", DrawOrder.AdView);
        var box = canvas.Backdrop(Color.Clear).Sized(300, 250);
        Rotation(box, "Faces", static (face, product) =>
        {
            var card = face.Card("Card", 300, 238, product.Pale, radius: 20);
            card.Icon(Icons.Rays, 300, Color.White.WithAlpha(0.5f)).Top(-20);
            card.Badge(Marking, product.Hue.Lip, 13).TopLeft(30, 22);
            card.Icon(product.Picture, 124).Top(98);
            card.Title(product.Brand, 30, outline: product.Hue.Outline).Sized(280, 40).Bottom(52);
            card.Caption(product.Line, 18, product.Hue.Outline).Sized(280, 26).Bottom(22);
        });
        return canvas.Owner.Add(new AdFrame { format = AdFormat.MRec, box = box });
    }

    /// <summary>Keeps the pointer from the game between the request for a full-screen ad and its arrival.</summary>
    public static Canvas Overlay(Transform parent)
    {
        var canvas = Ui.Canvas("AdOverlay", DrawOrder.AdOverlay, parent).Hidden();
        canvas.Dimmer();
        canvas.Title("One moment...", 36);
        // It has no way out of its own, so it keeps the back key while it waits. It stands beneath an ad, which shows before it
        // or after it, and which then has the key.
        canvas.Owner.Add(new ViewKeys { keepsBack = true });
        return canvas.Require<Canvas>();
    }

    /// <summary>One child of <paramref name="parent"/> for each product, of which a showing shows one.</summary>
    public static RectTransform Rotation(Component parent, string name, Action<RectTransform, Product> build)
    {
        var rotation = parent.Panel(name);
        foreach (var product in Product.All)
            build(rotation.Panel(product.Brand), product);
        rotation.Owner.Add<AdvertRotation>();
        return rotation;
    }

    static SceneObject FullScreen(string name)
    {
        var canvas = Ui.Canvas(name, DrawOrder.FullScreenAd);
        Rotation(canvas, "Pitches", static (pitch, product) =>
        {
            bool pale = product.Hue == Hue.Yellow;
            pitch.Backdrop(product.Hue.Face);
            pitch.Icon(Icons.Rays, 760, Color.White.WithAlpha(0.3f)).Center(0, 130).Owner.Add(new Rocking { degrees = 12, period = 9 });
            var sale = pitch.Panel("Pitch");
            sale.Owner.Add<Arrival>();
            sale.Icon(product.Picture, 280).Center(0, 140).Owner.Add(new Rocking { degrees = 5, period = 2 });
            sale.Title(product.Brand, 54, outline: product.Hue.Outline).Sized(480, 70).Center(0, -76);
            sale.Caption(product.Slogan, 28, pale ? product.Hue.Outline : Palette.White).Sized(400, 76).Center(0, -160);
        });

        canvas.Badge(Marking, Palette.Ink, 20).TopLeft(60, 56);
        var card = canvas.Card("Progress", 460, 124).Bottom(110);
        var close = canvas.RoundButton<Button>("AdClose", Icons.Close, size: 68).TopRight(58, 58);
        // Over everything, the ad takes the back key: it does nothing until the close button shows, and then closes the ad.
        canvas.Owner.Add(new ViewKeys { backButton = close, overEverything = true });
        // Over the ad, and over its way back too.
        var forfeit = canvas.Confirm("Forfeit Card", "NO REWARD?", "Close it now and the reward is lost. It is only a few seconds more.",
            "KEEP WATCHING", "CLOSE THE AD", overEverything: true);
        canvas.Owner.Add(new AdCountdown
        {
            close = close,
            forfeit = forfeit,
            status = card.Caption("", 26).Top(40),
            progress = card.Panel("Bar").Sized(400, 28).Bottom(38).ProgressBar(),
        });
        return canvas.Owner;
    }
}
