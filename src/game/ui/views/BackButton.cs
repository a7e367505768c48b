namespace Pellan.Game;

/// <summary>
/// Gives the back key to a view. Carrying it is how a view joins the stack of open views, and while the view is the top the key
/// is its own: it presses <see cref="button"/> just as a click would (with its sound, through the scene's input gate, and only
/// while it can be pressed), or, for a view whose way back is not a button of its own, fires <see cref="onBack"/>. A view whose
/// button is not there yet keeps the key to itself, so that it does not reach the view beneath.
/// </summary>
public sealed class BackButton : Component
{
    public Button? button;

    /// <summary>Fired for the back key when there is no <see cref="button"/>.</summary>
    public EventList onBack = new();

    /// <summary>The view lies over everything, as a full-screen ad does: views that open while it shows go beneath it.</summary>
    public bool overEverything;

    protected override void OnEnable() => CloseView.JoinStack(Owner);

    protected override void OnDisable() => CloseView.LeaveStack(Owner);

    protected override void OnUpdate()
    {
        if (!CloseView.TakesBackPress(Owner))
            return;
        if (button == null)
            onBack.Invoke();
        else if (button.OrNull() is { IsActiveAndEnabled: true, IsInteractable: true } target)
            target.OnPointerClick(new PointerEvent());
    }
}
