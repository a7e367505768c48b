namespace Pellan.Engine;

/// <summary>Makes the basic meshes. Each call makes a new one; keep it and share it, since equal meshes are drawn together.</summary>
public static class Meshes
{
    const float OnAxis = 1e-6f;

    /// <summary>A unit square in the x-y plane that faces -z, towards a camera that looks along z.</summary>
    public static Mesh Quad() => Faces([-Vector3.UnitZ], 0);

    /// <summary>A unit cube with sharp edges and four vertices of its own for each face.</summary>
    public static Mesh Cube() =>
        Faces([Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitZ, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX], 0.5f);

    /// <summary>
    /// Spins an outline of (radius, height) points about y. The outline runs from the bottom up the outside, and on down the
    /// inside of a vessel. It is shaded smoothly; a point given twice makes a crease.
    /// </summary>
    public static Mesh Lathe(ReadOnlySpan<Vector2> outline, int sides = 16)
    {
        int count = outline.Length * (sides + 1);
        var (positions, normals, uvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        List<int> triangles = [];
        for (int ring = 0; ring < outline.Length; ring++)
        {
            var point = outline[ring];
            var before = (point - outline[Math.Max(ring - 1, 0)]).Normalized;
            var after = (outline[Math.Min(ring + 1, outline.Length - 1)] - point).Normalized;
            var along = (before + after).Normalized;
            for (int side = 0; side <= sides; side++)
            {
                int at = ring * (sides + 1) + side, above = at + sides + 1;
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                positions[at] = new(point.X * cos, point.Y, point.X * sin);
                normals[at] = new(along.Y * cos, -along.X, along.Y * sin);
                uvs[at] = new(side / (float)sides, ring / (outline.Length - 1f));
                if (side == sides || after == Vector2.Zero)
                    continue;
                // Where the outline touches the axis, one triangle of the pair has no area.
                if (outline[ring + 1].X > OnAxis)
                    triangles.AddRange([at, above, above + 1]);
                if (point.X > OnAxis)
                    triangles.AddRange([at, above + 1, at + 1]);
            }
        }
        return new Mesh { Positions = positions, Normals = normals, Uvs = uvs, Triangles = [.. triangles] };
    }

    /// <summary>A flat star, 1 across, that faces -z.</summary>
    public static Mesh Star(int points, float innerRadius)
    {
        int corners = points * 2;
        var rim = Enumerable.Range(0, corners).Select(i =>
            new Vector3(MathF.Sin(i * MathF.Tau / corners), MathF.Cos(i * MathF.Tau / corners), 0) * (i % 2 == 0 ? 0.5f : innerRadius));
        return new Mesh
        {
            Positions = [.. rim, Vector3.Zero],
            Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, corners + 1)],
            Triangles = [.. Enumerable.Range(0, corners).SelectMany(i => new[] { corners, i, (i + 1) % corners })],
        };
    }

    static Mesh Faces(Vector3[] directions, float distance)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        int[] fan = [0, 1, 2, 0, 2, 3];
        return new Mesh
        {
            Positions = [.. directions.SelectMany(normal => corners.Select(corner =>
                Quaternion.LookRotation(-normal) * new Vector3(corner - new Vector2(0.5f), -distance)))],
            Normals = [.. directions.SelectMany(normal => corners.Select(_ => normal))],
            Uvs = [.. directions.SelectMany(_ => corners)],
            Triangles = [.. directions.SelectMany((_, face) => fan.Select(corner => face * 4 + corner))],
        };
    }
}
