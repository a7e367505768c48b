using System.Globalization;

namespace Pellan.Game;

/// <summary>Numbers and times as labels show them, in the player's culture.</summary>
public static class UIUtil
{
    public static string FormatNumber(int number) => string.Format(CultureInfo.CurrentCulture, "{0:#,##0}", number);

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string FormatTime(float seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Format(CultureInfo.CurrentCulture, "{0}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);
    }
}
