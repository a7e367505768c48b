/*
 * Converts values to text and back with the invariant culture, so that 1.5 is written "1.5" and
 * read back alike whatever the system's language.
 */
using System.Globalization;

namespace Pellan.Game;

/// <summary>The text forms of variable values and task parameters.</summary>
static class VariableText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(double value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(bool value) => value ? "1" : "0";

    public static string Of(GlobalVarType type, string text, int integer, double number, bool flag) => type switch
    {
        GlobalVarType.Integer => Of(integer),
        GlobalVarType.Double => Of(number),
        GlobalVarType.Bool => Of(flag),
        _ => text,
    };

    /// <summary>
    /// Null, "1.5" and numbers beyond the int range, such as "3000000000", give the fallback.
    /// </summary>
    public static int ToInt(string? text, int fallback = 0) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static double ToDouble(string? text, double fallback = 0) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : fallback;

    /// <summary>
    /// Accepts "1" or any text containing "true" in any case; "0" and "" are false. The text must
    /// not be null.
    /// </summary>
    public static bool ToBool(string text) => text == "1" || text.Contains("true", StringComparison.OrdinalIgnoreCase);
}
