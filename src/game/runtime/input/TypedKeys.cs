namespace Pellan.Game;

/// <summary>
/// What a desktop's keyboard types in a frame, for a keypad on the screen: the characters typed, then Backspace and Enter. A keypad
/// presses its own key for each one that it shows, and takes the key, so that the game does not hear it as a key of its own.
/// </summary>
public static class TypedKeys
{
    public const char Backspace = '\b', Enter = '\n';

    /// <summary>Something was typed in this frame. It costs nothing to ask in a frame when nothing was.</summary>
    public static bool Any => Input.Typed.Length > 0 || Input.GetKeyDown(Key.Backspace) || Input.GetKeyDown(Key.Enter);

    /// <summary>What was typed in this frame, in order, with <see cref="Backspace"/> and <see cref="Enter"/> at the end.</summary>
    public static string ThisFrame() => Input.Typed
        + (Input.GetKeyDown(Key.Backspace) ? Backspace.ToString() : "")
        + (Input.GetKeyDown(Key.Enter) ? Enter.ToString() : "");

    /// <summary>A keypad's key has typed the character: the key that typed it is the keypad's until it is let go.</summary>
    public static void Took(char typed)
    {
        if (KeyOf(typed) is { } key)
            Input.TakeKey(key);
    }

    /// <summary>A solid key could be pressed by a pointer now: it is shown, takes presses, and nothing of the interface covers it.</summary>
    public static bool CanPress(SceneObject key) =>
        key.ActiveInHierarchy && key.GetAllInChildren<Collider>().Exists(static collider => collider.IsActiveAndEnabled)
        && Camera.Main is { } camera && InterfacePresses.At(camera.WorldToScreen(key.Transform.Position).XY) == PressTaker.World;

    static Key? KeyOf(char typed) => char.ToUpperInvariant(typed) switch
    {
        >= 'A' and <= 'Z' and var letter => Key.A + (letter - 'A'),
        >= '0' and <= '9' and var digit => Key.D0 + (digit - '0'),
        ' ' => Key.Space,
        Backspace => Key.Backspace,
        Enter => Key.Enter,
        _ => null,
    };
}
