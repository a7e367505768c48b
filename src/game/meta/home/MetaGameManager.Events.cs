namespace Pellan.Game;

// What an in-home event, and whoever drives it, asks of the home.
public sealed partial class MetaGameManager
{
    [Transient] EventBase? _eventHandler;

    /// <summary>For the driver of an event: the day cannot be started while this one runs.</summary>
    public void SetEventHandler(EventBase? handler) => _eventHandler = handler;

    public bool IsInteractionAllowed() => _eventHandler.OrNull()?.IsEventRunning() != true;

    public void ClearForEvent(bool includeScenery)
    {
        if (includeScenery)
            ActiveMainMenu(false);
        else
            rootHome.SetActive(false);
    }

    /// <summary>A plain cut at the end of the frame; the title is not shown.</summary>
    public void TransitionToEvent(string title, Action? onTransition, Action? onCompleted) => StartRoutine(Cut(onTransition, onCompleted));

    public void DestroyEventHandler()
    {
        if (_eventHandler.OrNull() is { } handler)
        {
            handler.OnEnd();
            handler.Owner.Destroy();
        }
        _eventHandler = null;
    }

    static IEnumerator<Wait> Cut(Action? onTransition, Action? onCompleted)
    {
        yield return Wait.EndOfFrame;
        onTransition?.Invoke();
        onCompleted?.Invoke();
    }
}
