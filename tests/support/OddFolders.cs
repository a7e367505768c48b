using System.Diagnostics;
using Quillon;
using Pellan.Desktop;
using static Pellan.Tests.ForgedJournal;

namespace Pellan.Tests;

/// <summary>
/// Data folders as a player's disk may hold them at a launch, each with something in it that the game did not leave there, by what
/// that is. A row prepares an empty folder, and says where the odd thing lies and what the game is to do with it; whatever launches
/// over it checks that of each.
/// </summary>
static class OddFolders
{
    static readonly Dictionary<string, OddFolder> Rows = new(StringComparer.Ordinal)
    {
        ["a spoilt hash"] = AtTheJournal(folder => PutJournal(folder, Spoilt(Journal(new Entry("GRData.dat"))))),
        ["a link at the journal"] = AtTheJournal(folder =>
        {
            File.WriteAllBytes(Path.Join(folder, "elsewhere"), Journal(new Entry("GRData.dat")));
            File.CreateSymbolicLink(Path.Join(folder, SaveJournal.FileName), Path.Join(folder, "elsewhere"));
        }),
        ["a folder where a good journal puts a file"] = new("__default.dat", Meeting.SetAsideAtLaunch, folder =>
        {
            Directory.CreateDirectory(Path.Join(folder, "__default.dat", "theirs"));
            PutJournal(folder, Journal(new Entry("__default.dat", Content: "{}"), new Entry("GRData.dat", Content: "{}")));
        }),
    };

    /// <summary>To the first level, as a first run goes: the privacy choice, then the chapter card.</summary>
    static readonly PlayRoute ToTheFirstLevel = new(new(), game =>
    {
        game.Click("ConsentAccept");
        game.Click("START");
        game.Await(() => game.Task is LevelDesigner);
        // Long enough for the analytics of the level's start to be written.
        game.Run(2);
    });

    static readonly PlayRoute IntoTheGameRoom = new(new() { Scene = GameRoomSystem.RoomScene }, game =>
    {
        game.Await(() => Scenes.Active.Name == GameRoomSystem.RoomScene);
        new Arcade(game).Enter(GameRoomSystem.GameStack);
    });

    static readonly PlayRoute ALevelAlone = new(new() { Level = LevelTable.Ids.Order(StringComparer.Ordinal).First() },
        game => game.Await(() => game.Task is LevelDesigner));

    /// <summary>The other consent mode, as the player chooses it in the remote settings, and its privacy screens at the next launch.</summary>
    static readonly PlayRoute ThePrivacyScreensOfTcf2 = new(new(), game =>
    {
        File.WriteAllText(DataFolder.PathOf(LocalRemoteConfig.FileName), """{"kv_consent_mode": "tcf2"}""");
        game.Relaunch();
        game.Run(1);
    });

    /// <summary>Every name that the game opens in its folder.</summary>
    static readonly string[] NamesOfTheGame =
    [
        .. Saves.All.Select(file => file.Name), SaveJournal.FileName, SaveJournal.FileName + ".tmp", AnalyticsJournal.FileName,
        DataFolderLock.FileName, LocalRemoteConfig.FileName, CrashLog.FileName,
    ];

    /// <summary>What the game does at the names that a launch does not set aside, and how a player gets it to open them.</summary>
    static readonly Dictionary<string, (Meeting, PlayRoute?)> NotAtLaunch = new(StringComparer.Ordinal)
    {
        ["__default.dat"] = (Meeting.SetAsideInPlay, ToTheFirstLevel),
        ["_appSettings.dat"] = (Meeting.SetAsideInPlay, ToTheFirstLevel),
        [LocalNotifier.FileName] = (Meeting.SetAsideInPlay, ToTheFirstLevel),
        [AnalyticsJournal.FileName] = (Meeting.SetAsideInPlay, ToTheFirstLevel),
        // The journal's new copy is made by the first commit of several files at once.
        [SaveJournal.FileName + ".tmp"] = (Meeting.SetAsideInPlay, ToTheFirstLevel),
        ["GRData.dat"] = (Meeting.SetAsideInPlay, IntoTheGameRoom),
        [PlayerDataHandler<StackPlayerData>.FileName] = (Meeting.SetAsideInPlay, IntoTheGameRoom),
        ["_pellan_trial.dat"] = (Meeting.SetAsideInPlay, ALevelAlone),
        [LocalRemoteConfig.FileName] = (Meeting.KeptAtLaunch, null),
        [LocalConsentManager.FileName] = (Meeting.SetAsideInPlay, ThePrivacyScreensOfTcf2),
        // Only a crash writes the log.
        [CrashLog.FileName] = (Meeting.Untouched, null),
    };

    static readonly (string Kind, Action<string> Put)[] OddThings =
    [
        ("a pipe", path => Process.Start("mkfifo", [path])!.WaitForExit()),
        ("a folder", path => Directory.CreateDirectory(Path.Join(path, "theirs"))),
        ("a link", path =>
        {
            string target = Path.Join(Path.GetDirectoryName(path), "elsewhere");
            File.WriteAllText(target, "{}");
            File.CreateSymbolicLink(path, target);
        }),
    ];

    // Rows with something else than a pipe at a name that the launch leaves alone, which a launch can tell no better than a pipe there.
    static readonly HashSet<string> LikeAPipeToALaunch = new(StringComparer.Ordinal);

    static OddFolders()
    {
        foreach (var row in ForeignFileTests.ForeignJournals)
            Rows[$"a journal with {row[0]}"] = AtTheJournal(folder => PutJournal(folder, (byte[])row[1]));
        foreach (string name in NamesOfTheGame)
        {
            var (meeting, route) = NotAtLaunch.GetValueOrDefault(name, (Meeting.SetAsideAtLaunch, null));
            foreach (var (kind, put) in OddThings)
            {
                // A link where a new copy goes is replaced, as the disk layer's own tests show; one at the lock is only removed.
                if (kind == "a link" && name.EndsWith(".tmp", StringComparison.Ordinal))
                    continue;
                var met = kind == "a link" && name == DataFolderLock.FileName ? Meeting.ReplacedAtLaunch : meeting;
                Rows[$"{kind} at {name}"] = new(name, met, folder => put(Path.Join(folder, name)), route);
                if (kind != "a pipe" && met is Meeting.SetAsideInPlay or Meeting.Untouched)
                    LikeAPipeToALaunch.Add($"{kind} at {name}");
            }
        }
    }

    /// <summary>The rows that a launch alone tells apart: all but those of <see cref="LikeAPipeToALaunch"/>, which play shows.</summary>
    public static IEnumerable<string> ForALaunch => Rows.Keys.Where(row => !LikeAPipeToALaunch.Contains(row));

    public static TheoryData<string> Names => [.. Rows.Keys];

    public static OddFolder Row(string name) => Rows[name];

    /// <summary>Prepares the folder, and answers what then lies at the row's name.</summary>
    public static Presence Prepare(string row, string folder)
    {
        Rows[row].Prepare(folder);
        return Rows[row].PresenceIn(folder);
    }

    static OddFolder AtTheJournal(Action<string> prepare) => new(SaveJournal.FileName, Meeting.SetAsideAtLaunch, prepare);

    static void PutJournal(string folder, byte[] journal) => File.WriteAllBytes(Path.Join(folder, SaveJournal.FileName), journal);

    static byte[] Spoilt(byte[] journal)
    {
        journal[^1] ^= 0xFF;
        return journal;
    }
}
