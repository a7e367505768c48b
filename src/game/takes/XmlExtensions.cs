using System.Globalization;
using System.Xml.Linq;

namespace Pellan.Game;

/// <summary>The time of a key, and its flag.</summary>
public record struct FloatBoolValue(float f, bool b);

/// <summary>The texts of a take file's keys. Numbers are invariant, since a decimal comma could not be told from the separator.</summary>
public static class XmlExtensions
{
    public static string AsXml(float time, float value) => Pair(time, value.AsXml());

    public static string AsXml(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string AsXml(this bool value) => value ? "True" : "False";

    /// <summary>The time and the value. Reading stops at the first piece that is missing or no number, leaving zeros.</summary>
    public static Vector2 AsVector2(this XElement element)
    {
        string[] pieces = Pieces(element);
        return FloatAt(pieces, 0) is { } time ? new(time, FloatAt(pieces, 1) ?? 0) : Vector2.Zero;
    }

    public static int AsInt(this XElement element)
    {
        if (int.TryParse(element.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return value;
        Log.Warning("illegal value as int: " + element.Value);
        return 0;
    }

    /// <summary>The time and the flag. Reading stops at the first piece that is missing or does not parse.</summary>
    public static FloatBoolValue AsFloatBool(this XElement element)
    {
        string[] pieces = Pieces(element);
        return FloatAt(pieces, 0) is { } time ? new(time, pieces.Length > 1 && bool.TryParse(pieces[1], out bool flag) && flag) : default;
    }

    internal static string Pair(float time, string value) => string.Format(CultureInfo.InvariantCulture, "{0}, {1}", time.AsXml(), value);

    internal static string? NameAttribute(this XElement element) => element.Attribute("name")?.Value;

    internal static XElement AddNamed(this XElement parent, string kind, string name)
    {
        var child = new XElement(kind, new XAttribute("name", name));
        parent.Add(child);
        return child;
    }

    static string[] Pieces(XElement element) => element.Value.Split(',', StringSplitOptions.RemoveEmptyEntries);

    static float? FloatAt(string[] pieces, int index) =>
        index < pieces.Length && float.TryParse(pieces[index], NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value) ? value : null;
}
