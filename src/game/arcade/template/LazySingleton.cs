namespace Quillon;

/// <summary>A component of which a scene has one. It is found when first asked for, and never created.</summary>
public abstract class LazySingleton<T> : Component where T : Component
{
    static T? instance;

    /// <summary>Null when the scene has none.</summary>
    public static T? Instance => instance = instance.OrNull() ?? Scenes.Find<T>();
}
