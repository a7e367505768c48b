#pragma warning disable RS0030 // The disk layer is the one home of file access.

using Microsoft.Win32.SafeHandles;

namespace Pellan.Engine;

/// <summary>
/// The disk of Linux and macOS, by the C library's own calls, so that every call says what the system said, as its error number,
/// and opens nothing through a link or in a way that could wait for a pipe's other end.
/// </summary>
sealed class PosixDisk : IDisk
{
    public DiskAnswer Look(string path, out Presence presence)
    {
        int type = Posix.TypeAt(path);
        presence = type switch
        {
            Posix.PlainType => Presence.File,
            Posix.FolderType => Presence.Folder,
            Posix.LinkType => Presence.Link,
            >= 0 => Presence.Other,
            _ => Presence.Absent,
        };
        // A missing name, or a file where a folder of the path should be, holds nothing; any other failure cannot tell.
        return type >= 0 || Posix.LastError is Posix.NoEntry or Posix.NotFolder ? DiskAnswer.Done : Failed();
    }

    public DiskAnswer CreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return DiskAnswer.Done;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DiskAnswer.Of(exception);
        }
    }

    // Created exclusively, the runtime's way, which never follows a link and so needs no mode of open's that differs by processor.
    public DiskAnswer CreateNew(string path, out int handle)
    {
        handle = -1;
        try
        {
            // The descriptor is the layer's from here on, closed by Close alone.
            var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            handle = (int)file.DangerousGetHandle();
            file.SetHandleAsInvalid();
            return DiskAnswer.Done;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DiskAnswer.Of(exception);
        }
    }

    public unsafe DiskAnswer Write(int handle, ReadOnlySpan<byte> content)
    {
        fixed (byte* start = content)
        {
            for (nint done = 0; done < content.Length;)
            {
                nint written = Posix.write(handle, start + done, content.Length - done);
                if (written < 0 && Posix.LastError != Posix.Interrupted)
                    return Failed();
                done += Math.Max(written, 0);
            }
        }
        return DiskAnswer.Done;
    }

    public DiskAnswer Sync(int handle) => SyncOpen(handle) ? DiskAnswer.Done : Failed();

    public void Close(int handle) => Posix.close(handle);

    public DiskAnswer Rename(string from, string to, bool replace)
    {
        if (replace)
            return Posix.rename(from, to) == 0 ? DiskAnswer.Done : Failed();
        const uint NoReplaceLinux = 1, NoReplaceMac = 4;
        int result = OperatingSystem.IsMacOS()
            ? Posix.renamex_np(from, to, NoReplaceMac)
            : Posix.renameat2(Posix.WorkingFolder, from, Posix.WorkingFolder, to, NoReplaceLinux);
        if (result == 0)
            return DiskAnswer.Done;
        if (!Posix.IsUnsupported(Posix.LastError))
            return Failed();
        // A file system that cannot refuse to replace: look first, which only the game itself could undo in between.
        var look = Look(to, out var there);
        if (!look.IsDone)
            return look;
        return there != Presence.Absent ? DiskAnswer.Error(Posix.Exists, Posix.Words(Posix.Exists))
            : Posix.rename(from, to) == 0 ? DiskAnswer.Done : Failed();
    }

    public DiskAnswer Remove(string path) => Posix.unlink(path) == 0 || Posix.LastError == Posix.NoEntry ? DiskAnswer.Done : Failed();

    public DiskAnswer SyncFolder(string folder)
    {
        int handle = Posix.open(folder, Posix.ReadOnly | Posix.FolderOnly | Posix.CloseOnExec);
        if (handle < 0)
            return Failed();
        try
        {
            return SyncOpen(handle) || Posix.IsUnsupported(Posix.LastError) ? DiskAnswer.Done : Failed();
        }
        finally
        {
            Posix.close(handle);
        }
    }

    public unsafe DiskAnswer Read(string path, int maxLength, out byte[]? content)
    {
        content = null;
        int handle = Posix.open(path, Posix.ReadOnly | Posix.NoFollow | Posix.NonBlocking | Posix.CloseOnExec);
        if (handle < 0)
        {
            return Posix.LastError is Posix.NoEntry or Posix.NotFolder ? DiskAnswer.Done
                : Posix.LastError == Posix.TooManyLinks ? DiskAnswer.NotOurs("it is a link, which the game does not follow")
                : Failed();
        }
        try
        {
            var plain = Plain(handle, maxLength, out long length);
            if (!plain.IsDone)
                return plain;
            // As the runtime's own files do, it keeps off a file that another holds for itself alone.
            if (Posix.flock(handle, Posix.SharedLock | Posix.NoWait) != 0 && Posix.LastError == Posix.WouldBlock)
                return DiskAnswer.NotOurs("another program holds it");
            byte[] read = new byte[length];
            fixed (byte* start = read)
            {
                for (nint done = 0; done < read.Length;)
                {
                    nint got = Posix.read(handle, start + done, read.Length - done);
                    if (got < 0 && Posix.LastError != Posix.Interrupted)
                        return Failed();
                    if (got == 0)
                        return DiskAnswer.NotOurs("it grew shorter while it was read");
                    done += Math.Max(got, 0);
                }
            }
            content = read;
            return DiskAnswer.Done;
        }
        finally
        {
            Posix.close(handle);
        }
    }

    public DiskAnswer Append(string path, ReadOnlySpan<byte> content)
    {
        var opened = OpenPlain(path, Posix.WriteOnly | Posix.Append, FileAccess.Write, FileShare.Read, out int handle, out var file);
        if (!opened.IsDone)
            return opened;
        try
        {
            return Write(handle, content);
        }
        finally
        {
            if (file != null)
                file.Dispose();
            else
                Posix.close(handle);
        }
    }

    public DiskAnswer Lock(string path, out IDisposable? held)
    {
        held = null;
        var opened = OpenPlain(path, Posix.ReadWrite, FileAccess.ReadWrite, FileShare.None, out int handle, out var file);
        if (!opened.IsDone)
            return opened;
        file ??= new SafeFileHandle(handle, ownsHandle: true);
        if (Posix.flock(handle, Posix.ExclusiveLock | Posix.NoWait) != 0)
        {
            int error = Posix.LastError;
            file.Dispose();
            return error == Posix.WouldBlock ? new(DiskRefusal.Other, Posix.Words(error), IsHeldElsewhere: true) : DiskAnswer.Error(error, Posix.Words(error));
        }
        held = file;
        return DiskAnswer.Done;
    }

    /// <summary>
    /// Opens a plain file that is there, or creates it exclusively where nothing is: so neither a link nor a pipe put there at any
    /// moment is opened through, or waited for.
    /// </summary>
    DiskAnswer OpenPlain(string path, int flags, FileAccess access, FileShare share, out int handle, out SafeFileHandle? created)
    {
        created = null;
        for (int attempt = 0; ; attempt++)
        {
            handle = Posix.open(path, flags | Posix.NoFollow | Posix.NonBlocking | Posix.CloseOnExec);
            if (handle >= 0)
            {
                var plain = Plain(handle, int.MaxValue, out _);
                if (!plain.IsDone)
                    Posix.close(handle);
                return plain;
            }
            if (Posix.LastError == Posix.TooManyLinks)
                return DiskAnswer.NotOurs("it is a link, which the game does not follow");
            if (Posix.LastError != Posix.NoEntry)
                return Failed();
            try
            {
                created = File.OpenHandle(path, FileMode.CreateNew, access, share);
                handle = (int)created.DangerousGetHandle();
                return DiskAnswer.Done;
            }
            // Something came to the name in between: open it as it is now, once.
            catch (IOException exception) when (exception.HResult == Posix.Exists && attempt == 0)
            {
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return DiskAnswer.Of(exception);
            }
        }
    }

    static DiskAnswer Plain(int handle, int maxLength, out long length)
    {
        int type = Posix.TypeOf(handle, out length);
        return type < 0 ? Failed()
            : type == Posix.FolderType ? DiskAnswer.NotOurs("it is a folder, which the game does not make")
            : type != Posix.PlainType ? DiskAnswer.NotOurs("it is not a plain file")
            : length > maxLength ? DiskAnswer.NotOurs("it is far larger than any file that the game writes")
            : DiskAnswer.Done;
    }

    // macOS lets a plain sync stop in the drive's cache, as the runtime knows when it syncs a file.
    static bool SyncOpen(int handle) => (OperatingSystem.IsMacOS() && Posix.fcntl(handle, Posix.FullSync) == 0) || Posix.fsync(handle) == 0;

    static DiskAnswer Failed()
    {
        int error = Posix.LastError;
        return DiskAnswer.Error(error, Posix.Words(error));
    }
}
