/*
 * Keeps ints, floats and strings in one static dictionary, loaded from a JSON file at first use.
 * Setters and deletions alter memory and raise _changed when something really differs; the disk
 * sees nothing until Save runs. Parse and Write mirror each other, so a change to the stored form
 * belongs in both.
 */
using System.Text.Json;

namespace Pellan.Engine;

/// <summary>Small typed values by key. A key read as another type than it was written with answers the fallback.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Dictionary<string, object>? _values;
    static bool _changed;

    static Dictionary<string, object> Values => _values ??= DataFolder.LoadJson(FileName, Parse) ?? [];

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no form for NaN or infinity, and the writer would throw on them, so 0 is stored.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => _changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        _changed |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>Writes what has changed. Each frame's end does so, and quitting too.</summary>
    public static void Save()
    {
        if (!_changed)
            return;
        DataFolder.WriteJson(FileName, Write);
        // Lowered after the write, so that an exception from it leaves the change pending.
        _changed = false;
    }

    /// <summary>
    /// The boxed type must match exactly: a key set to the int 3 gives GetFloat its fallback. A
    /// missing key yields null, which matches nothing.
    /// </summary>
    static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        // Compared before the store below, or the value would meet itself. Boxed equality includes
        // the type, so int 1 replaced by float 1 is a change.
        _changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    // JSON has one kind of number, so a float is told from an integer by standing alone in an array.
    static Dictionary<string, object> Parse(JsonElement root) => root.EnumerateObject().ToDictionary(
        entry => entry.Name,
        object (entry) => entry.Value.ValueKind switch
        {
            JsonValueKind.String => entry.Value.GetString()!,
            JsonValueKind.Array when entry.Value.EnumerateArray().Single().GetSingle() is var number && float.IsFinite(number) => number,
            _ => entry.Value.GetInt32(),
        });

    static void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            writer.WritePropertyName(key);
            if (value is float number)
            {
                writer.WriteStartArray();
                writer.WriteNumberValue(number);
                writer.WriteEndArray();
            }
            else if (value is int integer)
            {
                writer.WriteNumberValue(integer);
            }
            else
            {
                // The cast holds because the setters and Parse store nothing but ints, floats and
                // strings.
                writer.WriteStringValue((string)value);
            }
        }
        writer.WriteEndObject();
    }
}
