namespace Pellan.Engine;

/// <summary>A smooth path through points, and the things that are placed along it.</summary>
public sealed class Spline : Component
{
    /// <summary>In its object's own space.</summary>
    public Vector3[] Points { get; set; } = [];

    public SplineFollower[] Followers { get; set; } = [];

    /// <summary>The point a fraction of the way along a smooth curve through all the points, each stretch taking an equal share.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float fraction)
    {
        if (points.Length < 2)
            return points.IsEmpty ? Vector3.Zero : points[0];
        int last = points.Length - 1;
        float place = Maths.Clamp01(fraction) * last;
        int i = Math.Min((int)place, last - 1);
        var (from, to, t) = (points[i], points[i + 1], place - i);
        var leaving = (to - points[Math.Max(i - 1, 0)]) / (i == 0 ? 1 : 2);
        var arriving = (points[Math.Min(i + 2, last)] - from) / (i + 1 == last ? 1 : 2);
        return Vector3.Lerp(from, to, Maths.SmoothStep(t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
    }

    /// <summary>In the world.</summary>
    public Vector3 PositionAt(float fraction) => Transform.TransformPoint(Through(Points, fraction));

    protected override void OnLateUpdate()
    {
        foreach (var follower in Followers)
        {
            if (!follower.Target.Exists())
                continue;
            follower.Target.Position = PositionAt(follower.Percentage);
            var heading = PositionAt(follower.Percentage + 0.01f) - PositionAt(follower.Percentage - 0.01f);
            if (follower.FacesAlong && heading != Vector3.Zero)
                follower.Target.Forward = heading;
        }
    }
}

public sealed class SplineFollower
{
    public Transform? Target { get; set; }

    /// <summary>From 0 at the spline's start to 1 at its end.</summary>
    public float Percentage { get; set; }

    public bool FacesAlong { get; set; }
}
