namespace Pellan.Engine;

// Keeping input from the game while something lies over all of it.
public static partial class Input
{
    internal static readonly InterfaceInput UnfilteredMouse = new Unfiltered();

    /// <summary>
    /// Buttons, keys and touches read as idle, and only the interface hears the mouse, whatever the scene has done to its event
    /// system. A change holds from the next frame, so the click that ends it does not reach the game either.
    /// </summary>
    public static bool InterfaceOnly { get; set; }

    internal static bool IsWithheld { get; private set; }

    sealed class Unfiltered : InterfaceInput
    {
        public override bool GetMouseButtonDown(int button) => Buttons.WentDown(button);

        public override bool GetMouseButtonUp(int button) => Buttons.WentUp(button);

        public override bool GetMouseButton(int button) => Buttons.IsHeld(button);
    }
}
