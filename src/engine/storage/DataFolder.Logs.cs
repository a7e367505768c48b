namespace Pellan.Engine;

public static partial class DataFolder
{
    // Log lines that wait for the game's own saves, up to so many bytes.
    const int MaxWaitingLog = 1 << 20;

    // Additions to logs, and logs replaced whole, in the order they were asked for.
    [LaunchState]
    static readonly List<(string Name, byte[] Content, bool Whole)> Logs = [];

    static bool _logRefusalLogged;

    /// <summary>
    /// For logs only, outside any commit: an addition waits until the frame's saves are all in their places, so that what room there
    /// is goes to them first. False when it was refused, or dropped because too much waits already.
    /// </summary>
    public static bool Append(string name, byte[] content) => TakeLog(name, content, whole: false);

    /// <summary>For logs only: replaces a log whole, outside any commit, and, as <see cref="Append"/>, after the saves.</summary>
    public static bool ReplaceLog(string name, byte[] content) => TakeLog(name, content, whole: true);

    static bool IsWaitingLog(string name) => Logs.Exists(log => log.Name == name);

    // A log reads as it will be once what waits for it is written.
    static byte[] ReadLog(string name)
    {
        int waiting = Logs.FindLastIndex(log => log.Name == name && log.Whole);
        IEnumerable<byte> read = waiting < 0 ? AtomicFile.Read(PathOf(name)) ?? [] : [];
        foreach (var log in Logs.Skip(Math.Max(waiting, 0)).Where(log => log.Name == name))
            read = read.Concat(log.Content);
        return [.. read];
    }

    static bool TakeLog(string name, byte[] content, bool whole)
    {
        PathOf(name);
        if (_gathering == 0 && !HasPending && Logs.Count == 0)
        {
            bool written = WriteLog(name, content, whole);
            AnnounceSetAsides();
            return written;
        }
        if (whole)
            Logs.RemoveAll(log => log.Name == name);
        if (Logs.Sum(log => log.Content.Length) + content.Length > MaxWaitingLog)
            return false;
        Logs.Add((name, content.ToArray(), whole));
        return true;
    }

    /// <summary>Writes the logs that wait, once nothing of the saves does. False when the disk refused any.</summary>
    static bool WriteLogs()
    {
        if (_gathering > 0 || HasPending || Logs.Count == 0)
            return Logs.Count == 0;
        // Whoever hears of a log set aside may log again: that waits for the next time.
        var waiting = Logs.ToArray();
        Logs.Clear();
        bool written = true;
        foreach (var (name, content, whole) in waiting)
            written &= WriteLog(name, content, whole);
        AnnounceSetAsides();
        return written;
    }

    // A log that the disk refuses says so once, until one is written again.
    static bool WriteLog(string name, byte[] content, bool whole)
    {
        var answer = whole ? AtomicFile.Replace(PathOf(name), content) : AtomicFile.AppendTo(PathOf(name), content);
        if (!answer.IsDone && !_logRefusalLogged)
            Log.Error(answer.Message);
        _logRefusalLogged = !answer.IsDone;
        return answer.IsDone;
    }
}
