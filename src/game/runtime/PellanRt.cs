namespace Pellan;

/// <summary>
/// The framework's root. It follows the start-up of the services core in the same scene: it loads the configuration, registers
/// the variable sets, and then opens the menu or starts the flow.
/// </summary>
public sealed class PellanRt : Component
{
    public const string DefaultConfigName = "pellanConfig";
    public const string GlobalSetName = "global";

    const string MissingConfig = "Couldn't load the Pellan Config!";

    [Transient] KVBCore? _kvb;
    static GlobalVars? _globalVars;
    static PellanConfig? _config;
    static Dictionary<string, IVariableSet>? _conditionals;
    [Transient] PellanGameFlow _flow = null!;

    public static IVariable? GetConditionalVariable(string setName, string variableName) =>
        _conditionals?.GetValueOrDefault(setName)?.GetIVariables().GetValueOrDefault(variableName);

    public static GlobalVars? GetGlobalVariables() => _globalVars;

    public static Dictionary<string, IVariableSet>? GetConditionalVariables() => _conditionals;

    public static PellanConfig? GetConfig() => _config;

    public static FlowMetaData? GetLevelMetaData() => Scenes.Find<PellanGameFlow>()?.GetFlowMetaData();

    /// <summary>Prepares the flow afresh and goes on from the stored progress.</summary>
    public static void ResumeGameFlow()
    {
        if (Scenes.Find<PellanGameFlow>() is { } flow)
            Begin(flow, flow.Get<PellanRt>());
    }

    /// <summary>Forgets the progress, all else in the default container and the story's variables, and begins again.</summary>
    public static void RestartGame()
    {
        ForgetTheStory();
        ResumeGameFlow();
    }

    // The progress and the story's variables lie in two files, so a kill can fall between their saves. The mark set with the
    // ending's count says that forgetting began, and is cleared only once both are forgotten.
    static void ForgetTheStory()
    {
        DataStorageService.DeleteAllKeys();
        DataStorageService.Save();
        foreach (var (_, set) in _conditionals ?? [])
            set.ResetIVariables();
        PlayerData.ClearRestartPending();
    }

    /// <summary>The text for a label: the default when there is one, else the key without its leading "$".</summary>
    public static string GetString(string key, string defaultText = "")
    {
        if (!string.IsNullOrEmpty(defaultText))
            return defaultText;
        return key.StartsWith('$') ? key[1..] : key;
    }

    public void OnInitialized()
    {
        _config = PellanConfig.Load(SettingsService.GetVariable("vq_config", DefaultConfigName));
        if (_config == null)
        {
            Log.Error(MissingConfig);
            return;
        }
        _globalVars = _config.globalVars;
        InitializeConditionals();
        if (PlayerData.RestartPending)
        {
            Log.Info("The last launch ended while the story was being forgotten; forgetting it now.");
            ForgetTheStory();
        }
    }

    public void OnSystemReady()
    {
        PlayerData.Initialize();
        if (_config == null)
            MainMenuManager.OpenAsLastResort();
        else if (CheckShouldLoadMenu(_config.startInMenu))
            Scenes.LoadAsync(MainMenuManager.SceneName);
        else
            StartGameFlow();
    }

    public void InitializeConditionals()
    {
        _conditionals = [];
        if (_globalVars != null)
            _conditionals[GlobalSetName] = _globalVars;
        foreach (var asset in _config?.variableSets ?? [])
        {
            if (asset is IVariableSet set && !_conditionals.TryAdd(asset.Name, set))
                Log.Error($"There is already a variable set named \"{asset.Name}\"; the later one is left out.");
        }
    }

    public void StartGameFlow() => Begin(_flow, this);

    public bool CheckShouldLoadMenu(MenuStart rule) => rule switch
    {
        MenuStart.Always => true,
        MenuStart.FirstSessionOnly => AnalyticsService.IsInstallSession(),
        MenuStart.NonFirstSession => !AnalyticsService.IsInstallSession(),
        MenuStart.WhenFlowCompleted => PlayerData.GamesCompleted > 0,
        _ => false,
    };

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        _kvb = Scenes.Find<KVBCore>() ?? throw new InvalidOperationException("The first scene has no services core.");
        _kvb.onInitialized.Add(OnInitialized);
        _kvb.onReady.Add(OnSystemReady);
        _flow = Owner.GetOrAdd<PellanGameFlow>();
        _flow.startFlowOnStart = false;
    }

    static void Begin(PellanGameFlow flow, PellanRt? root)
    {
        if (_config == null)
        {
            Log.Error(MissingConfig);
            return;
        }
        flow.PellanInitialize(root);
        flow.StartFlow();
    }
}
