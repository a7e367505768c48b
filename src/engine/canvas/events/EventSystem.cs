namespace Pellan.Engine;

/// <summary>
/// Delivers the pointer to the interface. A scene needs one only to replace the input or to switch the interface off; the
/// newest active one is in charge.
/// </summary>
public sealed class EventSystem : Component
{
    [LaunchState] static readonly List<EventSystem> Created = [];
    [LaunchState] static readonly PointerDispatcher Dispatcher = new();
    static readonly InterfaceInput Mouse = new();

    /// <summary>The one in charge, enabled or not. If there is none, the active scene is given one.</summary>
    public static EventSystem Current => InCharge ?? new SceneObject("EventSystem").Add<EventSystem>();

    static EventSystem? InCharge => Created.FindLast(static system => system.Owner.ActiveInHierarchy);

    static InterfaceInput Source => InCharge?.Get<InputModule>()?.InputOverride.OrNull() ?? Mouse;

    internal static void Process()
    {
        if (Input.IsWithheld)
            Guard.Run(Input.UnfilteredMouse, static source => Dispatcher.Process(source));
        else if (InCharge is { } system && (!system.Enabled || system.Get<InputModule>() is { Enabled: false }))
            Dispatcher.Cancel();
        else
            Guard.Run(Source, static source => Dispatcher.Process(source));
    }

    protected override void OnCreate() => Created.Add(this);

    protected override void OnDestroy() => Created.Remove(this);
}
