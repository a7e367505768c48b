namespace Pellan.Playtesting;

/// <summary>Everything that the SDKs' stand-ins were sent, in order. Call <see cref="Listen"/> after each launch of the engine.</summary>
public sealed class RecordedAnalytics
{
    public List<JournalEntry> All { get; } = [];

    /// <summary>What the analytics SDK got. Its parameter names are in lower case, whole numbers are longs, an empty text is "-".</summary>
    public IEnumerable<JournalEntry> Events => SentTo(LocalAnalytics.SdkName);

    public void Listen() => AnalyticsJournal.Recorded += All.Add;

    public List<JournalEntry> Named(string name) => [.. Events.Where(entry => entry.Name == name)];

    public IEnumerable<JournalEntry> SentTo(string sdk) => All.Where(entry => entry.Sdk == sdk);
}
