namespace Pellan.Engine;

/// <summary>A named set of root objects.</summary>
[Shared]
public sealed class Scene(string name, object? argument = null)
{
    readonly Dictionary<Type, object> _settings = [];

    public string Name { get; } = name;

    /// <summary>What whoever loaded the scene handed its builder; null for nothing.</summary>
    public object? Argument { get; } = argument;

    /// <summary>False while it is being built, and again once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>A snapshot of the root objects, in order.</summary>
    public SceneObject[] Roots => [.. RootTransforms.Select(root => root.Owner)];

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>This scene's settings of a kind, such as its light or its physics. Those of the active scene hold.</summary>
    public T Settings<T>() where T : class, new()
    {
        if (!_settings.TryGetValue(typeof(T), out var settings))
            _settings[typeof(T)] = settings = new T();
        return (T)settings;
    }

    internal void Open()
    {
        IsLoaded = true;
        SceneObject.RefreshActivity(Roots);
    }

    internal void Close()
    {
        IsLoaded = false;
        // A callback may make further roots on its way out; they go too.
        while (Roots is { Length: > 0 } roots)
        {
            foreach (var root in roots)
                root.Deactivate();
            foreach (var root in roots)
                root.Retire();
            RootTransforms.RemoveAll(root => root.Owner.IsDestroyed);
        }
    }
}

public enum LoadMode { Single, Additive }

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, LoadMode mode, int dueFrame, object? argument) =>
        (Name, Mode, DueFrame, Argument) = (name, mode, dueFrame, argument);

    public string Name { get; }

    public LoadMode Mode { get; }

    /// <summary>The scene is in place, or could not be found.</summary>
    public bool IsDone { get; internal set; }

    internal int DueFrame { get; }

    internal object? Argument { get; }
}
