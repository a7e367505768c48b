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
        [.. Enumerable.Range(0, 7)
            .Select(i => new Vector2(0.4f - 0.1f * MathF.Cos(i * MathF.Tau / 6), -0.1f * MathF.Sin(i * MathF.Tau / 6)))]);

    /// <summary>One-sided: it faces -z, and its middle stands 0.06 proud of its rim.</summary>
    public static readonly Mesh Dot = FacingCamera(Meshes.Lathe([new(0.5f, 0), new(0, 0.06f)], 18));

    /// <summary>A <see cref="Dot"/> that stays round when it fills the screen.</summary>
    public static readonly Mesh LargeDot = FacingCamera(Meshes.Lathe([new(0.5f, 0), new(0, 0.06f)], 48));

    public static readonly Mesh Star = Cushion([.. Enumerable.Range(0, 10).Select(i =>
        new Vector2(MathF.Sin(i * MathF.Tau / 10), MathF.Cos(i * MathF.Tau / 10)) * (i % 2 == 0 ? 0.5f : 0.25f))]);

    public static readonly Mesh Heart = Cushion([.. Enumerable.Range(0, 20).Select(i => i * MathF.Tau / 20).Select(angle => new Vector2(
        16 * MathF.Pow(MathF.Sin(angle), 3),
        2 + 13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle)) / 32)]);

    /// <summary>A coarse ball, for details too small to need a round outline.</summary>
    public static readonly Mesh Bead = Globe(5, 10);

    /// <summary>A ball between a bead and a true one, for locks of hair.</summary>
    public static readonly Mesh Tuft = Globe(8, 14);

    /// <summary>Stands on its edge, facing the camera.</summary>
    public static readonly Mesh Coin = Cushion([.. Enumerable.Range(0, 14).Select(i =>
        new Vector2(MathF.Sin(i * MathF.Tau / 14), MathF.Cos(i * MathF.Tau / 14)) / 2)]);

    /// <summary>Hangs from the origin to y = -1, with round ends about those two points when it is about twice as long as thick.</summary>
    public static readonly Mesh Limb = Meshes.Lathe(
        [new(0, -1.28f), new(0.34f, -1.2f), new(0.48f, -1), new(0.5f, 0), new(0.36f, 0.21f), new(0, 0.3f)], 10);

    public static readonly Mesh Triangle = Cushion([new(0, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)]);

    /// <summary>A spindle, widest above its middle; flatten it for a leaf.</summary>
    public static readonly Mesh Leaf = Meshes.Lathe(
        [new(0.06f, -0.5f), new(0.14f, -0.2f), new(0.44f, 0.02f), new(0.5f, 0.2f), new(0.33f, 0.39f), new(0, 0.5f)], 8);

    /// <summary>A flat disc that is 1 across, in three bands from the rim inwards.</summary>
    public static readonly Mesh[] Hoops =
        [.. new Vector2[] { new(0.5f, 0.44f), new(0.44f, 0.41f), new(0.41f, 0) }.Select(band =>
            Meshes.Lathe([new(band.X, 0), new(band.Y, 0)], 40))];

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

    static Mesh Globe(int bands, int sides) => Meshes.Lathe(
        [.. Enumerable.Range(0, bands + 1).Select(i => new Vector2(MathF.Sin(i * MathF.PI / bands), -MathF.Cos(i * MathF.PI / bands)) / 2)],
            sides);

    /// <summary>An outline that runs clockwise about the origin, puffed out to the front and the back.</summary>
    static Mesh Cushion(Vector2[] outline)
    {
        int count = outline.Length;
        return new Mesh
        {
            Positions = [.. outline.Select(point => point.WithZ()), new(0, 0, -0.14f), new(0, 0, 0.14f)],
            Normals = [.. outline.Select(point => point.WithZ().Normalized), -Vector3.UnitZ, Vector3.UnitZ],
            Triangles = [.. Enumerable.Range(0, count).SelectMany(i => (int[])[count, i, (i + 1) % count, count + 1, (i + 1) % count, i])],
        };
    }

    static Mesh FacingCamera(Mesh lying) => new()
    {
        Positions = [.. lying.Positions.Select(point => new Vector3(point.X, point.Z, -point.Y))],
        Normals = [.. lying.Normals.Select(_ => -Vector3.UnitZ)],
        Triangles = lying.Triangles,
    };
}
