namespace Pellan.Desktop;

/// <summary>The space that a projection shows.</summary>
readonly struct Frustum(in Matrix4x4 viewProjection)
{
    readonly Matrix4x4 _rows = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool MayShow(in Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;

        return Reaches(_rows.W + _rows.X) && Reaches(_rows.W - _rows.X) && Reaches(_rows.W + _rows.Y) && Reaches(_rows.W - _rows.Y)
            && Reaches(_rows.W + _rows.Z) && Reaches(_rows.W - _rows.Z);
    }
}
