namespace Pellan.Engine;

/// <summary>A view that can be switched on and off, or shown alone among the views at its level.</summary>
public class DisplayObject : Component
{
    public bool ActiveSelf => Owner.ActiveSelf;

    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>Activates this and deactivates the others at its level, without animation.</summary>
    public void Solo()
    {
        foreach (var other in GetOthersAtSameLevel())
            other.SetActive(false);
        SetActive(true);
    }

    /// <summary>The display objects among its siblings, active or not; for a root, those among the roots of every scene.</summary>
    public List<DisplayObject> GetOthersAtSameLevel()
    {
        var level = Transform.Parent is { } parent
            ? parent.Children.ToArray().Select(sibling => sibling.Owner)
            : Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots);
        return [.. level.Where(other => other != Owner).Select(other => other.Get<DisplayObject>()).OfType<DisplayObject>()];
    }
}
