namespace Pellan.Content;

/// <summary>The flat shapes of a face, which face +z. Each comes in fixed steps, so that no mesh changes while a face moves.</summary>
static class FaceShapes
{
    const int SmileSteps = 4, OpenSteps = 6, LidSteps = 8, Columns = 12;
    const float HalfWidth = 0.078f, Roundness = 0.3f;

    static readonly Mesh[] Mouths = Family(0, 1);
    static readonly Mesh[] TopTeeth = Family(0.72f, 0.97f, width: 0.8f);
    static readonly Mesh[] Lids = [.. Enumerable.Range(0, LidSteps + 1).Select(step => MakeLid(step / (float)LidSteps))];

    /// <summary>With the jaw shut it is a curved line, which also serves as a closed eye.</summary>
    public static Mesh Mouth(float smile, float open) => Mouths[IndexOf(smile, open)];

    public static Mesh Teeth(float smile, float open) => TopTeeth[IndexOf(smile, open)];

    /// <summary>The top of a disc that is 1 across.</summary>
    public static Mesh Lid(float down) => Lids[(int)MathF.Round(Maths.Clamp01(down) * LidSteps)];

    /// <summary>The heights of the lower and upper lip, from -1 at one corner to 1 at the other.</summary>
    public static (float Bottom, float Top) Lips(float smile, float open, float across)
    {
        float oval = MathF.Sqrt(MathF.Max(0, 1 - across * across));
        float line = smile * 0.04f * (1 - open * 0.6f) * (across * across - 0.5f) + smile * open * 0.018f;
        float lip = 0.009f * MathF.Min(1, oval * 3.5f), gap = open * 0.095f * oval, above = 0.45f - 0.42f * smile;
        return (line - lip - gap * (1 - above), line + lip + gap * above);
    }

    static int IndexOf(float smile, float open) =>
        (int)MathF.Round((Math.Clamp(smile, -1, 1) + 1) * SmileSteps) * (OpenSteps + 1) + (int)MathF.Round(Maths.Clamp01(open) * OpenSteps);

    static Mesh[] Family(float from, float to, float width = 1) =>
        [.. Enumerable.Range(0, (2 * SmileSteps + 1) * (OpenSteps + 1)).Select(index =>
        Sheet((across, up) =>
        {
            var (bottom, top) = Lips(
                index / (OpenSteps + 1) / (float)SmileSteps - 1, index % (OpenSteps + 1) / (float)OpenSteps, across * width);
            float x = across * width * HalfWidth, y = float.Lerp(bottom, top, float.Lerp(from, to, up));
            return new(x, y, -y * y / (2 * Roundness));
        }))];

    static Mesh MakeLid(float down) => Sheet((across, up) =>
    {
        float edge = 0.5f - down, x = across * (edge > 0 ? MathF.Sqrt(0.25f - edge * edge) : 0.5f);
        float rim = MathF.Sqrt(MathF.Max(0, 0.25f - x * x));
        return new(x, float.Lerp(MathF.Max(edge, -rim), rim, up), 0);
    });

    // The columns crowd towards the ends, where the outline turns fastest.
    static Mesh Sheet(Func<float, float, Vector3> point)
    {
        var positions = new Vector3[(Columns + 1) * 3];
        List<int> triangles = [];
        for (int i = 0; i < positions.Length; i++)
        {
            var (column, row) = Math.DivRem(i, 3);
            positions[i] = point(-MathF.Cos(column * MathF.PI / Columns), row / 2f);
            if (column < Columns && row < 2)
                triangles.AddRange([i, i + 4, i + 1, i, i + 3, i + 4]);
        }
        return new Mesh { Positions = positions, Normals = [.. positions.Select(_ => Vector3.UnitZ)], Triangles = [.. triangles] };
    }
}
