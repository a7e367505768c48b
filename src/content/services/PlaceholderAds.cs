/*
 * Builds the views of a pretend ad network with fixed content: full-screen ads, a banner, a medium
 * rectangle and a waiting overlay. The full-screen kinds pass their name, hue, picture and words
 * to one shared builder and return the scene object. The banner and the rectangle return an
 * AdFrame, which carries the format and the box that the ad fills. The sort orders rise from these
 * two through the overlay to the full-screen ads, so the overlay covers a banner and a full-screen
 * ad covers both.
 */
namespace Pellan.Content;

/// <summary>What the ad stand-in shows: make-believe products for office life, each plainly marked as a placeholder.</summary>
static class PlaceholderAds
{
    const string Marking = "PLACEHOLDER AD";

    // Over everything that the game draws.
    const int ViewOrder = 29_000, OverlayOrder = 30_000, FullScreenOrder = 31_000;

    /// <summary>
    /// A property, so the picture is asked for when an ad is built and not when the class is first
    /// used.
    /// </summary>
    static Sprite Mug => Art.Load("services/mug");

    public static SceneObject Interstitial() =>
        FullScreen("InterstitialAd", Hue.Yellow, Mug, "BEAN THERE", "The coffee that has already read your emails.");

    public static SceneObject Rewarded() =>
        FullScreen("RewardedAd", Hue.Purple, Icons.Gift, "SECRET SANTA", "Now all year round. It is socks again.");

    public static SceneObject AppOpen() =>
        FullScreen("AppOpenAd", Hue.Blue, Icons.Trophy, "SELF AWARDS", "Employee of the month, delivered monthly.");

    public static AdFrame Banner()
    {
        var canvas = Ui.Canvas("BannerAd", ViewOrder);
        var box = canvas.Backdrop(Palette.Ink).BottomStrip(Ui.BannerHeight);
        var face = box.Plate(Palette.Yellow0, 0);
        // Offsets run from the middle of the strip: the mug spans -250 to -206 and the caption
        // -196 to 84, so a longer line has to stay within its 280 or it nears the badge at 180.
        face.Icon(Mug, 44).Center(-228);
        face.Caption("Bean There. Drunk that.", 21).Aligned(TextAlign.Left).Sized(280, 30).Center(-56);
        face.Badge(Marking, Palette.Grey3, 14).Center(180);
        return canvas.Owner.Add(new AdFrame { format = AdFormat.Banner, box = box });
    }

    public static AdFrame MediumRectangle()
    {
        var canvas = Ui.Canvas("MRecAd", ViewOrder);
        // The box keeps the full 300 by 250 of the format and is itself clear; the visible card is
        // 12 lower in height.
        var box = canvas.Backdrop(Color.Clear).Sized(300, 250);
        var face = box.Card("Card", 300, 238, Palette.Yellow1, radius: 20);
        face.Badge(Marking, Palette.Grey3, 14).Top(24);
        face.Icon(Mug, 116).Top(104);
        face.Title("BEAN THERE", 32, outline: Palette.Yellow3).Bottom(54);
        face.Caption("Meetings, but bearable.", 18, Palette.Yellow3).Bottom(22);
        return canvas.Owner.Add(new AdFrame { format = AdFormat.MRec, box = box });
    }

    /// <summary>Keeps the pointer from the game between the request for a full-screen ad and its arrival.</summary>
    public static Canvas Overlay(Transform parent)
    {
        // It starts hidden, so the caller has to show it for the wait and hide it afterwards.
        var canvas = Ui.Canvas("AdOverlay", OverlayOrder, parent).Hidden();
        canvas.Dimmer();
        canvas.Title("One moment...", 36);
        return canvas.Require<Canvas>();
    }

    static SceneObject FullScreen(string name, Hue hue, Sprite product, string brand, string slogan)
    {
        var canvas = Ui.Canvas(name, FullScreenOrder);
        canvas.Backdrop(hue.Face);
        // The rays lie outside the pitch panel, so they turn slowly at full size while the product
        // springs up in front of them.
        canvas.Icon(Icons.Rays, 760, Color.White.WithAlpha(0.3f)).Center(0, 130).Owner.Add(new Rocking { degrees = 12, period = 9 });

        var pitch = canvas.Panel("Pitch");
        pitch.Owner.Add<Arrival>();
        pitch.Icon(product, 280).Center(0, 140).Owner.Add(new Rocking { degrees = 5, period = 2 });
        pitch.Title(brand, 54, outline: hue.Outline).Center(0, -76);
        // On a yellow face the slogan takes the hue's dark outline colour, as in the interstitial;
        // the purple and blue ads get white.
        pitch.Caption(slogan, 28, hue == Hue.Yellow ? hue.Outline : Palette.White).Sized(400, 76).Center(0, -160);

        canvas.Badge(Marking, Palette.Ink, 20).TopLeft(124, 56);
        var card = canvas.Card("Progress", 460, 124).Bottom(110);
        var close = canvas.RoundButton<Button>("AdClose", Icons.Close, size: 68).TopRight(58, 58);
        // Over everything, the ad takes the back key: it does nothing until the close button shows, and then closes the ad.
        canvas.Owner.Add(new BackButton { button = close, overEverything = true });
        canvas.Owner.Add(new AdCountdown
        {
            close = close,
            status = card.Caption("", 26).Top(40),
            progress = card.Panel("Bar").Sized(400, 28).Bottom(38).ProgressBar(),
        });
        return canvas.Owner;
    }
}
