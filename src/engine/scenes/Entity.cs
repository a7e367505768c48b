using System.Diagnostics.CodeAnalysis;

namespace Pellan.Engine;

/// <summary>Something that lives in a scene: an object or one of its components.</summary>
public abstract class Entity
{
    private protected Entity() { }

    [field: Transient]
    public bool IsDestroyed { get; private protected set; }

    /// <summary><see cref="Destroy()"/> has been called, and the end of the frame has not come yet.</summary>
    [field: Transient]
    public bool IsDoomed { get; private set; }

    public abstract string Name { get; set; }

    /// <summary>The names from the root down to here, for messages.</summary>
    public abstract string Path { get; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || IsDoomed)
            return;
        IsDoomed = true;
        Lifecycle.QueueDestruction(this);
    }

    public void Destroy(float afterSeconds) => DelayedCall.Schedule(this, afterSeconds, Destroy);

    public abstract void DestroyNow();

    public override string ToString() => Path;
}

public static class EntityExistence
{
    /// <summary>False for null and for what has been destroyed. Ask this, not "!= null", of anything that can be destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Turns what has been destroyed into null, for use with ?. and ??.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;
}

/// <summary>Data that objects share and copies do not duplicate: a mesh, a material, a timeline, a configuration.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>A component that hears named messages, also while it is disabled.</summary>
public interface IMessageReceiver
{
    void OnMessage(string message, object? argument);
}

/// <summary>Sets of layers, one bit for each of the 32.</summary>
public static class Layers
{
    /// <summary>The layer that rays skip unless they ask for it.</summary>
    public const int IgnoredByRays = 2;

    public const int All = ~0;

    public const int DefaultForRays = ~(1 << IgnoredByRays);

    public static int Only(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Only(layer)) != 0;
}
