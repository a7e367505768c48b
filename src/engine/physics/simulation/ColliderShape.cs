using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellan.Engine;

/// <summary>A collider as the solver sees it. One that changes gets a new shape.</summary>
sealed class ColliderShape(Collider collider, Hull hull, Solid authored) : RigidBodyShape
{
    Solid _solid;

    public Collider Collider { get; } = collider;

    public Hull Hull { get; } = hull;

    /// <summary>As seen from the hull's transform, in the scene's units.</summary>
    public Solid Authored { get; } = authored;

    public void Place(Vector3 centreOfMass, float scale) => _solid = Authored.Rescaled(centreOfMass, scale);

    public override void SupportMap(in JVector direction, out JVector result) => _solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = _solid.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Posed(orientation, position).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    /// <summary>In the solver's world.</summary>
    public Solid Posed(Quaternion rotation, Vector3 position) =>
        _solid with { Center = position + rotation * _solid.Center, Rotation = rotation * _solid.Rotation };

    /// <summary>The moments about the centre of mass for a mass of one, taking anything but a ball for the box around it.</summary>
    public Vector3 Moments()
    {
        var extents = _solid.Bounds.Extents;
        var spread = extents * extents / (_solid.Core == Vector3.Zero ? 5 : 3) + _solid.Center * _solid.Center;
        return new(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
    }
}
