/*
 * Starts levels, scenes and views as the flow's running task. Level and scene starts pass through
 * BehindTransition, which blocks input and loads only once the transition view has been shown,
 * while a view opens at once over the current scene. SetRunning stores the id, level scene and
 * completion callback before anything loads, because completion, load errors and restarts all work
 * from those fields.
 */
namespace KVB.Flow;

// Starting tasks.
public abstract partial class GameFlowBase
{
    public void StartLevelTask(string levelId, string sceneName, int startStep, Action<FlowTaskResult>? onComplete) =>
        StartLevel(levelId, null, sceneName, startStep, onComplete);

    public void StartLevelTask(LevelBase template, string sceneName, int startStep, Action<FlowTaskResult>? onComplete) =>
        StartLevel(template.Name, template, sceneName, startStep, onComplete);

    /// <summary>Reloads the running level, which keeps the completion of its first start. False when no level is running.</summary>
    public bool RestartLevelTask(int startStep)
    {
        // Scene and view tasks store an empty level scene, so a restart is refused while one of
        // them runs.
        if (string.IsNullOrEmpty(_levelScene) || string.IsNullOrEmpty(_runningId))
            return false;
        BehindTransition(() => LoadRunningLevel(startStep));
        return true;
    }

    public void StartSceneTask(string sceneName, string parameter, Action<FlowTaskResult>? onComplete) => BehindTransition(() =>
    {
        // This runs inside the delayed action, so the previous task stays the running one until
        // the transition view has been shown.
        SetRunning(sceneName, "", onComplete);
        HandleBlockInput(true);
        OnTaskLoading(sceneName);
        SceneTaskManager.LoadScene(sceneName, parameter);
    });

    /// <summary>Opens a view on top of the current scene, with no transition.</summary>
    public void StartViewTask(string viewId, string parameter, string resourceFolder, Action<FlowTaskResult>? onComplete)
    {
        _inTransition = true;
        SetRunning(viewId, "", onComplete);
        OnTaskLoading(viewId);
        if (Resources.Load<ViewTaskManager>($"{resourceFolder}/{viewId}") is not { } template)
        {
            // The callback was stored above, so the error reaches the caller of this start and not
            // that of the previous task.
            OnTaskError(new FlowTaskResult { id = viewId, error = $"View [{viewId}] not found" });
            return;
        }

        var view = template.Copy();
        // The id must be set before OnLoad, which reports the start to the flow.
        view.SetTaskId(viewId);
        view.OnLoad(parameter);
    }

    void StartLevel(string id, LevelBase? template, string sceneName, int startStep, Action<FlowTaskResult>? onComplete) =>
        BehindTransition(() =>
        {
            SetRunning(id, sceneName, onComplete);
            // A start by id stores null here, which keeps an earlier level's template from being
            // loaded in its place.
            _levelTemplate = template;
            LoadRunningLevel(startStep);
        });

    void BehindTransition(Action load)
    {
        _inTransition = true;
        HandleBlockInput(true);
        if (transitionView.Exists())
            transitionView.SetActiveAnimated(true, _ => load());
        else
            load();
    }

    void SetRunning(string id, string levelScene, Action<FlowTaskResult>? onComplete)
    {
        _runningCompleteEvent = onComplete;
        _runningId = id;
        _levelScene = levelScene;
    }

    /// <summary>
    /// A restart enters here directly and reuses the stored id, template and scene; only the step
    /// is new.
    /// </summary>
    void LoadRunningLevel(int startStep)
    {
        OnTaskLoading(_runningId);
        if (_levelTemplate.Exists())
            LevelSceneManager.LoadLevel(_levelTemplate, _levelScene, startStep);
        else
            LevelSceneManager.LoadLevel(_runningId, _levelScene, startStep);
    }
}
