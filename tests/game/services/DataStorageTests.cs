/*
 * Covers the key-value storage from typed reads down to the files on disk. Values are set in
 * memory, grouped in containers, and reach a file only through Save; a relaunch then shows what
 * was really written. The later tests make the disk refuse or put damaged bytes in the files, and
 * check that neither the player's values nor the damaged bytes get lost. Disk hooks and the saving
 * state are static and shared by the files of the folder.
 */
namespace Pellan.Tests;

public class DataStorageTests
{
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "tr-TR")]
    public void OnlyWhatWasSavedSurvivesAndItMeansTheSameInAnotherLanguage(string writtenIn, string readIn)
    {
        using var game = new ServicesFixture();
        // German writes 1234.5 with a decimal comma, so a number stored in the current culture
        // would be misread after the switch to the other language.
        using (new CultureScope(writtenIn))
        {
            DataStorageService.SetDouble("rate", 1234.5);
            DataStorageService.SetInt("debt", -42);
            DataStorageService.SetString("GRData", "rival", "Vantha \"ü\"\n");
            DataStorageService.Save();
            DataStorageService.Save("GRData");
            // This is set after both saves, so the relaunch must drop it; GetKeys below lists only
            // the two keys saved in the default container.
            DataStorageService.SetBool("unsaved", true);
        }

        using var culture = new CultureScope(readIn);
        game.Relaunch();
        Assert.Equal((1234.5, -42), (DataStorageService.GetDouble("rate"), DataStorageService.GetInt("debt")));
        Assert.Equal("Vantha \"ü\"\n", DataStorageService.GetString("GRData", "rival", ""));
        Assert.Equal(["rate", "debt"], DataStorageService.GetKeys());

        // Deleting the keys changes memory alone. The file stays until the next Save, which
        // removes it because no values are left to write.
        DataStorageService.DeleteAllKeys();
        Assert.True(DataFolder.Exists("__default.dat"));
        DataStorageService.Save();
        Assert.False(DataFolder.Exists("__default.dat"));
    }

    /// <summary>
    /// A default of -7 in a row means that the text didn't fit: 12.5 is no integer, 99999999999
    /// overflows an int, the comma in "0,5" isn't accepted, and 1e999 is beyond the range of a
    /// double. As a flag, text that contains "true" in any case wins even next to "false".
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42, 42, null)]
    [InlineData("12.5", -7, 12.5, null)]
    [InlineData("0,5", -7, -7, null)]
    [InlineData("99999999999", -7, 99999999999, null)]
    [InlineData("1e999", -7, -7, null)]
    [InlineData("1", 1, 1, true)]
    [InlineData("0", 0, 0, false)]
    [InlineData("false or TRUE", -7, -7, true)]
    [InlineData("False", -7, -7, false)]
    public void TypedReadsFallBackOnTextThatDoesNotFit(string text, int integer, double number, bool? flag)
    {
        using var game = new ServicesFixture();
        DataStorageService.SetString("key", text);

        Assert.Equal((integer, number), (DataStorageService.GetInt("key", -7), DataStorageService.GetDouble("key", -7)));
        // Reading with both defaults tells a real value from a fallback: a null flag in the row
        // means that each call returns its own default.
        Assert.Equal((flag ?? true, flag ?? false), (DataStorageService.GetBool("key", true), DataStorageService.GetBool("key", false)));
    }

    [Fact]
    public void OldPreferencesShowThroughUntilTheContainerHasTheKey()
    {
        using var game = new ServicesFixture();
        Preferences.SetString("name", "Rex");
        Preferences.SetInt("level", 7);
        Preferences.SetFloat("volume", 2.5f);

        Assert.Equal(("Rex", "7"), (DataStorageService.GetString("name"), DataStorageService.GetString("level")));
        Assert.Equal(2.5, DataStorageService.GetDouble("volume", 1));
        // HasKey asks the container alone, although a read of the same key finds the old
        // preference.
        Assert.False(DataStorageService.HasKey("level"));
        DataStorageService.SetInt("level", 8);
        Assert.Equal(8, DataStorageService.GetInt("level"));
        // Deleting removes only the container's 8, so the older 7 shows through again rather than
        // the default.
        DataStorageService.DeleteKey("level");
        Assert.Equal(7, DataStorageService.GetInt("level"));
    }

    /// <summary>
    /// A save that the disk refuses keeps the old file on the disk, reads back as saved, and lands by itself once the disk takes it
    /// again. The refusal is logged once, not at every retry, and the player is told once when saving starts failing and once when it
    /// works again.
    /// </summary>
    [Fact]
    public void ARefusedSaveStaysPendingAndLandsLater()
    {
        using var game = new ServicesFixture();
        DataStorageService.SetInt("cash", 1);
        DataStorageService.Save();
        game.Disk = Sandbox.Refusing("__default.dat");
        List<bool> told = [];
        DataFolder.SavingStateChanged += () => told.Add(DataFolder.SavingFails);

        DataStorageService.SetInt("cash", 2);
        DataStorageService.Save();
        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal("1", OnTheDisk());
        // A new SaveFile sees the pending 2 while the disk still holds 1, so code that loads the
        // file during the failure doesn't go back to old values.
        Assert.Equal("2", new SaveFile("__default.dat").Values["cash"]);
        game.Run(3);
        Assert.Empty(game.TakeErrors());
        Assert.Equal("1", OnTheDisk());

        game.Disk = null;
        // The wait between retries never exceeds this limit, so running just past it guarantees
        // one attempt after the disk recovers.
        game.Run(DataFolder.LongestRetrySeconds + 0.1f);
        Assert.Equal("2", OnTheDisk());
        Assert.Equal([true, false], told);

        // Reads the file through AtomicFile, past the pending content that SaveFile would return.
        string OnTheDisk()
        {
            using var document = System.Text.Json.JsonDocument.Parse(AtomicFile.Read(game.PathOf("__default.dat"))!);
            return document.RootElement.GetProperty("cash").GetString()!;
        }
    }

    [Fact]
    public void AFileThatBeginsWithAByteOrderMarkIsRead()
    {
        using var game = new ServicesFixture(start: false);
        // Passing true makes the encoder put the mark in front of the JSON. It must be skipped,
        // not taken for damage, hence the check that no file was set aside.
        File.WriteAllText(game.PathOf("__default.dat"), "{\"game_cash\": \"1234\"}", new System.Text.UTF8Encoding(true));
        game.Start();
        Assert.Equal(1234, DataStorageService.GetInt("game_cash"));
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged*"));
    }

    /// <summary>
    /// The contents range from cut-off JSON and bytes that aren't text to well-formed JSON of the
    /// wrong shape: an array at the root, or a value that is null or a number instead of a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"cash\": \"1")]
    [InlineData("\u00ff\u0001\u0090\u0000q")]
    [InlineData("{\"cash\": \"\u00ff\u00fe\"}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"cash\": null}")]
    [InlineData("{\"cash\": 1e999999}")]
    public void DamagedFilesAreSetAsideAndNamed(string content)
    {
        using var game = new ServicesFixture("""{"kv_consent_mode": "tcf2"}""", start: false);
        string[] files = ["__default.dat", "_kvb_rt.dat", LocalRemoteConfig.ActivatedFileName, LocalConsentManager.FileName];
        byte[] bytes = System.Text.Encoding.Latin1.GetBytes(content);
        foreach (string file in files)
            File.WriteAllBytes(game.PathOf(file), bytes);

        game.AddCore();
        // The consent file is among the damaged ones, so the question has to be asked and answered
        // again before the game gets ready.
        game.TapOn("ConsentAccept");
        game.RunUntil(() => game.IsReady);
        DataStorageService.SetInt("cash", DataStorageService.GetInt("cash", 10));
        DataStorageService.Save();

        Assert.Equal(10, DataStorageService.GetInt("cash"));
        // The copy set aside must match byte for byte, so that whatever it held can still be
        // recovered.
        Assert.All(files, file => Assert.Equal(bytes, File.ReadAllBytes(game.PathOf(file + ".damaged"))));
        Assert.All(files, file => Assert.Contains(game.Warnings, warning => warning.Contains(file)));
    }

    /// <summary>
    /// A damaged file that the disk will not let be set aside is replaced by nothing, neither defaults nor what the player did
    /// meanwhile; that is kept, reads back, and lands once the disk lets the damaged file go, which is then kept beside it. Every
    /// loader of the folder alike.
    /// </summary>
    [Fact]
    public void ADamagedFileThatCannotBeSetAsideIsNeverReplacedAndNothingIsLost()
    {
        using var game = new ServicesFixture("""{"kv_consent_mode": "tcf2"}""", start: false);
        string[] files = ["__default.dat", "_kvb_rt.dat", LocalRemoteConfig.ActivatedFileName, LocalConsentManager.FileName,
            Preferences.FileName, "stackGameData.sv", LocalNotifier.FileName];
        byte[] damaged = "{ not quite"u8.ToArray();
        foreach (string file in files)
            File.WriteAllBytes(game.PathOf(file), damaged);
        bool stuck = true;
        // Only the step that sets a file aside is refused. The hook reads the captured variable,
        // so setting stuck to false later lets the same hook pass.
        AtomicFile.BeforeStep = (step, _) =>
        {
            if (stuck && step == WriteStep.SetAside)
                throw DiskRefusals.Exception(DiskRefusal.NoPermission);
        };

        game.AddCore();
        game.TapOn("ConsentAccept");
        game.RunUntil(() => game.IsReady);
        // The damaged file yields the default of 10, so 15 is stored. The lines after it give
        // other loaders of the folder something to save while their files are stuck.
        DataStorageService.SetInt("cash", DataStorageService.GetInt("cash", 10) + 5);
        DataStorageService.Save();
        Preferences.SetInt("volume", 3);
        StackPlayerData.Instance.highScore = 7;
        StackPlayerData.SaveData();
        Sdks.Notifications.Schedule(TimeSpan.FromDays(1), new("Rex", "misses you", Color.White, ToastIcon.Check, Silent: true));
        // Retries happen during these seconds, and none of them may write over the damaged bytes.
        game.Run(3);
        Assert.All(files, file => Assert.Equal(damaged, File.ReadAllBytes(game.PathOf(file))));
        Assert.Equal(DiskRefusal.NoPermission, DataFolder.Refusal);
        Assert.Equal(15, DataStorageService.GetInt("cash"));
        Assert.NotEmpty(game.TakeErrors());

        stuck = false;
        game.Run(DataFolder.LongestRetrySeconds + 0.5f);
        AtomicFile.BeforeStep = null;
        Assert.False(DataFolder.SavingFails);
        foreach (string file in files)
        {
            string aside = game.PathOf(file + ".damaged");
            // A file may have been set aside or still be in its old place; in either case the
            // damaged bytes must exist somewhere.
            Assert.Equal(damaged, File.ReadAllBytes(File.Exists(aside) ? aside : game.PathOf(file)));
        }
        // The values are now loaded anew, which proves that the pending changes reached the disk
        // and weren't just held in memory.
        game.Relaunch();
        Assert.Equal((15, 3, 7), (DataStorageService.GetInt("cash"), Preferences.GetInt("volume"), StackPlayerData.Instance.highScore));
        Assert.Single(((LocalNotifier)Sdks.Notifications).Pending);
    }
}
