namespace Pellan;

/// <summary>Dynamic makes a funnel of every levels node; Linear makes one funnel of the whole game.</summary>
public enum FunnelMode { Dynamic, Linear }

/// <summary>When a launch opens the menu rather than the story.</summary>
public enum MenuStart { Never, Always, FirstSessionOnly, NonFirstSession, WhenFlowCompleted }

/// <summary>The game's one configuration: its chapters, its variables and how it starts.</summary>
public sealed class PellanConfig : Asset
{
    public bool editorResetData;
    public int editorStartChapter;
    public List<ChapterGraph> chapters = [];
    public FunnelMode funnelMode = FunnelMode.Dynamic;

    /// <summary>A canvas template, one of whose children is the view that covers task changes.</summary>
    public Canvas? transitionUi;

    public MenuStart startInMenu = MenuStart.Never;
    public GlobalVars? globalVars;

    /// <summary>Only the elements that are an <see cref="IVariableSet"/> count.</summary>
    public Asset?[] variableSets = [];

    public static PellanConfig? Load(string resourceName)
    {
        var config = Resources.Load<PellanConfig>(resourceName);
        config?.Initialize();
        return config;
    }

    public void Initialize()
    {
        globalVars?.Initialize();
        foreach (var set in variableSets.OfType<IVariableSet>())
            set.Initialize();
    }

    /// <summary>An authoring hook, with no effect in the running game.</summary>
    public void AddChapter() { }
}
