namespace Pellan.Content;

public static partial class Ui
{
    /// <summary>
    /// A question before a choice that cannot be taken back, hidden until it is asked: a white card over the dimmed screen, with
    /// the safe answer on a green pill, which the back key presses too, and the other on a blue one beneath it. Its buttons are
    /// plain ones, so that no scene's input gate keeps the answer from it. Over everything, it stands above a full-screen ad in
    /// the order of the back key too.
    /// </summary>
    public static ConfirmCard Confirm(this Component parent, string name, string title, string text, string keep, string proceed,
        bool overEverything = false, int lines = 3)
    {
        const float TextSize = 24, Line = TextSize * 1.25f;
        var view = parent.Panel(name).Hidden();
        view.Dimmer(0.6f);
        // Each line of the question beyond three makes the card taller, and keeps the same room above the buttons.
        float more = Math.Max(0, lines - 3) * Line;
        var card = view.Card("Card", 460, 350 + more).Center(0, -30);
        view.AsDialog(card);
        card.Heading(title, Hue.Purple, 330);
        card.Body(text, TextSize, lines: lines, Palette.Grey3).Top(108 + more / 2);
        var keepButton = card.PillButton<Button>("Keep", keep).Bottom(118);
        var proceedButton = card.PillButton<Button>("Proceed", proceed, Hue.Blue).Sized(300, 64).Bottom(36);
        view.Owner.Add(new ViewKeys { backButton = keepButton, overEverything = overEverything });
        return view.Owner.Add(new ConfirmCard { keep = keepButton, proceed = proceedButton });
    }
}
