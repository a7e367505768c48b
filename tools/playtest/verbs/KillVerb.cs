using System.CommandLine;
using System.Diagnostics;

namespace Pellan.Playtesting;

/// <summary>
/// The story runs in a child process, which is killed and started again, over and over on one data folder. Runs repeat exactly, so
/// playing the child's run again here, up to its last frame, tells what it held in memory when it died.
/// </summary>
sealed class KillVerb() : Verb("kill", "Kill a run of the story at random moments, and check that each relaunch has lost nothing.")
{
    const int LongestLife = 1500;

    static readonly Option<int> Count = Option("--count", "How many times to kill it.", 10);

    protected override Option[] Options => [Seed, Count];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        var random = new RandomStream(options.Seed);
        using var folder = new ScratchFolder();
        for (int kills = 0; kills < given.GetValue(Count);)
        {
            options = options with { Seed = options.Seed + 1 };
            using var before = folder.Copy();
            if (RunAndKill(folder, options.Seed, random.Range(0, LongestLife)) is not { } frame)
                continue;
            string[] files = [.. before.Files.Union(folder.Files)];
            Console.Write($"Kill {++kills}, after frame {frame}: ");
            Check(folder, Replay(before, files, frame, options), files, options);
        }
    }

    /// <summary>Answers the last frame that the child finished, or null when it got to the end of the story first.</summary>
    static int? RunAndKill(ScratchFolder folder, long seed, int afterMilliseconds)
    {
        string tool = Path.ChangeExtension(typeof(KillVerb).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] arguments = ["story", "--heartbeat", "--data-dir", folder.Path, "--seed", $"{seed}"];
        using var child = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        string? first = child.StandardOutput.ReadLine();
        var rest = child.StandardOutput.ReadToEndAsync();
        if (child.WaitForExit(afterMilliseconds))
            return child.ExitCode == 0 ? null : throw new PlaytestException($"The story failed by itself, with seed {seed}.");

        child.Kill();
        child.WaitForExit();
        return int.TryParse($"{first}\n{rest.Result}".TrimEnd().Split('\n')[^1], out int frame) ? frame : null;
    }

    /// <summary>The child died somewhere between the end of that frame and the end of the next.</summary>
    static Belongings[] Replay(ScratchFolder folder, string[] files, int frame, PlaytestOptions options)
    {
        List<Belongings> states = [];
        Playtest.Start(options: options with { DataFolder = folder.Path }).Play(game =>
        {
            game.AfterFrame = () =>
            {
                if (Time.Frame >= frame)
                    states.Add(new Belongings(files.Union(folder.Files)));
            };
            game.PlayFor(frame + 1, new Story(game).PlayToEnd);
        });
        return [.. states];
    }

    static void Check(ScratchFolder killed, Belongings[] held, string[] files, PlaytestOptions options)
    {
        using var folder = killed.Copy();
        Playtest.Start(options: options with { DataFolder = folder.Path }).Play(game =>
        {
            var found = Belongings.AtLaunch(game, files);
            // A child that died on the first screen had loaded nothing yet, and a first launch stores its entry unasked.
            var losses = found.Differences(held).Where(_ => held[0][Belongings.Entry] != null)
                .Concat(folder.Files.Where(file => file.Contains(".damaged")).Select(file => $"{file} was torn."));
            if (string.Join('\n', losses) is { Length: > 0 } report)
                throw new PlaytestException(report);

            new Story(game).PlayUntil(static _ => true);
            string? resumed = Scenes.Find<PellanGameFlow>()!.GetCurrentLevelEntry()?.GetInstanceId();
            if (held.All(state => state[Belongings.Entry] is { } entry && entry != resumed))
                throw new PlaytestException($"It was in \"{held[0][Belongings.Entry]}\", and resumed at \"{resumed}\".");
            Console.WriteLine($"resumed at {resumed} with nothing lost.");
        });
    }
}
