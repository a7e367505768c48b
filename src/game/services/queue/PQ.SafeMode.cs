using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellan.Game;

// The safe-mode gate: which kinds of ads a weak device may show.
public partial class PQ
{
    public class SafeModeDevice
    {
        /// <summary>A model's name, or any piece of one.</summary>
        public string? device;

        public int level;
    }

    int _safeMode = -1;
    static bool _lowMem;
    readonly Dictionary<string, int> _safeModeDevices = [];

    public static bool IsSafeModeDevice() => GetSafeModeLevel() >= 0;

    public static int GetSafeModeLevel() => _instance?._safeMode ?? -1;

    public static bool AllowBanners() => !IsSafeModeDevice() || GetSafeModeLevel() > 0;

    public static bool AllowInterstitials() => !IsSafeModeDevice() || (GetSafeModeLevel() >= 3 && !_lowMem);

    /// <summary>The levels do not add up: 2 has rewarded ads only, 3 interstitials only.</summary>
    public static bool AllowRewarded() => !IsSafeModeDevice() || (GetSafeModeLevel() is 2 or >= 4 && !_lowMem);

    static List<SafeModeDevice?> ParseSafeModeList(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, SafeModeListFormat.Default.ListSafeModeDevice) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    void SettleSafeMode()
    {
        ReadSafeModeList(SettingsService.GetVariable("kv_safeModeDevices"));
        if (!IsSafeModeDevice())
            return;
        AnalyticsService.TrackEvent("kv_safeMode");
        App.LowMemory += static () => _lowMem = true;
    }

    /// <summary>The last entry that matches this device wins. A faulty entry ends the list.</summary>
    void ReadSafeModeList(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return;
        string model = DeviceInfo.Model.ToLowerInvariant();
        foreach (var entry in ParseSafeModeList(json))
        {
            if (entry?.device == null)
                return;
            _safeModeDevices[entry.device] = entry.level;
            if (model.Contains(entry.device.ToLowerInvariant()))
                _safeMode = entry.level;
        }
    }
}

/// <summary>The list's reader, written when the game is built: one made by reflection held up the first screen by some 60 ms.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(List<PQ.SafeModeDevice?>))]
sealed partial class SafeModeListFormat : JsonSerializerContext;
