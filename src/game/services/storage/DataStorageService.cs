/*
 * Turns static calls into calls on one storage source, which the instance finds on first use and
 * then keeps. Numbers and booleans become text through ValueText and take the same path as
 * strings, so a source handles nothing but text. The overloads without a container name pass on
 * the default one. A caller that changes values must then call Save with the same container, since
 * saving one leaves the others as they are.
 */
namespace Pellan.Game;

/// <summary>
/// The store of persistent values: texts by key, in named containers. Nothing reaches the disk until its container is saved.
/// Without the service, reads answer the default and writes are dropped.
/// </summary>
public class DataStorageService() : ServiceBaseT<DataStorageSourceBase>(singleSource: true)
{
    public const string DEFAULT_CONTAINER = "__default";

    /// <summary>
    /// Shared by the GetKeys calls that find no source.
    /// </summary>
    static readonly IReadOnlyList<string> _emptyKeys = [];
    static DataStorageService? _instance;

    DataStorageSourceBase? _storageSource;

    // Where a source that is not attached to the service is looked for, in this order.
    static readonly string[] SourcePaths = ["Services/localDataStorage", "_Services/localDataStorage", "Kvb/localDataStorage"];

    static DataStorageSourceBase? Source => _instance?.FindSource();

    public static void SetString(string container, string key, string value) => Source?.SetString(container, key, value);

    public static string GetString(string container, string key, string defaultValue) =>
        Source?.GetString(container, key, defaultValue) ?? defaultValue;

    public static void SetInt(string container, string key, int value) => SetString(container, key, ValueText.Of(value));

    /// <summary>
    /// The default goes down as text and is parsed on the way back. Stored text that is no int
    /// gives the default too: with a default of 5, "2.5" and "3000000000" both answer 5.
    /// </summary>
    public static int GetInt(string container, string key, int defaultValue = 0) =>
        ValueText.ToInt(GetString(container, key, ValueText.Of(defaultValue))) ?? defaultValue;

    public static void SetDouble(string container, string key, double value) => SetString(container, key, ValueText.Of(value));

    /// <summary>
    /// A stored "Infinity" reads back, being exactly what ValueText writes, while "1e999" is too
    /// large and gives the default.
    /// </summary>
    public static double GetDouble(string container, string key, double defaultValue = 0) =>
        ValueText.ToDouble(GetString(container, key, ValueText.Of(defaultValue))) ?? defaultValue;

    public static void SetBool(string container, string key, bool value) => SetString(container, key, ValueText.Of(value));

    /// <summary>
    /// SetBool writes "1" or "0", but text containing true or false in any case is also understood.
    /// Anything else, such as "2", gives the default.
    /// </summary>
    public static bool GetBool(string container, string key, bool defaultValue = false) =>
        ValueText.ToBool(GetString(container, key, ValueText.Of(defaultValue))) ?? defaultValue;

    public static bool HasKey(string container, string key) => Source?.HasKey(container, key) ?? false;

    public static void DeleteKey(string container, string key) => Source?.DeleteKey(container, key);

    /// <summary>Empties the container. Its file stays until the next save.</summary>
    public static void DeleteContainer(string container = DEFAULT_CONTAINER) => Source?.DeleteContainer(container);

    public static IReadOnlyList<string> GetKeys(string container = DEFAULT_CONTAINER) => Source?.GetKeys(container) ?? _emptyKeys;

    public static void Save(string container = DEFAULT_CONTAINER) => Source?.Save(container);

    public static void SetString(string key, string value) => SetString(DEFAULT_CONTAINER, key, value);

    /// <summary>
    /// Two strings mean key and default here, whereas in GetInt, GetDouble and GetBool they mean
    /// container and key. Reading a string from a named container takes all three arguments.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") => GetString(DEFAULT_CONTAINER, key, defaultValue);

    public static void SetInt(string key, int value) => SetInt(DEFAULT_CONTAINER, key, value);

    public static int GetInt(string key, int defaultValue = 0) => GetInt(DEFAULT_CONTAINER, key, defaultValue);

    public static void SetDouble(string key, double value) => SetDouble(DEFAULT_CONTAINER, key, value);

    public static double GetDouble(string key, double defaultValue = 0) => GetDouble(DEFAULT_CONTAINER, key, defaultValue);

    public static void SetBool(string key, bool value) => SetBool(DEFAULT_CONTAINER, key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GetBool(DEFAULT_CONTAINER, key, defaultValue);

    public static bool HasKey(string key) => HasKey(DEFAULT_CONTAINER, key);

    public static void DeleteKey(string key) => DeleteKey(DEFAULT_CONTAINER, key);

    public static void DeleteAllKeys() => DeleteContainer(DEFAULT_CONTAINER);

    protected override void OnCreate() => BecomeInstance(ref _instance);

    /// <summary>
    /// An attached source comes before the paths, which are tried only until one loads. A miss is
    /// not remembered, so the next call searches and warns again.
    /// </summary>
    DataStorageSourceBase? FindSource()
    {
        _storageSource ??= GetTypedSource()
            ?? SourcePaths.Select(Resources.Load<DataStorageSourceBase>).FirstOrDefault(source => source != null);
        if (_storageSource == null)
            Log.Warning("Couldn't load localStorage.");
        return _storageSource;
    }
}

/// <summary>The storage service under a short name, for placing as a component of its own.</summary>
public class Dss : DataStorageService;
