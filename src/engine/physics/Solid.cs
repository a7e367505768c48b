using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Pellan.Engine;

/// <summary>
/// The one shape behind every collider: a box, its core, grown by a radius. A box has no radius, a ball has no core, and the
/// core of a flat circle is a line.
/// </summary>
readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    /// <summary>Half the size along its own axes.</summary>
    public Vector3 Extents => Core + new Vector3(Radius);

    /// <summary>Half of its least thickness.</summary>
    public float Thinnest => MathF.Min(Core.X, MathF.Min(Core.Y, Core.Z)) + Radius;

    public bool HasVolume => Thinnest > 1e-5f;

    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(Vector3.Zero, 2 * Core).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new(Center, core.Size + new Vector3(2 * Radius));
        }
    }

    /// <summary>The same solid in a space whose origin lies at <paramref name="origin"/> and whose units are smaller.</summary>
    public Solid Rescaled(Vector3 origin, float scale) => new((Center - origin) * scale, Rotation, Core * scale, Radius * scale);

    public bool Overlaps(in Solid other)
    {
        // Around its own centre, so that precision does not depend on where in the world the two are.
        var centred = this with { Center = Vector3.Zero };
        return NarrowPhase.Overlap(centred, other with { Center = other.Center - Center }, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Where a ray enters. One that starts inside does not.</summary>
    public bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        var (origin, direction) = (inverse * (ray.Origin - Center), inverse * ray.Direction);
        distance = Radius > 0 ? EnterRounded(origin, direction, out normal) : EnterBox(origin, direction, out normal);
        normal = Rotation * normal;
        return float.IsFinite(distance) && distance >= 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Quaternion.Conjugate(Rotation) * (Vector3)direction;
        float length = local.Length();
        var rounding = length > 0 ? local * (Radius / length) : Vector3.Zero;
        result = Center + Rotation * (Vector3.CopySign(Core, local) + rounding);
    }

    public void GetCenter(out JVector point) => point = Center;

    float EnterBox(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > Core[axis])
                    return float.PositiveInfinity;
                continue;
            }
            float face = MathF.CopySign(Core[axis], direction[axis]);
            float near = (-face - origin[axis]) / direction[axis];
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])));
            leave = MathF.Min(leave, (face - origin[axis]) / direction[axis]);
        }
        return enter <= leave && Core != Vector3.Zero ? enter : float.PositiveInfinity;
    }

    float EnterRounded(Vector3 origin, Vector3 direction, out Vector3 normal)
    {
        float enter = MathF.Min(EnterRound(origin - Core, direction), EnterRound(origin + Core, direction));
        if (Core != Vector3.Zero)
        {
            var axis = Core.Normalized;
            float side = EnterRound(origin - axis * Vector3.Dot(origin, axis), direction - axis * Vector3.Dot(direction, axis));
            if (MathF.Abs(Vector3.Dot(origin + direction * side, axis)) <= Core.Length())
                enter = side;
        }
        var point = origin + direction * enter;
        normal = (point - Vector3.Clamp(point, -Core, Core)).Normalized;
        return Vector3.Distance(origin, Vector3.Clamp(origin, -Core, Core)) < Radius ? float.PositiveInfinity : enter;
    }

    /// <summary>When a moving point first comes within the radius of the origin.</summary>
    float EnterRound(Vector3 start, Vector3 velocity)
    {
        float nearest = -Vector3.Dot(start, velocity) / velocity.LengthSquared();
        float depth = Radius * Radius - (start + velocity * nearest).LengthSquared();
        return depth >= 0 ? nearest - MathF.Sqrt(depth / velocity.LengthSquared()) : float.PositiveInfinity;
    }
}
