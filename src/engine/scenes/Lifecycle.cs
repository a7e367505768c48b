/*
 * Decides which components receive start and update callbacks, and drains the queues of pending
 * starts and destructions. Join reads a component's stages from its type and enters it in the
 * matching rosters; Leave takes it out. The three update passes share Run, which empties the start
 * queue before it walks a roster.
 */
using System.Reflection;

namespace Pellan.Engine;

/// <summary>Keeps the components that each stage of the frame calls, in the order in which they were enabled.</summary>
static class Lifecycle
{
    [Flags]
    enum Stages { None = 0, Start = 1, FixedUpdate = 2, Update = 4, LateUpdate = 8 }

    /// <summary>
    /// Overrides are fixed per type, so the reflection in StagesOf is needed only once for each.
    /// </summary>
    static readonly Dictionary<Type, Stages> StagesOfType = [];

    [LaunchState] static readonly Queue<Component> Unstarted = [];
    [LaunchState] static readonly Roster<Component> FixedUpdated = new();
    [LaunchState] static readonly Roster<Component> Updated = new();
    [LaunchState] static readonly Roster<Component> LateUpdated = new();
    [LaunchState] static readonly Queue<Entity> Doomed = [];

    public static void Join(Component component)
    {
        var stages = StagesOf(component.GetType());
        // A component with only an update callback is queued too, since Run passes over it until
        // HasStarted is true.
        if (stages != Stages.None && !component.HasStarted)
            Unstarted.Enqueue(component);
        if ((stages & Stages.FixedUpdate) != 0)
            FixedUpdated.Add(component);
        if ((stages & Stages.Update) != 0)
            Updated.Add(component);
        if ((stages & Stages.LateUpdate) != 0)
            LateUpdated.Add(component);
    }

    /// <summary>
    /// Unstarted is left alone: RunStarts drops a disabled component when its turn comes, and the
    /// next Join queues it again.
    /// </summary>
    public static void Leave(Component component)
    {
        FixedUpdated.Remove(component);
        Updated.Remove(component);
        LateUpdated.Remove(component);
    }

    public static void QueueDestruction(Entity entity) => Doomed.Enqueue(entity);

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Joining twice before the start leaves two entries; HasStarted stops the second.
            if (component is { IsActiveAndEnabled: true, HasStarted: false, IsDoomed: false, Owner.IsDoomed: false })
                component.DeliverStart();
        }
    }

    public static void RunFixedUpdates() => Run(FixedUpdated, static component => component.DeliverFixedUpdate());

    public static void RunUpdates() => Run(Updated, static component => component.DeliverUpdate());

    public static void RunLateUpdates() => Run(LateUpdated, static component => component.DeliverLateUpdate());

    public static void RunDestructions()
    {
        // Entities queued while others are being destroyed go in this same pass.
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    // What was enabled earlier in the frame starts here, so that it is not drawn before its start has set it up.
    static void Run(Roster<Component> stage, Action<Component> deliver)
    {
        RunStarts();
        foreach (var component in stage)
        {
            if (component.HasStarted)
                deliver(component);
        }
    }

    static Stages StagesOf(Type type)
    {
        if (StagesOfType.TryGetValue(type, out var stages))
            return stages;
        foreach (var stage in Enum.GetValues<Stages>())
        {
            var callback = type.GetMethod("On" + stage, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // A method still declared by Component is not overridden, so its stage is left out.
            // Overriding just OnStart and OnUpdate gives 1 | 4 = 5.
            if (callback?.DeclaringType != typeof(Component) && stage != Stages.None)
                stages |= stage;
        }
        return StagesOfType[type] = stages;
    }
}
