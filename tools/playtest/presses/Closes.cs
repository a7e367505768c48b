namespace Pellan.Playtesting;

/// <summary>
/// Closes the window at each moment that a player can be in: during every kind of advert, on every screen and card, and in every
/// level, as the desktop hears a close. While the disk refuses a save, the close must ask, on a card that lies over everything and
/// takes the pointer and the keys, and playing on must go back to the moment as it was. Right after room comes back, the close must
/// be instant: what the disk takes on a last try is not lost, so there is nothing to ask.
/// </summary>
static class Closes
{
    /// <summary>Longer than the card takes to spring up, and than a button press takes to be answered.</summary>
    const float Patience = 1;

    /// <summary>Each moment with the way to it from an empty data folder.</summary>
    public static IEnumerable<(string Name, Func<PlaytestOptions, Playtest> Open)> Moments =>
    [
        .. Presses.Screens,
        ("chapter card", options => Presses.Settled(Playtest.Launch(scene: ChapterCard.SceneName, parameter: "1", options: options))),
        ("day rating", options => Rating(options, RatingView.DayId)),
        ("week rating", options => Rating(options, RatingView.WeekId)),
        ("store review", options =>
        {
            var game = Rating(options, RatingView.WeekId);
            game.Click("Star 5");
            game.WaitUntilShown("ReviewClose");
            return Presses.Settled(game);
        }),
        .. LevelTable.Ids.Select(id => ($"level {id}", (Func<PlaytestOptions, Playtest>)(options =>
            Presses.Settled(Playtest.Launch(level: id, options: options))))),
    ];

    /// <summary>The story, played from its start to one of its ratings.</summary>
    static Playtest Rating(PlaytestOptions options, string task)
    {
        var game = Playtest.Start(options: options);
        new Story(game).PlayUntil(started => started == task);
        game.WaitUntilShown("Star 5");
        return Presses.Settled(game);
    }

    /// <summary>What went wrong, by moment.</summary>
    public static List<string> Faults(PlaytestOptions options, IEnumerable<string> only)
    {
        List<string> faults = [];
        foreach (var (name, open) in Moments.Where(moment => !only.Any() || only.Contains(moment.Name)))
        {
            open(options).Play(game =>
            {
                if (CloseAt(game) is { } fault)
                    faults.Add($"{name}: {fault}");
                game.TakeErrors();
            });
            Console.WriteLine($"{name}: closed.");
        }
        return faults;
    }

    /// <summary>Null when every close at this moment did what it should.</summary>
    static string? CloseAt(Playtest game)
    {
        Refuse(game);
        if (!DataFolder.SavingFails)
            return "the disk was made to refuse a save, and saving did not fail";

        // Played on by the card's first button, and then by the back key.
        foreach (string answer in (string[])["pointer", "back key"])
        {
            var (scene, ad) = (Scenes.Active.Name, game.AdOnScreen);
            game.CloseWindow();
            if (App.QuitRequested)
                return "the window closed with saves that the disk refused";
            if (WhyNotAsking(game) is { } silent)
                return silent;
            if (answer == "pointer")
                game.Click(Card()!.keep);
            else
                game.PressKey(Key.Escape);
            if (!game.TryRunUntil(() => !IsCardShown(), Patience))
                return $"the card stayed after an answer by the {answer}";
            if (App.QuitRequested)
                return $"an answer by the {answer} to play on closed the window";
            // Beneath a full-screen ad the game may go on to its next scene, as it does beneath the ad alone.
            if (ad ? !game.AdOnScreen : Scenes.Active.Name != scene)
                return $"playing on by the {answer} did not go back to {(ad ? "the advert" : scene)}";
        }

        // The disk has room again, and the close comes before the game has tried it: a last try lands everything.
        game.Disk = null;
        game.CloseWindow();
        if (!App.QuitRequested)
            return IsCardShown() ? "a close right after room came back asked all the same" : "a close right after room came back was held";
        return null;
    }

    /// <summary>
    /// A disk that refuses every new copy, as a full one would, and a save for it to refuse: the progress file saved again as it
    /// stands, so that nothing of the player's changes.
    /// </summary>
    static void Refuse(Playtest game)
    {
        game.Disk = (step, _) =>
        {
            if (step == WriteStep.Open)
                throw DiskRefusals.Exception(DiskRefusal.Full);
        };
        const string progress = DataStorageService.DEFAULT_CONTAINER + ".dat";
        DataFolder.Write(progress, DataFolder.Read(progress) ?? "{}"u8.ToArray());
        game.Step();
    }

    /// <summary>Null when the card shows its question whole and both its buttons can be pressed, within a moment.</summary>
    static string? WhyNotAsking(Playtest game)
    {
        string? why = "no card showed";
        game.TryRunUntil(() => (why = WhyNotPlain()) == null, Patience);
        return why;
    }

    static string? WhyNotPlain()
    {
        if (Card() is not { } card || !IsCardShown())
            return "no card showed";
        foreach (var button in (Button[])[card.keep, card.proceed])
        {
            if (Sight.WhyNotPressable(button.Owner) is { } reason)
                return $"the card's {button.Name} {reason}";
        }
        foreach (var words in card.GetAllInChildren<Label>())
        {
            if (CanvasRays.Topmost(Sight.MiddleOf(words.Owner)) is { } top && !top.Transform.IsUnder(card.Transform))
                return $"\"{words.Text}\" on the card is covered by {top.Owner.Path}";
        }
        return null;
    }

    static ConfirmCard? Card() => Scenes.FindAll<ConfirmCard>()
        .FirstOrDefault(card => card.GetInParents<Canvas>()?.Owner.Name == UnsavedQuitLook.CanvasName);

    static bool IsCardShown() => Card() is { } card && Sight.IsVisible(card.Owner);
}
