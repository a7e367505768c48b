using System.Text.Json;

namespace Pellan.Platform;

/// <summary>
/// Stands in for a phone's notifications. The schedule is a file in the data folder; what falls due is shown in the window as a
/// <see cref="Toast"/>, one at a time and oldest first. Each keeps its delay beside its time, so that none is ever due later than
/// its delay from now, however the clock has moved.
/// </summary>
public sealed class LocalNotifier : ILocalNotifications
{
    public const string FileName = "notifications.json";

    const float SecondsBetweenLooks = 0.5f;

    readonly List<Entry> _schedule;
    Routine? _delivery;

    public LocalNotifier()
    {
        _schedule = DataFolder.LoadJson(FileName, Parse) ?? [];
        KeepWithinDelays();
    }

    /// <summary>What has not been shown yet, soonest first.</summary>
    public IReadOnlyList<Entry> Pending => _schedule;

    public void StartDelivery() => _delivery ??= StandIns.Run(Deliver());

    public void Schedule(TimeSpan delay, LocalNotification notification)
    {
        var due = Time.UtcNow + delay;
        _schedule.Insert(_schedule.FindLastIndex(entry => entry.Due <= due) + 1, new(due, notification, delay));
        Save();
    }

    /// <summary>Draws back, and saves, what a clock set back would make wait longer than its delay.</summary>
    void KeepWithinDelays()
    {
        bool moved = false;
        for (int i = 0; i < _schedule.Count; i++)
        {
            var entry = _schedule[i];
            var due = Time.NoLaterThanItsLength(entry.Due, entry.Delay);
            if (due == entry.Due)
                continue;
            _schedule[i] = entry with { Due = due };
            moved = true;
        }
        if (!moved)
            return;
        var soonestFirst = _schedule.OrderBy(entry => entry.Due).ToList();
        _schedule.Clear();
        _schedule.AddRange(soonestFirst);
        Save();
    }

    static List<Entry> Parse(JsonElement root) => [.. root.EnumerateArray().Select(ParseEntry).OrderBy(entry => entry.Due)];

    static Entry ParseEntry(JsonElement entry)
    {
        string Text(string key) => entry.GetProperty(key).GetString() ?? "";

        var color = entry.GetProperty("color");
        // A schedule written before delays were kept bounds none.
        var delay = entry.TryGetProperty("delay", out var seconds) ? TimeSpan.FromSeconds(seconds.GetDouble()) : TimeSpan.MaxValue;
        return new(entry.GetProperty("due").GetDateTimeOffset().UtcDateTime, new(
            Text("title"),
            Text("text"),
            new Color(color[0].GetSingle(), color[1].GetSingle(), color[2].GetSingle()),
            Icon(Text("icon")),
            entry.GetProperty("silent").GetBoolean()), delay);
    }

    // A number parses too, and one that names no icon is not one that the game wrote.
    static ToastIcon Icon(string name) =>
        Enum.TryParse(name, out ToastIcon icon) && Enum.IsDefined(icon) ? icon : throw new FormatException($"No icon is called \"{name}\".");

    IEnumerator<Wait> Deliver()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenLooks);
            KeepWithinDelays();
            // Taken from the schedule only once the window is free to show it, so that none waits in memory when the game closes.
            if (Toast.IsBusy || App.IsPaused || _schedule.Count == 0 || _schedule[0].Due > Time.UtcNow)
                continue;

            var (title, text, color, icon, silent) = _schedule[0].Notification;
            Toast.Queue(new ToastNote(title, text, color, icon, silent));
            _schedule.RemoveAt(0);
            Save();
        }
    }

    void Save() => DataFolder.WriteJson(FileName, writer =>
    {
        writer.WriteStartArray();
        foreach (var (due, (title, text, color, icon, silent), delay) in _schedule)
        {
            writer.WriteStartObject();
            writer.WriteString("due", DateTime.SpecifyKind(due, DateTimeKind.Utc));
            if (delay != TimeSpan.MaxValue)
                writer.WriteNumber("delay", delay.TotalSeconds);
            writer.WriteString("title", title);
            writer.WriteString("text", text);
            writer.WriteStartArray("color");
            writer.WriteNumberValue(color.R);
            writer.WriteNumberValue(color.G);
            writer.WriteNumberValue(color.B);
            writer.WriteEndArray();
            writer.WriteString("icon", icon.ToString());
            writer.WriteBoolean("silent", silent);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    });

    /// <summary>A notification, its time in UTC, and how long after it was asked for that was.</summary>
    public sealed record Entry(DateTime Due, LocalNotification Notification, TimeSpan Delay);
}
