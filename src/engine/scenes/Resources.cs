namespace Pellan.Engine;

/// <summary>Assets and templates by path. Each is built when it is first asked for, and is the same instance from then on.</summary>
public static class Resources
{
    [LaunchState] static readonly Dictionary<string, Func<object>> Builders = [];
    [LaunchState] static readonly Dictionary<string, object> Built = [];

    public static IReadOnlyCollection<string> Registered => Builders.Keys;

    /// <summary>Names a resource. The objects that its builder makes form a template.</summary>
    public static void Register(string path, Func<object> builder)
    {
        Builders[path] = builder;
        Built.Remove(path);
    }

    /// <summary>Null when the path is unknown or holds another kind. A template answers with its root or a component on it.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (!Built.TryGetValue(path, out var resource))
        {
            if (!Builders.TryGetValue(path, out var builder))
                return null;
            Built[path] = resource = Templates.Build(builder);
        }
        var root = resource as SceneObject ?? (resource as Component)?.Owner;
        return resource as T ?? root as T ?? root?.Get<T>();
    }

    /// <summary>Lets go of the templates, which are built again on demand. Assets stay, since they may hold state.</summary>
    public static void ReleaseUnused()
    {
        foreach (var (path, resource) in Built)
        {
            if (resource is Entity)
                Built.Remove(path);
        }
    }
}

public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
