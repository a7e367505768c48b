namespace Pellan.Engine;

/// <summary>
/// A scene's gate on the player's presses: while it is shut, a press still lands on a control, but counts for nothing. A control
/// names the gate that its presses pass through (<see cref="Selectable.Gate"/>).
/// </summary>
public interface IInputGate
{
    bool IsInputAllowed();
}

/// <summary>The one way to ask a gate: the controls, the keys that stand for them and the checks all ask here.</summary>
public static class InputGate
{
    /// <summary>Presses through the gate count now. No gate, or one that has gone with its scene, holds nothing back.</summary>
    public static bool Allows(IInputGate? gate) => gate is null || (gate is Component component && !component.Exists())
        || gate.IsInputAllowed();
}
