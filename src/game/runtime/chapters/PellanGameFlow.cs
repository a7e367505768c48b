/*
 * Holds the state and the setup of the flow: the configuration, the position in the story, the
 * progress values behind the analytics funnel, and the ad logic. PellanInitialize fills the
 * configuration that the walk depends on and clears the position; OnStartFlow then loads the
 * progress and attaches the funnel. A story that cannot go on ends in Halt, which opens the main
 * menu.
 */
using static Pellan.Flow.LevelsNode;

namespace Pellan;

/// <summary>Walks the chapter graphs: starts one entry at a time, stores where it is, and paces the ads in between.</summary>
public partial class PellanGameFlow : GameFlowBase
{
    public const string LevelScene = "pellan_level";
    public const string ViewsFolder = "Views";

    [Transient] PellanConfig _config = null!;
    [Transient] int _funnelSteps;
    [Transient] string _progress_instanceId = "";
    [Transient] string _progress_chapterId = "";
    [Transient] int _progress_chapter;
    [Transient] string _progress_funnelId = "";
    [Transient] int _progress_funnelStep;
    [Transient] string _progress_funnelTitle = "";
    [Transient] ChapterGraph? _currentChapterGraph;
    [Transient] GraphNode? _currentNode;
    /// <summary>
    /// The number of the entry within the current LevelsNode, or -1 while the current node has yet
    /// to be entered.
    /// </summary>
    [Transient] int _currentLevelIndex;
    [Transient] AdLogicBase? _adLogic;
    [Transient] readonly AdContext _context = new();
    [Transient] FlowMetaData? _meta;

    /// <summary>Prepares the flow from the loaded configuration. It comes before every <see cref="GameFlowBase.StartFlow"/>.</summary>
    public void PellanInitialize(PellanRt? root)
    {
        _config = PellanRt.GetConfig() ?? throw new InvalidOperationException("The flow needs a configuration.");
        _meta = new FlowMetaData(this, _config.funnelMode == FunnelMode.Linear);
        Clear();

        gameFlowId = "game_flow";
        attachToAnalyticsFunnel = true;
        startFlowOnStart = false;
        blockInputOnTransition = true;
        FlowSceneProxyUtil.proxyScene = PellanProxyScene.SceneName;

        // A view that is already there is kept, so a second initialisation adds no second copy.
        // CreateTransitionView reads the configuration, which must be set by now.
        transitionView = transitionView.OrNull() ?? CreateTransitionView();
        transitionView?.SetActive(true);
        // An ad logic already on the object wins over the default, so a game can bring its own
        // pacing.
        _adLogic = Get<AdLogicBase>() ?? Owner.Add<AdLogicDefault>();
        PrepareRuntimeData();
    }

    public void Clear()
    {
        _funnelSteps = 0;
        SetProgress(null, null);
        _currentChapterGraph = null;
        _currentNode = null;
        // Zero does no harm here: ExecuteStep checks for a missing node before it looks at the
        // index.
        _currentLevelIndex = 0;
        _runningEntry = null;
        _enteredSinceTask.Clear();
    }

    /// <summary>
    /// Matches the entry's own number, not its place in the list, so the two may differ. Null on a
    /// branch, before a node is entered, and past the last entry.
    /// </summary>
    public LevelEntry? GetCurrentLevelEntry() => _currentChapterGraph != null && _currentNode is LevelsNode node && _currentLevelIndex >= 0
        ? node.levels.Find(entry => entry.rt_levelNodeIndex == _currentLevelIndex)
        : null;

    public FlowMetaData? GetFlowMetaData() => _meta;

    public int GetOverallFunnelStep() => PlayerData.LevelsCompleted;

    public override int OnGetFunnelStep() => _progress_funnelStep;

    public override string OnGetFunnelStepTitle() => _progress_funnelTitle;

    protected override void OnStartFlow()
    {
        // Progress is loaded first, so the funnel is attached with its step and title already in
        // place.
        LoadProgress();
        if (attachToAnalyticsFunnel && AnalyticsService.GetAttachedFunnel() != this)
            AnalyticsService.AttachFunnel(this);
    }

    /// <summary>
    /// Copies the configured interface under this object and takes the first child of the copy that
    /// has an AnimatedDisplayObject. Null when none is configured or no child has one.
    /// </summary>
    AnimatedDisplayObject? CreateTransitionView()
    {
        if (_config.transitionUi == null)
            return null;
        foreach (var child in _config.transitionUi.Copy(Transform).Transform.Children)
        {
            if (child.Get<AnimatedDisplayObject>() is { } view)
                return view;
        }
        return null;
    }

    /// <summary>Gives up on a story that cannot go on. Stored progress stays where it is.</summary>
    void Halt(string error)
    {
        Log.Error(error);
        Uncover();
        MainMenuManager.OpenAsLastResort();
    }
}
