namespace Pellan.Tests;

public class SavedFilesTests
{
    /// <summary>A journal that landed, with a file not yet in its place, is what a relaunch finds: it is laid over the files.</summary>
    [Fact]
    public void TheJournalOnTheDiskIsLaidOverTheFiles()
    {
        using var app = new Sandbox();
        string progress = LocalDataStorageSource.FileOf(DataStorageService.DEFAULT_CONTAINER);
        string scores = LocalDataStorageSource.FileOf(GameRoomSystem.StorageContainer);
        Save(progress, "1");
        Save(scores, "1");
        app.Disk = Sandbox.Refusing(progress);

        DataFolder.BeginGathering();
        Save(progress, "2");
        Save(scores, "2");
        DataFolder.EndGathering();
        app.TakeErrors();

        Assert.True(DataFolder.IsOnDisk(progress) && File.Exists(app.PathOf(SaveJournal.FileName)));
        var saved = new SavedFiles();
        Assert.Equal(("2", "2"), (saved.Get(DataStorageService.DEFAULT_CONTAINER, "cash"), saved.Get(GameRoomSystem.StorageContainer, "cash")));
        app.Disk = null;
    }

    static void Save(string file, string cash)
    {
        var values = new SaveFile(file);
        values.Values["cash"] = cash;
        values.Sync();
    }
}
