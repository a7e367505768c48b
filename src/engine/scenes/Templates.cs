namespace Pellan.Engine;

/// <summary>Making whole hierarchies: none of their callbacks runs before the last of their values is in place.</summary>
public static class Templates
{
    /// <summary>Builds a hierarchy that belongs to no loaded scene and never wakes. It is there to be copied.</summary>
    public static T Build<T>(Func<T> builder)
    {
        T built = default!;
        Scenes.BuildInto(new Scene("template"), () => built = builder());
        return built;
    }

    /// <summary>Builds a hierarchy while the game runs, then puts it under the parent or into the active scene.</summary>
    public static T Assemble<T>(Func<T> builder, Transform? parent = null) where T : Entity => Place(Build(builder), parent);

    /// <summary>
    /// Copies an object, or the object of a component, with everything below it. The copy keeps its local pose, under the parent
    /// or else at the root of the active scene. <paramref name="prepare"/> sees it before it wakes.
    /// </summary>
    public static T Copy<T>(this T original, Transform? parent = null, Action<T>? prepare = null) where T : Entity
    {
        var copy = Build(() => new Copier().CopyHierarchy(ObjectOf(original), original));
        prepare?.Invoke(copy);
        return Place(copy, parent);
    }

    /// <summary>Copies to a pose in the world.</summary>
    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Entity =>
        original.Copy(parent, copy =>
        {
            var transform = ObjectOf(copy).Transform;
            transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
            transform.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        });

    static SceneObject ObjectOf(Entity entity) => entity as SceneObject ?? ((Component)entity).Owner;

    static T Place<T>(T entity, Transform? parent) where T : Entity
    {
        var root = ObjectOf(entity).Transform.Root;
        if (parent != null)
            root.SetParent(parent, keepWorldPose: false);
        else
            root.Owner.MoveTo(Scenes.Receiving);
        return entity;
    }
}
