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
            Playtest.Launch(solution.TaskId, options: options).Play(solution.PlayToLose);
    }
}
