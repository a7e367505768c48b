/*
 * Serves the solver as both of its filters while a step runs. The first turns away pairs that must
 * not meet; the second takes each contact found, sets its friction and bounce from the two
 * materials, and notes it in `Touches`, which reports it after the tick's steps. Points and
 * velocities arrive in solver units and are divided by `scale` for the scene.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pellan.Engine;

/// <summary>Decides for the solver which shapes meet, and with what friction and bounce.</summary>
sealed class ContactRules(World world, Touches touches, float scale) : IBroadPhaseFilter, INarrowPhaseFilter
{
    public float BounceThreshold { get; set; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        // 2D and 3D colliders pass through each other, and a pair without a dynamic body has
        // nothing that a contact could push.
        return (a.Collider is Collider2D) == (b.Collider is Collider2D)
            && (a.Hull.Rigid.MotionType == MotionType.Dynamic || b.Hull.Rigid.MotionType == MotionType.Dynamic)
            && !AreJoined(a.Hull.Rigid, b.Hull.Rigid);
    }

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        var (first, second) = (a.Hull.Rigid, b.Hull.Rigid);
        // The closing speed, negative when the two are parting. At a scale of 4, a solver speed of
        // 8 is 2 in the scene and reaches a threshold of 1.
        float speed = Vector3.Dot(VelocityAt(first, pointA) - VelocityAt(second, pointB), normal) / scale;
        var (materialA, materialB) = (a.Collider.Material ?? PhysicsMaterial.Plain, b.Collider.Material ?? PhysicsMaterial.Plain);
        float friction = materialA.FrictionWith(materialB);
        float bounce = speed >= BounceThreshold ? materialA.BouncinessWith(materialB) : 0;

        // The solver knows materials only by body, and reads them when it makes the contact, which is the next thing it does.
        first.Friction = second.Friction = friction;
        first.Restitution = second.Restitution = bounce;
        // A standing contact keeps the values it was made with, so they are renewed in its own
        // record.
        if (FindArbiter(a, b) is { } arbiter)
            (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = (friction, bounce);

        // The normal is turned round for the first collider's listeners; `Touches` turns it back
        // for the other's.
        touches.Note(a.Collider, new Contact(b.Collider, (Vector3)pointA / scale, -(Vector3)normal, MathF.Max(0, speed)), isTrigger: false);
        return true;
    }

    /// <summary>The solver's record of a standing contact, which lasts while the bodies sleep.</summary>
    public Arbiter? FindArbiter(ColliderShape a, ColliderShape b) =>
        world.GetArbiter(Math.Min(a.ShapeId, b.ShapeId), Math.Max(a.ShapeId, b.ShapeId), out var arbiter) ? arbiter : null;

    static Vector3 VelocityAt(RigidBody body, JVector point) => body.Velocity + JVector.Cross(body.AngularVelocity, point - body.Position);

    static bool AreJoined(RigidBody a, RigidBody b)
    {
        // A constraint is listed with both of its bodies, so searching one list is enough.
        foreach (var constraint in a.Constraints)
        {
            if (constraint.Body1 == b || constraint.Body2 == b)
                return true;
        }
        return false;
    }
}
