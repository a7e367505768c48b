using System.Security.Cryptography;
using System.Text;

namespace Pellan.Tests;

/// <summary>Journals laid out as the game lays its own out, with a good hash, so that only what they say can give them away.</summary>
static class ForgedJournal
{
    /// <summary>One entry, with a declared length that need not fit.</summary>
    public sealed record Entry(string Name, byte Removal = 0, string Content = "new", int? DeclaredLength = null);

    public static byte[] Journal(params Entry[] entries) => Journal(entries, entries.Length, trailing: []);

    public static byte[] Journal(Entry[] entries, int count, byte[] trailing, string mark = "PJN1") => Hashed(writer =>
    {
        writer.Write(Encoding.ASCII.GetBytes(mark));
        writer.Write(count);
        foreach (var entry in entries)
        {
            writer.Write(entry.Name);
            writer.Write(entry.Removal);
            byte[] content = Encoding.UTF8.GetBytes(entry.Content);
            writer.Write(entry.DeclaredLength ?? content.Length);
            writer.Write(content);
        }
        writer.Write(trailing);
    });

    /// <summary>One entry whose name declares a length of its own.</summary>
    public static byte[] WithNameLength(int declared) => Hashed(writer =>
    {
        writer.Write("PJN1"u8);
        writer.Write(1);
        writer.Write7BitEncodedInt(declared);
        writer.Write("GRData.dat"u8);
    });

    static byte[] Hashed(Action<BinaryWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.UTF8, leaveOpen: true))
            write(writer);
        buffer.Write(SHA256.HashData(buffer.ToArray()));
        return buffer.ToArray();
    }
}
