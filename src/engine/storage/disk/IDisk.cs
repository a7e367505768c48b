namespace Pellan.Engine;

/// <summary>
/// The one narrow layer between the game and its files: every call that reads or changes the disk goes through it, and says what the
/// disk answered. No call follows a link or waits for anything that is not a plain file. The game runs on the system's; a test puts
/// a disk of its own behind it.
/// </summary>
public interface IDisk
{
    /// <summary>What lies at the path, without following a link. A look that fails is a refusal, never an absence.</summary>
    DiskAnswer Look(string path, out Presence presence);

    /// <summary>Makes the folder and those above it, if need be.</summary>
    DiskAnswer CreateFolder(string folder);

    /// <summary>Creates a new, empty file for writing, and fails where anything at all, a link included, is already at the path.</summary>
    DiskAnswer CreateNew(string path, out int handle);

    DiskAnswer Write(int handle, ReadOnlySpan<byte> content);

    /// <summary>Waits until the disk holds what was written through the handle.</summary>
    DiskAnswer Sync(int handle);

    void Close(int handle);

    /// <summary>
    /// Gives a file, a link or a folder another name, replacing a file or a link there when <paramref name="replace"/> is true, and
    /// failing where anything is there otherwise.
    /// </summary>
    DiskAnswer Rename(string from, string to, bool replace);

    /// <summary>Removes the name of a file or a link (never what it leads to). A name that is not there is removed already.</summary>
    DiskAnswer Remove(string path);

    /// <summary>
    /// Waits until the disk holds the folder's names as they are, so that a power cut does not take back a rename or a removal.
    /// Done, and nothing more, where the system offers no such thing.
    /// </summary>
    DiskAnswer SyncFolder(string folder);

    /// <summary>
    /// The whole of a plain file, which nothing else holds for itself alone, and which is no longer than <paramref name="maxLength"/>;
    /// null with a done answer when nothing is there. A link, a folder or anything else than a plain file is refused.
    /// </summary>
    DiskAnswer Read(string path, int maxLength, out byte[]? content);

    /// <summary>Adds to the end of a plain file, creating it if need be. Anything else than a plain file at the path is refused.</summary>
    DiskAnswer Append(string path, ReadOnlySpan<byte> content);

    /// <summary>
    /// Opens or creates a plain file and holds it for this program alone, until the lock is disposed or the program ends, however it
    /// ends. Refused with <see cref="DiskAnswer.IsHeldElsewhere"/> when another program holds it.
    /// </summary>
    DiskAnswer Lock(string path, out IDisposable? held);
}

/// <summary>What lies at a path.</summary>
public enum Presence
{
    Absent,

    /// <summary>A plain file.</summary>
    File,

    Folder,

    /// <summary>A link, leading somewhere or nowhere.</summary>
    Link,

    /// <summary>A pipe, a device, a socket: nothing that the game makes, and nothing that it may wait for.</summary>
    Other,
}
