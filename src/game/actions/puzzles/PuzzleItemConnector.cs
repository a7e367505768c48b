/*
 * Turns the drag calls of ConnectPuzzleItem into feedback for the unit that it sits on. The unit
 * being dragged from gets the start, cancel and connect calls, and the unit that a line lands on
 * gets the drop call.
 */
namespace Pellan.Game;

/// <summary>Feedback on one unit of a connect puzzle: haptics, a pulse and events.</summary>
public sealed class PuzzleItemConnector : Component
{
    const float PulseScale = 1.1f, PulseSeconds = 0.25f;

    public Transform? model;
    public bool stockAnimations = true;
    public StockHaptics dragStartHaptic = StockHaptics.Selection;
    public StockHaptics dragDropHaptic = StockHaptics.Success;
    public StockHaptics dragCancelHaptic = StockHaptics.Failure;
    public EventList onDragStart = new();
    public EventList onDragCancel = new();
    public EventList onDragConnect = new();
    public EventList onDropConnect = new();
    /// <summary>
    /// Null before OnStart or with no puzzle above; haptics are then skipped, but pulses and events
    /// still happen.
    /// </summary>
    [Transient] ActionConnectPuzzle? _action;

    public void OnDragStart()
    {
        _action?.Haptic(dragStartHaptic);
        Pulse();
        onDragStart.Invoke();
    }

    public void OnDragCancel()
    {
        _action?.Haptic(dragCancelHaptic);
        onDragCancel.Invoke();
    }

    /// <summary>
    /// No haptic here, as the unit at the other end plays one for the same connection.
    /// </summary>
    public void OnDragConnect() => onDragConnect.Invoke();

    public void OnDropConnect()
    {
        _action?.Haptic(dragDropHaptic);
        Pulse();
        onDropConnect.Invoke();
    }

    protected override void OnStart() => _action = GetInParents<ActionConnectPuzzle>();

    void Pulse()
    {
        if (!model.Exists() || !stockAnimations)
            return;
        Tween.LocalScale(model, new Vector3(PulseScale), PulseSeconds);
        // Delayed by the length of the first tween: 0.25 seconds up to 1.1, then 0.25 back to 1.
        Tween.LocalScale(model, Vector3.One, PulseSeconds, delay: PulseSeconds);
    }
}
