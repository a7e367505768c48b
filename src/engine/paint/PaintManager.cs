namespace Pellan.Engine;

/// <summary>The brush that the surfaces below the same parent are painted with.</summary>
public sealed class PaintController : Component
{
    public Color BrushColor { get; set; } = Color.Black;

    /// <summary>In pixels of the painted texture.</summary>
    public float BrushRadius { get; set; } = 16;

    public PaintTool Tool { get; set; }
}

/// <summary>A surface that can be painted: the unit square of its object, shown by the renderer there on a texture of its own.</summary>
public sealed class PaintManager : Component
{
    /// <summary>What is on the surface at first. It is copied, never painted on.</summary>
    public Texture Source { get; set; } = null!;

    public PaintTool Tool { get; set; }

    [field: Transient]
    public Texture Texture { get => field ??= TakeCopy(); private set; }

    /// <summary>The pixel of the texture that a ray meets, which may lie beyond its edges; null when the ray misses its plane.</summary>
    public Vector2? PixelAlong(Ray ray) => ray.MeetsPlane(Transform.Position, Transform.Forward, out var point)
        ? (Transform.InverseTransformPoint(point).XY + new Vector2(0.5f)) * new Vector2(Texture.Width, Texture.Height)
        : null;

    public void Paint(PaintController controller, Vector2 from, Vector2 to) =>
        new Brush(controller.BrushColor, controller.BrushRadius, Tool).Stroke(Texture, from, to);

    protected override void OnCreate() => Get<Renderer>()?.OwnMaterial.Texture = Texture;

    Texture TakeCopy()
    {
        var copy = new Texture(Source.Width, Source.Height);
        Source.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }
}

/// <summary>Reports the average of every pixel of a painted surface, after each frame in which it has changed.</summary>
public sealed class AverageColorCalculator : Component
{
    [Transient] int _measuredVersion = -1;
    [Transient] Color _average;
    [Transient] Color? _reported;

    public event Action<Color>? AverageColorChanged;

    public PaintManager? PaintManager { get; set; }

    public Color Average
    {
        get
        {
            if (PaintManager.OrNull()?.Texture is { } texture && texture.Version != _measuredVersion)
                (_average, _measuredVersion) = (Measure(texture.Pixels), texture.Version);
            _reported ??= _average;
            return _average;
        }
    }

    protected override void OnLateUpdate()
    {
        if (!PaintManager.Exists() || Average == _reported)
            return;
        _reported = _average;
        AverageColorChanged?.Invoke(_average);
    }

    static Color Measure(byte[] pixels)
    {
        long red = 0, green = 0, blue = 0, alpha = 0;
        for (int i = 0; i < pixels.Length; i += 4)
            (red, green, blue, alpha) = (red + pixels[i], green + pixels[i + 1], blue + pixels[i + 2], alpha + pixels[i + 3]);
        double full = 255.0 * (pixels.Length / 4);
        return new((float)(red / full), (float)(green / full), (float)(blue / full), (float)(alpha / full));
    }
}
