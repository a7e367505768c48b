namespace KVB.Flow;

/// <summary>What a task hands back to the flow that started it.</summary>
public sealed class FlowTaskResult
{
    public enum LevelResult { None, Succeed, Fail, Skip, GiveUp, Abort, Pass }

    public string id = "";
    public bool succeeded;
    public LevelResult levelResult = LevelResult.None;
    public string taskType = "";
    public object? taskData;
    public string? error;

    /// <summary>The error comes from loading rather than from a task, since every task names its type.</summary>
    public bool TaskWasMissing => error != null && taskType.Length == 0;
}
