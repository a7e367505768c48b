namespace Pellan.Engine;

/// <summary>Something that a <see cref="MeshRenderer"/> can draw.</summary>
public abstract class Shape : Asset
{
    public abstract Bounds Bounds { get; }
}

/// <summary>
/// A box, pill or ball around the origin: a sphere whose octants are pushed apart. All of them are drawn from one mesh, so any
/// number of sizes costs no more draw calls than one.
/// </summary>
public sealed class RoundedBox(Vector3 size, float radius) : Shape
{
    public Vector3 Size { get; } = size;

    public float Radius { get; } = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);

    public override Bounds Bounds => new(Vector3.Zero, Size);
}

/// <summary>Triangles, which face the side from which their corners run clockwise.</summary>
public sealed class Mesh : Shape
{
    Bounds? _bounds;

    public Vector3[] Positions { get; set { field = value; MarkChanged(); } } = [];

    public Vector3[] Normals { get; set { field = value; MarkChanged(); } } = [];

    /// <summary>Texture coordinates, one for each position, or none.</summary>
    public Vector2[] Uvs { get; set { field = value; MarkChanged(); } } = [];

    public int[] Triangles { get; set { field = value; MarkChanged(); } } = [];

    /// <summary>Tells the renderer when to upload again.</summary>
    public int Version { get; private set; }

    public override Bounds Bounds => _bounds ??= Measure();

    /// <summary>Call after editing an array in place.</summary>
    public void MarkChanged()
    {
        Version++;
        _bounds = null;
    }

    public Mesh Clone() =>
        new() { Name = Name, Positions = [.. Positions], Normals = [.. Normals], Uvs = [.. Uvs], Triangles = [.. Triangles] };

    Bounds Measure()
    {
        if (Positions.Length == 0)
            return default;
        var (min, max) = (Positions[0], Positions[0]);
        foreach (var position in Positions)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        return Bounds.Between(min, max);
    }
}
