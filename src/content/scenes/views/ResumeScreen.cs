namespace Pellan.Content;

/// <summary>The screen that holds the game still for a player who comes back to it.</summary>
public static class ResumeScreen
{
    /// <summary>Adds it to the scene that is being built, on a canvas of its own.</summary>
    public static AppResumeView Add()
    {
        var canvas = Ui.Canvas("AppResume", DrawOrder.Resume);
        var view = canvas.Panel("ResumeScreen");
        view.Dimmer();

        // The card sits high, to leave the lower part of the screen to the medium rectangle.
        var card = view.Card("Card", 440, 440).Center(0, 90);
        card.Heading("COFFEE BREAK", Hue.Orange, 340);
        card.Showpiece(Icons.Coffee, Palette.Orange0, 170).Top(150);
        card.Body("Welcome back!\nNobody noticed you were gone.", lines: 2).Top(282);

        var resume = canvas.Owner.Add(new AppResumeView
        {
            pauseTimescale = true,
            delayContinue = 0,
            rootResumeView = view.AsDialog(card),
            buttonContinue = card.PillButton<PastelButton>("ResumeContinue", "CONTINUE").Bottom(66),
        });
        canvas.Owner.Add<AppResumeExtensions>();
        view.Owner.Add(new ViewKeys { backButton = resume.buttonContinue, mainButtons = [resume.buttonContinue!] });
        return resume;
    }
}
