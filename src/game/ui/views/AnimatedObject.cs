/*
 * Ties a show and a hide animation to the object's active flag. Enabling leads through OnEnable to
 * SetActiveAnimated, which drops requests already met, stops running routines and starts Show or
 * Hide; a notification can ask for the hide too. Both routines drive the handler and move _state,
 * which the next request is checked against. Disabling resets the state and clears the handler.
 */
namespace Pellan.Game;

/// <summary>A plain object that plays its handler's show animation whenever it becomes active, and can be hidden with animation.</summary>
public class AnimatedObject : Component, INotificationReceiver, ISettling
{
    [Transient] AoState _state;

    public EventList onShow = new();
    public EventList onShowReady = new();
    public EventList onHide = new();

    public bool ActiveSelf { get => Owner.ActiveSelf; set => SetActive(value); }

    public AoState GetState() => ActiveSelf ? _state : AoState.Inactive;

    public void ChangeState(AoState state) => _state = state;

    bool? ISettling.IsSettled => _state.IsSettled();

    public void SetActive(bool value) => Owner.SetActive(value);

    public void SetActiveAnimated(bool show)
    {
        // Without a handler the state never leaves Inactive, so it cannot tell whether a hide is due.
        var handler = Get<ObjectAnimationHandler>();
        // With a handler, a hide asked for during Hide is dropped, while a show asked for then
        // goes on and replaces the hide.
        if (GetState().Ignores(show) && (show || handler != null))
            return;

        if (show)
            SetActive(true);
        if (!ActiveSelf)
            return;
        StopAllRoutines();
        handler?.StopAllRoutines();
        if (handler == null)
            SetActive(show);
        else
            StartRoutine(show ? Show(handler) : Hide(handler));
    }

    public virtual void OnNotify(Director? origin, Marker? notification, object? context)
    {
        string id = notification?.Id ?? "";
        Log.Info("N: " + id);
        if (id.StartsWith("HideAnimatedObject:", StringComparison.Ordinal))
            SetActiveAnimated(false);
    }

    protected override void OnEnable()
    {
        // A state left at Show or Active would make the next call ignore the request.
        _state = AoState.Inactive;
        SetActiveAnimated(true);
    }

    protected override void OnDisable()
    {
        _state = AoState.Inactive;
        Get<ObjectAnimationHandler>()?.Clear();
    }

    IEnumerator<Wait> Show(ObjectAnimationHandler handler)
    {
        // Read before Clear and the delay, so a later change to the flags does not affect this
        // show.
        var (animateShow, animateActive) = (handler.animateShow, handler.animateActive);
        handler.Clear();
        if (handler.delay > 0)
            yield return Wait.Seconds(handler.delay);
        onShow.Invoke();

        if (animateShow)
            _state = AoState.Show;
        SetActive(true);
        if (animateShow)
            yield return Wait.For(handler.Show());

        onShowReady.Invoke();
        _state = AoState.Active;
        if (animateActive)
            yield return Wait.For(handler.Active());
    }

    IEnumerator<Wait> Hide(ObjectAnimationHandler handler)
    {
        // Set before onHide, so that a listener that asks for a hide again is ignored.
        _state = AoState.Hide;
        onHide.Invoke();
        if (handler.animateHide)
            yield return Wait.For(handler.Hide());
        SetActive(false);
        _state = AoState.Inactive;
    }
}
