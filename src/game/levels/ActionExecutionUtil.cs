using static Pellan.Game.LevelAction;

namespace Pellan.Game;

/// <summary>How a container runs one of its actions.</summary>
public static class ActionExecutionUtil
{
    public static bool IsActionAvailable(LevelAction action, bool runForFail = false) =>
        action.executionMode == (runForFail ? ActionExecutionMode.OnFailOnly : ActionExecutionMode.Active);

    /// <summary>Runs an initialised action as a routine of its own on the container, until it ends or is aborted.</summary>
    public static IEnumerator<Wait> ExecuteAction(Component container, LevelAction action)
    {
        bool done = false;
        IEnumerator<Wait> RunToEnd()
        {
            yield return Wait.For(action.ExecuteAction());
            done = true;
        }

        // An action that throws ends its routine there, logged; the container then goes on as after any other end.
        var execution = action.Execution = container.StartRoutine(RunToEnd());
        while (!done && execution.IsRunning && action.IsRunning())
            yield return Wait.NextFrame;
        Conclude(action);

        // The press that ended this action would otherwise satisfy the next one too.
        if (Input.AnyKeyDown || action.GetLevel()?.GetUserInputPointer()?.GetPointerButtonDown() == true)
            yield return Wait.NextFrame;
    }

    static void Conclude(LevelAction action)
    {
        if (action.IsAborted())
        {
            action.Execution?.Stop();
            // A sequence watches its current action from the routine that has just been stopped.
            if (action is LevelActionListBase { CurrentAction: { Execution: not null } unwatched })
                Conclude(unwatched);
        }
        action.Execution = null;
        action.NotifyActionEnd();
    }
}
