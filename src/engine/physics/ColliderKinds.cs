namespace Pellan.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3, float) SizeAt(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>Stays round under an uneven scale, by taking the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3, float) SizeAt(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A flat shape in the x-y plane. It meets only its own kind, rays pass it by, and its body stays in the plane.</summary>
public abstract class Collider2D : Collider
{
    /// <summary>The solver needs a volume, so each shape is drawn out this far to either side.</summary>
    private protected const float HalfDepth = 2;

    private protected Collider2D() { }
}

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override (Vector3, float) SizeAt(Vector3 scale) => (new(Size * scale.XY / 2, HalfDepth), 0);
}

public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3, float) SizeAt(Vector3 scale) => (new(0, 0, HalfDepth), Radius * MathF.Max(scale.X, scale.Y));
}
