using System.Text;

namespace Pellan.Desktop;

/// <summary>Shows warnings and errors on the console, and remembers the latest entries for the report of a crash.</summary>
sealed class CrashLog(string folder)
{
    const int EntriesKept = 200;
    public const string FileName = "crash.log";

    readonly Queue<LogEntry> _recent = [];

    public void Add(LogEntry entry)
    {
        lock (_recent)
        {
            if (_recent.Count == EntriesKept)
                _recent.Dequeue();
            _recent.Enqueue(entry);
        }
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }

    /// <summary>Writes the report, and answers what to tell the player.</summary>
    public string Report(object fault)
    {
        string path = Path.Join(folder, FileName), recent;
        lock (_recent)
            recent = string.Join('\n', _recent);
        string report = $"Pellan {App.Version} on {App.OperatingSystem}\n\n{fault}\n\nBefore that:\n{recent}\n";
        return Write(Encoding.UTF8.GetBytes(report))
            ? $"Pellan has crashed; the details are in {path}."
            : $"Pellan has crashed, and its log could not be written: {fault}";
    }

    // The game's own saves come first: the report is written once they are in place, in no room that they wait for.
    bool Write(byte[] report)
    {
        if (!App.IsLaunched)
            return AtomicFile.Write(Path.Join(folder, FileName), report);
        DataFolder.ReplaceLog(FileName, report);
        return DataFolder.Flush();
    }
}
