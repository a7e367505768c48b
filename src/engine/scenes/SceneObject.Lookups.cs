namespace Pellan.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component here of a class or interface, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the author must have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first such component here or below, depth first. This object itself is searched even when inactive.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component here and below, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller keeps, for code that looks every frame.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.Owner.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest such component here or above.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first object of that name here or at any depth below.</summary>
    public SceneObject? FindDescendant(string name, bool includeInactive = true)
    {
        if (Name == name)
            return this;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.ActiveSelf) && child.Owner.FindDescendant(name, includeInactive) is { } found)
                return found;
        }
        return null;
    }
}
