using Pellan.Desktop;
using Quillon;
using static Pellan.Tests.ForgedJournal;

namespace Pellan.Tests;

/// <summary>What lies in the data folder may not be the game's: a journal it did not write, or a link. Nothing of it is followed.</summary>
public class ForeignFileTests
{
    public static TheoryData<string, byte[]> ForeignJournals => new()
    {
        { "a length far past its end", Journal(new Entry("GRData.dat", DeclaredLength: int.MaxValue)) },
        { "a length just past its end", Journal(new Entry("GRData.dat", DeclaredLength: 4)) },
        { "a length below zero", Journal(new Entry("GRData.dat", DeclaredLength: -1)) },
        { "a name past its end", WithNameLength(int.MaxValue) },
        { "an empty name", Journal(new Entry("")) },
        { "the folder", Journal(new Entry(".")) },
        { "the folder above", Journal(new Entry("..")) },
        { "a file above", Journal(new Entry("../GRData.dat")) },
        { "a full path", Journal(new Entry("/tmp/GRData.dat")) },
        { "a subfolder", Journal(new Entry("sub/GRData.dat")) },
        { "a Windows subfolder", Journal(new Entry("sub\\GRData.dat")) },
        { "the lock", Journal(new Entry("running.lock")) },
        { "the journal", Journal(new Entry(SaveJournal.FileName)) },
        { "a temporary copy", Journal(new Entry("GRData.dat.tmp")) },
        { "a set-aside copy", Journal(new Entry("GRData.dat.damaged")) },
        { "a log", Journal(new Entry("crash.log")) },
        { "a hidden file", Journal(new Entry(".GRData.dat")) },
        { "a device", Journal(new Entry("con.dat")) },
        { "the same name twice", Journal(new Entry("GRData.dat"), new Entry("GRData.dat")) },
        { "neither a file nor a removal", Journal(new Entry("GRData.dat", Removal: 2)) },
        { "a removal with content", Journal(new Entry("GRData.dat", Removal: 1)) },
        { "a count below zero", Journal([], -1, trailing: []) },
        { "more than its entries", Journal([new Entry("GRData.dat")], 1, trailing: [0]) },
        { "another mark", Journal([new Entry("GRData.dat")], 1, trailing: [], mark: "PJN2") },
        { "a name that the game does not save", Journal(new Entry("evil.dat")) },
        { "the player's own settings", Journal(new Entry("GRData.dat"), new Entry(LocalRemoteConfig.FileName)) },
        { "a removal of a file of the game's beside a stranger", Journal(new Entry("__default.dat", Removal: 1, Content: ""), new Entry("evil.dat")) },
        { "a name too long for a file system", Journal(new Entry(new string('a', 296) + ".dat")) },
        { "ten thousand names", Journal([.. Enumerable.Range(0, 10_000).Select(n => new Entry($"evil{n}.dat"))]) },
    };

    /// <summary>
    /// A journal with a good hash that the game did not write is set aside, named to the player, and touches nothing, at once: no
    /// crash, no retry, no file or folder made, the lock left alone.
    /// </summary>
    [Theory, MemberData(nameof(ForeignJournals))]
    public void AJournalThatTheGameDidNotWriteIsSetAsideAndTouchesNothing(string what, byte[] journal)
    {
        using var app = new Sandbox();
        DataFolder.Write("GRData.dat", "old"u8.ToArray());
        File.WriteAllText(DataFolder.PathOf("running.lock"), "");
        File.WriteAllBytes(DataFolder.PathOf(SaveJournal.FileName), journal);
        var before = Directory.GetFileSystemEntries(app.Folder).Select(Path.GetFileName).Order().ToList();

        app.Relaunch(quit: false);
        app.Run(2 * DataFolder.RetrySeconds);
        Assert.Empty(app.TakeErrors());
        Assert.False(DataFolder.HasPending, what);
        Assert.Equal(journal, File.ReadAllBytes(DataFolder.PathOf(SaveJournal.FileName + ".damaged")));
        Assert.Equal("old", File.ReadAllText(DataFolder.PathOf("GRData.dat")));
        Assert.Equal("", File.ReadAllText(DataFolder.PathOf("running.lock")));
        var after = Directory.GetFileSystemEntries(app.Folder).Select(Path.GetFileName).Order().ToList();
        Assert.Equal(before.Select(name => name == SaveJournal.FileName ? name + ".damaged" : name).Order(), after);
        Assert.Contains(app.Warnings, warning => warning.Contains(SaveJournal.FileName, StringComparison.Ordinal));
    }

