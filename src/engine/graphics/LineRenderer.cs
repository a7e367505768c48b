namespace Pellan.Engine;

/// <summary>A round cord through points of the world. With an unlit material it reads as a flat line with round joins.</summary>
public sealed class LineRenderer : Renderer
{
    readonly List<Vector3> _points = [];

    /// <summary>Points that are added lie at the origin.</summary>
    public int PointCount
    {
        get => _points.Count;
        set
        {
            while (_points.Count < value)
                _points.Add(Vector3.Zero);
            _points.RemoveRange(value, _points.Count - value);
        }
    }

    public float StartWidth { get; set; } = 0.05f;

    public float EndWidth { get; set; } = 0.05f;

    /// <summary>Sets both widths.</summary>
    public float Width { set => StartWidth = EndWidth = value; }

    /// <summary>Multiplies the material's colour, as does <see cref="EndColor"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(PointCount > 0 ? _points[0] : Transform.Position, Vector3.Zero);
            for (int i = 1; i < PointCount; i++)
                bounds = bounds.Including(new(_points[i], Vector3.Zero));
            return bounds with { Size = bounds.Size + new Vector3(MathF.Max(StartWidth, EndWidth)) };
        }
    }

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    /// <summary>Replaces all the points.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }

    public override void Draw(IShapeSink sink)
    {
        for (int i = 1; i < PointCount; i++)
        {
            var (from, to) = (_points[i - 1], _points[i]);
            if (from == to)
                continue;
            float along = (i - 0.5f) / (PointCount - 1);
            float width = float.Lerp(StartWidth, EndWidth, along);
            var pose = Matrix4x4.Compose((from + to) / 2, Quaternion.FromTo(Vector3.UnitY, to - from), Vector3.One);
            var size = new Vector3(width, Vector3.Distance(from, to) + width, width);
            sink.AddBox(size, width / 2, pose, Material, Material.Color * Color.Lerp(StartColor, EndColor, along));
        }
    }
}
