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
    public static DiskAnswer Write(IReadOnlyDictionary<string, byte[]?> changes) => AtomicFile.Replace(FilePath, Encode(changes));

    public static DiskAnswer Remove() => AtomicFile.Remove(FilePath);

    /// <summary>
    /// A name that a commit may carry: one of the files that the game saves (<see cref="LaunchOptions.SaveNames"/>), and a plain file
    /// name of the folder besides, of ASCII letters, digits, '_', '-' and '.', beginning with neither of the last two, and no longer
    /// than a file system takes. So no name leads into a subfolder or out of the folder, and none is the lock, a log, the journal, a
    /// temporary or a set-aside copy, nor a file that the player keeps there.
    /// </summary>
    public static bool IsSaveName(string name) =>
        name.Length is > 0 and <= MaxNameLength
        && (char.IsAsciiLetterOrDigit(name[0]) || name[0] == '_')
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.')
        && App.Options.SaveNames.Contains(name);

    const int MaxNameLength = 128;

    /// <summary>
    /// Puts a journal left by an earlier run in place, each file by <paramref name="place"/>, and removes it once every one is in place.
    /// <paramref name="unfinished"/> is what could not be put in place, with the journal still on the disk; null when there was none,
    /// or it is done with. A journal that does not read back whole, or that the game did not write, is set aside, and nothing is
    /// touched. Answers the first refusal of the disk: when it cannot tell whether there is a journal, or cannot read it, the journal
    /// waits, untouched, to be finished later.
    /// </summary>
    public static DiskAnswer Recover(Func<string, byte[]?, DiskAnswer> place, out Dictionary<string, byte[]?>? unfinished)
    {
        unfinished = null;
        var answer = AtomicFile.Read(FilePath, out var content);
        if (!answer.IsDone && !answer.IsForeign)
            return answer;
        if (answer.IsDone && content == null)
            return answer;
        Dictionary<string, byte[]?> changes;
        try
        {
            if (!answer.IsDone)
            {
                Log.Error(answer.Message);
                throw new InvalidDataException(answer.Reason);
            }
            changes = Decode(content!);
        }
        catch (InvalidDataException exception)
        {
            // Until it is out of the way, a launch would find it again: so nothing is committed meanwhile.
            return AtomicFile.SetAside(FilePath, exception.Message);
        }
        Log.Info($"Finishing a save that was cut short: {string.Join(", ", changes.Keys)}.");
        unfinished = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        var first = DiskAnswer.Done;
        foreach (var (name, change) in changes)
        {
            var placed = place(name, change);
            if (!placed.IsDone)
            {
                unfinished[name] = change;
                first = first.IsDone ? placed : first;
            }
        }
        if (unfinished.Count == 0)
        {
            first = Remove();
            if (first.IsDone)
                unfinished = null;
        }
        return first;
    }

    /// <summary>
    /// What a launch would put in place from the journal on the disk, read without touching anything: null when there is none, or
    /// when a launch would set it aside.
    /// </summary>
    public static IReadOnlyDictionary<string, byte[]?>? Peek()
    {
        if (AtomicFile.Read(FilePath) is not { } content)
            return null;
        try
        {
            return Decode(content);
        }
        catch (InvalidDataException)
        {
            return null;
        }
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

    /// <summary>
    /// The changes of a whole journal, as <see cref="Encode"/> wrote them and nothing else: every name one that a commit may carry, and
    /// every length within what is left of the file, checked before anything is taken for it. Throws
    /// <see cref="InvalidDataException"/> for anything else.
    /// </summary>
    static Dictionary<string, byte[]?> Decode(byte[] content)
    {
        if (content.Length < HashLength
            || !SHA256.HashData(content.AsSpan(0, content.Length - HashLength)).AsSpan().SequenceEqual(content.AsSpan(^HashLength)))
            throw new InvalidDataException("it does not read back whole");
        using var reader = new BinaryReader(new MemoryStream(content, 0, content.Length - HashLength), Encoding.UTF8);
        long Left() => reader.BaseStream.Length - reader.BaseStream.Position;
        int Length(int declared) => declared >= 0 && declared <= Left() ? declared : throw NotOurs("a length past its end");
        try
        {
            if (reader.ReadInt32() != FormatMark)
                throw NotOurs("it is no journal of the game");
            int count = reader.ReadInt32();
            if (count < 0)
                throw NotOurs("a count below zero");
            var changes = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
            for (int i = 0; i < count; i++)
            {
                string name = Strict.GetString(reader.ReadBytes(Length(reader.Read7BitEncodedInt())));
                if (!IsSaveName(name) || changes.ContainsKey(name))
                    throw NotOurs($"\"{name}\" is no file that it saves");
                byte removal = reader.ReadByte();
                byte[] bytes = reader.ReadBytes(Length(reader.ReadInt32()));
                changes[name] = removal switch
                {
                    0 => bytes,
                    1 when bytes.Length == 0 => null,
                    _ => throw NotOurs("an entry that is neither a file nor a removal"),
                };
            }
            return Left() == 0 ? changes : throw NotOurs("more than its entries");
        }
        catch (Exception exception) when (exception is EndOfStreamException or FormatException or DecoderFallbackException)
        {
            throw NotOurs(exception.Message);
        }
    }

    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // The hash says that the disk holds what was written; but something else than the game wrote it.
    static InvalidDataException NotOurs(string what) => new($"the game did not write it: {what}");
}