    /// <summary>
    /// The player is told of a journal set aside, as of any file, so that the window can name it: at the end of the first frame, since
    /// no window can show anything while the launch recovers.
    /// </summary>
    [Fact]
    public void AJournalSetAsideIsAnnouncedOnceAWindowCanShowIt()
    {
        using var app = new Sandbox();
        List<(string, string)> announced = [];
        DataFolder.FileSetAside += (name, aside) => announced.Add((name, aside));
        File.WriteAllBytes(DataFolder.PathOf(SaveJournal.FileName), Journal(new Entry("running.lock")));
        DataFolder.Recover();
        Assert.Empty(announced);
        app.Step();
        Assert.Equal([(SaveJournal.FileName, SaveJournal.FileName + ".damaged")], announced);
    }

    [Fact]
    public void AJournalOfTheGameIsStillPutInPlace()
    {
        using var app = new Sandbox();
        DataFolder.Write("GRData.dat", "old"u8.ToArray());
        File.WriteAllBytes(DataFolder.PathOf(SaveJournal.FileName), Journal(new Entry("GRData.dat"), new Entry("notifications.json", Removal: 1, Content: "")));
        app.Relaunch(quit: false);
        Assert.Equal("new", File.ReadAllText(DataFolder.PathOf("GRData.dat")));
        Assert.False(File.Exists(DataFolder.PathOf(SaveJournal.FileName)));
    }

    [Fact]
    public void OnlyNamesThatTheGameSavesUnderCanBeSaved()
    {
        using var app = new Sandbox();
        string[] others =
        [
            "", "..", "running.lock", "sub/GRData.dat", SaveJournal.FileName, "GRData.dat.tmp", "evil.dat", LocalRemoteConfig.FileName,
            AnalyticsJournal.FileName, "GRDATA.dat",
        ];
        foreach (string name in others)
            Assert.Throws<ArgumentException>(() => DataFolder.Write(name, []));
        Assert.All(Saves.Names, name => Assert.True(SaveJournal.IsSaveName(name), name));
    }

    /// <summary>A pipe in a file's place is no file of the game's either: reading it neither waits for a writer nor takes what it says.</summary>
    [Fact]
    public async Task APipeInAFilesPlaceIsSetAsideAtOnce()
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf(Preferences.FileName);
        System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        Assert.Equal(-1, await Task.Run(() => Preferences.GetInt("volume", -1)).WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Contains("not a plain file", Assert.Single(app.TakeErrors()), StringComparison.Ordinal);
        Assert.True(File.Exists(path + ".damaged"));
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        Assert.Contains("\"volume\": 3", File.ReadAllText(path), StringComparison.Ordinal);
    }

    public static TheoryData<string> NamesOfTheGame =>
        [Preferences.FileName, "__default.dat", SaveJournal.FileName, AnalyticsJournal.FileName, "running.lock", "crash.log"];

