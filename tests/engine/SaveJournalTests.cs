using System.Text;

namespace Pellan.Tests;

/// <summary>What one frame saves reaches the disk whole or not at all, whenever the program dies and whatever the disk refuses.</summary>
public class SaveJournalTests
{
    static readonly string[] Names = ["GRData.dat", "_pellanPlayer.dat", "consent.json"];

    /// <summary>Writes the three files, and removes a fourth, as one frame would.</summary>
    static void SaveAll(string content)
    {
        DataFolder.BeginGathering();
        foreach (string name in Names)
            DataFolder.Write(name, Encoding.UTF8.GetBytes(content));
        DataFolder.Delete("notifications.json");
        DataFolder.EndGathering();
    }

    static string[] OnTheDisk() => [.. Names.Append("notifications.json").Select(name => Text(AtomicFile.Read(DataFolder.PathOf(name))))];

    static string Text(byte[]? content) => content == null ? "-" : Encoding.UTF8.GetString(content);

    // Before the commit, "notifications.json" is there too; after it, it is not.
    static string[] All(string content) => [.. Names.Select(_ => content), content == "old" ? "old" : "-"];

    /// <summary>The steps that one commit takes, as the disk sees them.</summary>
    static List<(WriteStep Step, string File)> StepsOfACommit(Sandbox app)
    {
        List<(WriteStep, string)> steps = [];
        AtomicFile.BeforeStep = (step, path) => steps.Add((step, Path.GetFileName(path)));
        SaveAll("new");
        AtomicFile.BeforeStep = null;
        return steps;
    }

    static void Prepare()
    {
        DataFolder.BeginGathering();
        foreach (string name in Names)
            DataFolder.Write(name, "old"u8.ToArray());
        DataFolder.Write("notifications.json", "old"u8.ToArray());
        DataFolder.EndGathering();
    }

    [Fact]
    public void AKillAtAnyStepOfACommitLeavesAllOfItOrNone()
    {
        using var app = new Sandbox();
        Prepare();
        var steps = StepsOfACommit(app);
        Assert.Contains(steps, step => step.File == SaveJournal.FileName);

        for (int kill = 0; kill <= steps.Count; kill++)
        {
            Prepare();
            int taken = 0;
            AtomicFile.BeforeStep = (_, _) =>
            {
                if (taken++ == kill)
                    throw new Killed();
            };
            try
            {
                SaveAll("new");
            }
            catch (Killed)
            {
            }
            AtomicFile.BeforeStep = null;
            app.Relaunch(quit: false);

            string where = kill < steps.Count ? $"{steps[kill].Step} of {steps[kill].File}" : "the end";
            string[] found = OnTheDisk();
            Assert.True(found.SequenceEqual(All("old")) || found.SequenceEqual(All("new")),
                $"A kill before {where} left {string.Join(", ", found)}.");
            Assert.False(File.Exists(DataFolder.PathOf(SaveJournal.FileName)), $"A kill before {where} left the journal behind.");
        }
    }

    /// <summary>
    /// Wherever the disk says no, the frame's changes read back at once, the disk keeps the old or (through the journal) the new, and
    /// everything lands once the disk takes writes again.
    /// </summary>
    [Fact]
    public void ARefusalAtAnyStepOfACommitLosesNothing()
    {
        List<(string What, string Folder)> killedWhileRefused = [];
        using (var app = new Sandbox())
        {
            Prepare();
            var steps = StepsOfACommit(app);
            foreach (var (step, file) in steps)
            {
                Prepare();
                AtomicFile.BeforeStep = (reached, path) =>
                {
                    if (reached == step && Path.GetFileName(path) == file)
                        throw new IOException("The disk is full.");
                };
                SaveAll("new");
                Assert.NotEmpty(app.TakeErrors());
                string[] readBack = [.. Names.Append("notifications.json").Select(name => Text(DataFolder.Read(name)))];
                Assert.Equal(All("new"), readBack);
                killedWhileRefused.Add(($"{step} of {file}", Copy(app.Folder)));

                AtomicFile.BeforeStep = null;
                app.Run(DataFolder.RetrySeconds + 0.1f);
                Assert.Equal(All("new"), OnTheDisk());
                Assert.False(DataFolder.SavingFails);
                Assert.False(File.Exists(DataFolder.PathOf(SaveJournal.FileName)));
                Assert.Empty(Directory.GetFiles(app.Folder, "*.tmp"));
            }
        }

        // Killed while the disk said no, the next launch finds one side whole.
        foreach (var (what, folder) in killedWhileRefused)
        {
            using var launch = new Sandbox(new SandboxOptions { DataFolder = folder });
            string[] found = OnTheDisk();
            Assert.True(found.SequenceEqual(All("old")) || found.SequenceEqual(All("new")), $"Refusing {what} left {string.Join(", ", found)}.");
        }
    }

