using System.Security.Cryptography;
using System.Text;

namespace Pellan.Engine;

/// <summary>
/// The one file that makes a commit of several files whole. It holds the new content of every file that the commit changes, and is
/// itself replaced atomically before any of them is touched; once they are all in place it is removed. A launch that finds it puts
/// its content in place again, which does no harm where that was done already.
/// </summary>
/// <remarks>
/// The layout: "PJN1", the number of entries, then each entry's name, whether it is a removal and its content, and last a SHA-256
/// of everything before it. The hash tells a journal that the disk spoiled from one that it holds whole.
/// </remarks>
public static class SaveJournal
{
    public const string FileName = "saves.journal";

    const int FormatMark = 0x31_4E_4A_50;
    const int HashLength = 32;

    static string FilePath => DataFolder.PathOf(FileName);

    /// <summary>False when the disk refused it, and then nothing of the commit has been touched.</summary>
    public static bool Write(IReadOnlyDictionary<string, byte[]?> changes) => AtomicFile.Write(FilePath, Encode(changes));

    public static bool Remove() => AtomicFile.Delete(FilePath);

    /// <summary>
    /// Puts a journal left by an earlier run in place, and removes it. Answers what could not be put in place, with the journal still
    /// on the disk; null when there was none, or it is done with. A journal that does not read back whole is set aside.
    /// </summary>
    public static Dictionary<string, byte[]?>? Recover()
    {
        if (!AtomicFile.Exists(FilePath))
            return null;
        if (AtomicFile.Read(FilePath) is not { } content || Decode(content) is not { } changes)
        {
            AtomicFile.SetAside(FilePath, "it does not read back whole");
            return null;
        }
        Log.Info($"Finishing a save that was cut short: {string.Join(", ", changes.Keys)}.");
        var unfinished = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        foreach (var (name, change) in changes)
        {
            string path = DataFolder.PathOf(name);
            if (!(change == null ? AtomicFile.Delete(path) : AtomicFile.Write(path, change)))
                unfinished[name] = change;
        }
        return unfinished.Count == 0 && Remove() ? null : unfinished;
    }

    static byte[] Encode(IReadOnlyDictionary<string, byte[]?> changes)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(FormatMark);
            writer.Write(changes.Count);
            foreach (var (name, content) in changes)
            {
                writer.Write(name);
                writer.Write(content == null);
                writer.Write(content?.Length ?? 0);
                writer.Write(content ?? []);
            }
        }
        buffer.Write(SHA256.HashData(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)));
        return buffer.ToArray();
    }

    /// <summary>Null for anything but a whole journal whose every name lies inside the data folder.</summary>
    static Dictionary<string, byte[]?>? Decode(byte[] content)
    {
        if (content.Length < HashLength
            || !SHA256.HashData(content.AsSpan(0, content.Length - HashLength)).AsSpan().SequenceEqual(content.AsSpan(^HashLength)))
            return null;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(content, 0, content.Length - HashLength), Encoding.UTF8);
            if (reader.ReadInt32() != FormatMark)
                return null;
            int count = reader.ReadInt32();
            var changes = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                string name = reader.ReadString();
                DataFolder.PathOf(name);
                bool removal = reader.ReadBoolean();
                byte[] bytes = reader.ReadBytes(reader.ReadInt32());
                changes[name] = removal ? null : bytes;
            }
            return reader.BaseStream.Position == reader.BaseStream.Length ? changes : null;
        }
        catch (Exception exception) when (exception is EndOfStreamException or ArgumentException or IOException)
        {
            return null;
        }
    }
}
