using System.Text.Json;

namespace Pellan.Platform;

/// <summary>
/// Stands in for a phone's notifications. The schedule is a file in the data folder; what falls due is shown in the window as a
/// <see cref="Toast"/>, one at a time and oldest first.
/// </summary>
public sealed class LocalNotifier : ILocalNotifications
{
    public const string FileName = "notifications.json";

    const float SecondsBetweenLooks = 0.5f;

    readonly List<Entry> _schedule = DataFolder.LoadJson(FileName, Parse) ?? [];
    Routine? _delivery;

    /// <summary>What has not been shown yet, soonest first.</summary>
    public IReadOnlyList<Entry> Pending => _schedule;

    public void StartDelivery() => _delivery ??= StandIns.Run(Deliver());

    public void Schedule(TimeSpan delay, LocalNotification notification)
    {
        var due = Time.UtcNow + delay;
        _schedule.Insert(_schedule.FindLastIndex(entry => entry.Due <= due) + 1, new(due, notification));
        Save();
    }

    static List<Entry> Parse(JsonElement root) => [.. root.EnumerateArray().Select(ParseEntry).OrderBy(entry => entry.Due)];

    static Entry ParseEntry(JsonElement entry)
    {
        string Text(string key) => entry.GetProperty(key).GetString() ?? "";

        var color = entry.GetProperty("color");
        return new(entry.GetProperty("due").GetDateTimeOffset().UtcDateTime, new(
            Text("title"),
            Text("text"),
            new Color(color[0].GetSingle(), color[1].GetSingle(), color[2].GetSingle()),
            Icon(Text("icon")),
            entry.GetProperty("silent").GetBoolean()));
    }

    // A number parses too, and one that names no icon is not one that the game wrote.
    static ToastIcon Icon(string name) =>
        Enum.TryParse(name, out ToastIcon icon) && Enum.IsDefined(icon) ? icon : throw new FormatException($"No icon is called \"{name}\".");

    IEnumerator<Wait> Deliver()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsBetweenLooks);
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
        foreach (var (due, (title, text, color, icon, silent)) in _schedule)
        {
            writer.WriteStartObject();
            writer.WriteString("due", DateTime.SpecifyKind(due, DateTimeKind.Utc));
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

    /// <summary>A notification and its time, in UTC.</summary>
    public sealed record Entry(DateTime Due, LocalNotification Notification);
}
