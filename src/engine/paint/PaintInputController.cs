namespace Pellan.Engine;

/// <summary>A pointer that paints in place of the mouse.</summary>
public interface IPaintPointer
{
    /// <summary>On the screen.</summary>
    Vector2 Position { get; }

    bool IsHeld { get; }

    /// <summary>A press begins in this frame that is not the surface's to take: it paints nothing until it is let go.</summary>
    bool IsPressRefused { get; }
}

/// <summary>While it is enabled, turns a held pointer into strokes on its surfaces, as the main camera sees them.</summary>
public sealed class PaintInputController : Component
{
    [Transient] Vector2? _lastPoint;
    [Transient] bool _refused;

    public PaintController Controller { get; set; } = null!;

    public PaintManager[] Surfaces { get; set; } = [];

    /// <summary>Left empty, the mouse or a touch.</summary>
    [field: Transient]
    public IPaintPointer? Pointer { get; set; }

    protected override void OnDisable() => (_lastPoint, _refused) = (null, false);

    protected override void OnUpdate()
    {
        bool held = Pointer?.IsHeld ?? Input.GetMouseButton();
        _refused = held && (_refused || Pointer?.IsPressRefused == true);
        if (!held || _refused || Camera.Main is not { } camera)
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
