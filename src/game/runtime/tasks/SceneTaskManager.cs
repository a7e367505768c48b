namespace KVB.Flow;

/// <summary>The task of a whole scene. It reports its start only when the flow opened the scene.</summary>
public class SceneTaskManager : FlowTask
{
    public string analyticsType = "";
    public string analyticsContent = "";
    public string analyticsTag = "";

    // The hand-off from the flow, which the next scene takes at its start.
    static string _p_id = "";
    static string _p_param = "";

    [Transient] string _param = "";

    public static void LoadScene(string sceneName, string parameter)
    {
        _p_id = sceneName;
        _p_param = parameter;
        FlowSceneProxyUtil.LoadSceneAsync(sceneName);
    }

    public string GetSceneParameter() => _param;

    public int GetSceneParameterAsInt(int defaultValue = 0) => ValueText.ToInt(_param) ?? defaultValue;

    public float GetSceneParameterAsFloat(float defaultValue = 0) => ValueText.ToFloat(_param) ?? defaultValue;

    public void TriggerTaskComplete(bool success) => base.TriggerTaskComplete(success);

    public void TrackLevelEvent(LevelTrackingEvent levelEvent) =>
        AnalyticsService.TrackLevelEvent(GetTaskId(), levelEvent, 0, analyticsContent, analyticsType, analyticsTag);

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(_p_id))
            return;
        _param = _p_param;
        SetTaskId(_p_id);
        _p_id = "";
        _p_param = "";
        TriggerTaskStart();
    }
}
