namespace Pellan.Tests;

/// <summary>
/// A launch over a folder that holds what the game did not leave there goes as the program's own does, the game registered before
/// the engine is launched: it opens, and names to the player, once there is a screen, each file that it had to set aside.
/// </summary>
public class OddFolderLaunchTests
{
    [Theory, MemberData(nameof(OddFolders.Names), MemberType = typeof(OddFolders))]
    public void TheGameOpensAndNamesWhatItSetAside(string row)
    {
        string folder = Directory.CreateTempSubdirectory("pellan-odd-").FullName;
        try
        {
            OddFolders.Prepare(row, folder);
            using var game = Playtest.Start(options: new() { DataFolder = folder });
            var setAside = DataFolder.SetAsideThisLaunch.ToList();
            Assert.NotEmpty(setAside);
            foreach (var (name, aside) in setAside)
                game.WaitUntilShown(SavingNotice.SetAsideText(name, aside), seconds: 8);
            Assert.False(Path.Exists(Path.Join(folder, SaveJournal.FileName)));
            Assert.False(DataFolder.HasPending);
            game.TakeErrors();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
