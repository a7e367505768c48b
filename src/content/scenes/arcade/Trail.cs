namespace Pellan.Content;

/// <summary>A tapering streak along the way that its object has come, for things too quick to follow by eye.</summary>
public sealed class Trail : Component
{
    const int Points = 9;

    /// <summary>Further than this in one step, the object was put there, and leaves no streak.</summary>
    const float Jump = 0.4f;

    public LineRenderer line = null!;
    public float seconds;

    [Transient] readonly Vector3[] _points = new Vector3[Points];
    [Transient] float _untilNext;

    /// <summary>The speed at which the streak is carried off, where it is the scenery that moves.</summary>
    public Vector3 Wind { get; set; }

    public static Trail Behind(Transform thing, Vector3 at, Color color, float width, float seconds)
    {
        var owner = thing.Group("Trail", at).Owner;
        var line = owner.Add(new LineRenderer
        {
            Material = new Material(Shader.Unlit) { Color = color },
            StartWidth = width,
            EndWidth = width / 8,
            CastsShadow = false,
        });
        return owner.Add(new Trail { line = line, seconds = seconds });
    }

    protected override void OnLateUpdate()
    {
        var head = Transform.Position;
        if (Vector3.Distance(head, _points[0]) > Jump)
            Array.Fill(_points, head);
        for (int i = 0; i < Points; i++)
            _points[i] += Wind * Time.Delta;
        for (_untilNext -= Time.Delta; _untilNext < 0; _untilNext += seconds / Points)
            Array.Copy(_points, 0, _points, 1, Points - 1);
        _points[0] = head;
        line.SetPoints(_points);
    }
}
