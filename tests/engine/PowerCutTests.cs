using System.Text;

namespace Pellan.Tests;

/// <summary>
/// A story's saves on a disk whose power is cut before each of its calls in turn. A relaunch on each image that the disk may hold
/// then finds every file whole, and all of a frame's changes or none of them: those of the last frame that landed at least, and
/// those of the frame cut short as well if the game already took them for saved.
/// </summary>
public class PowerCutTests
{
    // Each frame's changes: a file's new content, or null for its removal. Alone, several at once, removals among them.
    static readonly (string Name, string? Content)[][] Story =
    [
        [("a.dat", "a1")],
        [("a.dat", "a2"), ("b.dat", "b1")],
        [("c.json", "c1")],
        [("b.dat", null), ("a.dat", "a3")],
        [("a.dat", "a4")],
        [("c.json", null)],
        [("a.dat", "a5"), ("b.dat", "b2"), ("c.json", "c2")],
        [("b.dat", "b3")],
    ];

    static readonly string[] Names = ["a.dat", "b.dat", "c.json"];

    // Long enough that a half-written copy differs from both the old content and the new.
    static byte[] Bytes(string content) => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(content + ";", 8)));

    sealed record Played(Dictionary<string, string?> Before, Dictionary<string, string?> After, bool TakenForSaved, int Calls);

    /// <summary>Plays the story until the power goes, and says what the files held before the frame cut short, and after it.</summary>
    static Played Play(SimulatedDisk disk, int cut)
    {
        var app = new Sandbox(new SandboxOptions { DataFolder = disk.Folder, FileLayer = disk });
        int launch = disk.Calls;
        disk.CutAt = (int)Math.Min((long)launch + cut, int.MaxValue);
        var before = Names.ToDictionary(name => name, string? (_) => null);
        try
        {
            foreach (var frame in Story)
            {
                var after = new Dictionary<string, string?>(before);
                foreach (var (name, content) in frame)
                    after[name] = content == null ? null : Encoding.UTF8.GetString(Bytes(content));
                try
                {
                    DataFolder.BeginGathering();
                    foreach (var (name, content) in frame)
                    {
                        if (content == null)
                            DataFolder.Delete(name);
                        else
                            DataFolder.Write(name, Bytes(content));
                    }
                    DataFolder.EndGathering();
                }
                catch (PowerCut)
                {
                    return new(before, after, frame.All(change => DataFolder.IsOnDisk(change.Name)), disk.Calls - launch);
                }
                Assert.False(DataFolder.HasPending, $"The saves of {string.Join(", ", frame.Select(change => change.Name))} did not land.");
                before = after;
            }
            return new(before, before, true, disk.Calls - launch);
        }
        finally
        {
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
    static Dictionary<string, string?> Relaunch(string folder, Dictionary<string, byte[]> image, out SimulatedDisk disk)
    {
        disk = new SimulatedDisk(folder, image);
        using var app = new Sandbox(new SandboxOptions { DataFolder = folder, FileLayer = disk });
        var found = Names.ToDictionary(name => name, name => DataFolder.Read(name) is { } content ? Encoding.UTF8.GetString(content) : null);
        app.TakeErrors();
        return found;
    }

    static string Show(Dictionary<string, string?> files) => string.Join(", ", files.Select(file => $"{file.Key}={file.Value ?? "-"}"));

    [Fact]
    public void APowerCutAtAnyCallLeavesEveryFileWholeAndLosesNothingTakenForSaved()
    {
        string folder = Directory.CreateTempSubdirectory("pellan-power-").FullName;
        try
        {
            int calls = Play(new SimulatedDisk(folder), int.MaxValue).Calls;
            for (int cut = 1; cut <= calls; cut++)
            {
                var disk = new SimulatedDisk(folder);
                var played = Play(disk, cut);
                foreach (var image in disk.Images(most: 24, seed: cut))
                {
                    var found = Relaunch(folder, image, out var relaunched);
                    bool expected = Show(found) == Show(played.After) || (!played.TakenForSaved && Show(found) == Show(played.Before));
                    Assert.True(expected, $"Cut before call {cut} of {calls}, a relaunch found {Show(found)}; before the frame {Show(played.Before)}"
                        + $", after it {Show(played.After)}, taken for saved: {played.TakenForSaved}.");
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
