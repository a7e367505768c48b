namespace Pellan.Game;

/// <summary>Something other than the mouse or a finger that an <see cref="InputPointerBase"/> can read.</summary>
public abstract class InputPointerSource : Component
{
    public enum PointerSpace { World = 0, Screen = 1 }

    public enum PointerController { User = 0, Object = 1 }

    public abstract bool IsPointerActive();

    /// <summary>The space of <see cref="GetPointerPosition"/>.</summary>
    public abstract PointerSpace GetPointerSpace();

    public abstract PointerController GetPointerController();

    public abstract Vector3 GetPointerPosition();

    public abstract bool GetPointerButton();

    public abstract Ray GetPointerRay(Camera? camera);
}
