namespace Pellan.Engine;

/// <summary>
/// Files by full path, on the disk layer (<see cref="Disks.Current"/>). Nothing here throws for a fault of the disk: each operation
/// answers what the disk said, and those that answer true or false log it. A link is never followed: it is no file of ours, so
/// reading one is refused, and writing replaces it with a file of our own. A folder, a pipe or anything else than a plain file where
/// a file belongs is no file of ours either: reading it is refused, so that it is set aside, whole, as a damaged file is; and a write
/// sets it aside, from the file's place or from where the new copy goes, before it writes.
/// </summary>
public static partial class AtomicFile
{
    const string TemporarySuffix = ".tmp";

    /// <summary>Far more than any file of the game's grows to: anything longer is no file of the game's, and is never read.</summary>
    public const int MaxLength = 64 << 20;

    [LaunchState]
    static readonly List<(string Name, string Aside)> SetAsideFiles = [];

    /// <summary>Every file set aside since the launch, by its name and the name that it now has, in order.</summary>
    public static IReadOnlyList<(string Name, string Aside)> SetAsideSoFar => SetAsideFiles;

    /// <summary>
    /// Called with the path at each step of a change to the disk, before the step is taken, so that a test can see the order of the
    /// steps and stop a change anywhere. An <see cref="IOException"/> thrown here fails the step as the disk would. Anything else stops
    /// the change dead, leaving the disk as it is, as a crash at that moment would.
    /// </summary>
    public static Action<WriteStep, string>? BeforeStep { get; set; }

    /// <summary>What lies at the path. A look that the disk refuses answers so, and never that nothing is there.</summary>
    public static DiskAnswer Look(string path, out Presence presence) => Disks.Current.Look(path, out presence).About("look at", path);

    /// <summary>The content, or null when nothing is there. Anything else than a plain file of a sensible length is refused.</summary>
    public static DiskAnswer Read(string path, out byte[]? content) => Disks.Current.Read(path, MaxLength, out content).About("read", path);

    /// <summary>As <see cref="Read(string, out byte[])"/>, logging a refusal: null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string path) => Logged(Read(path, out var content)) ? content : null;

    /// <summary>
    /// Replaces a file so that, whenever the program dies, the old or the new content is there, whole; and once it answers done, a
    /// power cut does not take the new content back, as far as the system lets a program make sure of that.
    /// </summary>
    public static DiskAnswer Replace(string path, byte[] content)
    {
        string temporary = path + TemporarySuffix;
        string folder = FolderOf(path);
        var answer = Stepped(WriteStep.Folder, path, disk => disk.CreateFolder(folder));
        // Whatever lies at the temporary name or in the file's place and is no file of ours goes aside whole, and is named; a link
        // at either is only replaced.
        foreach (string taken in (string[])[temporary, path])
        {
            if (answer.IsDone)
                answer = ClearForAFile(taken);
        }
        int handle = -1;
        if (answer.IsDone)
            answer = Stepped(WriteStep.Open, path, disk => CreateAfresh(disk, temporary, out handle));
        if (answer.IsDone)
        {
            // Every change to the disk is a call of the layer, announced as it is made, so none can be left out of the announcements.
            try
            {
                answer = Stepped(WriteStep.Content, path, disk => disk.Write(handle, content));
                if (answer.IsDone)
                    answer = Stepped(WriteStep.Flush, path, disk => disk.Sync(handle));
            }
            finally
            {
                // Also when a test stops the write dead here, as a crash would, so that a thousand such stops leave nothing open.
                Disks.Current.Close(handle);
            }
        }
        if (answer.IsDone)
            answer = Stepped(WriteStep.Replace, path, disk => disk.Rename(temporary, path, replace: true));
        if (answer.IsDone)
            answer = Stepped(WriteStep.FolderSync, path, disk => disk.SyncFolder(folder));
        if (answer.IsDone)
            answer = Stepped(WriteStep.Done, path, _ => DiskAnswer.Done);
        else
            Disks.Current.Remove(temporary);
        return answer.About("write", path);
    }

    /// <summary>As <see cref="Replace"/>, logging a refusal.</summary>
    public static bool Write(string path, byte[] content) => Logged(Replace(path, content));

    /// <summary>
    /// Removes a file, or a link (never what it leads to), and makes sure that a power cut does not bring it back. A name that is not
    /// there is removed already. A folder or anything else than a file in its place is set aside, never emptied.
    /// </summary>
    public static DiskAnswer Remove(string path)
    {
        var answer = ClearForAFile(path);
        if (answer.IsDone)
            answer = Stepped(WriteStep.Remove, path, disk => disk.Remove(path));
        if (answer.IsDone)
            answer = Stepped(WriteStep.FolderSync, path, disk => disk.SyncFolder(FolderOf(path)));
        return answer.About("delete", path);
    }

