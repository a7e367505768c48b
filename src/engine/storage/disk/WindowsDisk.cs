/*
 * Carries out file operations on Windows and turns the expected failures into DiskAnswer values,
 * so callers test an answer instead of catching exceptions. New files go through a numbered
 * handle: CreateNew gives the number, Write and Sync use it, and Close ends it. The other methods
 * take paths and keep nothing between calls. Look comes first in Remove, Read and Append, which
 * decide from the kind of thing it finds whether to go on.
 */
#pragma warning disable RS0030 // The disk layer is the one home of file access.

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pellan.Engine;

/// <summary>
/// The disk of Windows, by the runtime's calls. Windows cannot sync a folder, so a rename is a move that writes through instead,
/// and a removal is such a move to a name that nothing reads, and then a removal of that.
/// </summary>
sealed partial class WindowsDisk : IDisk
{
    /// <summary>
    /// Holds each open file with the offset of its next write, because RandomAccess keeps no
    /// position of its own.
    /// </summary>
    readonly Dictionary<int, (SafeFileHandle File, long Written)> _open = [];
    int _next;

    /// <summary>
    /// An absent path is a Done answer with Presence.Absent; only a failure to find out is a
    /// refusal.
    /// </summary>
    public DiskAnswer Look(string path, out Presence presence)
    {
        presence = Presence.Absent;
        try
        {
            var attributes = File.GetAttributes(path);
            // The link test comes first because a link to a folder carries the Directory attribute
            // too.
            presence = attributes.HasFlag(FileAttributes.ReparsePoint) ? Presence.Link
                : attributes.HasFlag(FileAttributes.Directory) ? Presence.Folder
                : Presence.File;
            return DiskAnswer.Done;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return DiskAnswer.Done;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DiskAnswer.Of(exception);
        }
    }

    public DiskAnswer CreateFolder(string folder) => Attempt(() => Directory.CreateDirectory(folder));

    public DiskAnswer CreateNew(string path, out int handle)
    {
        // A lambda cannot capture an out parameter, hence the local copy. The number is used up
        // even when the open fails, and then has no entry in _open.
        int number = handle = ++_next;
        return Attempt(() => _open[number] = (File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read), 0));
    }

    /// <summary>
    /// Needs a handle that is still open. It has its own try because a lambda cannot capture a
    /// span.
    /// </summary>
    public DiskAnswer Write(int handle, ReadOnlySpan<byte> content)
    {
        var (file, written) = _open[handle];
        try
        {
            RandomAccess.Write(file, content, written);
            // The offset moves only after a successful write: 10 bytes and then 5 leave it at 15,
            // while a failed write leaves the next one starting at the same place.
            _open[handle] = (file, written + content.Length);
            return DiskAnswer.Done;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DiskAnswer.Of(exception);
        }
    }

    public DiskAnswer Sync(int handle) => Attempt(() => RandomAccess.FlushToDisk(_open[handle].File));

    public void Close(int handle)
    {
        if (_open.Remove(handle, out var open))
            open.File.Dispose();
    }

    public DiskAnswer Rename(string from, string to, bool replace)
    {
        const uint ReplaceExisting = 0x1, WriteThrough = 0x8;
        // With replace false, an existing target makes the move fail. The error code is read
        // straight after the call, before another call can overwrite it.
        return MoveFileExW(from, to, WriteThrough | (replace ? ReplaceExisting : 0)) ? DiskAnswer.Done
            : new(DiskRefusals.Of(new IOException("", Marshal.GetHRForLastWin32Error())), Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    // What is left under the other name is no file of the game's, and the next removal of the same file replaces it.
    public DiskAnswer Remove(string path)
    {
        var look = Look(path, out var presence);
        // Removing what is already absent counts as done, so a removal can be repeated.
        if (!look.IsDone || presence == Presence.Absent)
            return look;
        string removed = path + ".removed";
        var moved = Rename(path, removed, replace: true);
        // If only the deletion fails, the answer is a refusal although the path is already free; a
        // second call then finds it absent.
        return moved.IsDone ? Attempt(() => File.Delete(removed)) : moved;
    }

    public DiskAnswer SyncFolder(string folder) => DiskAnswer.Done;

    /// <summary>
    /// Null content with a Done answer means there is no file; an empty file gives an empty array.
    /// </summary>
    public DiskAnswer Read(string path, int maxLength, out byte[]? content)
    {
        content = null;
        var look = Look(path, out var presence);
        if (!look.IsDone || presence == Presence.Absent)
            return look;
        if (presence != Presence.File)
            return DiskAnswer.NotOurs(presence == Presence.Folder ? "it is a folder, which the game does not make" : "it is not a plain file");
        byte[]? read = null;
        var answer = Attempt(() =>
        {
            using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            long length = RandomAccess.GetLength(file);
            // Leaves before the array is allocated. With a maxLength of 100, a file of 100 bytes
            // is read and one of 101 is not.
            if (length > maxLength)
                return;
            read = new byte[length];
            if (RandomAccess.Read(file, read, 0) != length)
                read = null;
        });
        content = read;
        return !answer.IsDone || read != null ? answer : DiskAnswer.NotOurs("it is far larger than any file that the game writes");
    }

    public DiskAnswer Append(string path, ReadOnlySpan<byte> content)
    {
        var look = Look(path, out var presence);
        if (!look.IsDone)
            return look;
        // Absent is allowed because the append creates the file.
        if (presence is not (Presence.File or Presence.Absent))
            return DiskAnswer.NotOurs("it is not a plain file");
        byte[] copy = content.ToArray();
        return Attempt(() => File.AppendAllBytes(path, copy));
    }

    /// <summary>
    /// The lock lasts until the caller disposes held, which stays null on a refusal.
    /// </summary>
    public DiskAnswer Lock(string path, out IDisposable? held)
    {
        held = null;
        // Another program that has the file open at all makes the system refuse to share it.
        const int SharingViolation = unchecked((int)0x80070020);
        try
        {
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return DiskAnswer.Done;
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            return DiskAnswer.Of(exception) with { IsHeldElsewhere = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DiskAnswer.Of(exception);
        }
    }

    /// <summary>
    /// Other exception types pass through to the caller, such as the one for an unknown handle in
    /// Sync.
    /// </summary>
    static DiskAnswer Attempt(Action access)
    {
        try
        {
            access();
            return DiskAnswer.Done;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DiskAnswer.Of(exception);
        }
    }

    /// <summary>
    /// SetLastError keeps the system's error code for Rename to read.
    /// </summary>
    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileExW(string from, string to, uint flags);
}
