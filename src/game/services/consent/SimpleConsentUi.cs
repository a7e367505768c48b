/*
 * Turns clicks on the two buttons into events, to which the code that copied the dialog
 * subscribes.
 */
namespace Pellan.Game;

/// <summary>The dialog of <see cref="SimpleConsentSource"/>.</summary>
public class SimpleConsentUi : Component
{
    public Button? buttonAccept;
    public Button? buttonPolicy;
    public Label? textMain;

    public event Action? OnAccept;

    public event Action? OnViewPolicy;

    public void OnAcceptHandler()
    {
        // Listeners run while the dialog is still shown; afterwards it is hidden, not destroyed.
        OnAccept?.Invoke();
        Owner.SetActive(false);
    }

    public void OnPrivacyHandler() => OnViewPolicy?.Invoke();

    protected override void OnStart()
    {
        buttonAccept?.OnClick.Add(OnAcceptHandler);
        buttonPolicy?.OnClick.Add(OnPrivacyHandler);
    }
}
