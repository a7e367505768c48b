using System.Text;
using Quillon;

namespace Pellan.Tests;

/// <summary>
/// A story's saves on a disk whose power is cut before each of its calls in turn. A relaunch on each image that the disk may hold
/// then finds every file whole, and all of a frame's changes or none of them: those of the last frame that landed at least, and
/// those of the frame cut short as well if the game already took them for saved.
/// </summary>
public class PowerCutTests
{
    /// <summary>A run of frames, each saving something, and the sandbox that they run in.</summary>
    public sealed record Story(string Name, Func<SandboxOptions, Sandbox> Launch, Action[] Frames)
    {
        public override string ToString() => Name;
    }

    // Long enough that a half-written copy differs from both the old content and the new.
    static byte[] Bytes(string content) => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(content + ";", 8)));

    static Action Frame(params (string Name, string? Content)[] changes) => () =>
    {
        foreach (var (name, content) in changes)
        {
            if (content == null)
                DataFolder.Delete(name);
            else
                DataFolder.Write(name, Bytes(content));
        }
    };

    static Action GameFrame(int cash, int? volume = null, int? stackCash = null, bool notify = false) => () =>
    {
        DataStorageService.SetInt("cash", cash);
        DataStorageService.Save();
        if (volume is { } level)
        {
            Preferences.SetInt("volume", level);
            Preferences.Save();
        }
        if (stackCash is { } stack)
        {
            StackPlayerData.Instance.cash = stack;
            StackPlayerData.SaveData();
        }
        if (notify)
            new LocalNotifier().Schedule(TimeSpan.FromHours(cash), new("Rex", "is hungry", Color.White, ToastIcon.Bell, Silent: false));
    };

    public static TheoryData<Story> Stories =>
    [
        // Files alone and several at once, removals among them.
        new("the data folder's own", options => new Sandbox(options),
        [
            Frame(("GRData.dat", "a1")),
            Frame(("GRData.dat", "a2"), ("_pellanPlayer.dat", "b1")),
            Frame(("notifications.json", "c1")),
            Frame(("_pellanPlayer.dat", null), ("GRData.dat", "a3")),
            Frame(("GRData.dat", "a4")),
            Frame(("notifications.json", null)),
            Frame(("GRData.dat", "a5"), ("_pellanPlayer.dat", "b2"), ("notifications.json", "c2")),
            Frame(("_pellanPlayer.dat", "b3")),
        ]),
        // Every writer of the game, once its services have started.
        new("the game's writers", options => new ServicesFixture(options: options),
        [
            GameFrame(100),
            GameFrame(250, volume: 3, stackCash: 12),
            GameFrame(300, notify: true),
            GameFrame(400, volume: 5, stackCash: 20, notify: true),
        ]),
    ];

    /// <summary>Where the power went: in which frame, whether in its commit, and which names the game then took for saved.</summary>
    sealed record Cut(int Frame, bool InCommit, Dictionary<string, bool> IsOnDisk);

    static string[] SavedNames(Dictionary<string, byte[]> files) => [.. files.Keys.Where(SaveJournal.IsSaveName).Order(StringComparer.Ordinal)];

    static string Show(Dictionary<string, byte[]> files, string[] names) =>
        string.Join(", ", names.Select(name => $"{name}={(files.TryGetValue(name, out var content) ? Convert.ToHexString(SHA(content)) : "-")}"));

    static byte[] SHA(byte[] content) => System.Security.Cryptography.SHA256.HashData(content)[..4];

    /// <summary>
    /// Plays the story until the power goes before call <paramref name="cut"/> of it. Without a cut, <paramref name="states"/> gets
    /// what the folder holds before the first frame and after each.
    /// </summary>
    static Cut? Play(Story story, SimulatedDisk disk, int cut, string[] names, List<Dictionary<string, byte[]>>? states, out int calls)
    {
        var app = story.Launch(new SandboxOptions { DataFolder = disk.Folder, FileLayer = disk });
        int launch = disk.Calls;
        disk.CutAt = (int)Math.Min((long)launch + cut, int.MaxValue);
        states?.Add(disk.Seen);
        try
        {
            for (int frame = 0; frame < story.Frames.Length; frame++)
            {
                bool inCommit = false;
                try
                {
                    DataFolder.BeginGathering();
                    story.Frames[frame]();
                    inCommit = true;
                    DataFolder.EndGathering();
                }
                catch (PowerCut)
                {
                    return new(frame, inCommit, names.ToDictionary(name => name, DataFolder.IsOnDisk));
                }
                Assert.False(DataFolder.HasPending, $"The saves of frame {frame} did not land.");
                states?.Add(disk.Seen);
            }
            return null;
        }
        finally
        {
            calls = disk.Calls - launch;
            // The program dies with its disk, which keeps what it held at the cut: what quitting does, or says, goes nowhere.
            Disks.Current = new SimulatedDisk(disk.Folder);
            app.TakeErrors();
            try
            {
                app.Dispose();
            }
            catch (PlaytestException)
            {
            }
        }
    }

    /// <summary>What a launch on the image finds in each file, once it has finished what it found cut short.</summary>
    static Dictionary<string, byte[]> Relaunch(string folder, Dictionary<string, byte[]> image, string[] names, out SimulatedDisk disk)
    {
        disk = new SimulatedDisk(folder, image);
        using var app = new Sandbox(new SandboxOptions { DataFolder = folder, FileLayer = disk });
        var found = new Dictionary<string, byte[]>();
        foreach (string name in names)
        {
            if (DataFolder.Read(name) is { } content)
                found[name] = content;
        }
        app.TakeErrors();
        return found;
    }

    [Theory, MemberData(nameof(Stories))]
    public void APowerCutAtAnyCallLeavesEveryFileWholeAndLosesNothingTakenForSaved(Story story)
    {
        string folder = Directory.CreateTempSubdirectory("pellan-power-").FullName;
        try
        {
            List<Dictionary<string, byte[]>> states = [];
            Assert.Null(Play(story, new SimulatedDisk(folder), int.MaxValue, [], states, out int calls));
            string[] names = SavedNames(states[^1]);
            for (int call = 1; call <= calls; call++)
            {
                var disk = new SimulatedDisk(folder);
                var cut = Assert.IsType<Cut>(Play(story, disk, call, names, states: null, out _));
                string before = Show(states[cut.Frame], names), after = Show(states[cut.Frame + 1], names);
                // The frame's changes, by the states before and after it in the run that nothing cut, are saved once all are on the disk.
                var changed = names.Where(name => Show(states[cut.Frame], [name]) != Show(states[cut.Frame + 1], [name]));
                bool takenForSaved = cut.InCommit && changed.All(name => cut.IsOnDisk[name]);
                foreach (var image in disk.Images(most: 24, seed: call))
                {
                    string found = Show(Relaunch(folder, image, names, out var relaunched), names);
                    Assert.True(found == after || (!takenForSaved && found == before),
                        $"Cut before call {call} of {calls}, in frame {cut.Frame}, a relaunch found {found}; before the frame {before}, after it "
                        + $"{after}; taken for saved: {takenForSaved}.");
                    Assert.DoesNotContain(SaveJournal.FileName, relaunched.Seen.Keys);
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