    /// <summary>
    /// A pipe at any name that the game opens, its logs and its lock included, neither holds the game up nor is taken for a file: it is
    /// set aside and named, and the game goes on with a file of its own.
    /// </summary>
    [Theory, MemberData(nameof(NamesOfTheGame))]
    public async Task APipeAtAnyNameOfTheGameIsSetAsideAndNamed(string name)
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf(name);
        System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
        Action open = name switch
        {
            "running.lock" => () => new DataFolderLock(app.Folder).Dispose(),
            "crash.log" => () => new CrashLog(app.Folder).Report("a fault"),
            SaveJournal.FileName => () => app.Relaunch(quit: false),
            AnalyticsJournal.FileName => () => Assert.True(DataFolder.Append(name, "{}\n"u8.ToArray())),
            _ => () => DataFolder.Load(name, content => content),
        };
        await Task.Run(open).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Contains((name, name + ".damaged"), DataFolder.SetAsideThisLaunch);
        Assert.True(Disks.System.Look(path, out var now).IsDone);
        Assert.Contains(now, (Presence[])[Presence.File, Presence.Absent]);
        app.TakeErrors();
    }

    /// <summary>A folder outside the data folder, holding a file that a link can lead to.</summary>
    sealed class Outside : IDisposable
    {
        public string Folder { get; } = Directory.CreateTempSubdirectory("pellan-outside-").FullName;

        public string File(string name, string content)
        {
            string path = Path.Join(Folder, name);
            System.IO.File.WriteAllText(path, content);
            return path;
        }

        public string[] Names => [.. Directory.GetFileSystemEntries(Folder).Select(path => Path.GetFileName(path)).Order()];

        public void Dispose() => Directory.Delete(Folder, recursive: true);
    }

    static bool IsLink(string name) => new FileInfo(DataFolder.PathOf(name)).LinkTarget != null;

    /// <summary>
    /// A link where a save puts its new copy, leading somewhere or nowhere, is replaced and not written through, for the file of a
    /// commit of one and for each file and the journal of a commit of several. The saves end up files of their own.
    /// </summary>
    [Theory]
    [InlineData("GRData.dat", "GRData.dat", false)]
    [InlineData("GRData.dat", "GRData.dat", true)]
    [InlineData("GRData.dat _pellanPlayer.dat", "_pellanPlayer.dat", false)]
    [InlineData("GRData.dat _pellanPlayer.dat", SaveJournal.FileName, false)]
    [InlineData("GRData.dat _pellanPlayer.dat", SaveJournal.FileName, true)]
    public void ALinkWhereANewCopyGoesIsNotWrittenThrough(string saved, string linked, bool dangling)
    {
        using var app = new Sandbox();
        using var outside = new Outside();
        string target = dangling ? Path.Join(outside.Folder, "nothing") : outside.File("theirs", "theirs");
        File.CreateSymbolicLink(DataFolder.PathOf(linked + ".tmp"), target);

        DataFolder.BeginGathering();
        foreach (string name in saved.Split(' '))
            DataFolder.Write(name, "new"u8.ToArray());
        DataFolder.EndGathering();

        Assert.Equal(dangling ? [] : ["theirs"], outside.Names);
        if (!dangling)
            Assert.Equal("theirs", File.ReadAllText(target));
        foreach (string name in saved.Split(' '))
            Assert.Equal(("new", false), (File.ReadAllText(DataFolder.PathOf(name)), IsLink(name)));
        Assert.Empty(Directory.GetFileSystemEntries(app.Folder, "*.tmp"));
        Assert.False(DataFolder.SavingFails);
    }

    /// <summary>
    /// A folder where a save puts its new copy, or in the place of a file that nothing read, is no remains of a write: it is set aside
    /// whole, named, and the folder synced after it, and the save lands, for the file of a commit of one and for each file and the
    /// journal of a commit of several.
    /// </summary>
    [Theory]
    [InlineData("GRData.dat", "GRData.dat.tmp")]
    [InlineData("GRData.dat _pellanPlayer.dat", "_pellanPlayer.dat.tmp")]
    [InlineData("GRData.dat _pellanPlayer.dat", SaveJournal.FileName + ".tmp")]
    [InlineData("GRData.dat", "GRData.dat")]
    [InlineData("GRData.dat _pellanPlayer.dat", "_pellanPlayer.dat")]
    public void AFolderWhereASaveGoesIsSetAsideAndTheSaveLands(string saved, string folder)
    {
        using var app = new Sandbox();
        Directory.CreateDirectory(Path.Join(DataFolder.PathOf(folder), "theirs"));
        List<WriteStep> steps = [];
        AtomicFile.BeforeStep = (step, _) => steps.Add(step);

        DataFolder.BeginGathering();
        foreach (string name in saved.Split(' '))
            DataFolder.Write(name, "new"u8.ToArray());
        DataFolder.EndGathering();
        AtomicFile.BeforeStep = null;

        Assert.Empty(app.TakeErrors());
        Assert.False(DataFolder.SavingFails || DataFolder.HasPending);
        foreach (string name in saved.Split(' '))
            Assert.Equal("new", File.ReadAllText(DataFolder.PathOf(name)));
        Assert.True(Directory.Exists(Path.Join(DataFolder.PathOf(folder + ".damaged"), "theirs")));
        Assert.Equal([(folder, folder + ".damaged")], DataFolder.SetAsideThisLaunch);
        Assert.Contains(app.Warnings, warning => warning.StartsWith(folder + " is damaged", StringComparison.Ordinal));
        Assert.Equal(WriteStep.FolderSync, steps[steps.IndexOf(WriteStep.SetAside) + 1]);
        Assert.Empty(Directory.GetFileSystemEntries(app.Folder, "*.tmp"));
    }

    /// <summary>
    /// A link in the place of a file of the game is no file of the game's: reading it is refused and it is set aside, a save replaces it,
    /// a log does not go through it, a removal takes the link away, and a set-aside name taken by a link is passed over. Nothing
    /// outside the folder is read or written.
    /// </summary>
    [Fact]
    public void ALinkInAFilesPlaceIsNeverFollowed()
    {
        using var app = new Sandbox();
        using var outside = new Outside();

        // Read, the settings that the link leads to would be taken for the player's.
        string settings = outside.File("settings.json", "{\"volume\": 9}");
        File.CreateSymbolicLink(DataFolder.PathOf(Preferences.FileName), settings);
        File.CreateSymbolicLink(DataFolder.PathOf(Preferences.FileName + ".damaged"), Path.Join(outside.Folder, "nothing"));
        Assert.Equal(0, Preferences.GetInt("volume"));
        Assert.Contains("is a link", Assert.Single(app.TakeErrors()), StringComparison.Ordinal);
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        Assert.Equal((false, true), (IsLink(Preferences.FileName), IsLink(Preferences.FileName + ".damaged2")));
        Assert.Contains("\"volume\": 3", File.ReadAllText(DataFolder.PathOf(Preferences.FileName)), StringComparison.Ordinal);

        // A journal that a link leads to is not the game's, however whole it is.
        string journal = outside.File("journal", "");
        File.WriteAllBytes(journal, Journal(new Entry("GRData.dat")));
        File.CreateSymbolicLink(DataFolder.PathOf(SaveJournal.FileName), journal);
        string log = outside.File("log", "theirs\n");
        File.CreateSymbolicLink(DataFolder.PathOf("log.txt"), log);
        string removed = outside.File("removed", "theirs");
        File.CreateSymbolicLink(DataFolder.PathOf("notifications.json"), removed);
        app.Relaunch(quit: false);
        Assert.Contains("is a link", Assert.Single(app.TakeErrors()), StringComparison.Ordinal);
        Assert.False(DataFolder.Exists("GRData.dat"));
        Assert.True(IsLink(SaveJournal.FileName + ".damaged"));

        Assert.True(DataFolder.Append("log.txt", "ours\n"u8.ToArray()));
        Assert.Equal(("ours\n", true), (File.ReadAllText(DataFolder.PathOf("log.txt")), IsLink("log.txt.damaged")));
        DataFolder.Delete("notifications.json");
        Assert.False(Path.Exists(DataFolder.PathOf("notifications.json")) || IsLink("notifications.json"));

        Assert.Equal(["journal", "log", "removed", "settings.json"], outside.Names);
        Assert.Equal(("{\"volume\": 9}", "theirs\n", "theirs"), (File.ReadAllText(settings), File.ReadAllText(log), File.ReadAllText(removed)));
        Assert.Equal([Preferences.FileName, SaveJournal.FileName, "log.txt"], app.Warnings.Where(warning => warning.Contains("set aside")).Select(warning => warning.Split(' ')[0]));
    }

    /// <summary>Making sure that the folder can be written to writes through no link either.</summary>
    [Fact]
    public void TheLocksProbeIsNotWrittenThroughALink()
    {
        using var app = new Sandbox();
        using var outside = new Outside();
        string theirs = outside.File("theirs", "theirs");
        File.CreateSymbolicLink(Path.Join(app.Folder, $"probe-{Environment.ProcessId}.tmp"), theirs);
        using (new DataFolderLock(app.Folder))
            Assert.Equal("theirs", File.ReadAllText(theirs));
        Assert.Equal(["running.lock"], Directory.GetFileSystemEntries(app.Folder).Select(path => Path.GetFileName(path)));
    }

    /// <summary>A log, like a save, goes only into the folder itself, never into a subfolder, which may be a link leading out.</summary>
    [Fact]
    public void NoNameLeadsIntoASubfolder()
    {
        using var app = new Sandbox();
        using var outside = new Outside();
        Directory.CreateSymbolicLink(Path.Join(app.Folder, "sub"), outside.Folder);
        foreach (string name in new[] { "sub/log.txt", "sub/../log.txt", "", ".", "..", "../log.txt" })
        {
            Assert.Throws<ArgumentException>(() => DataFolder.Append(name, "line\n"u8.ToArray()));
            Assert.Throws<ArgumentException>(() => DataFolder.Read(name));
        }
        Assert.Empty(outside.Names);
    }

    /// <summary>
    /// Links in the places of all the game's files, leading to files that would read well: the game starts, plays and saves, and reads
    /// and writes none of them.
    /// </summary>
    [Fact]
    public void NoFileOfTheGameIsReadOrWrittenThroughALink()
    {
        using var game = new ServicesFixture(start: false);
        using var outside = new Outside();
        string[] names =
        [
            "__default.dat", "_pellanPlayer.dat", Preferences.FileName, "stackGameData.sv", LocalNotifier.FileName, LocalConsentManager.FileName,
            LocalRemoteConfig.FileName, LocalRemoteConfig.ActivatedFileName, AnalyticsJournal.FileName, "crash.log",
        ];
        var planted = names.ToDictionary(name => name, name => outside.File(name, "{\"cash\": \"999\", \"volume\": 9}"));
        foreach (var (name, target) in planted)
            File.CreateSymbolicLink(DataFolder.PathOf(name), target);

        game.Start();
        Assert.Equal((0, 0), (DataStorageService.GetInt("cash"), Preferences.GetInt("volume")));
        DataStorageService.SetInt("cash", 5);
        DataStorageService.Save();
        DataStorageService.SetInt(PlayerData.StorageContainer, "games", 1);
        DataStorageService.Save(PlayerData.StorageContainer);
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        StackPlayerData.Instance.cash = 12;
        StackPlayerData.SaveData();
        new LocalNotifier().Schedule(TimeSpan.FromHours(1), new("Rex", "is hungry", Color.White, ToastIcon.Bell, Silent: false));
        new LocalConsentManager().GetTcfData(data => Assert.Equal("", data.TcString));
        game.Run(2);
        new CrashLog(game.Folder).Report("a fault");
        game.TakeErrors();

        Assert.All(planted.Values, target => Assert.Equal("{\"cash\": \"999\", \"volume\": 9}", File.ReadAllText(target)));
        Assert.Equal(names.Order(), outside.Names);
        // The settings are written by hand, so their link is left for the player to mend; every other file is the game's own now.
        Assert.Equal([LocalRemoteConfig.FileName], names.Where(name => IsLink(name)));
    }
}
