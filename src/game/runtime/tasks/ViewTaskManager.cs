/*
 * Runs a view from loading to removal. OnLoad stores the parameter, reports the start and animates
 * the view in; TriggerTaskComplete announces the result, animates the view out, and then completes
 * the task and destroys the object.
 */
namespace KVB.Flow;

/// <summary>The task at the root of a view template. The view lies on top of the current scene until it unloads itself.</summary>
public class ViewTaskManager : FlowTask
{
    public string analyticsType = "";
    public string analyticsContent = "";
    public string analyticsTag = "";
    public EventList onLoad = new();
    public EventList onUnload = new();

    [Transient] AnimatedDisplayObject? _display;
    [Transient] GameFlowBase? _flow;
    [Transient] string _viewVar = "";
    [Transient] bool _leaving;

    public virtual void OnLoad(string viewParameter)
    {
        _viewVar = viewParameter;
        // The parameter is stored first, so whatever reacts to the start can already read it.
        TriggerTaskStart();
        onLoad.Invoke();
        _flow = Scenes.Find<GameFlowBase>();
        _display = Get<AnimatedDisplayObject>();
        _display?.SetActiveAnimated(true);
    }

    public string GetViewVariable() => _viewVar;

    public int GetViewVariableAsInt(int defaultValue = 0) => ValueText.ToInt(_viewVar) ?? defaultValue;

    public float GetViewVariableAsFloat(float defaultValue = 0) => ValueText.ToFloat(_viewVar) ?? defaultValue;

    /// <summary>Hides the view, and only then completes the task.</summary>
    public void TriggerTaskComplete(bool success)
    {
        // Hiding takes time, and a second call meanwhile must not start it again or change the
        // result.
        if (_leaving)
            return;
        _leaving = true;
        // Lets the flow keep the result before the animation, during which the game might be
        // closed.
        TriggerTaskDecided(success);
        if (!_display.Exists())
        {
            CompleteAndUnload(success);
            return;
        }

        _flow?.HandleBlockInput(true);
        _display.SetActiveAnimated(false, _ =>
        {
            // Input is released before completion, since completing may start a task that blocks
            // it again, and a later release would undo that block.
            _flow?.HandleBlockInput(false);
            CompleteAndUnload(success);
        });
    }

    public virtual void UnloadView()
    {
        onUnload.Invoke();
        Owner.Destroy();
    }

    public void TrackLevelEvent(LevelTrackingEvent levelEvent) =>
        AnalyticsService.TrackLevelEvent(GetTaskId(), levelEvent, 0, analyticsContent, analyticsType, analyticsTag);

    void CompleteAndUnload(bool success)
    {
        // The base method is needed here: this class's own version would return at once, as
        // _leaving is already set.
        base.TriggerTaskComplete(success);
        UnloadView();
    }
}
