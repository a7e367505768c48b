/*
 * Tries the judging of a killed run on states made by hand: whether what was found mixes two
 * moments, whether a relaunch began where it may, and whether a disk lies between two saves. The
 * first two tests compare Belongings, which State builds from pairs keyed by file and key. The
 * last writes small files to temporary folders and compares their Snapshots.
 */
namespace Pellan.Tests;

// A kill check that passes a torn save, or fails a sound one, or cannot say what tore, is worse than none.
public sealed class KillCheckTests
{
    const string Chapter = DataStorageService.DEFAULT_CONTAINER + ".dat/" + PellanGameFlow.KeyChapterId;

    static Belongings State(params (string Key, string Value)[] values) => Belongings.Of(values.ToDictionary(pair => pair.Key, pair => pair.Value));

    [Theory]
    [InlineData("2", "3", "Half an operation was stored in f.dat: a as at one moment, but b as at another.")]
    [InlineData("2", "9", "Half an operation was stored in f.dat: a as at one moment, but b as at none.")]
    [InlineData("3", "3", null)]
    [InlineData("1", "1", null)]
    public void ATornFileIsToldByTheKeysOnEachSide(string a, string b, string? report)
    {
        // At each moment a and b are equal, so a found 2 and 3 joins the second moment to the
        // third, and a 9 belongs to none.
        Belongings[] held = [State(("f.dat/a", "1"), ("f.dat/b", "1")), State(("f.dat/a", "2"), ("f.dat/b", "2")),
            State(("f.dat/a", "3"), ("f.dat/b", "3"))];
        var found = State(("f.dat/a", a), ("f.dat/b", b), ("g.dat/c", "1"));

        // Each moment also gets the found value of g.dat, so that file fits them all and only
        // f.dat can be blamed.
        Assert.Equal(report, found.Tear([.. held.Select(state => Belongings.Of(state.Values.Append(new("g.dat/c", "1")).ToDictionary()))]));
    }

    // At the week's end the story is forgotten and begins again, in one frame: a kill in between leaves no progress at all.
    [Fact]
    public void NoProgressIsThePlaceThatTheLaunchStartsFrom()
    {
        Belongings[] held =
        [
            State((Belongings.Entry, "friday/rating"), (Chapter, "friday"), ($"{LocalDataStorageSource.FileOf(DataStorageService.DEFAULT_CONTAINER)}/{HomeData.CashKey}", "500")),
            State((Belongings.Entry, "monday/card"), (Chapter, "monday")),
        ];
        var arrived = State((Belongings.Entry, "monday/card"), (Chapter, "monday"));
        string? Fault(Belongings found, bool adopting)
        {
            // This changes found in place, so it must come before the judging. An empty state
            // takes on monday/card and matches the second held state; a stored tuesday/log_in is
            // kept and matches neither.
            if (adopting)
                found.TakeProgressFrom(arrived);
            return new Relaunched(new(found.Values), [], "monday/card", "", null).Fault(held);
        }

        Assert.Null(Fault(State(), adopting: true));
        Assert.Contains("_progress.instanceId is \"\"", Fault(State(), adopting: false));
        // A place that was stored stands, wherever the launch went.
        Assert.Contains("_progress.instanceId is \"tuesday/log_in\"", Fault(State((Belongings.Entry, "tuesday/log_in")), adopting: true));
    }

    /// <summary>
    /// The ends are p=1 q=1 and p=2 q=2. A mix of them is between, and so is p=2 with q missing,
    /// but p.tmp and frame.log change no answer.
    /// </summary>
    [Theory]
    [InlineData("p=1 q=1", false)]
    [InlineData("p=1 q=1 p.tmp=2", false)]
    [InlineData("p=2 q=1", true)]
    [InlineData("p=2 q=1 p.tmp=2", true)]
    [InlineData("p=2 q=2 frame.log=p,q", false)]
    [InlineData("p=2", true)]
    public void AnInstantIsBetweenSavesWhenALastingFileHoldsNeitherEnd(string disk, bool between)
    {
        var contents = new Snapshot.Contents();
        Snapshot Disk(string files)
        {
            string folder = Directory.CreateTempSubdirectory("pellan-test-").FullName;
            try
            {
                foreach (string[] file in files.Split(' ').Select(file => file.Split('=')))
                    File.WriteAllText(Path.Join(folder, file[0]), file[1]);
                // The folder is deleted before the caller gets the snapshot, so the comparison
                // cannot go back to the files.
                return Snapshot.Take(folder, contents);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        Assert.Equal(between, SaveWatch.IsBetween(Disk("p=1 q=1"), Disk(disk), Disk("p=2 q=2")));
    }
}