    [Fact]
    public void AJournalThatDoesNotReadBackWholeIsSetAsideAndTouchesNothing()
    {
        using var app = new Sandbox();
        Prepare();
        byte[]? journal = null;
        AtomicFile.BeforeStep = (step, path) =>
        {
            if (step == WriteStep.Replace && Path.GetFileName(path) == SaveJournal.FileName)
                throw new Killed();
        };
        Assert.Throws<Killed>(() => SaveAll("new"));
        AtomicFile.BeforeStep = null;
        journal = File.ReadAllBytes(DataFolder.PathOf(SaveJournal.FileName + ".tmp"));
        journal[journal.Length / 2] ^= 0x20;
        File.WriteAllBytes(DataFolder.PathOf(SaveJournal.FileName), journal);

        app.Relaunch(quit: false);
        Assert.Equal(All("old"), OnTheDisk());
        Assert.True(File.Exists(DataFolder.PathOf(SaveJournal.FileName + ".damaged")));
        Assert.Contains(app.Warnings, warning => warning.Contains(SaveJournal.FileName, StringComparison.Ordinal));
    }

    /// <summary>
    /// The journal is removed only once every file it holds is in its place, whether a commit or a launch's recovery places them: a
    /// file that the disk refuses keeps it on the disk, so a kill then still finds the whole commit.
    /// </summary>
    [Theory]
    [InlineData("GRData.dat", false)]
    [InlineData("_pellanPlayer.dat", false)]
    [InlineData("consent.json", false)]
    [InlineData("GRData.dat", true)]
    [InlineData("_pellanPlayer.dat", true)]
    [InlineData("consent.json", true)]
    public void TheJournalStaysUntilEveryFileIsInPlace(string refused, bool inRecovery)
    {
        string killed;
        using (var app = new Sandbox())
        {
            Prepare();
            if (inRecovery)
            {
                AtomicFile.BeforeStep = (step, path) =>
                {
                    if (step == WriteStep.Replace && Path.GetFileName(path) == Names[0])
                        throw new Killed();
                };
                Assert.Throws<Killed>(() => SaveAll("new"));
                app.Disk = Sandbox.Refusing(refused);
                app.Relaunch(quit: false);
            }
            else
            {
                app.Disk = Sandbox.Refusing(refused);
                SaveAll("new");
            }
            Assert.NotEmpty(app.TakeErrors());
            Assert.True(File.Exists(DataFolder.PathOf(SaveJournal.FileName)), $"The journal went though {refused} was not in place.");
            Assert.Equal(All("new"), Names.Append("notifications.json").Select(name => Text(DataFolder.Read(name))));
            killed = Copy(app.Folder);

            app.Disk = null;
            app.Run(DataFolder.RetrySeconds + 0.1f);
            Assert.Equal(All("new"), OnTheDisk());
            Assert.False(File.Exists(DataFolder.PathOf(SaveJournal.FileName)));
        }

        // Killed while the file was refused, the next launch finds the whole commit.
        using (new Sandbox(new SandboxOptions { DataFolder = killed }))
            Assert.Equal(All("new"), OnTheDisk());
        Directory.Delete(killed, recursive: true);
    }

    /// <summary>Logs wait while the game's own saves are refused, so that what room there is goes to the saves.</summary>
    [Fact]
    public void LogsWaitForTheSaves()
    {
        using var app = new Sandbox();
        app.Disk = Sandbox.Refusing("GRData.dat");
        DataFolder.Write("GRData.dat", "saved"u8.ToArray());
        app.TakeErrors();
        Assert.True(DataFolder.SavingFails);
        DataFolder.Append("log.txt", "line\n"u8.ToArray());
        Assert.False(File.Exists(DataFolder.PathOf("log.txt")));

        app.Disk = null;
        app.Run(DataFolder.RetrySeconds + 0.1f);
        Assert.Equal(("saved", "line\n"), (Text(AtomicFile.Read(DataFolder.PathOf("GRData.dat"))), File.ReadAllText(DataFolder.PathOf("log.txt"))));
    }

    /// <summary>
    /// A reader on another thread, over thousands of replacements, never finds the file missing or partial: any replacement that is
    /// not atomic fails here, whichever step it hides in.
    /// </summary>
    [Fact]
    public async Task AReplacementIsAtomicToAReaderOutside()
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf("watched.dat");
        byte[] Content(int version) => Encoding.ASCII.GetBytes($"{version:D6}" + new string((char)('a' + version % 26), 4000) + "end");
        AtomicFile.Write(path, Content(0));

        using var stop = new CancellationTokenSource();
        List<string> seen = [];
        int reads = 0;
        var reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    byte[] content = File.ReadAllBytes(path);
                    reads++;
                    if (content.Length != 4009 || !content.AsSpan().EndsWith("end"u8))
                        seen.Add($"{content.Length} bytes");
                }
                catch (FileNotFoundException)
                {
                    seen.Add("no file");
                }
            }
        });
        for (int version = 1; version <= 3000; version++)
            Assert.True(AtomicFile.Write(path, Content(version)));
        stop.Cancel();
        await reader;

        Assert.True(reads > 100, $"The reader read only {reads} times.");
        Assert.True(seen.Count == 0, $"The reader found: {string.Join(", ", seen.Distinct())}.");
    }

    static string Copy(string folder)
    {
        string copy = Directory.CreateTempSubdirectory("pellan-copy-").FullName;
        foreach (string file in Directory.GetFiles(folder))
            File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
        return copy;
    }

    sealed class Killed : Exception;
}
