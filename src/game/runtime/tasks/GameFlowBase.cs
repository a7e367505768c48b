namespace KVB.Flow;

/// <summary>Runs one task at a time behind a transition view, and tells analytics where in the funnel the player is.</summary>
public abstract partial class GameFlowBase : Component, IFunnelProvider
{
    public string gameFlowId = "";
    public bool attachToAnalyticsFunnel;
    public bool startFlowOnStart = true;
    public bool blockInputOnTransition = true;
    public AnimatedDisplayObject? transitionView;

    [Transient] Action<FlowTaskResult>? _runningCompleteEvent;
    [Transient] FlowTaskResult? _lastResult;
    [Transient] string _runningId = "";
    [Transient] string _levelScene = "";
    [Transient] LevelBase? _levelTemplate;
    [Transient] bool _inTransition;

    public event Action<FlowTask>? onStartedTask;

    /// <summary>Raised after the completion was handled, so the next task may already be on its way.</summary>
    public event Action<FlowTask, FlowTaskResult>? onEndedTask;

    public string GetFunnelId() => gameFlowId;

    public int GetFunnelStep() => OnGetFunnelStep();

    public string GetFunnelStepTitle() => OnGetFunnelStepTitle();

    public bool InTransition() => _inTransition || string.IsNullOrEmpty(OnGetFunnelStepTitle());

    public void StartFlow() => OnStartFlow();

    public FlowTaskResult? GetLastResult() => _lastResult;

    public void HandleBlockInput(bool block)
    {
        if (blockInputOnTransition)
            Scenes.Find<SceneManagerBase>()?.BlockInput(block);
    }

    protected abstract void OnStartFlow();

    public abstract int OnGetFunnelStep();

    public abstract string OnGetFunnelStepTitle();

    /// <summary>Answer true after loading the level's scene some other way.</summary>
    public virtual bool OverrideLevelSceneLoading(string levelId, LevelBase? template, string sceneName, int startStep) => false;

    /// <summary>Called just before a task's scene or view loads.</summary>
    protected virtual void OnTaskLoading(string taskId) { }

    public virtual void OnTaskStart(FlowTask task)
    {
        _inTransition = false;
        Uncover();
        onStartedTask?.Invoke(task);
    }

    public virtual void OnTaskComplete(FlowTask task, FlowTaskResult result)
    {
        _lastResult = result;
        _runningCompleteEvent?.Invoke(result);
        onEndedTask?.Invoke(task, result);
    }

    /// <summary>
    /// A running task's result stands ahead of its completion (<see cref="FlowTask.TriggerTaskDecided(bool)"/>). True when the flow
    /// has kept it.
    /// </summary>
    public virtual bool OnTaskDecided(FlowTask task, FlowTaskResult result) => false;

    /// <summary>Whether the task is the one that the flow started last.</summary>
    protected bool IsRunningTask(FlowTask task) => _runningId != "" && task.GetTaskId() == _runningId;

    /// <summary>The task could not be loaded.</summary>
    public virtual void OnTaskError(FlowTaskResult result)
    {
        _lastResult = result;
        _runningCompleteEvent?.Invoke(result);
    }

    public virtual string LevelResourcesPath() => "Levels";

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        transitionView.OrNull()?.SetActive(true);
        if (startFlowOnStart)
            OnStartFlow();
    }

    protected override void OnEnable()
    {
        if (attachToAnalyticsFunnel)
            AnalyticsService.AttachFunnel(this);
    }

    protected override void OnDisable()
    {
        if (AnalyticsService.GetAttachedFunnel() == this)
            AnalyticsService.AttachFunnel(null);
    }

    /// <summary>Hides the transition view, a frame later so that the cost of loading does not eat its animation.</summary>
    protected void Uncover()
    {
        if (transitionView.Exists())
            StartRoutine(HideNextFrame(transitionView));

        static IEnumerator<Wait> HideNextFrame(AnimatedDisplayObject view)
        {
            yield return Wait.NextFrame;
            view.SetActiveAnimated(false);
        }
    }
}
