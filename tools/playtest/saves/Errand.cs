namespace Pellan.Playtesting;

/// <summary>What a run is busy with when it is killed. It can begin on whatever an earlier, killed run has left behind.</summary>
/// <param name="Name">For the command line and the report.</param>
/// <param name="Prepare">Brings a new data folder to where the errand can begin.</param>
/// <param name="Play">Plays from the launch.</param>
/// <param name="KillsPerFolder">After so many, a new player takes over.</param>
sealed record Errand(string Name, Action<Playtest> Prepare, Action<Playtest> Play, int KillsPerFolder)
{
    public static Errand[] All { get; } =
    [
        new("story", static _ => { }, static game => new Story(game).PlayToEnd(), KillsPerFolder: int.MaxValue),
        new("home", static game => new Story(game).PlayUntil(static id => id == MetaGameManager.SceneName && PaidWithAPet()), HomeEvening, KillsPerFolder: 3),
        // Only a new best score is stored, and the player soon stops getting better.
        new("arcade", static game => new Arcade(game).Unlock(), static game => new Arcade(game).Visit(), KillsPerFolder: 3),
    ];

    public static Errand Named(string name) =>
        Array.Find(All, errand => errand.Name == name) ?? throw new PlaytestException($"There is no errand \"{name}\".");

    /// <summary>An evening with a pay day, and a pet to walk.</summary>
    static bool PaidWithAPet() => Scenes.Find<MetaGameManager>()!.GetPayDayAmount() > 0 && HomeData.GetPetId().Length > 0;

    /// <summary>The salary, overtime, the shopping and the walk, from whatever part of the evening the last run was killed in.</summary>
    static void HomeEvening(Playtest game)
    {
        new Story(game).PlayUntil(static _ => true);
        if (game.Task?.GetTaskId() != MetaGameManager.SceneName)
            return;
        HomeSolution.WaitUntilSettled(game);
        if (game.IsShown("ClaimOnce"))
            HomeSolution.Claim(game, tripled: true);
        if (game.CanPress("Overtime"))
        {
            game.Click("Overtime");
            game.Click("Claim");
            game.WatchAd();
            game.WaitUntilGone("Overtime");
            game.Await(() => game.CanPress("StartDay"));
        }
        HomeSolution.GoShopping(game);
        if (game.IsShown("WalkPet"))
            HomeSolution.WalkThePet(game, tripled: true);
        game.Click("StartDay");
        game.Await(() => game.Task.Exists() && game.Task.GetTaskId() != MetaGameManager.SceneName);
    }
}
