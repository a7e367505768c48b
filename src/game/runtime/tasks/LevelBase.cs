namespace KVB.Flow;

/// <summary>The task of a level object.</summary>
public class LevelBase : FlowTask
{
    [Transient] int _progressParameter;

    public virtual void OnLoaded(int startStep) => _progressParameter = startStep;

    /// <summary>The step that the level was asked to start at.</summary>
    public int GetProgressParameter() => _progressParameter;

    public void RestartLevel(int startStep) => GetFlowManager()?.RestartLevelTask(startStep);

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
