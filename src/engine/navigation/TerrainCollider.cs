namespace Pellan.Engine;

/// <summary>
/// A rectangle of ground that a <see cref="NavAgent"/> can walk on. Tilt one for a slope, and join several for a landscape.
/// </summary>
public sealed class TerrainCollider : Collider
{
    const float HalfThickness = 0.001f;

    /// <summary>Along its own x and z.</summary>
    public Vector2 Size { get; set; } = new(10);

    /// <summary>The highest ground straight below a point, no further down than <paramref name="depth"/>.</summary>
    public static Vector3? GroundBelow(Vector3 point, float depth)
    {
        Vector3? ground = null;
        foreach (var collider in All)
        {
            if (collider is TerrainCollider && collider.Raycast(new Ray(point, -Vector3.UnitY), out var hit, depth))
                (ground, depth) = (hit.Point, hit.Distance);
        }
        return ground;
    }

    private protected override (Vector3, float) SizeAt(Vector3 scale) =>
        (new(Size.X * scale.X / 2, HalfThickness, Size.Y * scale.Z / 2), 0);
}
