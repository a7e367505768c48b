namespace Pellan.Engine;

/// <summary>
/// Where the interface reads its pointer. This one reads the mouse, every press of it, also those that the game does not hear
/// because the interface takes them; a subclass may answer otherwise.
/// </summary>
public class InterfaceInput : Component
{
    public virtual Vector2 MousePosition => Input.MousePosition;

    public virtual bool GetMouseButtonDown(int button) => Input.Whole.GetMouseButtonDown(button);

    public virtual bool GetMouseButtonUp(int button) => Input.Whole.GetMouseButtonUp(button);

    public virtual bool GetMouseButton(int button) => Input.Whole.GetMouseButton(button);

    /// <summary>Who took the latest press of the first button, as it began.</summary>
    public virtual PressTaker PressTaker => Input.MouseTaker;
}

/// <summary>Beside an <see cref="EventSystem"/>, chooses its input. While it is disabled the interface hears nothing.</summary>
public class InputModule : Component
{
    /// <summary>Left empty, the mouse.</summary>
    public InterfaceInput? InputOverride { get; set; }
}
