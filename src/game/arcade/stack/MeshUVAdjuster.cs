namespace Pellan.Game;

/// <summary>Writes the texture coordinates of <see cref="BlockMesh"/> cubes, so that a cut never moves or stretches the pattern.</summary>
public static class MeshUVAdjuster
{
    /// <summary>World units for one repeat of the texture.</summary>
    public static float scaleFactor = 3;

    public static void CopyUVs(Transform copyFrom, Transform copyTo) => SetUvs(copyTo, UvsOf(copyFrom));

    /// <summary>Maps a whole, uncut block.</summary>
    public static void AdjustUVs(Transform t)
    {
        var repeats = t.LocalScale / scaleFactor;
        var uv = new Vector2[24];
        SetY(uv, repeats.X, [1, 5, 7, 15, 3, 11, 9, 14]);
        SetX(uv, repeats.Y, [2, 10, 18, 21, 3, 11, 17, 22]);
        SetX(uv, repeats.Z, [8, 13, 9, 14]);
        SetY(uv, repeats.Z, [16, 23, 17, 22]);
        SetUvs(t, uv);
    }

    /// <summary>Shares the base's pattern out along x. The first piece gets its start, or with the flag the second does.</summary>
    public static void AjustUVsforpiecesFromX(Transform baseBlock, Transform piece1, Transform piece2, bool flag)
    {
        var (p, q) = flag ? (piece2, piece1) : (piece1, piece2);
        var (start, rest) = (UvsOf(baseBlock), UvsOf(baseBlock));
        float cut = float.Lerp(start[4].Y, start[5].Y, Share(p.WorldScale.X, baseBlock.WorldScale.X));

        SetY(start, cut, [1, 3, 5, 7, 9, 11, 14, 15]);
        (start[7].X, start[11].X, start[14].X, start[15].X) = (start[1].X, start[3].X, start[9].X, start[5].X);
        SetUvs(p, start);

        SetY(rest, cut, [0, 2, 4, 6, 8, 10, 12, 13]);
        (rest[6].X, rest[10].X, rest[12].X, rest[13].X) = (rest[0].X, rest[2].X, rest[4].X, rest[8].X);
        SetUvs(q, rest);
    }

    /// <summary>Shares the base's pattern out along z. The first piece gets its start, or with the flag the second does.</summary>
    public static void AdjustUVsforpiecesFromZ(Transform baseBlock, Transform piece1, Transform piece2, bool flag)
    {
        var (p, q) = flag ? (piece2, piece1) : (piece1, piece2);
        var (start, rest) = (UvsOf(baseBlock), UvsOf(baseBlock));
        float cut = float.Lerp(start[4].X, start[8].X, Share(p.WorldScale.Z, baseBlock.WorldScale.Z));

        SetX(start, cut, [8, 9, 13, 14]);
        SetY(start, cut, [16, 17, 22, 23]);
        (start[13].Y, start[14].Y, start[22].X, start[23].X) = (start[8].Y, start[9].Y, start[17].X, start[16].X);
        SetUvs(p, start);

        SetX(rest, cut, [4, 5, 12, 15]);
        SetY(rest, cut, [18, 19, 20, 21]);
        (rest[12].Y, rest[15].Y, rest[21].X, rest[20].X) = (rest[4].Y, rest[5].Y, rest[18].X, rest[19].X);
        SetUvs(q, rest);
    }

    static float Share(float piece, float whole) => whole == 0 ? 0 : piece / whole;

    static Vector2[] UvsOf(Transform block) => [.. block.Require<MeshRenderer>().OwnMesh.Uvs];

    static void SetUvs(Transform block, Vector2[] uv) => block.Require<MeshRenderer>().OwnMesh.Uvs = uv;

    static void SetX(Vector2[] uv, float value, ReadOnlySpan<int> vertices)
    {
        foreach (int vertex in vertices)
            uv[vertex].X = value;
    }

    static void SetY(Vector2[] uv, float value, ReadOnlySpan<int> vertices)
    {
        foreach (int vertex in vertices)
            uv[vertex].Y = value;
    }
}
