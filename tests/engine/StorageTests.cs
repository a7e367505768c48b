/*
 * Checks that saved data outlives what a disk and a process can do to it: damaged files, refused
 * steps, kills halfway and relaunches. The tests work against a Sandbox folder and steer the disk
 * through hooks that run before a step of a write, either AtomicFile.BeforeStep or the sandbox's
 * Disk; a hook that throws an IOException plays a refusing disk, and one that throws something
 * else plays a kill. The lowest layer, AtomicFile, is tested on its own file, while the others go
 * through Preferences or DataFolder, where changes gathered together pass through a journal.
 * Because the hook is static, tests that set BeforeStep put it back to null, and logged errors are
 * collected with TakeErrors.
 */
namespace Pellan.Tests;

public class StorageTests
{
    [Fact]
    public void PreferencesKeepTheirTypesAcrossLaunches()
    {
        using var app = new Sandbox();
        Preferences.SetInt("int", 7);
        Preferences.SetFloat("float", 2);
        Preferences.SetString("text", "7");
        // The relaunch makes the getters answer from the file, not from values still in memory.
        app.Relaunch();
        Assert.Equal((7, 2f, "7"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        // A stored type is not converted: the float 2 and the text "7" could both be read as an
        // int, yet each gives the default, -1.
        Assert.Equal((-1, -1), (Preferences.GetInt("float", -1), Preferences.GetInt("text", -1)));
    }

    /// <summary>
    /// Four ways for content to be unusable: empty, cut off, valid JSON that is not an object, and
    /// a number beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": ")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1e99}")]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(string content)
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf(Preferences.FileName);
        File.WriteAllText(path, content);
        // With the first name taken, the damaged content has to go to ".damaged2", which shows
        // that an earlier set-aside is kept.
        File.WriteAllText(path + ".damaged", "older");
        // The read comes first and meets the damaged file; the save after it then writes a fresh
        // file under the old name.
        Preferences.SetInt("a", Preferences.GetInt("a", 5));
        Preferences.Save();

        Assert.Equal(("older", content), (File.ReadAllText(path + ".damaged"), File.ReadAllText(path + ".damaged2")));
        Assert.Contains(Preferences.FileName, Assert.Single(app.Warnings));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNotOverwrittenEither()
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf(Preferences.FileName);
        File.WriteAllText(path, "{\"best\": 9}");
        // SetInt must run while the stream is open, because that is when the file is loaded and
        // the read fails. Windows gets FileShare.Delete so that the file can still be renamed
        // while it is held; elsewhere an exclusive lock stops the read but not the rename.
        using (new FileStream(path, FileMode.Open, FileAccess.Write, OperatingSystem.IsWindows() ? FileShare.Delete : FileShare.None))
            Preferences.SetInt("a", 1);
        Preferences.Save();

        Assert.Contains("Could not read", Assert.Single(app.TakeErrors()));
        // The content was sound, only unreachable, so it must turn up whole under the set-aside
        // name and not be replaced by the new value.
        Assert.Equal("{\"best\": 9}", File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheValues()
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf(Preferences.FileName);
        Preferences.SetInt("a", 1);
        Preferences.Save();
        string old = File.ReadAllText(path);

        app.Disk = Sandbox.Refusing(Preferences.FileName);
        Preferences.SetInt("a", 2);
        Preferences.Save();
        Assert.Single(app.TakeErrors());
        Assert.Equal(old, File.ReadAllText(path));

        // The value 2 exists only in memory at this point. The relaunch ends the old launch with a
        // quit, so the value must be written by then for the new launch to find it.
        app.Disk = null;
        app.Relaunch();
        Assert.Equal(2, Preferences.GetInt("a"));
    }

    /// <summary>
    /// Relies on the declared order of WriteStep. Replace itself is included, because the hook runs
    /// before the step and a refusal there still leaves the old file in place.
    /// </summary>
    public static TheoryData<WriteStep> StepsBeforeTheRename => [.. Enum.GetValues<WriteStep>().Where(step => step <= WriteStep.Replace)];

    /// <summary>
    /// A crash at each step in turn, counted as the write takes them, leaves the old content or the new, whole, and the next write goes
    /// ahead as usual.
    /// </summary>
    [Fact]
    public void ACrashAtAnyStepOfAWriteLeavesTheOldOrTheNewContent()
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf("file.dat");
        List<WriteStep> steps = [];
        // A first, undisturbed write records the steps, so the loop below covers whatever steps a
        // write takes without a list of its own.
        AtomicFile.BeforeStep = (step, _) => steps.Add(step);
        AtomicFile.Write(path, "old"u8.ToArray());
        AtomicFile.BeforeStep = null;
        Assert.Equal(WriteStep.Done, steps[^1]);

        for (int crash = 0; crash < steps.Count; crash++)
        {
            // Each round starts again from "old", since the round before ended with "newer".
            AtomicFile.Write(path, "old"u8.ToArray());
            int taken = 0;
            AtomicFile.BeforeStep = (_, _) =>
            {
                // Counts calls, not step names: with crash = 2, calls 0 and 1 pass and the third
                // throws.
                if (taken++ == crash)
                    throw new Crash();
            };
            Assert.Throws<Crash>(() => AtomicFile.Write(path, "new content"u8.ToArray()));
            AtomicFile.BeforeStep = null;
            // The hook runs before its step, so a crash at Replace still finds "old", and the
            // first crash to find "new content" is the one at FolderSync, just after the rename.
            string expected = steps[crash] > WriteStep.Replace ? "new content" : "old";
            Assert.True(expected == Text(AtomicFile.Read(path)), $"A crash before step {crash} ({steps[crash]}) left \"{Text(AtomicFile.Read(path))}\".");

            // Whatever the crash left in the folder must not hinder the next write.
            Assert.True(AtomicFile.Write(path, "newer"u8.ToArray()));
            Assert.Equal("newer", Text(AtomicFile.Read(path)));
        }
    }

    /// <summary>A step that the disk refuses fails the write, keeps the old content, and leaves nothing behind.</summary>
    [Theory, MemberData(nameof(StepsBeforeTheRename))]
    public void AStepThatTheDiskRefusesKeepsTheOldContent(WriteStep step)
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf("file.dat");
        AtomicFile.Write(path, "old"u8.ToArray());

        AtomicFile.BeforeStep = (reached, _) =>
        {
            if (reached == step)
                throw new IOException("The disk is full.");
        };
        Assert.False(AtomicFile.Write(path, "new content"u8.ToArray()));
        Assert.Contains("The disk is full.", Assert.Single(app.TakeErrors()));
        Assert.Equal("old", Text(AtomicFile.Read(path)));
        // Only the file itself may remain, so the unfinished copy has to be removed when the write
        // fails.
        Assert.Equal(["file.dat"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    /// <summary>
    /// A disk with room for the journal once, and then for nothing: what the journal holds is on the disk, what came after is not, and
    /// saving says so. The tries come ever more seldom and only the first is logged; a kill meanwhile finds the journal's frame, and
    /// once there is room everything lands.
    /// </summary>
    [Fact]
    public void OnANearlyFullDiskOnlyWhatIsInItsPlaceOrInTheJournalCountsAsSaved()
    {
        string killedWhileFull;
        using (var app = new Sandbox())
        {
            int journals = 0, opens = 0;
            bool full = true;
            AtomicFile.BeforeStep = (step, path) =>
            {
                if (step != WriteStep.Open || !full)
                    return;
                opens++;
                // The order of the two conditions matters: a file other than the journal is
                // refused at once and does not count. The first opening of the journal sees 0 > 0
                // and passes; the second sees 1 > 0 and is refused.
                if (Path.GetFileName(path) != SaveJournal.FileName || journals++ > 0)
                    throw DiskRefusals.Exception(DiskRefusal.Full);
            };
            // It takes two files, because a single change is written in place without the journal.
            SaveInOneFrame(("GRData.dat", "1"), ("_pellanPlayer.dat", "1"));
            Assert.Equal(2, app.TakeErrors().Length);
            // Neither file could be opened in its own place, but the journal holds both, and that
            // counts as on the disk.
            Assert.True(DataFolder.IsOnDisk("GRData.dat") && DataFolder.IsOnDisk("_pellanPlayer.dat") && !DataFolder.SavingFails);

            SaveInOneFrame(("GRData.dat", "2"));
            // Content "2" is in neither place, so GRData.dat no longer counts as saved, while the
            // other file is still covered by the journal's first frame.
            Assert.Equal((false, true), (DataFolder.IsOnDisk("GRData.dat"), DataFolder.IsOnDisk("_pellanPlayer.dat")));
            Assert.Equal(DiskRefusal.Full, DataFolder.Refusal);

            opens = 0;
            // Ten seconds with a new save in every frame. A try per frame would open hundreds of
            // files at an ordinary frame rate; at most four openings show that new saves do not
            // cut the wait short.
            for (int frame = 0; frame < 10 * app.Options.Fps; frame++)
            {
                SaveInOneFrame(("GRData.dat", $"{3 + frame}"));
                app.Step();
            }
            Assert.InRange(opens, 1, 4);
            Assert.Empty(app.TakeErrors());
            Assert.True(DataFolder.SavingFails);

            // The copy freezes the folder as a kill would leave it now, before there is room
            // again.
            killedWhileFull = Copy(app.Folder);

            full = false;
            // The wait between tries may have grown to its longest, so the run lasts slightly
            // longer than that.
            app.Run(DataFolder.LongestRetrySeconds + 0.1f);
            Assert.False(DataFolder.SavingFails || DataFolder.HasPending);
            // The last frame is 10 * Fps - 1, and 3 + that is 2 + 10 * Fps; at 60 frames a second
            // it would be 602. Only the newest content has to land.
            Assert.Equal(($"{2 + 10 * app.Options.Fps}", "1"), (OnTheDisk("GRData.dat"), OnTheDisk("_pellanPlayer.dat")));
            AtomicFile.BeforeStep = null;
        }

        // Starting on the copy must put the journal's frame in place: both files read "1", and the
        // later saves, which lived only in memory, are gone.
        using (var killed = new Sandbox(new SandboxOptions { DataFolder = killedWhileFull }))
            Assert.Equal(("1", "1"), (OnTheDisk("GRData.dat"), OnTheDisk("_pellanPlayer.dat")));
        Directory.Delete(killedWhileFull, recursive: true);
    }

    /// <summary>A launch that cannot put its journal's files in place says so once, not once more as it tries again at once.</summary>
    [Fact]
    public void ARecoveryThatTheDiskRefusesIsLoggedOnce()
    {
        using var app = new Sandbox();
        // The journal is complete before GRData.dat is opened, so this stops the save between the
        // two. The exception is no disk error, so it passes through the save as a kill would.
        AtomicFile.BeforeStep = (step, path) =>
        {
            if (step == WriteStep.Open && Path.GetFileName(path) == "GRData.dat")
                throw new InvalidProgramException("killed");
        };
        Assert.Throws<InvalidProgramException>(() => SaveInOneFrame(("GRData.dat", "1"), ("_pellanPlayer.dat", "1")));
        app.Disk = Sandbox.Refusing("GRData.dat");

        // Without a quit, the old launch gets no last chance to save, and the new one has only the
        // journal to go by.
        app.Relaunch(quit: false);
        Assert.Contains("GRData.dat", Assert.Single(app.TakeErrors()));
        // Read already answers with the journal's content for the file that is refused, while the
        // other file is really in its place.
        Assert.Equal(("1", "1"), (Text(DataFolder.Read("GRData.dat")), OnTheDisk("_pellanPlayer.dat")));
        app.Disk = null;
        app.Run(DataFolder.RetrySeconds + 0.1f);
        Assert.Equal("1", OnTheDisk("GRData.dat"));
    }

    /// <summary>
    /// Whoever hears of a commit, of a file set aside on the way or of saving that works again, hears once the commit is whole; and a
    /// save of theirs is a commit of its own, which nothing older is put over.
    /// </summary>
    [Fact]
    public void ListenersHearOfACommitOnceItIsWholeAndMaySaveAgain()
    {
        using var app = new Sandbox();
        File.WriteAllText(DataFolder.PathOf("GRData.dat"), "damaged");
        // Only the renaming of the damaged file is refused. The save of GRData.dat then has to
        // wait, since going ahead would overwrite content that was not yet set aside.
        app.Disk = (step, _) =>
        {
            if (step == WriteStep.SetAside)
                throw DiskRefusals.Exception(DiskRefusal.Full);
        };
        Assert.Null(DataFolder.Load<object>("GRData.dat", _ => throw new FormatException("damaged")));
        SaveInOneFrame(("GRData.dat", "older"), ("_pellanPlayer.dat", "older"));
        Assert.True(DataFolder.SavingFails);
        app.TakeErrors();

        List<string> heard = [];
        void Hear(string what)
        {
            // The note is taken before the write below, so it describes the commit that was heard
            // of and not the listener's own.
            heard.Add($"{what}, pending: {DataFolder.HasPending}");
            if (what == "set aside")
                DataFolder.Write("GRData.dat", "newer"u8.ToArray());
        }
        DataFolder.FileSetAside += (_, _) => Hear("set aside");
        DataFolder.SavingStateChanged += () => Hear("saving");
        DataFolder.Committed += _ => Hear("committed");
        app.Disk = null;
        app.Run(DataFolder.LongestRetrySeconds);

        Assert.Contains("set aside, pending: False", heard);
        Assert.All(heard, what => Assert.EndsWith("pending: False", what, StringComparison.Ordinal));
        app.Relaunch();
        // The listener's "newer" was written during the notification. If the rest of the older
        // commit were still to come, "older" would end up on top of it.
        Assert.Equal(("newer", "older"), (OnTheDisk("GRData.dat"), OnTheDisk("_pellanPlayer.dat")));
    }

    /// <summary>Saving keeps what the disk said when it refused.</summary>
    [Theory]
    [InlineData(DiskRefusal.Full)]
    [InlineData(DiskRefusal.NoPermission)]
    [InlineData(DiskRefusal.ReadOnly)]
    [InlineData(DiskRefusal.Other)]
    public void ARefusalKeepsWhatTheDiskSaid(DiskRefusal refusal)
    {
        using var app = new Sandbox();
        // The exception comes at whichever step is first, so the reason must be kept from there
        // and logged once.
        AtomicFile.BeforeStep = (_, _) => throw DiskRefusals.Exception(refusal);
        SaveInOneFrame(("GRData.dat", "1"));
        AtomicFile.BeforeStep = null;
        Assert.Single(app.TakeErrors());
        Assert.Equal(refusal, DataFolder.Refusal);
    }

    /// <summary>
    /// Lets a test run its own code inside a frame's update or inside a pause, where the game's
    /// components would save.
    /// </summary>
    sealed class Busy : Component
    {
        public Action? Frame, Pause;

        protected override void OnUpdate() => Frame?.Invoke();

        protected override void OnAppPause(bool paused) => Pause?.Invoke();
    }

    public static TheoryData<string> WaysToLog => ["append", "replace", "analytics", "pause", "quit"];

    /// <summary>
    /// Whoever logs before saving, and however, the log goes after the saves: no step of a save finds the log grown since the frame
    /// (or the pause, or the quit) began; and while the saves wait, even in the journal, the log does not grow at all.
    /// </summary>
    [Theory, MemberData(nameof(WaysToLog))]
    public void LogsGoOnlyAfterTheSavesAndNeverWhileTheyWait(string way)
    {
        using var app = new Sandbox();
        string log = way == "analytics" ? AnalyticsJournal.FileName : "log.txt";
        // The length stands for the log's progress, and a missing file counts as 0, so its
        // creation shows as growth too.
        long Logged() => File.Exists(app.PathOf(log)) ? new FileInfo(app.PathOf(log)).Length : 0;
        int saves = 0;
        long before = 0;
        bool full = false;
        List<string> early = [];

        // Logs first on purpose: if things reached the disk in the order of the calls, the log
        // would grow before the saves and be caught. The replaced log gets one character longer
        // with each call, because content of equal length would go unnoticed.
        void LogThenSave()
        {
            if (way == "analytics")
                AnalyticsJournal.Record("test", "line");
            else if (way == "replace")
                DataFolder.ReplaceLog(log, System.Text.Encoding.UTF8.GetBytes(new string('x', saves + 1)));
            else
                DataFolder.Append(log, "line\n"u8.ToArray());
            DataFolder.Write("GRData.dat", System.Text.Encoding.UTF8.GetBytes($"{++saves}"));
            DataFolder.Write("_pellanPlayer.dat", System.Text.Encoding.UTF8.GetBytes($"{saves}"));
        }
        // Has to run again after each relaunch, so that the new launch has a Busy of its own and
        // the hook is in place.
        void Prepare()
        {
            var busy = new SceneObject("Busy").Add<Busy>();
            if (way is "pause" or "quit")
                busy.Pause = LogThenSave;
            else
                busy.Frame = LogThenSave;
            AtomicFile.BeforeStep = (step, path) =>
            {
                // A step on any file but the log, with the log's length changed since the mark,
                // means that the log went ahead of a save.
                if (Path.GetFileName(path) != log && Logged() != before)
                    early.Add($"{step} of {Path.GetFileName(path)}");
                // Room for the journal, and for nothing else: the saves are on the disk, but not yet in their places.
                if (full && Path.GetFileName(path) != SaveJournal.FileName)
                    throw DiskRefusals.Exception(DiskRefusal.Full);
            };
        }
        void Go(float seconds)
        {
            for (int frame = 0; frame < seconds * app.Options.Fps; frame++)
            {
                before = Logged();
                if (way == "pause")
                    App.SetPaused(!App.IsPaused);
                // Marked a second time because the pause may rightly have added to the log after
                // its own saves; the step is then judged from the new length.
                before = Logged();
                app.Step();
            }
        }
        void Quit()
        {
            before = Logged();
            // The quit reaches Busy through OnAppPause, so LogThenSave runs while the old launch
            // is ending.
            app.Relaunch();
            Prepare();
        }

        Prepare();
        if (way == "quit")
            Quit();
        else
            Go(2);
        Assert.Empty(early);
        // Without this, a log that was not written at all would also pass the check above.
        Assert.NotEqual(0, Logged());

        full = true;
        long whileFull = Logged();
        if (way == "quit")
            Quit();
        else
            Go(3);
        Assert.NotEmpty(app.TakeErrors());
        Assert.Equal(whileFull, Logged());

        full = false;
        Go(DataFolder.LongestRetrySeconds + 1.5f);
        Assert.False(DataFolder.HasPending);
        Assert.Empty(early);
        // In the quit case nothing calls LogThenSave during this last wait, so growth is expected
        // only of the other ways.
        if (way != "quit")
            Assert.NotEqual(whileFull, Logged());
        AtomicFile.BeforeStep = null;
    }

    /// <summary>
    /// Everything between Begin and End becomes one commit: one file is written in place, two or
    /// more go through the journal first.
    /// </summary>
    static void SaveInOneFrame(params (string Name, string Content)[] files)
    {
        DataFolder.BeginGathering();
        foreach (var (name, content) in files)
            DataFolder.Write(name, System.Text.Encoding.UTF8.GetBytes(content));
        DataFolder.EndGathering();
    }

    /// <summary>
    /// Reads past DataFolder, which may answer with content that is still waiting, and so shows
    /// what is in the file's own place.
    /// </summary>
    static string OnTheDisk(string name) => Text(AtomicFile.Read(DataFolder.PathOf(name)));

    /// <summary>
    /// Copies only the files directly in the folder; the caller deletes the copy.
    /// </summary>
    static string Copy(string folder)
    {
        string copy = Directory.CreateTempSubdirectory("pellan-copy-").FullName;
        foreach (string file in Directory.GetFiles(folder))
            File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
        return copy;
    }

    /// <summary>
    /// A missing file becomes a readable text, so a comparison fails with a clear message and not
    /// with an exception.
    /// </summary>
    static string Text(byte[]? content) => content == null ? "(nothing)" : System.Text.Encoding.UTF8.GetString(content);

    sealed class Crash : Exception;

    [Fact]
    public void NamesStayInsideTheFolderAndOnlyWebAddressesAndTheGamesOwnFilesOpen()
    {
        using var app = new Sandbox();
        Assert.Throws<ArgumentException>(() => DataFolder.Write("../escaped", []));
        var own = new Uri(Path.Combine(AppContext.BaseDirectory, "pages", "help.html"));
        // Two steps up from "pages" lead out of the program's folder. Uri resolves the dots, so
        // the address itself no longer shows them, and the check must go by the resolved path.
        var escaping = new Uri(Path.Combine(AppContext.BaseDirectory, "pages", "..", "..", "elsewhere.html"));
        App.OpenUrl("file:///etc/hosts");
        App.OpenUrl(escaping.AbsoluteUri);
        App.OpenUrl("https://example.com/");
        App.OpenUrl(own.AbsoluteUri);
        Assert.Equal(["https://example.com/", own.AbsoluteUri], app.OpenedUrls.Select(static url => url.AbsoluteUri));
    }
}
