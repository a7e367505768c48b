using System.Globalization;

namespace Pellan.Game;

/// <summary>Named countdowns that run on while the game is closed. They live in the default container, and go when it is cleared.</summary>
public static class GameTimers
{
    const string Start = ".timedStart";
    const string End = ".timedEnd";
    const string Duration = ".timedDuration";

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static void StartTimedEvent(string id, int minutes) => StartTimedEvent(id, Time.UtcNow, minutes);

    /// <summary>The start is in UTC.</summary>
    public static void StartTimedEvent(string id, DateTime start, int minutes) =>
        Store(id, start.ToString(Invariant), start.AddMinutes(minutes).ToString(Invariant), minutes);

    public static bool HasTimedEvent(string id) => DataStorageService.HasKey(id + Duration);

    /// <summary>
    /// Seconds left, or -1 when there is no such timer. One whose end is empty or unreadable has elapsed. A clock set back never
    /// makes a timer wait longer than its own length from now: the stored end is drawn back, so a day left stays a day.
    /// </summary>
    public static float GetTimedEventCountdown(string id)
    {
        if (!HasTimedEvent(id))
            return -1;
        return KeptEnd(id) is { } end ? (float)Math.Max(0, (end - Time.UtcNow).TotalSeconds) : 0;
    }

    /// <summary>Draws the end of every timer within its length of now: at launch, for a clock that moved while the game was closed.</summary>
    public static void KeepWithinTheirLengths()
    {
        foreach (string key in DataStorageService.GetKeys())
        {
            if (key.EndsWith(Duration, StringComparison.Ordinal))
                KeptEnd(key[..^Duration.Length]);
        }
    }

    /// <summary>The end, drawn back and stored again where the clock has moved back; null when it is empty or unreadable.</summary>
    static DateTime? KeptEnd(string id)
    {
        if (!DateTime.TryParse(DataStorageService.GetString(id + End), Invariant, DateTimeStyles.None, out var end))
            return null;
        int minutes = Math.Max(0, DataStorageService.GetInt(id + Duration));
        var kept = Time.NoLaterThanItsLength(end, TimeSpan.FromMinutes(minutes));
        if (kept != end)
            StartTimedEvent(id, kept.AddMinutes(-minutes), minutes);
        return kept;
    }

    public static string GetTimedEventCountdownFormatted(string id) => FormatTime(GetTimedEventCountdown(id));

    /// <inheritdoc cref="UIUtil.FormatTime"/>
    public static string FormatTime(float seconds) => UIUtil.FormatTime(seconds);

    public static string FormatNumber(int number) => UIUtil.FormatNumber(number);

    /// <summary>The timer goes on existing, with nothing left to count.</summary>
    public static void ClearTimedEvent(string id) => Store(id, "", "", 0);

    public static void DeleteTimedEvent(string id)
    {
        DataStorageService.DeleteKey(id + Start);
        DataStorageService.DeleteKey(id + End);
        DataStorageService.DeleteKey(id + Duration);
        DataStorageService.Save();
    }

    static void Store(string id, string start, string end, int minutes)
    {
        DataStorageService.SetString(id + Start, start);
        DataStorageService.SetString(id + End, end);
        DataStorageService.SetInt(id + Duration, minutes);
        DataStorageService.Save();
    }
}
