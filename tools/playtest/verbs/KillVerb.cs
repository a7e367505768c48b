using System.CommandLine;
using System.Diagnostics;

namespace Pellan.Playtesting;

/// <summary>
/// An errand runs in a child process, which is killed and started again, over and over on one data folder. Runs repeat exactly, so
/// playing the child's run again here, up to its last frame, tells what it held in memory when it died. Each time, it also dies inside
/// a save: played here, the disk is copied at every step of every save for a while, and one copy between two saves of a frame, if any,
/// is what the next launch finds.
/// </summary>
sealed class KillVerb() : Verb("kill", "Kill runs of the story and of the game room at random, and check that nothing is lost.")
{
    // A child is let play up to so many frames, and then killed within so many milliseconds: that may be in the middle of a save.
    const int LongestLife = 8000, LongestReprieve = 40;

    // How long the saves are watched, for one that is followed by another in the same frame.
    const int WatchedFrames = 1200;

    static readonly Option<int> Count = Option("--count", "How many times to kill each of the two.", 10);
    static readonly Option<string[]> Only = Names("--only", "Only \"story\", or only \"arcade\".");

    protected override Option[] Options => [Seed, Count, Only];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        var random = new RandomStream(options.Seed);
        int count = given.GetValue(Count);
        foreach (var errand in given.GetValue(Only) is { Length: > 0 } names ? names.Select(Errand.Named) : Errand.All)
        {
            using var prepared = new ScratchFolder();
            prepared.Launch(options).Play(errand.Prepare);
            foreach (int[] kills in Enumerable.Range(1, count).Chunk(Math.Clamp(count, 1, errand.KillsPerFolder)))
            {
                using var folder = prepared.Copy();
                foreach (int kill in kills)
                {
                    Console.Write($"Kill {kill} of the {errand.Name}, ");
                    KillOnce(errand, folder, options, ref random);
                    Console.Write($"Kill {kill} of the {errand.Name} inside a save, ");
                    KillInASave(errand, folder, options, ref random);
                }
            }
        }
    }

    static void KillOnce(Errand errand, ScratchFolder folder, PlaytestOptions options, ref RandomStream random)
    {
        while (true)
        {
            options = options with { Seed = random.Range(1, 1_000_000) };
            using var before = folder.Copy();
            if (RunAndKill(errand, folder, options.Seed, random.Range(1, LongestLife), random.Range(0, LongestReprieve)) is not { } frame)
                continue;

            Console.Write($"with seed {options.Seed} after frame {frame}: ");
            Check(folder, Replay(errand, before, frame, options), options);
            return;
        }
    }

    /// <summary>The disk at one step of a save, and what the game held at the ends of the frames around it.</summary>
    /// <param name="Checkpoints">What it held as it passed a checkpoint in that frame.</param>
    sealed record Moment(string Name, ScratchFolder Disk, bool Between, Belongings Before, List<Belongings> Checkpoints) : IDisposable
    {
        public Belongings? After { get; set; }

        public void Dispose() => Disk.Dispose();
    }

    static void KillInASave(Errand errand, ScratchFolder folder, PlaytestOptions options, ref RandomStream random)
    {
        while (true)
        {
            options = options with { Seed = random.Range(1, 1_000_000) };
            int from = random.Range(1, LongestLife), pick = random.Range(0, 1 << 20);
            var moments = WatchSaves(errand, folder, options, from);
            try
            {
                // Between two saves of one frame, one operation may be half on the disk. Without such a pair, any step will do.
                var between = moments.Where(moment => moment.Between).ToList();
                var candidates = between.Count > 0 ? between : moments;
                if (candidates.Count == 0)
                    continue;
                var chosen = candidates[pick % candidates.Count];
                Console.Write($"with seed {options.Seed}, {chosen.Name}: ");
                Check(chosen.Disk, [chosen.Before, .. chosen.Checkpoints, chosen.After!], options);
                folder.ReplaceWith(chosen.Disk);
                return;
            }
            finally
            {
                moments.ForEach(moment => moment.Dispose());
            }
        }
    }

    /// <summary>Plays from the launch, and copies the disk at each step of each save made in the frames watched.</summary>
    static List<Moment> WatchSaves(Errand errand, ScratchFolder folder, PlaytestOptions options, int from)
    {
        List<Moment> moments = [];
        using var played = folder.Copy();
        played.Launch(options).Play(game =>
        {
            Belongings? before = null;
            List<Moment> thisFrame = [];
            List<Belongings> checkpoints = [];
            bool looking = false;
            Belongings Look()
            {
                looking = true;
                try
                {
                    return new Belongings();
                }
                finally
                {
                    looking = false;
                }
            }

            AtomicFile.BeforeStep = (step, path) =>
            {
                if (looking || before == null)
                    return;
                // After the end of one save (or a removal) and before the end of the next, the first is on the disk and the second is not.
                bool between = thisFrame.Exists(moment => moment.Name.EndsWith($"{WriteStep.Done}", StringComparison.Ordinal)
                    || moment.Name.EndsWith($"{WriteStep.Remove}", StringComparison.Ordinal));
                thisFrame.Add(new Moment($"frame {Time.Frame}, {Path.GetFileName(path)}, at {step}", ScratchFolder.Of(played.Path),
                    between && step != WriteStep.Done, before, checkpoints));
            };
            AnalyticsJournal.Recorded += entry =>
            {
                if (before != null && entry.Name == "pellan_level_passed")
                    checkpoints.Add(Look());
            };
            game.AfterFrame = () =>
            {
                if (Time.Frame < from)
                    return;
                var now = Look();
                thisFrame.ForEach(moment => moment.After = now);
                moments.AddRange(thisFrame);
                thisFrame = [];
                checkpoints = [];
                before = now;
            };
            game.PlayFor(from + WatchedFrames, () => errand.Play(game));
            thisFrame.ForEach(moment => moment.Dispose());
        });
        return moments;
    }

    /// <summary>Answers the last frame that the child finished, or null when it got to the end of its errand first.</summary>
    static int? RunAndKill(Errand errand, ScratchFolder folder, long seed, int frames, int milliseconds)
    {
        string tool = Path.ChangeExtension(typeof(KillVerb).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] arguments = [ErrandVerb.CommandName, errand.Name, "--data-dir", folder.Path, "--seed", $"{seed}"];
        using var child = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;

        string? lastLine = null;
        for (int heard = 0; heard < frames && child.StandardOutput.ReadLine() is { } line; heard++)
            lastLine = line;
        var rest = child.StandardOutput.ReadToEndAsync();
        if (child.WaitForExit(milliseconds))
            return child.ExitCode == 0 ? null : throw new PlaytestException($"The {errand.Name} failed by itself, with seed {seed}.");

        child.Kill();
        child.WaitForExit();
        return int.TryParse($"{lastLine}\n{rest.Result}".TrimEnd().Split('\n')[^1], out int frame) ? frame : null;
    }

    /// <summary>The child died somewhere between the end of that frame and the end of the next.</summary>
    static Belongings[] Replay(Errand errand, ScratchFolder folder, int frame, PlaytestOptions options)
    {
        List<Belongings> states = [];
        folder.Launch(options).Play(game =>
        {
            game.AfterFrame = () =>
            {
                if (Time.Frame >= frame)
                    states.Add(new Belongings());
            };
            // A checkpoint is entered and passed within a frame, and saves on the way.
            AnalyticsJournal.Recorded += entry =>
            {
                if (Time.Frame > frame && entry.Name == "pellan_level_passed")
                    states.Add(new Belongings());
            };
            game.PlayFor(frame + 1, () => errand.Play(game));
        });
        return [.. states];
    }

    static void Check(ScratchFolder killed, Belongings[] held, PlaytestOptions options)
    {
        using var folder = killed.Copy();
        folder.Launch(options).Play(game =>
        {
            var found = Belongings.AtLaunch(game);
            // A child that died on the first screen had loaded nothing yet, and a first launch stores its entry unasked.
            bool loaded = held[0][Belongings.Entry] != null;
            var losses = found.Differences(held).Where(_ => loaded)
                .Concat(loaded && found.Tear(held) is { } tear ? [tear] : [])
                .Concat(folder.Files.Where(file => file.Contains(".damaged")).Select(file => $"{file} was torn."));
            if (string.Join('\n', losses) is { Length: > 0 } report)
                throw new PlaytestException(report);

            new Story(game).PlayUntil(static _ => true);
            string? resumed = Scenes.Find<PellanGameFlow>()!.GetCurrentLevelEntry()?.GetInstanceId();
            if (held.All(state => state[Belongings.Entry] is { } entry && entry != resumed))
                throw new PlaytestException($"It was in \"{held[0][Belongings.Entry]}\", and resumed at \"{resumed}\".");
            Console.WriteLine($"resumed at {resumed} with nothing lost, and the best scores {BestScores()}.");
        });
    }

    static string BestScores() => string.Join(", ", Arcade.ScoredGames.Select(GameRoomSystem.GetPlayerBestScore));
}
