using System.Text;

namespace Pellan.Tests;

/// <summary>The system's disk layer against the errors that the system itself gives, and the game's answers to them.</summary>
public class DiskLayerTests
{
    static readonly IDisk Disk = Disks.System;

    const UnixFileMode Everyone = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.OtherRead
        | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // A folder that nobody may look into, though everyone may write to it.
    const UnixFileMode NoSearch = Everyone & ~(UnixFileMode.UserExecute | UnixFileMode.OtherExecute);

    /// <summary>The system's error numbers: the quota's differs between Linux and the other systems.</summary>
    [Theory]
    [InlineData(28, DiskRefusal.Full)]
    [InlineData(122, DiskRefusal.Full)]
    [InlineData(69, DiskRefusal.Full)]
    [InlineData(30, DiskRefusal.ReadOnly)]
    [InlineData(13, DiskRefusal.NoPermission)]
    [InlineData(1, DiskRefusal.NoPermission)]
    [InlineData(5, DiskRefusal.Other)]
    public void AnErrorNumberSaysWhatTheDiskRefused(int error, DiskRefusal refusal)
    {
        bool quota = error == (OperatingSystem.IsLinux() ? 69 : 122);
        Assert.Equal(quota ? DiskRefusal.Other : refusal, DiskRefusals.OfError(error));
    }

    /// <summary>A device that is always full gives the system's own error, both through the C library and through the runtime.</summary>
    [Fact]
    public void AFullDiskIsFullByWhicheverWayItIsMet()
    {
        int handle = Posix.open("/dev/full", Posix.WriteOnly | Posix.CloseOnExec);
        Assert.True(handle >= 0);
        try
        {
            Assert.Equal(DiskRefusal.Full, Disk.Write(handle, "a"u8).Refusal);
        }
        finally
        {
            Disk.Close(handle);
        }
        using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        Assert.Equal(DiskRefusal.Full, DiskRefusals.Of(Assert.ThrowsAny<IOException>(() => device.Write("a"u8))));
    }

    /// <summary>Missing names, a file where a folder should be and a link are met for real, and so is a folder that denies.</summary>
    [Fact]
    public void TheSystemsOwnErrorsAreRefusalsOfTheirKind()
    {
        using var app = new Sandbox();
        string file = Path.Join(app.Folder, "GRData.dat"), link = Path.Join(app.Folder, "link.dat");
        File.WriteAllText(file, "a");
        File.CreateSymbolicLink(link, file);

        Assert.Equal(DiskRefusal.Other, Disk.SyncFolder(Path.Join(app.Folder, "missing")).Refusal);
        Assert.Equal(DiskRefusal.Other, Disk.SyncFolder(file).Refusal);
        Assert.True(Disk.Read(link, AtomicFile.MaxLength, out _).IsForeign);
        Assert.True(Disk.Remove(Path.Join(app.Folder, "missing")).IsDone);

        OtherUser.SetMode(app.Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
        using (OtherUser.Become())
        {
            Assert.Equal(DiskRefusal.NoPermission, Disk.CreateNew(Path.Join(app.Folder, "_pellanPlayer.dat"), out _).Refusal);
            Assert.Equal(DiskRefusal.NoPermission, Disk.Remove(file).Refusal);
            Assert.Equal(DiskRefusal.NoPermission, Disk.Rename(file, Path.Join(app.Folder, "c.dat"), replace: true).Refusal);
        }
        OtherUser.SetMode(app.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead | UnixFileMode.OtherWrite);
        using (OtherUser.Become())
        {
            Assert.Equal(DiskRefusal.NoPermission, Disk.Look(file, out _).Refusal);
            Assert.Equal(DiskRefusal.NoPermission, Disk.Read(file, AtomicFile.MaxLength, out _).Refusal);
        }
        OtherUser.SetMode(app.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// A folder that cannot be looked into tells nothing of what it holds: a removal there is refused and waits, rather than counting
    /// as done, and lands once the folder can be used again.
    /// </summary>
    [Fact]
    public void ARemovalThatCannotLookIsRefusedAndWaits()
    {
        using var app = new Sandbox();
        OtherUser.SetMode(app.Folder, Everyone);
        using (OtherUser.Become())
        {
            DataFolder.Write("GRData.dat", "a"u8.ToArray());
            OtherUser.SetMode(app.Folder, NoSearch);
            DataFolder.Delete("GRData.dat");
            Assert.Equal(DiskRefusal.NoPermission, DataFolder.Refusal);
            Assert.Equal(["GRData.dat"], DataFolder.NotOnDisk);
            Assert.Contains("GRData.dat", Assert.Single(app.TakeErrors()), StringComparison.Ordinal);

            OtherUser.SetMode(app.Folder, Everyone);
            app.Run(DataFolder.RetrySeconds + 0.1f);
            Assert.False(DataFolder.SavingFails);
        }
        Assert.False(File.Exists(DataFolder.PathOf("GRData.dat")));
    }

    /// <summary>
    /// A launch that cannot tell whether a journal was left holds every save back until it can, then finishes the journal first, so
    /// that it never puts older content back over the newer saves of a later launch.
    /// </summary>
    [Fact]
    public void AJournalThatCannotBeLookedAtHoldsEverySaveBack()
    {
        using var app = new Sandbox();
        OtherUser.SetMode(app.Folder, Everyone);
        using (OtherUser.Become())
        {
            AtomicFile.BeforeStep = (step, path) =>
            {
                if (step == WriteStep.Open && Path.GetFileName(path) == "GRData.dat")
                    throw new InvalidProgramException("killed");
            };
            DataFolder.BeginGathering();
            DataFolder.Write("GRData.dat", "older"u8.ToArray());
            DataFolder.Write("_pellanPlayer.dat", "older"u8.ToArray());
            Assert.Throws<InvalidProgramException>(DataFolder.EndGathering);
            Assert.True(File.Exists(DataFolder.PathOf(SaveJournal.FileName)));

            OtherUser.SetMode(app.Folder, NoSearch);
            app.Relaunch(quit: false);
            Assert.Contains(SaveJournal.FileName, Assert.Single(app.TakeErrors()), StringComparison.Ordinal);
            DataFolder.Write("GRData.dat", "newer"u8.ToArray());
            Assert.Equal(DiskRefusal.NoPermission, DataFolder.Refusal);
            Assert.Equal(["GRData.dat"], DataFolder.NotOnDisk);

            OtherUser.SetMode(app.Folder, Everyone);
            app.Run(DataFolder.LongestRetrySeconds + 0.1f);
            Assert.False(DataFolder.SavingFails);
            app.TakeErrors();
        }
        app.Relaunch();
        Assert.Equal(("newer", "older"), (Text("GRData.dat"), Text("_pellanPlayer.dat")));
    }

    static string Text(string name) => Encoding.UTF8.GetString(DataFolder.Read(name)!);

    /// <summary>A file far longer than any that the game writes is set aside unread, as a damaged one is.</summary>
    [Fact]
    public void AFileFarLargerThanTheGameWritesIsSetAsideUnread()
    {
        using var app = new Sandbox();
        string path = DataFolder.PathOf(Preferences.FileName);
        using (var file = new FileStream(path, FileMode.CreateNew))
            file.SetLength(AtomicFile.MaxLength + 1L);
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
        Assert.Contains("far larger", Assert.Single(app.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal(AtomicFile.MaxLength + 1L, new FileInfo(path + ".damaged").Length);
    }
}
