/*
 * Carries a level from the flow into a newly loaded scene. LoadLevel stores the id, template and
 * step in static fields, which outlive the scene change, and then has the scene loaded. There,
 * OnStart prefers a level already in the scene, otherwise creates one from the template or,
 * failing that, from the id, and passes the step on to it. If no level results, the flow gets an
 * error instead.
 */
namespace KVB.Flow;

/// <summary>Manages a level scene: finds or creates the level that the flow handed over, and tells it where to start.</summary>
public class LevelSceneManager : SceneManagerBase
{
    /// <summary>The id of the level to create when the scene is opened without a hand-off.</summary>
    public string testLevel = "";

    [Transient] protected LevelBase? _level;
    [Transient] protected GameFlowBase? _flowManager;

    // The hand-off from the flow to the next level scene: which level, and at which step.
    static string _p_id = "";
    static int _p_progress;
    static LevelBase? _p_template;

    public static void LoadLevel(string levelId, string sceneName, int startStep) => HandOver(levelId, null, sceneName, startStep);

    /// <summary>
    /// The id stays empty here, because CreateLevel takes the task id from the template's name.
    /// </summary>
    public static void LoadLevel(LevelBase template, string sceneName, int startStep) => HandOver("", template, sceneName, startStep);

    public static string GetLastLevelId() => _p_id;

    public static LevelBase? GetLastLevelTemplate() => _p_template;

    public static int GetLastLevelProgressParameter() => _p_progress;

    public LevelBase? GetLevel() => _level.OrNull();

    public GameFlowBase? GetGameFlow() => _flowManager.OrNull();

    public LevelBase CreateLevel(LevelBase template)
    {
        var level = template.Copy();
        level.SetTaskId(template.Name);
        return level;
    }

    public LevelBase? CreateLevel(string levelId)
    {
        string folder = GetGameFlow()?.LevelResourcesPath() ?? "";
        // "Levels" becomes "Levels/", while an empty path stays empty, so that the id alone is
        // looked up. The flow's folder is tried first and "Levels/" second.
        if (folder is [.., not ('/' or '\\')])
            folder += "/";
        if ((Resources.Load<LevelBase>(folder + levelId) ?? Resources.Load<LevelBase>("Levels/" + levelId)) is not { } template)
            return null;

        // Makes GetLastLevelTemplate answer for a level created by id as well.
        _p_template = template;
        var level = template.Copy();
        level.SetTaskId(levelId);
        return level;
    }

    protected virtual void OnLoaded() { }

    protected virtual void OnLoadFail(string message) => GetGameFlow()?.OnTaskError(new FlowTaskResult { id = _p_id, error = message });

    protected override void OnStart()
    {
        base.OnStart();
        _flowManager = Scenes.Find<GameFlowBase>();
        _level = Scenes.Find<LevelBase>() ?? CreateHandedOverLevel();
        if (_level == null)
        {
            OnLoadFail("No level found");
            return;
        }
        // The level learns its step before the manager's own OnLoaded, so an override of that can
        // already read it.
        _level.OnLoaded(_p_progress);
        OnLoaded();
    }

    static void HandOver(string levelId, LevelBase? template, string sceneName, int startStep)
    {
        _p_id = levelId;
        _p_template = template;
        _p_progress = startStep;
        // Without a flow the left side is null, which is not true, so the scene loads normally.
        // The fields are filled beforehand because an override may load a scene that reads them.
        if (Scenes.Find<GameFlowBase>()?.OverrideLevelSceneLoading(levelId, template, sceneName, startStep) != true)
            FlowSceneProxyUtil.LoadSceneAsync(sceneName);
    }

    LevelBase? CreateHandedOverLevel()
    {
        if (string.IsNullOrEmpty(_p_id))
            _p_id = testLevel;
        return _p_template.Exists() ? CreateLevel(_p_template) : CreateLevel(_p_id);
    }
}
