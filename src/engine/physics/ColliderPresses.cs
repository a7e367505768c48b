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

    /// <summary>What a press at that pixel would reach, as seen by the last camera to draw something there.</summary>
    public static Collider? At(Vector2 point)
    {
        Collider? found = null;
        float order = float.NegativeInfinity;
        foreach (var camera in Camera.All)
        {
            if (camera.Order >= order && Physics.Raycast(camera.ScreenRay(point), out var hit, camera.Far, camera.LayerMask & Layers.DefaultForRays))
                (found, order) = (hit.Collider, camera.Order);
        }
        return found;
    }

    internal static void Deliver()
    {
        if (Input.GetMouseButtonDown())
        {
            _pressed = At(Input.MousePosition)?.Owner;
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
