namespace Pellan.Engine;

/// <summary>Tells the object whose collider the pointer presses, by named messages; see <see cref="IMessageReceiver"/>.</summary>
public static class ColliderPresses
{
    public const string Down = "OnMouseDown";

    /// <summary>Sent in every later frame of the press, wherever the pointer has gone.</summary>
    public const string Drag = "OnMouseDrag";

    /// <summary>Sent when the press ends, wherever the pointer has gone.</summary>
    public const string Up = "OnMouseUp";

    static SceneObject? _pressed;

    /// <summary>The collider that the ray through that pixel meets first, whatever lies over it on the screen.</summary>
    public static Collider? NearestAt(Vector2 point)
    {
        Collider? found = null;
        float order = float.NegativeInfinity;
        foreach (var camera in Camera.All)
        {
            int layers = camera.LayerMask & Layers.DefaultForRays;
            if (camera.Order >= order && Physics.Raycast(camera.ScreenRay(point), out var hit, camera.Far, layers))
                (found, order) = (hit.Collider, camera.Order);
        }
        return found;
    }

    /// <summary>
    /// Chooses what a new press lands on. The input hears only a press that the world took as it began, and the interface has not
    /// heard of it yet, so it cannot have stepped aside.
    /// </summary>
    internal static void Aim()
    {
        if (Input.GetMouseButtonDown())
            _pressed = NearestAt(Input.MousePosition)?.Owner;
    }

    internal static void Deliver()
    {
        if (Input.GetMouseButtonDown())
        {
            _pressed?.SendMessage(Down);
        }
        else if (Input.GetMouseButton())
        {
            _pressed?.SendMessage(Drag);
        }
        else
        {
            _pressed?.SendMessage(Up);
            _pressed = null;
        }
    }
}
