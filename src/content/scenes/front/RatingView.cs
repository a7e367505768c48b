/*
 * Makes the dialogs that ask for one to five stars and registers each under the path by which it
 * is loaded. The day and week views share Build and differ in their words and review type;
 * StoreDialog is the separate dialog for the store's review. Both kinds get their stars from
 * AddStars, which leaves it to the caller to say what a click does. Clicks go to ChapterReviewView
 * or ReviewDialog, which take the number of stars.
 */
namespace Pellan.Content;

/// <summary>The view that asks how a day was, and the review dialog that the store's review flow opens.</summary>
public static class RatingView
{
    public const string DayId = "rate_day", WeekId = "rate_week";

    const int Stars = 5;

    public static void Register()
    {
        // The path is the views folder plus the id, so an id must stay the same here and wherever
        // the view is asked for.
        Resources.Register($"{PellanGameFlow.ViewsFolder}/{DayId}",
            () => Build("CLOCKING OFF", "How was your day?", ChapterReviewView.ReviewType.ContentInGame));
        Resources.Register($"{PellanGameFlow.ViewsFolder}/{WeekId}",
            () => Build("THAT'S THE WEEK!", "How was your week?", ChapterReviewView.ReviewType.ContentInGameAndStore));
        Resources.Register(LocalReviewManager.TemplatePath, StoreDialog);
    }

    static ChapterReviewView Build(string heading, string question, ChapterReviewView.ReviewType type)
    {
        var canvas = Ui.Canvas("Rating", DrawOrder.Rating);
        var dialog = canvas.Panel("Dialog").Sized(470, 440).Center(0, -60);
        dialog.Icon(Art.Load("services/welcome")).Sized(460, 276).Top(-134).Rocks(1.5f);
        var card = dialog.Card("Card", 470, 440);
        card.Heading(heading, Hue.Orange, 400);
        var coffee = card.Showpiece(Icons.Coffee, Palette.Orange0, 170).Top(152).Rocks();
        card.Caption(question, 32).Top(278);
        canvas.AsDialog(dialog);

        var view = canvas.Owner.Add(new ChapterReviewView { type = type });
        view.onLoad.Bind(static () => CoverScene());
        // AddStars returns the lit stars in order, so index 0 is one star. The number goes along
        // as an argument, which lets the handler stay static.
        view.starsOn = AddStars(card, (button, stars) => button.onValidClick.Bind(view, stars, static (v, count) => v.ClickReview(count)));
        var trophy = coffee.Owner.Add(new SetImageSprite
        {
            targetImage = coffee.GetAllInChildren<Image>(includeInactive: true).Find(image => image.Sprite == Icons.Coffee),
            sprite = Icons.Trophy,
        });
        // The last lit star triggers the swap: when the fifth one shows, the coffee turns into a
        // trophy.
        view.starsOn[^1].Get<Image>()!.AsAnimated().onShow.Bind(trophy, static swap => swap.SetSprite());
        view.skipButton = card.PillButton("SkipRating", "NOT NOW", Hue.Blue).Sized(240, 62).Bottom(-58);
        view.skipButton.onValidClick.Bind(view, static v => v.ClickCancel());
        canvas.Owner.Add(new ViewKeys { backButton = view.skipButton });
        return view;
    }

    /// <summary>It is the scene's and outlasts the view, or the finished level would show again before the transition.</summary>
    static void CoverScene()
    {
        // It is built hidden and activated at the end, so the fade begins with the rays already in
        // place.
        var cover = Ui.Canvas("Rating Backdrop", DrawOrder.RatingBackdrop).Backdrop(Palette.Purple1).Hidden().Fades(0.15f);
        cover.Icon(Icons.Rays, 1500, Palette.White.WithAlpha(0.3f)).Center(0, 50).Spins(6);
        cover.Owner.SetActive(true);
    }

    static ReviewDialog StoreDialog()
    {
        var canvas = Ui.Canvas("Store Review", DrawOrder.StoreReview);
        canvas.Dimmer();

        // Large enough to hide the game's own question, which stays open behind it.
        var card = canvas.Card("Card", 480, 500).Center(0, -36);
        card.Owner.Add<Arrival>();
        card.Plate(Palette.Purple1, 36).Sized(150, 150).Top(116).Icon(Icons.Clip, 130, Palette.Yellow1);
        card.Caption("Enjoying Pellan?", 34).Top(244);
        card.Body("Rate the game! Your stars stay on this\ncomputer, where the Boss can't read them.", 21, lines: 2).Top(310);
        var dialog = canvas.Owner.Add<ReviewDialog>();

        // The flow may have shut the input gate by now, so these listen to the plain click.
        AddStars(card, (button, stars) => button.OnClick.Bind(dialog, stars, static (d, count) => d.Answer(count)));
        var notNow = card.PillButton<Button>("ReviewClose", "NOT NOW", Hue.Blue).Sized(240, 62).Bottom(-58);
        // Zero stands for no rating, since the stars answer 1 to 5.
        notNow.OnClick.Bind(dialog, static d => d.Answer(0));
        canvas.Owner.Add(new ViewKeys { backButton = notNow });
        return dialog;
    }

    /// <summary>Answers the lit stars, which start hidden.</summary>
    static SceneObject[] AddStars(RectTransform card, Action<PastelButton, int> bind) =>
    [
        .. Enumerable.Range(1, Stars).Select(stars =>
        {
            // The 3 puts the middle star at 0 and the outer ones at -172 and 172; it goes with a
            // Stars of 5.
            var button = card.TileButton($"Star {stars}", 78, 84).Bottom(76, (stars - 3) * 86);
            var face = button.Look().Face;
            face.Icon(Icons.Star, 58, Palette.Grey1.WithAlpha(0.45f));
            bind(button, stars);
            // The lit star, at 64, covers the grey one of 58 beneath it. Its delay grows from 0.05
            // to 0.25, so stars shown together pop from left to right.
            return face.Icon(Icons.Star, 64).Pops(stars * 0.05f).Hidden().Owner;
        }),
    ];
}
