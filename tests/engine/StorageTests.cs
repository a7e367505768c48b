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

    public static TheoryData<WriteStep> StepsBeforeTheRename => [.. Enum.GetValues<WriteStep>().Where(step => step <= WriteStep.Replace)];

    /// <summary>
    /// A crash at each step in turn, counted as the write takes them, leaves the old content or the new, whole, and the next write goes
    /// ahead as usual.
    /// </summary>
    [Fact]
    public void ACrashAtAnyStepOfAWriteLeavesTheOldOrTheNewContent()
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf("file.dat");
        List<WriteStep> steps = [];
        AtomicFile.BeforeStep = (step, _) => steps.Add(step);
        AtomicFile.Write(path, "old"u8.ToArray());
        AtomicFile.BeforeStep = null;
        Assert.Equal(WriteStep.Done, steps[^1]);

        for (int crash = 0; crash < steps.Count; crash++)
        {
            AtomicFile.Write(path, "old"u8.ToArray());
            int taken = 0;
            AtomicFile.BeforeStep = (_, _) =>
            {
                if (taken++ == crash)
                    throw new Crash();
            };
            Assert.Throws<Crash>(() => AtomicFile.Write(path, "new content"u8.ToArray()));
            AtomicFile.BeforeStep = null;
            string expected = steps[crash] > WriteStep.Replace ? "new content" : "old";
            Assert.True(expected == Text(AtomicFile.Read(path)), $"A crash before step {crash} ({steps[crash]}) left \"{Text(AtomicFile.Read(path))}\".");

            Assert.True(AtomicFile.Write(path, "newer"u8.ToArray()));
            Assert.Equal("newer", Text(AtomicFile.Read(path)));
        }
    }

    /// <summary>A step that the disk refuses fails the write, keeps the old content, and leaves nothing behind.</summary>
    [Theory, MemberData(nameof(StepsBeforeTheRename))]
    public void AStepThatTheDiskRefusesKeepsTheOldContent(WriteStep step)
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf("file.dat");
        AtomicFile.Write(path, "old"u8.ToArray());

        AtomicFile.BeforeStep = (reached, _) =>
        {
            if (reached == step)
                throw new IOException("The disk is full.");
        };
        Assert.False(AtomicFile.Write(path, "new content"u8.ToArray()));
        Assert.Contains("The disk is full.", Assert.Single(app.TakeErrors()));
        Assert.Equal("old", Text(AtomicFile.Read(path)));
        Assert.Equal(["file.dat"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    static string Text(byte[]? content) => content == null ? "(nothing)" : System.Text.Encoding.UTF8.GetString(content);

    sealed class Crash : Exception;

    [Fact]
    public void NamesStayInsideTheFolderAndOnlyWebAddressesAndTheGamesOwnFilesOpen()
    {
        using var app = new Sandbox();
        Assert.Throws<ArgumentException>(() => DataFolder.Write("../escaped", []));
        var own = new Uri(Path.Combine(AppContext.BaseDirectory, "pages", "help.html"));
        var escaping = new Uri(Path.Combine(AppContext.BaseDirectory, "pages", "..", "..", "elsewhere.html"));
        App.OpenUrl("file:///etc/hosts");
        App.OpenUrl(escaping.AbsoluteUri);
        App.OpenUrl("https://example.com/");
        App.OpenUrl(own.AbsoluteUri);
        Assert.Equal(["https://example.com/", own.AbsoluteUri], app.OpenedUrls.Select(static url => url.AbsoluteUri));
    }
}
