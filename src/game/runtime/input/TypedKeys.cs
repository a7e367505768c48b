namespace Pellan.Game;

/// <summary>
/// The keys of a desktop's keyboard, for the keypads on the screen: a keypad presses its own key for each key that it shows (a
/// letter, a digit, the space, Backspace or Enter), and the game does not hear that key. Keypads answer as the key goes down, with
/// the views (<see cref="ViewKeys"/>) and before them, so a key is judged as a press is, before anything updates.
/// </summary>
public static class TypedKeys
{
    public const char Backspace = '\b', Enter = '\n';

    // The keypads listening now, the latest first.
    [LaunchState] static readonly List<Func<char, Action?>> Keypads = [];

    /// <summary>
    /// A keypad answers what a key types from now on: with what pressing its key for that character does, or null when it shows no
    /// key for it that a pointer could press now. Asked as the key goes down; the answer is carried out with the interface's events.
    /// </summary>
    public static void Listen(Func<char, Action?> keypad)
    {
        Keypads.Remove(keypad);
        Keypads.Insert(0, keypad);
        ViewKeys.AnswerKeys();
    }

    public static void Forget(Func<char, Action?> keypad) => Keypads.Remove(keypad);

    /// <summary>What a keypad does with a key that has just gone down, or null when no keypad takes it.</summary>
    internal static Action? Answer(Key key)
    {
        if (Keypads.Count == 0 || CharacterOf(key) is not { } typed)
            return null;
        foreach (var keypad in Keypads)
        {
            if (keypad(typed) is { } answer)
                return answer;
        }
        return null;
    }

    /// <summary>A solid key could be pressed by a pointer now: it is shown, takes presses, and nothing of the interface covers it.</summary>
    public static bool CanPress(SceneObject key) =>
        key.ActiveInHierarchy && key.GetAllInChildren<Collider>().Exists(static collider => collider.IsActiveAndEnabled)
        && Camera.Main is { } camera && InterfacePresses.At(camera.WorldToScreen(key.Transform.Position).XY) == PressTaker.World;

    static char? CharacterOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => (char)('a' + (key - Key.A)),
        >= Key.D0 and <= Key.D9 => (char)('0' + (key - Key.D0)),
        Key.Space => ' ',
        Key.Backspace => Backspace,
        Key.Enter => Enter,
        _ => null,
    };
}
