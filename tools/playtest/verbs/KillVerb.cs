using System.CommandLine;
using System.Diagnostics;

namespace Pellan.Playtesting;

/// <summary>
/// A kill is an instant of a run: the end of a frame, or the moment before a step of a save. The run is played here, the disk is kept
/// at the instants chosen, and a launch on each kept disk must find all that the game held around that instant, and no file that
/// holds one state in part and another in part. Instants are counted in frames and steps, so one seed always kills at the same ones.
/// </summary>
sealed class KillVerb() : Verb("kill", "Kill runs of the story, of an evening at home and of the game room, and check that nothing is lost.")
{
    // A kill falls at the end of one of so many frames, and inside a save of one of the frames that follow.
    const int LongestLife = 8000, WatchedFrames = 1200;

    static readonly Option<int> Count = Option("--count", "How many times to kill each errand, at random.", 10);
    static readonly Option<string[]> Only = Names("--only", "Only some of \"story\", \"home\" and \"arcade\".");
    static readonly Option<bool> Every = Option("--every", "Kill before every step of every save of one whole run, and at every frame's end.", false);
    static readonly Option<int> Jobs = Option("--jobs", "With --every, how many launches run at once.", 4);

    protected override Option[] Options => [Seed, Count, Only, Every, Jobs];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        var random = new RandomStream(options.Seed);
        int count = given.GetValue(Count);
        List<string> faults = [];
        foreach (var errand in given.GetValue(Only) is { Length: > 0 } names ? names.Select(Errand.Named) : Errand.All)
        {
            using var prepared = new ScratchFolder();
            prepared.Launch(options).Play(errand.Prepare);
            if (given.GetValue(Every))
            {
                faults.AddRange(KillEverywhere(errand, prepared, options, Math.Max(1, given.GetValue(Jobs))));
                continue;
            }
            int life = LongestLife;
            foreach (int[] kills in Enumerable.Range(1, count).Chunk(Math.Clamp(count, 1, errand.KillsPerFolder)))
            {
                using var folder = prepared.Copy();
                foreach (int kill in kills)
                    KillTwice(errand, kill, folder, options, ref random, ref life);
            }
        }
        if (faults.Count > 0)
            throw new PlaytestException(string.Join('\n', faults));
    }

    /// <summary>Kills at the end of a frame, and then in a save that follows; the next kill begins where the second left the disk.</summary>
    /// <param name="life">How many frames a run may last at most, before it is killed: less, once a run has come to its end sooner.</param>
    static void KillTwice(Errand errand, int kill, ScratchFolder folder, PlaytestOptions options, ref RandomStream random, ref int life)
    {
        while (true)
        {
            options = options with { Seed = random.Range(1, 1_000_000) };
            int from = random.Range(1, life), pick = random.Range(0, 1 << 20);
            var watched = SaveWatch.Play(errand, folder, options, steps: frame => frame >= from, ends: frame => frame == from,
                until: from + WatchedFrames);
            var end = watched.Moments.Find(moment => moment.AtFrameEnd);
            var saves = watched.Moments.Where(moment => !moment.AtFrameEnd).ToList();
            // Between two saves of one frame, one operation may be half on the disk. Without such a pair, any step will do.
            var candidates = saves.Exists(moment => moment.Between) ? saves.FindAll(moment => moment.Between) : saves;
            if (watched.Finished)
                life = Math.Clamp(watched.Frames, 2, life);
            if (end == null || candidates.Count == 0)
                continue;

            Console.Write($"Kill {kill} of the {errand.Name}, with seed {options.Seed} at {end.Name}: ");
            Check(end, options).Dispose();
            var chosen = candidates[pick % candidates.Count];
            Console.Write($"Kill {kill} of the {errand.Name} inside a save, with seed {options.Seed} at {chosen.Name}: ");
            using var seen = Check(chosen, options);
            folder.ReplaceWith(seen);
            return;
        }
    }

    static ScratchFolder Check(Moment moment, PlaytestOptions options)
    {
        var disk = new ScratchFolder();
        moment.Disk.WriteTo(disk.Path);
        var relaunched = Relaunched.Of(disk.Path, options with { Date = moment.Clock });
        if (relaunched.Fault(moment.Held) is { } fault)
            throw new PlaytestException(fault);
        Console.WriteLine($"resumed at {relaunched.Resumed} with nothing lost, and the best scores {relaunched.Scores}.");
        return disk;
    }

    /// <summary>
    /// Plays the errand once, and relaunches from the disk as it was before every step and at every frame's end. Answers what was
    /// lost or torn, for the first few kills that differ in it.
    /// </summary>
    static IEnumerable<string> KillEverywhere(Errand errand, ScratchFolder prepared, PlaytestOptions options, int jobs)
    {
        long started = Stopwatch.GetTimestamp();
        var watched = SaveWatch.Play(errand, prepared, options, steps: _ => true, ends: _ => true);
        if (!watched.Finished)
            throw new PlaytestException($"The {errand.Name} did not come to its end.");

        // A launch depends on the disk alone, so each disk is launched on once, however many instants left it.
        // It is launched on as late as the latest of them, since a relaunch comes after its kill.
        var disks = watched.Moments.GroupBy(moment => moment.Disk.Signature)
            .Select(same => (same.First().Disk, Clock: same.Max(moment => moment.Clock))).ToList();
        using var work = new ScratchFolder();
        var folders = disks.Select((disk, number) =>
        {
            string folder = Directory.CreateDirectory(work[$"{number}"]).FullName;
            disk.Disk.WriteTo(folder);
            return (folder, disk.Clock);
        }).ToList();
        var relaunched = Relaunched.InProcesses(folders, options.Seed, jobs, work.Path);
        var bySignature = disks.Select((disk, number) => (disk.Disk.Signature, relaunched[number]))
            .ToDictionary(pair => pair.Signature, pair => pair.Item2);

        var faults = watched.Moments.Select(moment => (moment.Name, Fault: bySignature[moment.Disk.Signature].Fault(moment.Held)))
            .Where(found => found.Fault != null).ToList();
        int saves = watched.Moments.Count(moment => !moment.AtFrameEnd);
        Console.WriteLine($"The {errand.Name}, with seed {options.Seed}: {watched.Steps} steps of saves in {watched.Frames} frames; " +
            $"{saves} kills before a step and {watched.Moments.Count - saves} at a frame's end, on {disks.Count} disks, " +
            $"relaunched {jobs} at a time, in {Stopwatch.GetElapsedTime(started).TotalSeconds:0} s.");
        if (faults.Count == 0)
            return [];
        return [$"{faults.Count} kills of the {errand.Name} lost or tore something. The first:",
            .. faults.DistinctBy(found => found.Fault).Take(5).Select(found => $"At {found.Name}: {found.Fault}")];
    }
}
