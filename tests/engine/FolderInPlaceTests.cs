/*
 * Plants a folder under a file's name in a Sandbox, lets DataFolder and Preferences run into it,
 * then checks the disk. Both tests expect the folder under the name plus .damaged, contents
 * included, and SavingFails to stay false.
 */
namespace Pellan.Tests;

/// <summary>A folder where the game keeps a file is no file of the game's: it is set aside and named, as a damaged file is.</summary>
public class FolderInPlaceTests
{
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(SaveJournal.FileName)]
    [InlineData("log.txt")]
    public void AFolderInAFilesPlaceIsSetAsideAndSavingGoesOn(string name)
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf(name);
        // The inner folder makes the planted one non-empty, so finding it later shows that the
        // contents moved too.
        Directory.CreateDirectory(Path.Join(path, "theirs"));

        // These steps reach the names in turn: the relaunch looks for a journal, Preferences uses
        // its own file and Append opens the log.
        app.Relaunch(quit: false);
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        Assert.True(DataFolder.Append("log.txt", "line\n"u8.ToArray()));
        app.Run(0.1f);
        app.TakeErrors();

        Assert.True(Directory.Exists(Path.Join(path + ".damaged", "theirs")), $"{name} was not set aside whole.");
        Assert.Contains(app.Warnings, warning => warning.StartsWith($"{name} is damaged", StringComparison.Ordinal));
        Assert.Contains(DataFolder.SetAsideThisLaunch, file => file == (name, name + ".damaged"));
        Assert.False(DataFolder.SavingFails);
        Assert.Contains("\"volume\": 3", File.ReadAllText(DataFolder.PathOf(Preferences.FileName)), StringComparison.Ordinal);
        Assert.Equal("line\n", File.ReadAllText(DataFolder.PathOf("log.txt")));
    }

    [Fact]
    public void RemovingAFileWhoseNameAFolderHoldsSetsTheFolderAsideWhole()
    {
        using var app = new Sandbox();
        Directory.CreateDirectory(Path.Join(DataFolder.PathOf("stackGameData.sv"), "theirs"));
        DataFolder.Delete("stackGameData.sv");

        // The removal leaves the name free, yet keeps what the folder held.
        Assert.False(DataFolder.SavingFails);
        Assert.False(Path.Exists(DataFolder.PathOf("stackGameData.sv")));
        Assert.True(Directory.Exists(Path.Join(DataFolder.PathOf("stackGameData.sv.damaged"), "theirs")));
    }
}
