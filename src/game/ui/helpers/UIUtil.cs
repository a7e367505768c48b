using System.Globalization;

namespace Pellan.Game;

/// <summary>Numbers and times as labels show them, in the player's culture.</summary>
public static class UIUtil
{
    public static string FormatNumber(int number) => string.Format(CultureInfo.CurrentCulture, "{0:#,##0}", number);

    /// <summary>The word for so many things: <paramref name="one"/> for one, else the plural, by default with an "s".</summary>
    public static string CountWord(int number, string one, string? many = null) => number == 1 ? one : many ?? one + "s";

    /// <summary>A number with its word, as "1 floor" or "1,200 floors".</summary>
    public static string Count(int number, string one, string? many = null) => $"{FormatNumber(number)} {CountWord(number, one, many)}";

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string FormatTime(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.CurrentCulture, "{0}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }
}
