using static KVB.Flow.FlowTaskResult;

namespace KVB.Flow;

/// <summary>Something that a flow starts and waits for: a level, a scene or a view. An instance completes only once.</summary>
public class FlowTask : Component
{
    [Transient] GameFlowBase? _flowManager;
    [Transient] string _id = "";
    [Transient] bool _completed;
    [Transient] bool _decided;

    public void SetTaskId(string id) => _id = id;

    public string GetTaskId() => _id;

    /// <summary>The task has handed its result to the flow, which has gone on to the next.</summary>
    public bool IsCompleted => _completed;

    public GameFlowBase? GetFlowManager() => _flowManager = _flowManager.OrNull() ?? Scenes.Find<GameFlowBase>();

    /// <summary>Reports the start. Without a flow nothing happens, not even <see cref="OnStartTask"/>.</summary>
    public virtual void TriggerTaskStart()
    {
        if (GetFlowManager() is not { } flow)
            return;
        flow.OnTaskStart(this);
        OnStartTask();
    }

    public virtual void OnStartTask() { }

    public void TriggerTaskComplete(bool success, object? taskData = null, string taskType = "") =>
        Deliver(new FlowTaskResult { succeeded = success }, taskData, taskType);

    public void TriggerTaskComplete(LevelResult levelResult, object? taskData = null, string taskType = "") =>
        Deliver(new FlowTaskResult { levelResult = levelResult, succeeded = levelResult == LevelResult.Succeed }, taskData, taskType);

    /// <summary>
    /// The result stands, though the task goes on showing it for a while: a card, an animation. The flow keeps it on the disk at
    /// once, so that a relaunch goes on after the task rather than playing it again. True when the flow kept it.
    /// </summary>
    public bool TriggerTaskDecided(bool success) => Decide(new FlowTaskResult { succeeded = success });

    public bool TriggerTaskDecided(LevelResult levelResult) =>
        Decide(new FlowTaskResult { levelResult = levelResult, succeeded = levelResult == LevelResult.Succeed });

    public void TriggerTaskError(string? error, object? taskData = null, string taskType = "") =>
        Deliver(new FlowTaskResult { error = string.IsNullOrEmpty(error) ? "Error occured" : error }, taskData, taskType);

    bool Decide(FlowTaskResult result)
    {
        if (_completed || _decided || GetFlowManager() is not { } flow)
            return false;
        result.id = _id;
        result.taskType = GetType().FullName!;
        _decided = flow.OnTaskDecided(this, result);
        return _decided;
    }

    void Deliver(FlowTaskResult result, object? taskData, string taskType)
    {
        // A second result would be taken for that of the next task.
        if (_completed || GetFlowManager() is not { } flow)
            return;
        _completed = true;
        result.id = _id;
        result.taskType = string.IsNullOrEmpty(taskType) ? GetType().FullName! : taskType;
        result.taskData = taskData;
        flow.OnTaskComplete(this, result);
    }
}
