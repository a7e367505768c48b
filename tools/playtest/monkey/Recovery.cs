using static KVB.Flow.FlowTaskResult;

namespace Pellan.Playtesting;

/// <summary>Shows that a game which has been messed about with is no dead end.</summary>
static class Recovery
{
    /// <summary>The buttons that put away whatever may lie over a task, from the topmost down.</summary>
    static readonly string[] WaysOn =
    [
        "KEEP WATCHING", "KEEP PLAYING", "TRY AGAIN", "AdClose", "ConsentSave", "ConsentAccept", "HouseAdClose", "ResumeContinue", "ReviewClose",
        "CloseSettings", "CloseMenu", "RETRY", "RESCUE", "NoThanks", "RESUME",
    ];

    /// <summary>The buttons that put away a game's own dialog, which covers its way back to the room, from the topmost down.</summary>
    static readonly string[] GameDialogs = ["NotNow", "CloseShop", "CloseHelp"];

    /// <summary>The buttons that leave a task, for one that its solution cannot pick up halfway.</summary>
    static readonly string[] WaysOut =
        [CompletionScreen.Prompt, "ClaimOnce", "SKIP THE MATCH", "SkipMatch", "QuitMatch", "Leave", "BackToWork", "Back", "Menu", "Pause"];

    /// <summary>Plays the story to its end from wherever the game is, with no new launch, and fails at the first false start.</summary>
    public static void FinishStory(Playtest game)
    {
        PressAll(game, WaysOn);
        // A level that was lost, maybe while the dialogs were seen to, plays out its mishap before the fail menu offers the way back in.
        if (game.Level is { } level && IsFailing(level))
        {
            game.RunUntil(() => !level.Exists() || game.CanPress("RETRY") || game.CanPress("RESCUE"), 30, "the fail menu");
            PressAll(game, WaysOn);
        }
        // A scene outside the story, such as the game room, is left the way a player would leave it, past an ad shown on the way.
        for (int tries = 0; tries < 3 && !game.Task.Exists() && Scenes.Active.Name != MainMenuManager.SceneName; tries++)
            PressAll(game, [.. WaysOn, .. GameDialogs, .. WaysOut, "Start"]);
        try
        {
            new Story(game).PlayToEnd();
        }
        catch (Exception confusion) when (!game.IsMidFrame)
        {
            throw new PlaytestException($"The story could not be finished in {Whereabouts.Name}{WhatIsAwaited(game)}: {confusion.Message}");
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

    /// <summary>Lost, or playing out what comes of a failure on the way to being lost.</summary>
    static bool IsFailing(LevelDesigner level) => level.GetLevelResult() == LevelResult.Fail
        || level.GetAllInChildren<LevelAction>().Exists(action => action.executionMode == LevelAction.ActionExecutionMode.OnFailOnly && action.IsRunning());

    static bool PressAll(Playtest game, string[] buttons)
    {
        int presses = 0;
        game.Run(1);
        // A dialog may hold its way out back for a moment, so that it is read first.
        game.TryRunUntil(() => buttons.Any(game.CanPress), 2);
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
