namespace Pellan.Content;

/// <summary>
/// When a clock that runs by itself may start: once its action runs, the action's hint has finished coming on screen, and the
/// game hears the player. A player who stops to read the hint has lost nothing by it.
/// </summary>
public static class FairStart
{
    public static bool PlayerCanAct(LevelAction action) =>
        action.Exists() && action.IsRunning() && IsHintSettled(action) && !Input.InterfaceOnly && !App.IsPaused;

    static bool IsHintSettled(LevelAction action)
    {
        var hints = action.GetLevel()?.GetInChildren<TutorSelector>();
        if (hints?.HintOf(action) is not { } hint || hints.Chosen != hint || !hints.IsActiveAndEnabled)
            return true;
        // The selector puts its hint up in its own update, which may come after this one in the frame: until then it is not settled.
        return hint.ActiveInHierarchy && hint.Get<GestureHint>()?.IsSettled != false;
    }
}

/// <summary>Keeps a timeline that the action plays by itself at its start until the player can act.</summary>
public sealed class FairClock : Component
{
    public LevelAction action = null!;
    public Director clock = null!;

    [Transient] bool _started, _holding;

    protected override void OnCreate()
    {
        action.OnActionStart += () => (_started, _holding) = (false, false);
        action.OnActionEnd += () => _started = true;
    }

    // After the timelines of the frame, so that a clock that was set going this frame is caught before it is drawn.
    protected override void OnLateUpdate()
    {
        if (_started || !action.IsRunning())
            return;
        if (FairStart.PlayerCanAct(action))
        {
            _started = true;
            if (_holding)
                clock.Resume();
            return;
        }
        if (!clock.IsPlaying)
            return;
        clock.Time = 0;
        clock.Evaluate();
        clock.Pause();
        _holding = true;
    }
}
