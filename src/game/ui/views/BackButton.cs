namespace Pellan.Game;

/// <summary>
/// Gives the back key to a view's close or back button. The view joins the stack of open views, and while it is the top the key
/// presses the button, just as a click would: with its sound, through the scene's input gate, and only while it can be pressed.
/// A view whose button is not yet there keeps the key to itself, so that it does not reach the view beneath.
/// </summary>
public sealed class BackButton : Component
{
    public Button? button;

    protected override void OnEnable() => CloseView.JoinStack(Owner);

    protected override void OnDisable() => CloseView.LeaveStack(Owner);

    protected override void OnUpdate()
    {
        if (CloseView.TakesBackPress(Owner) && button.OrNull() is { IsActiveAndEnabled: true, IsInteractable: true } target)
            target.OnPointerClick(new PointerEvent());
    }
}
