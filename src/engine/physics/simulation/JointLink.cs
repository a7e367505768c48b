/*
 * Ties two bodies together with one solver constraint: a ball socket without slack, a distance
 * limit with it. `EndsOf` reads the joint as it is now, and `IsCurrent` compares that with the
 * ends the link was made from, so that `Simulation` can replace a link that no longer fits.
 * `Project` runs before a tick's steps and closes gaps that have grown too wide.
 */
using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Pellan.Engine;

/// <summary>A <see cref="Joint"/> as the solver sees it. One that changes gets a new link.</summary>
sealed class JointLink
{
    const float ProjectionDistance = 0.1f;

    readonly Ends _ends;
    readonly float _scale;

    public JointLink(World world, Joint joint, Ends ends, float scale)
    {
        (Joint, _ends, _scale) = (joint, ends, scale);
        var (first, second) = (ends.First.Rigid, ends.Second.Rigid);
        if (ends.Slack > 0)
        {
            var tether = world.CreateConstraint<DistanceLimit>(first, second);
            // The limits count from `TargetDistance`. A slack of 0.5 at a scale of 4 gives a
            // target of 2 and limits of -4 and 0, so any distance up to 2 is free. `Initialize`
            // sets anchors and target itself, so the real ones must follow it.
            tether.Initialize(FirstPoint, FirstPoint + Vector3.Up, new LinearLimit(-2 * ends.Slack * scale, 0));
            tether.Anchor2 = SecondPoint;
            tether.TargetDistance = ends.Slack * scale;
            tether.Softness = 0;
            Constraint = tether;
        }
        else
        {
            var socket = world.CreateConstraint<BallSocket>(first, second);
            socket.Initialize(FirstPoint);
            // `Initialize` puts both anchors at one point. With its own anchor, a second body that
            // stands apart is drawn in, not held where it is.
            socket.Anchor2 = SecondPoint;
            Constraint = socket;
        }
    }

    public Joint Joint { get; }

    public Constraint Constraint { get; }

    public bool IsCurrent => EndsOf(Joint) == _ends;

    Vector3 FirstPoint => (Vector3)_ends.First.Rigid.Position + (Quaternion)_ends.First.Rigid.Orientation * _ends.FirstArm * _scale;

    Vector3 SecondPoint => (Vector3)_ends.Second.Rigid.Position + (Quaternion)_ends.Second.Rigid.Orientation * _ends.SecondArm * _scale;

    /// <summary>Null unless the joint and both its bodies are running.</summary>
    public static Ends? EndsOf(Joint joint)
    {
        if (!joint.IsActiveAndEnabled || joint.Get<Body>()?.Hull is not { IsNeeded: true } first
            || joint.ConnectedBody?.Hull is not { IsNeeded: true } second || first == second)
            return null;
        return new(first, second, Arm(first, joint.Anchor), Arm(second, joint.ConnectedAnchor), joint.Slack);
    }

    public void Project()
    {
        var gap = SecondPoint - FirstPoint;
        if (!Joint.Projects || gap.Length() <= (_ends.Slack + ProjectionDistance) * _scale)
            return;
        // What exceeds the slack: a gap of 3 with 2 allowed leaves 1. The first body takes all of
        // it, the second only if the first is kinematic, and if both are, neither moves.
        var excess = gap - gap.ClampLength(_ends.Slack * _scale);
        if (!_ends.First.Body.IsKinematic)
            _ends.First.Rigid.Position += excess;
        else if (!_ends.Second.Body.IsKinematic)
            _ends.Second.Rigid.Position -= excess;
    }

    /// <summary>
    /// Measured from the centre of mass, so a shift of that point changes the ends and calls for a
    /// new link.
    /// </summary>
    static Vector3 Arm(Hull hull, Vector3 anchor) => anchor * hull.Frame.WorldScale - hull.CentreOfMass;

    /// <summary>The arms reach from each centre of mass to its anchor.</summary>
    public readonly record struct Ends(BodyHull First, BodyHull Second, Vector3 FirstArm, Vector3 SecondArm, float Slack);
}
