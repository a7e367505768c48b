using static KVB.Flow.FlowTaskResult;

namespace Pellan.Game;

/// <summary>Ends the level with a chosen result. The action itself succeeds.</summary>
public sealed class ActionEndLevel : LevelActionStandardNav
{
    public LevelResult result;

    public override IEnumerator<Wait> ExecuteAction()
    {
        GetLevel()!.EndLevel(result);
        yield break;
    }
}

/// <summary>Fails, and so switches its list to the actions marked OnFailOnly.</summary>
public sealed class ActionFail : LevelActionStandardNav
{
    public override IEnumerator<Wait> ExecuteAction()
    {
        Succeeded = false;
        yield break;
    }
}

/// <summary>Has the flow load the level again, and lasts until it does. A level whose result stands is not played again.</summary>
public sealed class ActionRestartLevel : LevelActionStandardNav
{
    public bool keepProgress;

    public override IEnumerator<Wait> ExecuteAction()
    {
        var level = GetLevel()!;
        level.RestartLevel(keepProgress ? level.GetCurrentStep() : 0);
        yield return Wait.For(WaitUntilAborted());
    }
}

/// <summary>Writes a line to the log.</summary>
public sealed class ActionDebug : LevelActionStandardNav
{
    public string logMessage = "";

    public override IEnumerator<Wait> ExecuteAction()
    {
        if (!string.IsNullOrEmpty(logMessage))
            Log.Info(logMessage);
        yield break;
    }
}
