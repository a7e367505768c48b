namespace Pellan.Game;

// Scenes may carry these; none of them does anything in the running game.

public sealed class VROnOff : Component
{
    public enum OnOff { UseNoVrCamera = 0, UseVrCamera = 1, DoNothing = 2 }

    public SceneObject? m_NonVRCamera;
    public SceneObject? m_VrCamera;
    public OnOff m_VROnOrOff;
}

public sealed class InputSystemWarning : Component;

public sealed class FramesPerSecond : Component;
