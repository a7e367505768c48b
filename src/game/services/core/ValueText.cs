using System.Globalization;

namespace Pellan.Game;

/// <summary>Values as the text that storage, settings and variables hold. It means the same whatever the device's language.</summary>
static class ValueText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(double value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Of(bool value) => value ? "1" : "0";

    public static int? ToInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    public static float? ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    /// <summary>Whatever <see cref="Of(double)"/> wrote reads back, but a number that is too large does not become infinity.</summary>
    public static double? ToDouble(string text)
    {
        bool parsed = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value);
        return parsed && (double.IsFinite(value) || text == Of(value)) ? value : null;
    }

    public static bool? ToBool(string text)
    {
        if (text.Contains("true", StringComparison.OrdinalIgnoreCase))
            return true;
        if (text.Contains("false", StringComparison.OrdinalIgnoreCase))
            return false;
        return text switch { "1" => true, "0" => false, _ => null };
    }
}
