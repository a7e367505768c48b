/*
 * Forwards each call to DataStorageService with one fixed container name, so a key set here is
 * stored apart from the same key in the default container. It holds no state, and defaults and
 * parsing are those of DataStorageService.
 */
namespace Pellan.Game;

/// <summary>The store, fixed to the services' own runtime container.</summary>
public static class DssRt
{
    /// <summary>
    /// LocalDataStorageSource names the file after it, "_kvb_rt.dat", so another value would leave
    /// stored data behind.
    /// </summary>
    public const string KVBRT_CONTAINER = "_kvb_rt";

    public static void SetString(string key, string value) => DataStorageService.SetString(KVBRT_CONTAINER, key, value);

    public static string GetString(string key, string defaultValue = "") =>
        DataStorageService.GetString(KVBRT_CONTAINER, key, defaultValue);

    public static void DeleteKey(string key) => DataStorageService.DeleteKey(KVBRT_CONTAINER, key);

    public static int GetInt(string key, int defaultValue = 0) => DataStorageService.GetInt(KVBRT_CONTAINER, key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => DataStorageService.GetDouble(KVBRT_CONTAINER, key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => DataStorageService.GetBool(KVBRT_CONTAINER, key, defaultValue);

    public static void SetInt(string key, int value) => DataStorageService.SetInt(KVBRT_CONTAINER, key, value);

    public static void SetDouble(string key, double value) => DataStorageService.SetDouble(KVBRT_CONTAINER, key, value);

    public static void SetBool(string key, bool value) => DataStorageService.SetBool(KVBRT_CONTAINER, key, value);

    public static bool HasKey(string key) => DataStorageService.HasKey(KVBRT_CONTAINER, key);

    /// <summary>
    /// Needed after changes made here: DataStorageService.Save without an argument saves the
    /// default container only.
    /// </summary>
    public static void Save() => DataStorageService.Save(KVBRT_CONTAINER);
}
