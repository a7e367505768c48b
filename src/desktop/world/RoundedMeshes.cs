namespace Pellan.Desktop;

/// <summary>
/// The meshes behind every rounded box, one for each level of detail. A position names the corner that the vertex belongs to, and
/// the shader places it at <c>position * (half size - radius) + normal * radius</c>.
/// </summary>
static class RoundedMeshes
{
    /// <summary>For boxes whose rounding is too small to see; to be drawn with a radius of 0.</summary>
    public static readonly Mesh Sharp = MakeSharp();

    // How far each level strays from a true sphere of radius 1 falls with the square of its steps.
    static readonly (float Error, Mesh Mesh)[] Levels = [.. new[] { 1, 2, 3, 4, 6, 8, 12 }.Select(n => (0.33f / (n * n), Make(n)))];

    /// <summary>The coarsest mesh whose outline is within the tolerance; both are in pixels.</summary>
    public static Mesh For(float radius, float tolerance)
    {
        if (radius < tolerance * 1.6f)
            return Sharp;
        foreach (var (error, mesh) in Levels)
        {
            if (radius * error <= tolerance)
                return mesh;
        }
        return Levels[^1].Mesh;
    }

    static Mesh MakeSharp()
    {
        var cube = Meshes.Cube();
        cube.Positions = [.. cube.Positions.Select(position => position * 2)];
        cube.Uvs = FrontUvs(cube.Positions);
        return cube;
    }

    /// <summary>Rings from the top down. Each ring has four quarters, whose ends lie on the same normals as their neighbours'.</summary>
    static Mesh Make(int steps)
    {
        List<Vector3> corners = [], normals = [];
        List<int> triangles = [];
        (int Start, int Steps) above = default;
        for (int ring = 0; ring < 2 * steps + 2; ring++)
        {
            bool upper = ring <= steps;
            int fromPole = upper ? ring : 2 * steps + 1 - ring;
            (int Start, int Steps) current = (corners.Count, fromPole);
            var (outwards, height) = MathF.SinCos(fromPole * MathF.PI / 2 / steps);
            for (int quarter = 0; quarter < 4; quarter++)
            {
                for (int step = 0; step <= fromPole; step++)
                {
                    var (sin, cos) = MathF.SinCos((quarter + step / MathF.Max(1, fromPole)) * MathF.PI / 2);
                    corners.Add(new(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1));
                    normals.Add(new(cos * outwards, upper ? height : -height, sin * outwards));
                }
            }
            if (ring > 0)
                Stitch(triangles, above, current);
            above = current;
        }
        int last = above.Start;
        triangles.AddRange([0, 2, 1, 0, 3, 2, last, last + 1, last + 2, last, last + 2, last + 3]);
        return new Mesh { Positions = [.. corners], Normals = [.. normals], Uvs = FrontUvs(corners), Triangles = [.. triangles] };
    }

    static void Stitch(List<int> triangles, (int Start, int Steps) top, (int Start, int Steps) bottom)
    {
        static int At((int Start, int Steps) ring, int quarter, int step) =>
            ring.Start + (quarter * (ring.Steps + 1) + step) % (4 * ring.Steps + 4);

        for (int quarter = 0; quarter < 4; quarter++)
        {
            int up = 0, down = 0;
            while (up < top.Steps || down < bottom.Steps)
            {
                if (top.Steps - up > bottom.Steps - down || (top.Steps - up == bottom.Steps - down && top.Steps < bottom.Steps))
                    triangles.AddRange([At(bottom, quarter, down), At(top, quarter, up), At(top, quarter, ++up)]);
                else
                    triangles.AddRange([At(bottom, quarter, down), At(top, quarter, up), At(bottom, quarter, ++down)]);
            }
            triangles.AddRange([At(bottom, quarter, down), At(top, quarter, up), At(top, quarter, up + 1)]);
            triangles.AddRange([At(bottom, quarter, down), At(top, quarter, up + 1), At(bottom, quarter, down + 1)]);
        }
    }

    static Vector2[] FrontUvs(IEnumerable<Vector3> corners) => [.. corners.Select(corner => (corner.XY + Vector2.One) / 2)];
}
