using static Pellan.Tests.ForgedJournal;

namespace Pellan.Tests;

/// <summary>
/// Data folders as a player's disk may hold them at a launch, each with something in it that the game did not leave there, by what
/// that is. A row prepares an empty folder; whatever launches over it checks the same things of each.
/// </summary>
static class OddFolders
{
    static readonly Dictionary<string, Action<string>> Rows = new(StringComparer.Ordinal)
    {
        ["a spoilt hash"] = folder => PutJournal(folder, Spoilt(Journal(new Entry("GRData.dat")))),
        ["a link at the journal"] = folder =>
        {
            File.WriteAllBytes(Path.Join(folder, "elsewhere"), Journal(new Entry("GRData.dat")));
            File.CreateSymbolicLink(Path.Join(folder, SaveJournal.FileName), Path.Join(folder, "elsewhere"));
        },
        ["a folder where a good journal puts a file"] = folder =>
        {
            Directory.CreateDirectory(Path.Join(folder, "__default.dat", "theirs"));
            PutJournal(folder, Journal(new Entry("__default.dat", Content: "{}"), new Entry("GRData.dat", Content: "{}")));
        },
    };

    static OddFolders()
    {
        foreach (var row in ForeignFileTests.ForeignJournals)
            Rows[$"a journal with {row[0]}"] = folder => PutJournal(folder, (byte[])row[1]);
    }

    public static IEnumerable<string> RowNames => Rows.Keys;

    public static TheoryData<string> Names => [.. Rows.Keys];

    public static void Prepare(string row, string folder) => Rows[row](folder);

    static void PutJournal(string folder, byte[] journal) => File.WriteAllBytes(Path.Join(folder, SaveJournal.FileName), journal);

    static byte[] Spoilt(byte[] journal)
    {
        journal[^1] ^= 0xFF;
        return journal;
    }
}
