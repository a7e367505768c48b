using Pellan.Desktop;

namespace Pellan.Tests;

/// <summary>
/// A launch over a folder that holds what the game did not leave there goes as the program's own does, the data folder taken and the
/// game registered before the engine is launched: it opens, and names to the player, once there is a screen, each file that it had
/// to set aside. A name that the launch leaves alone is then opened as a player gets the game to, by pointer.
/// </summary>
public class OddFolderLaunchTests
{
    [Theory, MemberData(nameof(OddFolders.Names), MemberType = typeof(OddFolders))]
    public async Task TheGameOpensAndNamesWhatItSetAside(string name)
    {
        var row = OddFolders.Row(name);
        string folder = Directory.CreateTempSubdirectory("pellan-odd-").FullName;
        IDisposable? taken = null;
        try
        {
            var put = OddFolders.Prepare(name, folder);
            // Whatever the odd thing is, nothing waits on it: a launch that hangs fails here rather than holding up every test.
            await Task.Run(() =>
            {
                using var game = Playtest.Start(options: new()
                {
                    DataFolder = folder,
                    BeforeLaunch = () =>
                    {
                        taken?.Dispose();
                        taken = new DataFolderLock(folder);
                    },
                });
                game.Run(1);
                NameEach(game);
                Assert.Equal(row.GoesAside(played: false), DataFolder.SetAsideThisLaunch.Any(aside => aside.Name == row.Name));
                Assert.Null(row.Misses(folder, put, played: false));
                if (row.Route is { } route)
                {
                    if (route.Start != new StartRequest())
                        game.Relaunch(route.Start);
                    route.Play(game);
                    Assert.Contains(DataFolder.SetAsideThisLaunch, aside => aside.Name == row.Name);
                    NameEach(game);
                    Assert.Null(row.Misses(folder, put, played: true));
                }
                Assert.False(DataFolder.HasPending);
                game.TakeErrors();
            }).WaitAsync(TimeSpan.FromMinutes(2));
        }
        finally
        {
            taken?.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Waits for the note of each file set aside since the launch.</summary>
    static void NameEach(Playtest game)
    {
        foreach (var (name, aside) in DataFolder.SetAsideThisLaunch)
            game.WaitUntilShown(SavingNotice.SetAsideText(name, aside), seconds: 8);
    }
}
