namespace Pellan.Engine;

/// <summary>
/// The engine's one answer to "does the interface take this key?", as <see cref="InterfacePresses.At"/> is for a press. It is
/// asked once for each key, as the key goes down, at the frame's input stage, before any component starts or updates, and the
/// answer is kept to the key's release: game code hears nothing of a key that the interface took, down, held or up. What the
/// interface does with the key comes later in the same frame, with the interface's events, where a click is delivered.
/// </summary>
public static class InterfaceKeys
{
    [LaunchState] static readonly List<Action> Due = [];

    /// <summary>
    /// What the interface does with a key that has just gone down, or null when the key is the game's. Set by whatever works the
    /// views by keys; it should only decide, and leave the doing to the action that it answers.
    /// </summary>
    public static Func<Key, Action?>? Answerer { get; set; }

    /// <summary>Asks once, as the key goes down; true when the interface takes it.</summary>
    internal static bool Takes(Key key)
    {
        if (Answerer is not { } answerer)
            return false;
        Action? answer;
        try
        {
            answer = answerer(key);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, null);
            return false;
        }
        if (answer == null)
            return false;
        Due.Add(answer);
        return true;
    }

    /// <summary>Does what the interface answered to the keys of this frame, in the order in which they went down.</summary>
    internal static void Deliver()
    {
        foreach (var answer in Due)
            Guard.Run(answer);
        Due.Clear();
    }
}
