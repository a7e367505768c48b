/*
 * Assembles the park event as one object: a root that carries the WalkPetEventHandler, and under
 * it a hidden park with the player, the seated man, both pets, the gift and two canvases.
 * HomeScene registers Build under ResourcePath. The scenery and cast come first, because the
 * handler is given references to them, and AddInterface then fills in its remaining fields and
 * binds the buttons to it.
 */
namespace Pellan.Content;

/// <summary>The template of the park event, for a driver to copy into the home.</summary>
public static class ParkEvent
{
    public const string ResourcePath = "Events/Park";

    internal static WalkPetEventHandler Build()
    {
        var root = Model.New("Park Event");
        // The cast, the gift and both canvases hang under the park, so they stay hidden with it,
        // while the handler sits on the root outside it.
        var park = root.Put(ParkPath.Build()).Hidden();
        park.Put(Cast.Player().With(Mood.Pleased, Pose.Think), new Spot(-0.58f, 0, -0.1f, -20));
        var looks = new Looks(Palette.Wood0, Palette.Grey1, Hairdo.Beanie, Outfit.Cardigan, Palette.Wood2, Palette.Grey3)
        {
            Moustache = true,
        };
        var man = park.Put(Cast.Make("Homeless Man", looks).With(Mood.Sad, Pose.Sit), new Spot(0.58f, 0, 0, 20));
        man.Transform.Put(Props.CardboardBox(0.48f));

        var gift = park.Group("Gift", new(0.55f, 0.2f, -0.75f)).Pops();
        gift.Put(Showpieces.Money()).Turn(x: 15).Scaled(0.8f);
        // The clip runs when the gift is enabled, so showing the gift is enough to play the sound,
        // release the hearts and turn the man from sad to happy.
        gift.Owner.Add(new ClipAnimation { playOnEnable = true }).Author().Lasts(0.5)
            .Sound(0, Sounds.Cash).Burst(0, Effects.HeartStyle, man.Overhead).Pose(0, man, Pose.Explain, Mood.Happy);

        // The dog and the cat share this spot and would stand inside each other if both were
        // shown.
        var petSpot = new Spot(-0.08f, 0, -0.55f, -15);
        var handler = root.Owner.Add(new WalkPetEventHandler
        {
            skyboxPark = Material.Gradient(Palette.Water, Palette.Yellow0),
            dog = park.Put(Cast.Dog().With(PetPose.Wag), petSpot).Owner,
            cat = park.Put(Cast.Cat().With(PetPose.Sit), petSpot).Owner,
            giftMoneyModel = gift.Owner,
            beggar = man.Owner,
        });
        AddInterface(handler, park);
        return handler;
    }

    static void AddInterface(WalkPetEventHandler handler, Transform park)
    {
        var canvas = Ui.Canvas("Park Interface", parent: park);
        // The handler gets the plate, not its caption, which starts empty.
        handler.imgYouFound = canvas.Plate(Palette.Yellow0).Sized(420, 90).Top(120).Pops();
        handler.imgYouFound.Caption("", 40, Palette.Green2);

        handler.imgSpeachHomeless = canvas.Plate(Palette.White, 32).Sized(440, 124).Center(20, 262).Pops();
        handler.imgSpeachHomeless.Icon(Icons.Tail, 40).Bottom(-18, x: 110);
        handler.imgSpeachHomeless.Caption("", 28).Stretch(24, 12, 24, 12);

        // Both buttons are measured from the top of the banner, and the 90 between them keeps
        // buttons 84 and 68 high apart.
        var give = canvas.PillButton("GiveMoney", "GIVE IT TO HIM").Sized(380, 84).Bottom(Ui.BannerHeight + 136).Pops();
        var keep = canvas.PillButton("KeepMoney", "KEEP IT", Hue.Blue).Sized(280, 68).Bottom(Ui.BannerHeight + 46).Pops();
        give.onValidClick.Bind(handler, static h => h.ClickGiftMoney());
        keep.onValidClick.Bind(handler, static h => h.ClickTakeMoney());
        (handler.buttonGive, handler.buttonKeep) = (give, keep);

        // The card takes the same part of the screen as the two buttons. It has a canvas of its
        // own, which the handler receives as canvasProgress, so it can be switched apart from
        // them.
        var progress = Ui.Canvas("Story Progress", parent: park);
        var card = progress.Card("Card", 420, 110).Bottom(Ui.BannerHeight + 90).Pops();
        card.Caption("His story", 26).Aligned(TextAlign.Left).Top(34);
        handler.txtProgress = card.Caption("", 26, Palette.Purple2).Aligned(TextAlign.Right).Top(34);
        handler.imgProgress = card.Panel("Bar").Sized(372, 28).Bottom(34).ProgressBar(color: Palette.Purple1);
        handler.canvasProgress = progress.Require<Canvas>();
    }
}
