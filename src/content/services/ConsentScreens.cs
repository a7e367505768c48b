/*
 * Builds three consent canvases: a dialog with a single answer, a first layer with two, and a
 * second layer with one switch for each purpose. Each method lays out its controls, hands them to
 * a component on the canvas and returns that component. No answer is acted on here, so the caller
 * works through the returned object. The dialog and the first layer fill the card of a shared
 * welcome scene, while the second layer is a lone card over a dimmer.
 */
namespace Pellan.Content;

/// <summary>The screens that ask for consent. Their buttons are plain ones, since no scene's input gate may lock them.</summary>
static class ConsentScreens
{
    const float CardWidth = 480;

    /// <summary>The first thing that a player ever sees.</summary>
    public static SimpleConsentUi Dialog()
    {
        var (canvas, card) = Welcome("ConsentDialog");
        var dialog = canvas.Owner.Add(new SimpleConsentUi
        {
            textMain = card.Body("One thing before you start: Pellan is free thanks to ads, and keeps notes on how you play, on this "
                + "computer only, to make the game better.", size: 23, lines: 4).Top(146),
            buttonAccept = card.PillButton<Button>("ConsentAccept", "ACCEPT & PLAY").Sized(400, 84).Bottom(136),
            buttonPolicy = Link(card, "ConsentPolicy", "Read the privacy policy").Bottom(52),
        });
        // No back button is given, since this dialog has no control that leaves without an answer.
        canvas.Owner.Add(new ViewKeys { mainButtons = [dialog.buttonAccept!] });
        return dialog;
    }

    /// <summary>
    /// Sets just the two answers and the link of the ConsentLayer; the switches, save and close are
    /// set by SecondLayer instead, so code that takes either layer must check which controls it
    /// has.
    /// </summary>
    public static ConsentLayer FirstLayer()
    {
        var (canvas, card) = Welcome("ConsentFirstLayer");
        card.Body("One question before you start: may Pellan keep notes on how you play, and may its ads be chosen for you? "
            + "You can play either way.", size: 23, lines: 4).Top(146);
        // Each answer is 204 wide and 110 off the middle, so they span -212 to -8 and 8 to 212: a
        // gap of 16, with 28 to spare at either side of the 480 card.
        var layer = canvas.Owner.Add(new ConsentLayer
        {
            rejectAll = card.PillButton<Button>("ConsentReject", "REJECT", Hue.Blue).Sized(204, 80).Bottom(136, -110),
            acceptAll = card.PillButton<Button>("ConsentAccept", "ACCEPT").Sized(204, 80).Bottom(136, 110),
            moreOptions = Link(card, "ConsentOptions", "Choose for myself").Bottom(52),
        });
        // Two answers of equal weight: the keys choose neither.
        canvas.Owner.Add(new ViewKeys { mainButtons = [layer.rejectAll!, layer.acceptAll!] });
        return layer;
    }

    public static ConsentLayer SecondLayer()
    {
        var canvas = Ui.Canvas("ConsentSecondLayer", DrawOrder.Consent);
        canvas.Dimmer();
        var card = canvas.Card("Card", CardWidth, 560);
        card.Owner.Add<Arrival>();
        // Top places a piece by its middle, so at 0 half of the 88 high seal stands out above the
        // card.
        var seal = card.Plate(Palette.Blue1).Sized(88, 88).Top(0);
        seal.Icon(Icons.Shield, 52);
        card.Caption("Your privacy", 38).Top(88);
        card.Body("You can change this later in the settings.", size: 20, lines: 1).Top(132);
        var close = card.RoundButton<Button>("ConsentClose", Icons.Close, Hue.Red, 56).TopRight(22, 22);
        var layer = canvas.Owner.Add(new ConsentLayer
        {
            analytics = Purpose(card, "ConsentAnalytics", "Play statistics", "Help us find the tricky levels", 224),
            personalAds = Purpose(card, "ConsentPersonalAds", "Personalised ads", "Our ads stay the same either way", 342),
            save = card.PillButton<Button>("ConsentSave", "SAVE").Bottom(80),
            close = close,
        });
        canvas.Owner.Add(new ViewKeys { backButton = close, mainButtons = [layer.save!] });
        return layer;
    }

    /// <summary>The colleagues look over a card, in front of the city.</summary>
    static (RectTransform Canvas, RectTransform Card) Welcome(string name)
    {
        var canvas = Ui.Canvas(name, DrawOrder.Consent);
        canvas.Backdrop(Palette.Sky);
        canvas.Icon(Art.Load("services/skyline")).Sized(1080, 420).Center(0, 130);
        canvas.Plate(Palette.Purple1, 0).Spanning(Vector2.Zero, new(1, 0.5f), offsetMax: new(0, -78));
        // This strip runs from 92 to 76 below the middle and the floor's upper edge lies at 78, so
        // they overlap and no sky shows between them.
        canvas.Plate(Palette.Purple0, 0).Spanning(new(0, 0.5f), new(1, 0.5f), new(0, -92), new(0, -76));
        canvas.Title("PELLAN", 100, Palette.Yellow1, Palette.Purple3).Center(0, 386);
        canvas.Badge(MenuScene.Motto, Palette.Purple2, 24).Center(0, 308);

        // The picture and the card share this panel so that they spring up as one, while the
        // backdrop stands still.
        var desk = canvas.Panel("Desk");
        desk.Owner.Add<Arrival>();
        desk.Icon(Art.Load("services/welcome")).Sized(500, 300).Center(0, 140).Owner.Add<Rocking>();
        var card = desk.Card("Card", CardWidth, 410).Center(0, -205);
        card.Caption("Welcome to the office!", 35).Top(54);
        return (canvas, card);
    }

    static Button Link(Component card, string name, string text)
    {
        var area = card.Backdrop(Color.Clear).Named(name).Sized(340, 56);
        var label = area.Caption(text, 22, Palette.Blue2);
        // The underline is as wide as the measured text, so the label must exist first. The button
        // sits on the whole 340 by 56 area, not on the words alone.
        area.Plate(Palette.Blue0).Sized(label.Measure().X, 3).Center(0, -17);
        area.Owner.Add<ClickSound>();
        return area.Owner.Add<Button>();
    }

    /// <summary>
    /// The row is 104 high and `down` is its middle, hence the 52 taken off: 224 gives 172 to 276
    /// and 342 gives 290 to 394, which leaves 14 between the two rows.
    /// </summary>
    static Toggle Purpose(Component card, string name, string title, string explanation, float down)
    {
        var row = card.Plate(Palette.Grey0, 24).TopStrip(104, down - 52, sides: 24);
        row.Caption(title, 26).Aligned(TextAlign.Left).Sized(290, 34).Left(167, 16);
        row.Body(explanation, 19, lines: 1).Aligned(TextAlign.Left).Sized(290, 26).Left(167, -18);
        return row.Switch(name).Right(64);
    }
}
