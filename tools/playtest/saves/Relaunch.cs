using System.Diagnostics;
using System.Text.Json;

namespace Pellan.Playtesting;

/// <summary>What a launch made of a data folder that a kill had left.</summary>
/// <param name="Found">What the game took to be the player's, once launched.</param>
/// <param name="Damaged">Files that it had to set aside.</param>
/// <param name="Resumed">The level that the story went on from.</param>
/// <param name="Scores">The game room's best scores, for the report.</param>
/// <param name="Failure">Why the launch itself went wrong, if it did.</param>
sealed record Relaunched(Dictionary<string, string> Found, string[] Damaged, string? Resumed, string Scores, string? Failure)
{
    /// <summary>Launches the game on a copy of the folder, and goes as far as the first level of the story.</summary>
    public static Relaunched Of(string folder, PlaytestOptions options)
    {
        using var copy = ScratchFolder.Of(folder);
        try
        {
            Belongings? found = null;
            string? resumed = null;
            string scores = "";
            copy.Launch(options).Play(game =>
            {
                found = Belongings.AtLaunch(game);
                new Story(game).PlayUntil(static _ => true);
                resumed = Scenes.Find<PellanGameFlow>()!.GetCurrentLevelEntry()?.GetInstanceId();
                found.TakeProgressFrom(new Belongings());
                scores = string.Join(", ", Arcade.ScoredGames.Select(GameRoomSystem.GetPlayerBestScore));
            });
            return new(new(found!.Values), [.. copy.Files.Where(file => file.Contains(".damaged", StringComparison.Ordinal))], resumed,
                scores, null);
        }
        catch (PlaytestException failure)
        {
            return new([], [], null, "", failure.Message);
        }
    }

    /// <summary>What was lost or torn, against what the game held around the instant of the kill; null when nothing was.</summary>
    public string? Fault(Belongings[] held)
    {
        if (Failure != null)
            return $"The launch failed: {Failure}";
        var found = Belongings.Of(Found);
        // A run that died on the first screen had loaded nothing yet, and a first launch stores its entry unasked.
        bool loaded = held[0][Belongings.Entry] != null;
        var losses = found.Differences(held).Where(_ => loaded)
            .Concat(loaded && found.Tear(held) is { } tear ? [tear] : [])
            .Concat(Damaged.Select(file => $"{file} was torn."))
            .Concat(held.All(state => state[Belongings.Entry] is { } entry && IsNotWhereItGoesOn(state, entry))
                ? [$"It was in \"{held[0][Belongings.Entry]}\", and resumed at \"{Resumed}\"."]
                : []);
        return string.Join('\n', losses) is { Length: > 0 } report ? report : null;
    }

    // The story goes on at its entry, or after it once the entry is kept as passed.
    bool IsNotWhereItGoesOn(Belongings state, string entry) => state[Belongings.Passed] == entry ? Resumed == entry : Resumed != entry;

    /// <summary>
    /// Relaunches from each folder, in so many processes at once, each taking its share in turn. Answers in the order of the folders.
    /// </summary>
    public static Relaunched[] InProcesses(IReadOnlyList<(string Folder, DateTime Clock)> folders, long seed, int processes,
        string workFolder)
    {
        string tool = Path.ChangeExtension(typeof(Relaunched).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        var shares = Enumerable.Range(0, Math.Max(1, Math.Min(processes, folders.Count)))
            .Select(share => Enumerable.Range(0, folders.Count).Where(index => index % processes == share).ToArray()).ToArray();
        var running = shares.Select((share, number) =>
        {
            string list = Path.Join(workFolder, $"share{number}.txt");
            File.WriteAllLines(list, share.Select(index => RelaunchVerb.Line(folders[index].Folder, folders[index].Clock)));
            var child = Process.Start(new ProcessStartInfo(tool, [RelaunchVerb.CommandName, list, "--seed", $"{seed}"])
            {
                RedirectStandardOutput = true,
            })!;
            return (Share: share, Child: child, Output: child.StandardOutput.ReadToEndAsync());
        }).ToList();

        var answers = new Relaunched[folders.Count];
        foreach (var (share, child, output) in running)
        {
            child.WaitForExit();
            var lines = output.Result.Split('\n').Where(line => line.StartsWith(RelaunchVerb.Marker, StringComparison.Ordinal)).ToList();
            if (child.ExitCode != 0 || lines.Count != share.Length)
                throw new PlaytestException($"A relaunching process ended with {child.ExitCode}, after {lines.Count} of {share.Length}.");
            for (int i = 0; i < share.Length; i++)
                answers[share[i]] = JsonSerializer.Deserialize<Relaunched>(lines[i][RelaunchVerb.Marker.Length..])!;
            child.Dispose();
        }
        return answers;
    }
}
