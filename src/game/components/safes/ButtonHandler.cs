namespace Pellan.Game;

/// <summary>One key of a keypad, pressed through its own collider.</summary>
public sealed class ButtonHandler : Component, IMessageReceiver
{
    public enum KeyCodes { Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine, Clear, Key }

    public KeyCodes keyCode;
    Animator? buttonAnimator;

    public event Action<KeyCodes>? OnButtonPressed;

    /// <summary>The animator state that shows a key being pressed; null for a value that is no key.</summary>
    public static string? StateOf(KeyCodes key) => key switch
    {
        >= KeyCodes.Zero and <= KeyCodes.Nine => $"Button{(int)key}",
        KeyCodes.Clear => "ButtonClear",
        KeyCodes.Key => "ButtonKey",
        _ => null,
    };

    public void ButtonPressed()
    {
        if (buttonAnimator.Exists())
        {
            if (StateOf(keyCode) is { } state)
                buttonAnimator.Play(state);
            else
                Log.Info("KeyCode not recognised");
        }
        OnButtonPressed?.Invoke(keyCode);
    }

    public void OnMessage(string message, object? argument)
    {
        if (message == ColliderPresses.Down)
            ButtonPressed();
    }

    protected override void OnStart() => buttonAnimator = Get<Animator>();
}
