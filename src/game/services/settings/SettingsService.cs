namespace Pellan.Game;

/// <summary>Settings that can change without a new build. Until a source is ready, in the preload phase, all are defaults.</summary>
public class SettingsService() : ServiceBaseT<SettingsSourceBase>(singleSource: false)
{
    public const string SYSVAR_AB_TEST = "kv_ab_test";
    public const string SYSVAR_AD_MODE = "kv_ad_mode";
    public const string SYSVAR_AD_COOLDOWN = "kv_ad_cooldown";

    static SettingsService? _instance;

    List<SettingsSourceBase> _sources = [];

    /// <summary>The first source that holds the name decides. An empty value gives the default.</summary>
    public static string GetVariable(string name, string defaultValue = "") =>
        _instance?.SourceOf(name)?.GetVariable(name) is { Length: > 0 } value ? value : defaultValue;

    public static int GetVariableInt(string name, int defaultValue = 0) => ValueText.ToInt(GetVariable(name)) ?? defaultValue;

    public static float GetVariableFloat(string name, float defaultValue = 0) => ValueText.ToFloat(GetVariable(name)) ?? defaultValue;

    public static bool GetVariableBool(string name, bool defaultValue = false) => ValueText.ToBool(GetVariable(name)) ?? defaultValue;

    public static bool HasVariable(string name) => _instance?.SourceOf(name) != null;

    public override bool OnInitialize(KVBCore core)
    {
        _sources = GetTypedSources();
        return _sources.Count > 0;
    }

    protected override void OnCreate() => BecomeInstance(ref _instance);

    SettingsSourceBase? SourceOf(string name)
    {
        foreach (var source in _sources)
        {
            if (source.IsReady() && source.HasVariable(name))
                return source;
        }
        return null;
    }
}

/// <summary>Holds settings by name, as texts. The service asks it only while it is ready.</summary>
public abstract class SettingsSourceBase : SourceBaseT<SettingsService>
{
    public abstract bool HasVariable(string name);

    public abstract string? GetVariable(string name);
}
