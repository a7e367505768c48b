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
        // Only a new best score is stored, and the player soon stops getting better.
        new("arcade", static game => new Arcade(game).Unlock(), static game => new Arcade(game).Visit(), KillsPerFolder: 3),
    ];

    public static Errand Named(string name) =>
        Array.Find(All, errand => errand.Name == name) ?? throw new PlaytestException($"There is no errand \"{name}\".");
}
