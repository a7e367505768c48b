namespace Pellan.Playtesting;

/// <summary>Shows that a game which has been messed about with is no dead end.</summary>
static class Recovery
{
    const int Attempts = 6;

    /// <summary>The buttons that put away whatever may lie over a task, from the topmost down.</summary>
    static readonly string[] WaysOn =
    [
        "AdClose", "ConsentSave", "ConsentAccept", "HouseAdClose", "ResumeContinue", "ReviewClose", "CloseSettings", "CloseMenu",
        "RETRY", "RESCUE", "NoThanks", "RESUME",
    ];

    /// <summary>The buttons that leave a task, for one that its solution cannot pick up halfway.</summary>
    static readonly string[] WaysOut =
        [CompletionScreen.Prompt, "ClaimOnce", "SkipMatch", "QuitMatch", "Leave", "BackToWork", "Back", "Menu", "Pause"];

    /// <summary>Plays the story to its end from wherever the game is, with no new launch. Answers why each false start failed.</summary>
    public static List<string> FinishStory(Playtest game)
    {
        List<string> falseStarts = [];
        while (true)
        {
            PressAll(game, WaysOn);
            var story = new Story(game);
            try
            {
                story.PlayToEnd();
                return falseStarts;
            }
            catch (Exception confusion) when (!game.IsMidFrame)
            {
                falseStarts.Add($"{Whereabouts.Name}{WhatIsAwaited(game)}: {confusion.Message}");
                // Only the task that the monkey left has an excuse.
                if (story.Played.Count > 1 || falseStarts.Count == Attempts)
                    throw new PlaytestException("The story could not be finished:\n" + string.Join('\n', falseStarts));
            }
            game.Release();
            game.Tap(game.At(0.5f, 0.6f));
            if (!PressAll(game, WaysOn))
                PressAll(game, WaysOut);
        }
    }

    /// <summary>Tells a level that wants more of the player from one that has hung, which its way to the menu would otherwise hide.</summary>
    static string WhatIsAwaited(Playtest game)
    {
        if (game.Level is not { } level || !level.IsRunning() || level.IsRunningEmbedded())
            return "";
        if (level.IsPendingFinish())
            return game.IsShown(CompletionScreen.Prompt) ? ", on its completion screen" : ", during its end delay";
        var running = level.GetAllInChildren<LevelActionStandardNav>().Where(action => action.IsRunning());
        return $", running [{string.Join(", ", running.Select(action => $"{action.GetType().Name} {action.Name}"))}]";
    }

    static bool PressAll(Playtest game, string[] buttons)
    {
        int presses = 0;
        game.Run(1);
        while (presses < 10 && buttons.FirstOrDefault(game.CanPress) is { } button)
        {
            game.Tap(game.PointOf(game.Find(button)));
            // An ad that is closed early earns no rescue, and the fail menu would only come back.
            if (button == "RESCUE")
                game.WatchAd();
            game.Run(1);
            presses++;
        }
        return presses > 0;
    }
}
