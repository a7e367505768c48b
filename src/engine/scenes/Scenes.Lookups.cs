/*
 * Searches the scene hierarchies for components or named objects. The look-ups share First, which
 * hands each eligible root to a search delegate and stops at the first non-null answer.
 */
namespace Pellan.Engine;

// Look-ups walk the loaded scenes in order, then the persistent objects. They skip inactive objects unless asked.
public static partial class Scenes
{
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        First(includeInactive, 0, static (root, inactive, _) => root.GetInChildren<T>(inactive));

    public static SceneObject? FindObject(string name, bool includeInactive = false) =>
        First(includeInactive, name, static (root, inactive, wanted) => root.FindDescendant(wanted, inactive));

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        // Returning null keeps First going through all eligible roots while matches gather in the
        // list.
        First<object, List<T>>(includeInactive, found, static (root, inactive, list) =>
        {
            root.CollectInChildren(list, inactive);
            return null;
        });
        return found;
    }

    /// <summary>Sends a named message to every active object.</summary>
    public static void Broadcast(string message, object? argument = null)
    {
        // The list is complete before any message goes out, so receivers may add or remove objects
        // during the loop.
        foreach (var transform in FindAll<Transform>())
            transform.Owner.SendMessage(message, argument);
    }

    static T? First<T, TState>(bool includeInactive, TState state, Func<SceneObject, bool, TState, T?> search) where T : class
    {
        // The extra step is for Persistent: with two scenes open, 0 and 1 are theirs and 2 is
        // Persistent.
        for (int i = 0; i <= Open.Count; i++)
        {
            var scene = i < Open.Count ? Open[i] : Persistent;
            foreach (var root in scene.RootTransforms)
            {
                // ActiveInHierarchy already depends on a loaded scene; when inactive roots count,
                // IsLoaded keeps out a scene still being built.
                bool counts = includeInactive ? scene.IsLoaded : root.Owner.ActiveInHierarchy;
                if (counts && search(root.Owner, includeInactive, state) is { } found)
                    return found;
            }
        }
        return null;
    }
}
