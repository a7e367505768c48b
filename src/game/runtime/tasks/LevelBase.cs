namespace KVB.Flow;

/// <summary>The task of a level object.</summary>
public class LevelBase : FlowTask
{
    [Transient] int _progressParameter;

    public virtual void OnLoaded(int startStep) => _progressParameter = startStep;

    /// <summary>The step that the level was asked to start at.</summary>
    public int GetProgressParameter() => _progressParameter;

    /// <summary>
    /// Whether the level may be loaded again now. A level that keeps a result it must not lose says no. Only
    /// <see cref="RestartLevel"/> asks it.
    /// </summary>
    public virtual bool CanRestart => true;

    /// <summary>
    /// Has the flow load the level again at a step, unless the level says it may not be (<see cref="CanRestart"/>): every restart
    /// passes here. Answers whether it was allowed, so that what goes with a restart goes with it only.
    /// </summary>
    public bool RestartLevel(int startStep)
    {
        if (!CanRestart)
            return false;
        GetFlowManager()?.RestartLevelTask(startStep);
        return true;
    }

    public void TrackLevelEvent(LevelTrackingEvent levelEvent, double score = 0)
    {
        var tags = Owner.GetOrAdd<LevelAnalyticsTags>();
        AnalyticsService.TrackLevelEvent(
            GetTaskId(), levelEvent, score, tags.analyticsLevelContent, tags.analyticsLevelType, tags.analyticsLevelTag);
    }
}

/// <summary>The texts that go with the level events of the level on the same object.</summary>
public sealed class LevelAnalyticsTags : Component
{
    public string analyticsLevelType = "";
    public string analyticsLevelContent = "";
    public string analyticsLevelTag = "";
}
