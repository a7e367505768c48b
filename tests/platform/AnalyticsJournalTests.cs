/*
 * Checks that AnalyticsJournal may write its lines late but keeps them whole: within about a
 * second or on a relaunch, after a torn line, and inside MaxBytes. NameIn parses lines back as
 * JSON, so a cut line fails a test.
 */
using System.Text.Json;

namespace Pellan.Tests;

public class AnalyticsJournalTests
{
    [Fact]
    public void LinesAreWrittenWithinASecondOrOnQuittingAndFollowATornOne()
    {
        using var game = new Sandbox();
        string path = game.PathOf(AnalyticsJournal.FileName);
        File.WriteAllText(path, "{\"torn");

        // JSON has no number for NaN, so this value must not cost the record its line.
        AnalyticsJournal.Record("test", "first", new Dictionary<string, object> { ["odd"] = double.NaN });
        game.Step();
        // The single line is the torn one; the new record is still waiting.
        Assert.Single(File.ReadAllLines(path));
        game.Run(1.1f);
        Assert.Equal(["first"], File.ReadAllLines(path).Skip(1).Select(NameIn));

        AnalyticsJournal.Record("test", "last");
        game.Relaunch();
        Assert.Equal(["first", "last"], File.ReadAllLines(path).Skip(1).Select(NameIn));
    }

    [Fact]
    public void AFullFileLosesItsOldestLinesWhole()
    {
        using var game = new Sandbox();
        string path = game.PathOf(AnalyticsJournal.FileName);
        // One event takes over a tenth of the limit, so 25 of them exceed it more than twice.
        var bulk = new Dictionary<string, object> { ["bulk"] = new string('x', AnalyticsJournal.MaxBytes / 10) };
        for (int i = 1; i <= 25; i++)
        {
            AnalyticsJournal.Record("test", $"event{i}", bulk);
            game.Run(1.1f);
            Assert.InRange(new FileInfo(path).Length, 1, AnalyticsJournal.MaxBytes);
        }

        Assert.Equal(["event24", "event25"], File.ReadAllLines(path).Select(NameIn).ToList()[^2..]);
    }

    static string? NameIn(string line) => JsonSerializer.Deserialize<JsonElement>(line).GetProperty("name").GetString();
}
