namespace Pellan.Playtesting;

/// <summary>
/// Takes a picture of every screen: each tour, and each level as it is won and lost. It fails for whatever is hard to read there.
/// </summary>
static class Gallery
{
    /// <param name="album">Takes the pictures.</param>
    /// <param name="options">How to launch the game.</param>
    /// <param name="only">Names of tours and levels; empty for all.</param>
    public static void Run(Album album, PlaytestOptions options, string[] only)
    {
        var legibility = new Legibility();
        options = options with { Album = album, Legibility = legibility };
        var subjects = Tour.All.Select(tour => (tour.Name, Show: (Action)(() => tour.Walk(options))))
            .Concat(Solution.All.OfType<LevelSolution>()
                .Select(level => (Name: level.TaskId, Show: (Action)(() => ShowLevel(level, options)))))
            .ToList();
        if (only.Except(subjects.Select(subject => subject.Name)).FirstOrDefault() is { } unknown)
            throw new PlaytestException(
                $"There is no \"{unknown}\". Known: {string.Join(", ", subjects.Select(subject => subject.Name))}.");

        try
        {
            foreach (var (name, show) in subjects.Where(subject => only.Length == 0 || only.Contains(subject.Name)))
            {
                album.Subject = legibility.Subject = name;
                show();
            }
        }
        finally
        {
            album.SaveContactSheets();
            Console.WriteLine($"{album.Count} pictures.");
        }
        if (legibility.Faults.Count > 0)
            throw new PlaytestException($"Hard to read:\n{string.Join('\n', legibility.Faults)}");
    }

    static void ShowLevel(LevelSolution solution, PlaytestOptions options)
    {
        Playtest.Launch(solution.TaskId, options: options).Play(solution.Play);
        if (solution.LosingStep != null)
            Playtest.Launch(solution.TaskId, options: options).Play(game => LoseAndAsk(solution, game));
    }

    /// <summary>The fail card, and the questions that it asks before the level is skipped or left.</summary>
    static void LoseAndAsk(LevelSolution solution, Playtest game)
    {
        solution.PlayToLose(game);
        if (!game.TryRunUntil(() => game.CanPress("SKIP"), 1))
            return;
        game.Click("SKIP");
        game.RunUntil(() => game.CanPress("SKIP IT"), 2);
        game.Pose("skip card");
        game.Click("TRY AGAIN");
        game.Run(1);
        game.PressKey(Key.Escape);
        game.RunUntil(() => game.CanPress("LEAVE"), 2);
        game.Pose("leave card");
    }
}
