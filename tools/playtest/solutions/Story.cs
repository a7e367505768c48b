namespace Pellan.Playtesting;

/// <summary>Plays the story from the stored progress to its end.</summary>
/// <param name="game">The running game.</param>
/// <param name="losing">Each level that can be lost is lost first, and every way out of the fail menu is taken.</param>
public sealed class Story(Playtest game, bool losing = false)
{
    const int MostTasks = 200;

    readonly int _completedBefore = game.Analytics.Named("pellan_flow_completed").Count;
    readonly HashSet<string> _lost = [];
    bool _hasGivenUp, _hasDeclinedRescue;

    /// <summary>The ids of the tasks, in the order in which they were started.</summary>
    public List<string> Played { get; } = [];

    public bool IsOver => game.Analytics.Named("pellan_flow_completed").Count > _completedBefore;

    public void PlayToEnd() => PlayUntil(static _ => false);

    /// <summary>Stops at the start of the first task whose id is wanted, or at the end of the story.</summary>
    public void PlayUntil(Func<string, bool> wanted)
    {
        FlowTask? done = null;
        while (Played.Count < MostTasks)
        {
            var task = NextTask(done);
            if (IsOver || wanted(task!.GetTaskId()))
                return;
            Played.Add(task.GetTaskId());
            Play(Solution.For(task.GetTaskId()));
            done = task;
        }
        throw new PlaytestException($"The story goes round in circles at \"{Played[^1]}\".");
    }

    FlowTask? NextTask(FlowTask? done)
    {
        bool Begun() => IsOver || (game.Task.Exists() && game.Task != done);

        // A view that the story was resumed at lies over the menu, and the flow goes on from there by itself.
        bool WaitsInMenu() => Scenes.Active.Name == MainMenuManager.SceneName && done is not ViewTaskManager;

        game.Await(() => Begun() || WaitsInMenu());
        if (!Begun())
        {
            game.Click("Play");
            game.Await(Begun);
        }
        game.WaitUntilUncovered();
        return game.Task;
    }

    void Play(Solution solution)
    {
        if (!losing || solution is not LevelSolution { LosingStep: not null } level || !_lost.Add(level.TaskId))
        {
            solution.Play(game);
            return;
        }

        level.PlayToLose(game);
        if (game.IsShown("SKIP") && !_hasGivenUp)
        {
            _hasGivenUp = true;
            game.Click("SKIP");
            game.Click("SKIP IT");
        }
        else if (game.IsShown("NO THANKS") && !_hasDeclinedRescue)
        {
            _hasDeclinedRescue = true;
            _lost.Remove(level.TaskId);
            game.Click("NO THANKS");
        }
        else
        {
            game.Click(game.IsShown("RESCUE") ? "RESCUE" : "RETRY");
        }
    }
}