    /// <summary>As <see cref="Remove"/>, logging a refusal.</summary>
    public static bool Delete(string path) => Logged(Remove(path));

    /// <summary>
    /// For logs only: it does not wait for the disk, and a crash may cut the addition short. A link, a folder or anything else than a
    /// plain file in the log's place is set aside, and the log begins anew.
    /// </summary>
    public static DiskAnswer AppendTo(string path, byte[] content)
    {
        var answer = ClearForAFile(path, linkToo: true);
        if (answer.IsDone)
            answer = Disks.Current.Append(path, content);
        return answer.About("append to", path);
    }

    /// <summary>
    /// Moves a damaged file, a link, a folder or anything else out of the way, under a name that nothing else has, says so, and
    /// syncs the folder. Answers the refusal of either; once moved, it counts as set aside even if the sync was refused.
    /// </summary>
    public static DiskAnswer SetAside(string path, string reason)
    {
        string aside = path + ".damaged";
        for (int number = 2; ; number++)
        {
            var look = Look(aside, out var there);
            if (!look.IsDone)
                return look.About("set aside", path);
            if (there == Presence.Absent)
                break;
            aside = $"{path}.damaged{number}";
        }
        var answer = Stepped(WriteStep.SetAside, path, disk => disk.Rename(path, aside, replace: false));
        if (!answer.IsDone)
            return answer.About("set aside", path);
        Log.Warning($"{Path.GetFileName(path)} is damaged ({reason}) and was set aside as {Path.GetFileName(aside)}.");
        SetAsideFiles.Add((Path.GetFileName(path), Path.GetFileName(aside)));
        return Stepped(WriteStep.FolderSync, path, disk => disk.SyncFolder(FolderOf(aside))).About("sync the folder of", aside);
    }

    /// <summary>
    /// Holds the lock file for this program alone until <paramref name="held"/> is disposed or the program ends. A link in its place
    /// is removed, and anything else than a plain file is set aside.
    /// </summary>
    public static DiskAnswer Lock(string path, out IDisposable? held)
    {
        held = null;
        var answer = Look(path, out var there);
        if (answer.IsDone)
            answer = there == Presence.Link ? Disks.Current.Remove(path) : ClearForAFile(path);
        return answer.IsDone ? Disks.Current.Lock(path, out held).About("lock", path) : answer;
    }

    /// <summary>Whether a new file can be made in the folder: one is made, afresh, and removed.</summary>
    public static DiskAnswer Probe(string folder, string name)
    {
        string probe = Path.Join(folder, name);
        var answer = Disks.Current.Remove(probe);
        int handle = -1;
        if (answer.IsDone)
            answer = Disks.Current.CreateNew(probe, out handle);
        if (answer.IsDone)
        {
            Disks.Current.Close(handle);
            answer = Disks.Current.Remove(probe);
        }
        return answer;
    }

    static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>Sets aside what lies at the path and is no file of ours. A link stays, to be replaced, unless it too is to go.</summary>
    static DiskAnswer ClearForAFile(string path, bool linkToo = false)
    {
        var answer = Look(path, out var there);
        if (!answer.IsDone)
            return answer;
        return there switch
        {
            Presence.Folder => SetAside(path, "it is a folder, which the game does not make"),
            Presence.Other => SetAside(path, "it is not a plain file"),
            Presence.Link when linkToo => SetAside(path, "it is a link, which the game does not make"),
            _ => DiskAnswer.Done,
        };
    }

    // A new file fails where anything, a dangling link included, is already there; so a link planted between the two is refused too.
    static DiskAnswer CreateAfresh(IDisk disk, string path, out int handle)
    {
        handle = -1;
        var answer = disk.Remove(path);
        return answer.IsDone ? disk.CreateNew(path, out handle) : answer;
    }

    // The step is announced and then taken, in the one call, through the disk layer.
    static DiskAnswer Stepped(WriteStep step, string path, Func<IDisk, DiskAnswer> call)
    {
        try
        {
            BeforeStep?.Invoke(step, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DiskAnswer.Of(exception);
        }
        return call(Disks.Current);
    }

    static bool Logged(DiskAnswer answer)
    {
        if (!answer.IsDone)
            Log.Error(answer.Message);
        return answer.IsDone;
    }
}
