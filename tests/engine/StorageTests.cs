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
        app.Relaunch();
        Assert.Equal((7, 2f, "7"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        Assert.Equal((-1, -1), (Preferences.GetInt("float", -1), Preferences.GetInt("text", -1)));
    }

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
        File.WriteAllText(path + ".damaged", "older");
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
        using (new FileStream(path, FileMode.Open, FileAccess.Write, OperatingSystem.IsWindows() ? FileShare.Delete : FileShare.None))
            Preferences.SetInt("a", 1);
        Preferences.Save();

        Assert.Contains("Could not read", Assert.Single(app.TakeErrors()));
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

        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Preferences.SetInt("a", 2);
        Preferences.Save();
        Assert.Single(app.TakeErrors());
        Assert.Equal(old, File.ReadAllText(path));

        obstacle.Delete();
        app.Relaunch();
        Assert.Equal(2, Preferences.GetInt("a"));
    }

    [Fact]
    public void NamesStayInsideTheFolderAndOnlyWebAddressesOpen()
    {
        using var app = new Sandbox();
        Assert.Throws<ArgumentException>(() => DataFolder.Write("../escaped", []));
        App.OpenUrl("file:///etc/hosts");
        App.OpenUrl("https://example.com/");
        Assert.Equal("https://example.com/", Assert.Single(app.OpenedUrls).ToString());
    }
}
