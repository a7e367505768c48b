namespace Pellan.Engine;

/// <summary>A pointer that paints in place of the mouse.</summary>
public interface IPaintPointer
{
    /// <summary>On the screen.</summary>
    Vector2 Position { get; }

    bool IsHeld { get; }
}

/// <summary>While it is enabled, turns a held pointer into strokes on its surfaces, as the main camera sees them.</summary>
public sealed class PaintInputController : Component
{
    [Transient] Vector2? _lastPoint;

    public PaintController Controller { get; set; } = null!;

    public PaintManager[] Surfaces { get; set; } = [];

    /// <summary>Left empty, the mouse or a touch.</summary>
    [field: Transient]
    public IPaintPointer? Pointer { get; set; }

    protected override void OnDisable() => _lastPoint = null;

    protected override void OnUpdate()
    {
        if (!(Pointer?.IsHeld ?? Input.GetMouseButton()) || Camera.Main is not { } camera)
        {
            _lastPoint = null;
            return;
        }

        var point = Pointer?.Position ?? Input.MousePosition;
        if (point == _lastPoint)
            return;
        var (lastRay, ray) = (camera.ScreenRay(_lastPoint ?? point), camera.ScreenRay(point));
        foreach (var surface in Surfaces)
        {
            if (surface.PixelAlong(lastRay) is { } from && surface.PixelAlong(ray) is { } to)
                surface.Paint(Controller, from, to);
        }
        _lastPoint = point;
    }
}
