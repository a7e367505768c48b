namespace Pellan.Content;

/// <summary>
/// The shared shapes. Every rounded box is drawn in one call, but each mesh costs a call of its own, so scale one of these before
/// lathing another. The round ones are 1 across and 1 high, centred on the origin.
/// </summary>
public static class Shapes
{
    public static readonly Mesh Cube = Meshes.Cube();

    public static readonly Mesh Cylinder = Meshes.Lathe(
        [new(0, -0.5f), new(0.47f, -0.5f), new(0.47f, -0.5f), new(0.5f, -0.44f), new(0.5f, 0.44f), new(0.47f, 0.5f),
            new(0.47f, 0.5f), new(0, 0.5f)], 20);

    public static readonly Mesh Cone = Meshes.Lathe(
        [new(0, -0.5f), new(0.46f, -0.5f), new(0.5f, -0.43f), new(0.42f, -0.25f), new(0.08f, 0.44f), new(0, 0.5f)], 14);

    /// <summary>Solid, and 0.7 across at the bottom: a pot, or upside down a lampshade or a skirt.</summary>
    public static readonly Mesh Taper = Meshes.Lathe(
        [new(0, -0.5f), new(0.31f, -0.5f), new(0.36f, -0.43f), new(0.5f, 0.42f), new(0.46f, 0.5f), new(0.46f, 0.5f), new(0, 0.5f)]);

    /// <summary>Hollow: 0.86 across inside, with its floor at -0.38.</summary>
    public static readonly Mesh Cup = Meshes.Lathe(
        [new(0, -0.5f), new(0.4f, -0.5f), new(0.49f, -0.38f), new(0.5f, 0.46f), new(0.465f, 0.5f), new(0.43f, 0.46f),
            new(0.42f, -0.38f), new(0.42f, -0.38f), new(0, -0.38f)], 18);

    /// <summary>A doughnut lying flat, whose tube is 0.2 thick.</summary>
    public static readonly Mesh Ring = Meshes.Lathe(
        [.. Enumerable.Range(0, 7).Select(i => new Vector2(0.4f - 0.1f * MathF.Cos(i * MathF.Tau / 6), -0.1f * MathF.Sin(i * MathF.Tau / 6)))]);

    static readonly Dictionary<(Vector3, float), RoundedBox> Boxes = [];
    static readonly Dictionary<string, Mesh> Lathed = [];

    public static RoundedBox Box(Vector3 size, float radius)
    {
        if (!Boxes.TryGetValue((size, radius), out var box))
            Boxes[(size, radius)] = box = new RoundedBox(size, radius);
        return box;
    }

    /// <summary>The mesh of an outline of (radius, height) points, made once under its name.</summary>
    public static Mesh Lathe(string name, params ReadOnlySpan<Vector2> outline)
    {
        if (!Lathed.TryGetValue(name, out var mesh))
        {
            Lathed[name] = mesh = Meshes.Lathe(outline);
            mesh.Name = name;
        }
        return mesh;
    }
}
