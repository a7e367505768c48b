using System.Text;
using Pellan.Desktop;
using Quillon;

namespace Pellan.Tests;

/// <summary>
/// The order in which a save reaches the disk, as the one seam sees it: each new copy is synced before its rename, and the folder is
/// synced after each rename and each removal. A sync that is dropped, or that comes after its rename, fails here.
/// </summary>
public class SaveOrderTests
{
    static readonly WriteStep[] AWrite =
        [WriteStep.Folder, WriteStep.Open, WriteStep.Content, WriteStep.Flush, WriteStep.Replace, WriteStep.FolderSync, WriteStep.Done];

    static readonly WriteStep[] ARemoval = [WriteStep.Remove, WriteStep.FolderSync];

    static IEnumerable<(WriteStep, string)> Writing(string name) => AWrite.Select(step => (step, name));

    static IEnumerable<(WriteStep, string)> Removing(string name) => ARemoval.Select(step => (step, name));

    /// <summary>What a commit of these changes must do, step by step: alone in place, or through the journal.</summary>
    static List<(WriteStep, string)> ACommitOf(params (string Name, bool Removed)[] changes)
    {
        IEnumerable<(WriteStep, string)> Change((string Name, bool Removed) change) => change.Removed ? Removing(change.Name) : Writing(change.Name);
        return changes.Length == 1
            ? [.. Change(changes[0])]
            : [.. Writing(SaveJournal.FileName), .. changes.SelectMany(Change), .. Removing(SaveJournal.FileName)];
    }

    static List<(WriteStep, string)> Record(Action save)
    {
        List<(WriteStep, string)> steps = [];
        AtomicFile.BeforeStep = (step, path) => steps.Add((step, Path.GetFileName(path)));
        try
        {
            save();
        }
        finally
        {
            AtomicFile.BeforeStep = null;
        }
        return steps;
    }

    static Dictionary<string, string> Files(string folder) =>
        Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    /// <summary>Every file that the save changed on the disk went through the seam, so no writer can skip a step unseen.</summary>
    static void AssertEveryChangeWasSeen(Dictionary<string, string> before, Dictionary<string, string> after, List<(WriteStep, string)> steps)
    {
        var changed = before.Keys.Union(after.Keys).Where(name => before.GetValueOrDefault(name) != after.GetValueOrDefault(name));
        var seen = steps.Where(step => step.Item1 is WriteStep.Done or WriteStep.Remove).Select(step => step.Item2);
        Assert.Empty(changed.Except(seen));
    }

    public static TheoryData<string[]> Commits => new()
    {
        { new[] { "GRData.dat" } },
        { new[] { "-GRData.dat" } },
        { new[] { "GRData.dat", "_pellanPlayer.dat", "-consent.json" } },
    };

    /// <param name="changes">Names to write, and to remove when they begin with "-".</param>
    [Theory, MemberData(nameof(Commits))]
    public void ACommitSyncsEachCopyBeforeItsRenameAndTheFolderAfterEachChange(string[] changes)
    {
        using var app = new Sandbox();
        var parsed = changes.Select(change => (Name: change.TrimStart('-'), Removed: change.StartsWith('-'))).ToArray();
        foreach (var (name, _) in parsed)
            DataFolder.Write(name, "old"u8.ToArray());

        var before = Files(app.Folder);
        var steps = Record(() =>
        {
            DataFolder.BeginGathering();
            foreach (var (name, removed) in parsed)
            {
                if (removed)
                    DataFolder.Delete(name);
                else
                    DataFolder.Write(name, "new"u8.ToArray());
            }
            DataFolder.EndGathering();
        });
        Assert.Equal(ACommitOf(parsed), steps);
        AssertEveryChangeWasSeen(before, Files(app.Folder), steps);
    }

    /// <summary>The game's own writers, saving in one frame, each reach the disk by the same steps.</summary>
    [Fact]
    public void EveryWriterOfTheGameTakesEveryStep()
    {
        using var game = new ServicesFixture();
        var notifier = new LocalNotifier();
        var before = Files(game.Folder);
        var steps = Record(() =>
        {
            DataFolder.BeginGathering();
            DataStorageService.SetInt("cash", 1000);
            DataStorageService.Save();
            Preferences.SetInt("volume", 3);
            Preferences.Save();
            StackPlayerData.Instance.cash = 12;
            StackPlayerData.SaveData();
            notifier.Schedule(TimeSpan.FromHours(1), new("Rex", "is hungry", Color.White, ToastIcon.Bell, Silent: false));
            DataFolder.EndGathering();
        });
        Assert.Equal(ACommitOf(("__default.dat", false), (Preferences.FileName, false), ("stackGameData.sv", false), (LocalNotifier.FileName, false)), steps);

        var logs = Record(() =>
        {
            DataFolder.ReplaceLog(AnalyticsJournal.FileName, "{}\n"u8.ToArray());
            new CrashLog(game.Folder).Report("a fault");
        });
        Assert.Equal([.. Writing(AnalyticsJournal.FileName), .. Writing("crash.log")], logs);
        AssertEveryChangeWasSeen(before, Files(game.Folder), [.. steps, .. logs]);
    }

    /// <summary>Setting a damaged file aside is a rename too, and the folder is synced after it, before anything else is written.</summary>
    [Theory]
    [InlineData("{\"a\": ")]
    [InlineData(null)]
    public void ASetAsideIsFollowedByAFolderSync(string? content)
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf(Preferences.FileName);
        if (content == null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, content);

        var steps = Record(() => Preferences.GetInt("a"));
        Assert.Equal([(WriteStep.SetAside, Preferences.FileName), (WriteStep.FolderSync, Preferences.FileName)], steps);
        app.TakeErrors();
    }

    /// <summary>A folder that the disk does not sync answers no, though the new content is in place: the caller tries again.</summary>
    [Fact]
    public void ARefusedFolderSyncFailsTheWrite()
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf("file.dat");
        AtomicFile.BeforeStep = (step, _) =>
        {
            if (step == WriteStep.FolderSync)
                throw new IOException("Input/output error");
        };
        Assert.False(AtomicFile.Write(path, "new"u8.ToArray()));
        Assert.Equal(["file.dat"], Directory.GetFiles(app.Folder).Select(Path.GetFileName));
        Assert.Equal("new", Encoding.UTF8.GetString(File.ReadAllBytes(path)));
        Assert.False(AtomicFile.Delete(path));
        AtomicFile.BeforeStep = null;
        Assert.Equal(2, app.TakeErrors().Length);
    }
}
