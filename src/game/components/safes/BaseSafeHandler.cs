/*
 * Runs the display and keypad that the concrete safes share, and leaves the locked state and the
 * confirm key to them. A press on a key, or a typed character that stands for one, raises the
 * key's event, which HandleKeyPress turns into Enter, Clear or NumberPressed. The display text is
 * also the input typed so far, and resetOnNextPress tells when it holds a message instead.
 */
using static Pellan.Game.ButtonHandler;

namespace Pellan.Game;

/// <summary>A safe with a display and a keypad of twelve keys.</summary>
public abstract class BaseSafeHandler : Component
{
    /// <summary>Each child has a <see cref="ButtonHandler"/>, on itself or below.</summary>
    public SceneObject keypad = null!;

    public Label displayText = null!;
    public string openText = "Opened";
    public string closedText = "Closed";
    public string failedAttemptText = "Incorrect";
    public string errorText = "Error";
    public AudioSource? beepSound;
    public AudioSource? safeOpenSound;

    /// <summary>The display shows a message, which the next digit clears first.</summary>
    public bool resetOnNextPress;

    public virtual void Initialize()
    {
        if (!displayText.Exists())
            throw new InvalidOperationException("Safe handler must have a display");
        if (!keypad.Exists())
            throw new InvalidOperationException("Safe handler must have a keypad");
        Clear();
        // Each call of Initialize subscribes again, so a second one would make every press count
        // twice.
        foreach (var key in keypad.Transform.Children)
            key.GetInChildren<ButtonHandler>()?.OnButtonPressed += HandleKeyPress;
    }

    public virtual void Clear() => displayText.Text = "";

    public abstract bool IsLocked();

    public abstract void Enter();

    /// <summary>
    /// Overrides call this before they append, so that the digit lands on an emptied display and
    /// not behind a message.
    /// </summary>
    public virtual void NumberPressed(int number)
    {
        if (!resetOnNextPress)
            return;
        Clear();
        resetOnNextPress = false;
    }

    /// <summary>
    /// Only announces; the derived class keeps the state that IsLocked reads.
    /// </summary>
    public virtual void Lock() => Announce(closedText);

    public virtual void Unlock() => Announce(openText);

    public void HandleKeyPress(KeyCodes key)
    {
        if (key == KeyCodes.Key)
        {
            Enter();
            return;
        }
        // The confirm key has returned by now, so it makes no beep. Zero to Nine have the values 0
        // to 9, which lets the cast below yield the digit.
        beepSound.OrNull()?.Play();
        if (key == KeyCodes.Clear)
            Clear();
        else
            NumberPressed((int)key);
    }

    public void SetDisplayText(string text) => (displayText.Text, resetOnNextPress) = (text, true);

    protected override void OnStart() => Initialize();

    protected override void OnEnable() => TypedKeys.Listen(Typed);

    protected override void OnDisable() => TypedKeys.Forget(Typed);

    /// <summary>The keyboard presses the keys that the keypad shows: the digits, C or Backspace to clear, and Enter for OK.</summary>
    Action? Typed(char typed)
    {
        if (!keypad.Exists() || KeyFor(typed) is not { } key || !TypedKeys.CanPress(key.Owner))
            return null;
        // The caller decides when this runs, so the key and this component are checked again at
        // that point.
        return () =>
        {
            if (key.Exists() && IsActiveAndEnabled)
                key.ButtonPressed();
        };
    }

    ButtonHandler? KeyFor(char typed)
    {
        // A typed '7' becomes the value 7, which is Seven. Any unmapped character becomes null,
        // which equals no key's code, so the search ends in null.
        KeyCodes? code = typed switch
        {
            >= '0' and <= '9' => (KeyCodes)(typed - '0'),
            'c' or 'C' or TypedKeys.Backspace => KeyCodes.Clear,
            TypedKeys.Enter => KeyCodes.Key,
            _ => null,
        };
        foreach (var key in keypad.Transform.Children)
        {
            if (key.GetInChildren<ButtonHandler>() is { } handler && handler.keyCode == code)
                return handler;
        }
        return null;
    }

    protected void Append(int digit, int longest)
    {
        // Once the text has reached the longest length, further digits are dropped.
        if (displayText.Text.Length < longest)
            displayText.Text += (char)('0' + digit);
    }

    void Announce(string text)
    {
        safeOpenSound.OrNull()?.Play();
        SetDisplayText(text);
    }
}
