namespace Pellan.Game;

/// <summary>A view that shows and hides through the animation handler on its object, if it has one.</summary>
public class AnimatedDisplayObject : DisplayObject, INotificationReceiver, ISettling
{
    public enum SoloTransition { Sync = 0, Parallel = 1, HideInstant = 2 }

    [Transient] AoState _state;
    [Transient] Action<bool>? _callback;
    [Transient] int _transitions;

    /// <summary>A visible view that was never animated counts as shown.</summary>
    public AoState GetState()
    {
        if (!ActiveSelf)
            return AoState.Inactive;
        if (_state == AoState.Inactive)
            _state = AoState.Active;
        return _state;
    }

    public void ChangeState(AoState state) => _state = state;

    bool? ISettling.IsSettled => _state.IsSettled();

    public void SetActiveAnimated(bool show) => SetActiveAnimated(show, null);

    /// <summary>The callback gets true when the transition completes, and false when it is ignored or superseded.</summary>
    public void SetActiveAnimated(bool show, Action<bool>? callback)
    {
        if (GetState().Ignores(show))
        {
            callback?.Invoke(false);
            return;
        }

        if (show)
            SetActive(true);
        if (!ActiveSelf)
            return;
        StopAllRoutines();
        StartRoutine(_SetActiveAnimated(show, callback));
    }

    public void SoloAnimated() => SoloAnimated(SoloTransition.Sync, null);

    [BoundInScenes]
    public void SoloAnimatedParallel() => SoloAnimated(SoloTransition.Parallel, null);

    [BoundInScenes]
    public void SoloAnimatedInstantHide() => SoloAnimated(SoloTransition.HideInstant, null);

    /// <summary>Shows this view, again if it is shown already, and hides the others at its level.</summary>
    public void SoloAnimated(SoloTransition transition, Action<bool>? callback) =>
        GetDisplayManager().SoloAnimated(this, transition, callback);

    public virtual void OnNotify(Director? origin, Marker? notification, object? context)
    {
        if (notification is ShowHideAnimatedObjectMarker marker)
            SetActiveAnimated(marker.show);
    }

    protected override void OnDisable() => _state = AoState.Inactive;

    internal IEnumerator<Wait> _SetActiveAnimated(bool show, Action<bool>? callback)
    {
        // The superseded callback may make a request of its own, which then supersedes this one.
        int transition = ++_transitions;
        TriggerCallback(false, next: callback);
        if (transition != _transitions)
            yield break;

        if (Get<ObjectAnimationHandler>() is not { } handler)
        {
            SetActive(show);
        }
        else if (show)
        {
            yield return Wait.For(Show(handler));
        }
        else
        {
            _state = AoState.Hide;
            if (handler.animateHide)
                yield return Wait.For(handler.Hide());
            SetActive(false);
            _state = AoState.Inactive;
        }
        TriggerCallback(true);
    }

    static AnimatedDisplayManager GetDisplayManager() =>
        Scenes.Find<AnimatedDisplayManager>() ?? new SceneObject("[ADM]").Add<AnimatedDisplayManager>();

    IEnumerator<Wait> Show(ObjectAnimationHandler handler)
    {
        var (animateShow, animateActive) = (handler.animateShow, handler.animateActive);
        handler.Clear();
        if (handler.delay > 0)
            yield return Wait.Seconds(handler.delay);

        if (animateShow)
            _state = AoState.Show;
        SetActive(true);
        if (animateShow)
            yield return Wait.For(handler.Show());

        _state = AoState.Active;
        if (animateActive)
            StartRoutine(handler.Active());
    }

    // The stored callback is replaced before it is called, so that a request made from inside it keeps its own.
    void TriggerCallback(bool result, Action<bool>? next = null)
    {
        var callback = _callback;
        _callback = next;
        callback?.Invoke(result);
    }
}
