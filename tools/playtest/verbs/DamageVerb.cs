/*
 * Checks that damaged files and a full disk cost the player no more than they must. One sound
 * folder is filled by play, and a launch on a copy of it records the belongings that later
 * launches are compared with. Every file is then damaged in every way, each time in a fresh copy,
 * and the full disk is tried last. Faults are gathered along the way and thrown together at the
 * end.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class DamageVerb() : Verb("damage", "Damage each file of a well-used data folder in every way, then refuse all writes.")
{
    /// <summary>
    /// Fill stops the story at this task, so the folder holds partial progress and there is story
    /// left to play after the damage.
    /// </summary>
    const string Milestone = "carry_the_cake";

    static readonly Option<bool> Thorough = new("--thorough") { Description = "Finish the story after every damage." };

    protected override Option[] Options => [Seed, Thorough];

    protected override void Run(ParseResult given, PlaytestOptions options)
    {
        using var sound = new ScratchFolder();
        Fill(sound, options);
        Belongings saved = null!;
        // The reference launch runs on a copy, so that whatever it writes does not change the
        // folder that all the checks start from.
        using (var copy = sound.Copy())
            copy.Launch(options).Play(game => saved = Belongings.AtLaunch(game));

        List<string> faults = [];
        foreach (string file in sound.Files)
        {
            foreach (var damage in Damage.All)
                Try($"{file}, {damage.Name}", () => Check(sound, saved, file, damage, options, given.GetValue(Thorough)), faults);
            Console.WriteLine($"Damaged {file} in {Damage.All.Length} ways.");
        }
        Try("A full disk", () => CheckFullDisk(sound, saved, options), faults);
        if (faults.Count > 0)
            throw new PlaytestException(string.Join('\n', faults));
        Console.WriteLine("The game survived it all, and a disk that takes nothing.");
    }

    /// <summary>
    /// Gathers a failed check under its name so that the next can run. Only a PlaytestException is
    /// gathered; any other exception ends the whole verb.
    /// </summary>
    static void Try(string what, Action check, List<string> faults)
    {
        try
        {
            check();
        }
        catch (PlaytestException fault)
        {
            faults.Add($"{what}: {fault.Message}");
        }
    }

    /// <summary>Plays the arcade and most of the week, and switches the sound off, so that each kind of file exists.</summary>
    static void Fill(ScratchFolder folder, PlaytestOptions options)
    {
        folder.Launch(options with { Settings = new() { ["kv_consent_mode"] = "tcf2", ["kv_ad_cooldown"] = "30" } }).Play(game =>
        {
            new Arcade(game).PlayEverything();
            new Story(game).PlayUntil(task => task == Milestone);
            game.Click("Menu");
            game.Click("LEAVE");
            game.Click("OpenSettings");
            game.Click("Sound");
        });
    }

    /// <summary>
    /// Launches on a copy with one file damaged, compares the belongings, plays on, opens every
    /// screen, and then looks for a warning about the file. Throws at the first thing wrong.
    /// </summary>
    static void Check(ScratchFolder sound, Belongings saved, string file, Damage damage, PlaytestOptions options, bool thorough)
    {
        using var folder = sound.Copy();
        File.WriteAllBytes(folder[file], damage.Apply(File.ReadAllBytes(folder[file])));
        List<string> warnings = [];
        folder.Launch(options).Play(game =>
        {
            var found = Belongings.AtLaunch(game);
            // What the damaged file itself held may be lost, so differences that begin with its
            // name and a slash are passed over. A difference in anything else is a fault.
            if (found.Differences(saved).FirstOrDefault(line => !line.StartsWith(file + "/")) is { } loss)
                throw new PlaytestException(loss);
            // The condition is true at once without --thorough, which stops the story at the first
            // asking, and never true with it, which plays to the end.
            new Story(game).PlayUntil(_ => !thorough);
            warnings.AddRange(game.Warnings);
        });

        // Some files are read, and some nonsense shows, only on the screen that uses them.
        foreach (var place in Screens)
        {
            // The screens open one after another on the same folder, after the launch above, so
            // each finds what the earlier ones left there.
            place.Open(options with { DataFolder = folder.Path }).Play(game =>
            {
                game.Run(1);
                warnings.AddRange(game.Warnings);
            });
        }

        // The journal is never parsed, and the copy of the remote settings only when the original is faulty.
        bool isRead = file != AnalyticsJournal.FileName && !file.Contains(".activated");
        // Warnings from the launch and from all the screens count alike, so this can be judged
        // only after the last screen. Damage that does not break the file needs no warning.
        if (damage.Breaks && isRead && !warnings.Exists(warning => warning.Contains(file)))
            throw new PlaytestException("No warning names the file.");
    }

    /// <summary>
    /// Kept after the first use, since Check asks for the screens once for each file and damage.
    /// </summary>
    static List<Place> Screens => field ??= Place.Screens();

    /// <summary>
    /// A disk that takes nothing for a while, as a full one: the game plays on and knows it, a kill meanwhile finds what was saved
    /// before, and once there is room again everything that was played is saved.
    /// </summary>
    static void CheckFullDisk(ScratchFolder sound, Belongings saved, PlaytestOptions options)
    {
        using var folder = sound.Copy();
        // Assigned halfway through the first launch, so it stays null if that launch fails
        // earlier; hence the conditional Dispose below.
        ScratchFolder? killedWhileFull = null;
        Belongings held = null!;
        try
        {
            folder.Launch(options).Play(game =>
            {
                bool full = true;
                // Refuses each save at its Open step for as long as full is true. The lambda reads
                // the variable itself, so setting it to false later gives the disk room without
                // replacing the hook.
                AtomicFile.BeforeStep = (step, _) =>
                {
                    if (full && step == WriteStep.Open)
                        throw DiskRefusals.Exception(DiskRefusal.Full);
                };
                try
                {
                    var story = new Story(game);
                    story.PlayUntil(_ => story.Played.Count == 2);
                    if (DataFolder.Refusal != DiskRefusal.Full)
                        throw new PlaytestException($"Nothing knew that the disk was full: saving knew {DataFolder.Refusal}.");
                    // Kept before the disk has room again; afterwards the retried saves would put
                    // the newer progress into the folder, and it would no longer show what a kill
                    // meanwhile leaves.
                    killedWhileFull = ScratchFolder.Of(folder.Path);

                    full = false;
                    // Waits for the longest delay between retries and one ordinary delay more, so
                    // that a retry comes due after the room is back.
                    game.Run(DataFolder.LongestRetrySeconds + DataFolder.RetrySeconds);
                    if (DataFolder.SavingFails)
                        throw new PlaytestException("Saving still failed once the disk had room.");
                    // A third task is played with room on the disk, so held covers both what was
                    // played during the refusals and what was saved normally after them.
                    story.PlayUntil(_ => story.Played.Count == 3);
                    held = new Belongings();
                }
                finally
                {
                    // The hook is static, so it would go on acting on later launches if a failure
                    // left it in place.
                    AtomicFile.BeforeStep = null;
                }
                string[] errors = game.TakeErrors();
                // No error at all is as wrong as a different one: the refused saves must have been
                // reported, and nothing else.
                if (errors.Length == 0 || errors.Any(error => !error.StartsWith("Could not write", StringComparison.Ordinal)))
                    throw new PlaytestException($"Failed saves, and nothing else, should have been reported:\n{string.Join('\n', errors.Distinct())}");
            });

            // Compared with saved and not with held, because the two tasks played on the full disk
            // could not have reached it.
            killedWhileFull!.Launch(options).Play(game =>
            {
                if (Belongings.AtLaunch(game).Differences(saved).FirstOrDefault() is { } loss)
                    throw new PlaytestException($"Killed while the disk was full: {loss}");
            });
        }
        finally
        {
            killedWhileFull?.Dispose();
        }
        // Launches on the folder that got its room back, which must hold everything up to the
        // third task, and proves that the story can still be finished from there.
        folder.Launch(options).Play(game =>
        {
            if (Belongings.AtLaunch(game).Differences(held).FirstOrDefault() is { } loss)
                throw new PlaytestException($"Once the disk had room: {loss}");
            new Story(game).PlayToEnd();
        });
    }
}
