/*
 * Builds the scene between tasks as two hidden house ads under one panel, which it hands to
 * PellanProxyScene as the fallback ads. AddSlot makes each ad whole, with its own backdrop, card,
 * link and close button.
 */
namespace Pellan.Content;

/// <summary>The scene between two tasks. It lies under the transition view, and shows only when one of its house ads is due.</summary>
public static class ProxyScene
{
    public static void Build(Scene scene)
    {
        var slots = Ui.Canvas("House Ads", DrawOrder.ProxyAds).Panel("Slots");
        AddSlot(slots, "CLIP QUEST", "Bend it. Chain it. Save the office.", Art.Load("services/clipquest"), Hue.Purple, "com.pellan.clipquest");
        AddSlot(slots, "SOFA SAFARI", "Forty pets. One sofa.", Art.Load("services/sofasafari"), Hue.Orange, "com.pellan.sofasafari");
        new SceneObject("Proxy").Add(new PellanProxyScene { rootFallBackAds = slots });
    }

    static void AddSlot(RectTransform slots, string title, string slogan, Sprite icon, Hue hue, string packageId)
    {
        // The slot is built hidden and fades in when something activates it.
        var slot = slots.Panel(title).Hidden().Fades();
        slot.Backdrop(hue.Face.Lighter(0.55f));
        slot.Badge("MORE FROM US", hue.Lip).Top(110);
        var card = slot.Card("Card", 440, 560).Pops();
        card.Showpiece(icon, hue.Face, 240).Top(170);
        card.Title(title, 46, outline: hue.Outline).Top(340);
        card.Body(slogan, lines: 1).Top(396);
        card.PillButton("HouseAdOpen", "TAKE A LOOK").Bottom(76).Owner.Add(new CrossPromoButton { androidPackageId = packageId });
        var close = slot.RoundButton("HouseAdClose", Icons.Close).TopRight(52, 52);
        // Closing deactivates the slot and destroys nothing, so it can be shown again.
        close.onValidClick.Bind(slot.Owner, static owner => owner.SetActive(false));
        // The keys sit on the slot itself, so the back key belongs to the ad that is open.
        slot.Owner.Add(new ViewKeys { backButton = close });
    }
}
