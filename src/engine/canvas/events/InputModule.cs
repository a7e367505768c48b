namespace Pellan.Engine;

/// <summary>Where the interface reads its pointer. This one reads the mouse; a subclass may answer otherwise.</summary>
public class InterfaceInput : Component
{
    public virtual Vector2 MousePosition => Input.MousePosition;

    public virtual bool GetMouseButtonDown(int button) => Input.GetMouseButtonDown(button);

    public virtual bool GetMouseButtonUp(int button) => Input.GetMouseButtonUp(button);

    public virtual bool GetMouseButton(int button) => Input.GetMouseButton(button);
}

/// <summary>Beside an <see cref="EventSystem"/>, chooses its input. While it is disabled the interface hears nothing.</summary>
public class InputModule : Component
{
    /// <summary>Left empty, the mouse.</summary>
    public InterfaceInput? InputOverride { get; set; }
}
