/*
 * Keeps a solver world in line with the running bodies, colliders and joints, and advances it by a
 * tick. `Advance` matches hulls, shapes and links to the components, takes the steps, then copies
 * the results back. `ReportContacts` is called after it, when the new poses are in place, and lets
 * listeners run. `Body.Hull`, `Collider.Shape` and `Joint.Link` point into this object, so
 * `Dispose` clears them before the world goes.
 */
using Jitter2;

namespace Pellan.Engine;

/// <summary>
/// The solver's copy of the scene, which exists only while there are bodies. It is compared with the components at every tick,
/// so game code may change them at any time, contact callbacks included.
/// </summary>
sealed class Simulation : IDisposable
{
    const int StepsForJoints = 8;

    readonly World _world = new() { SolveMode = SolveMode.Deterministic };
    readonly Touches _touches = new();
    readonly Roster<Hull> _hulls = new();
    readonly Roster<JointLink> _links = new();
    readonly ContactRules _rules;
    readonly TriggerSweep _triggers;
    readonly ContactRoom _room;

    public Simulation(float scale)
    {
        Scale = scale;
        _rules = new ContactRules(_world, _touches, scale);
        _triggers = new TriggerSweep(_touches);
        _world.BroadPhaseFilter = _rules;
        _world.NarrowPhaseFilter = _rules;
        _room = new ContactRoom(_world);
    }

    public float Scale { get; }

    public void Advance(PhysicsSettings settings)
    {
        // At least one step, and at least eight with joints: a setting of 4 becomes 8, while 12
        // stays 12.
        int steps = Math.Max(settings.StepsPerTick, Joint.All.Count > 0 ? StepsForJoints : 1);
        _world.Gravity = settings.Gravity * Scale;
        _rules.BounceThreshold = settings.BounceThreshold;
        // The order matters. Colliders look for the hulls of their bodies, pushing fits the shapes
        // just matched, and joints measure their arms from the centres of mass and poses that
        // pushing has set.
        MatchBodies();
        MatchColliders();
        PushHulls(steps);
        MatchJoints();

        for (int step = 0; step < steps; step++)
        {
            _world.Step(Time.FixedStep / steps, multiThread: false);
            _room.Clear();
            foreach (var body in Body.All)
                body.Hull!.Restrain(settings.MaxSpeed);
        }
        foreach (var body in Body.All)
            body.Hull!.Pull();
    }

    public void ReportContacts()
    {
        // Must come before the report, which can take a pair not seen since the last one as ended.
        _triggers.Run();
        _touches.Report(_rules);
    }

    public void Dispose()
    {
        // Each component must forget its part in this world, or the next simulation would take the
        // old one for its own.
        foreach (var link in _links)
            link.Joint.Link = null;
        foreach (var hull in _hulls)
            hull.Release();
        _world.Dispose();
    }

    void MatchBodies()
    {
        foreach (var body in Body.All)
        {
            body.NoticeOutsideMoves();
            if (body.Hull != null)
                continue;
            _hulls.Add(body.Hull = new BodyHull(_world, body, Scale));
            _room.Prime(body.Hull.Rigid);
        }
    }

    void MatchColliders()
    {
        foreach (var hull in _hulls)
        {
            // Backwards, because `Detach` removes the shape from this list.
            for (int i = hull.Shapes.Count - 1; i >= 0; i--)
            {
                if (!hull.Shapes[i].Collider.IsActiveAndEnabled)
                    Detach(hull.Shapes[i]);
            }
        }
        foreach (var collider in Collider.All)
            Match(collider);
    }

    void Match(Collider collider)
    {
        // A collider whose body is not running counts as scenery.
        var body = collider.Body is { IsActiveAndEnabled: true } running ? running : null;
        var solid = collider.SeenFrom(body?.Transform ?? collider.Transform);
        // Without a body the last test compares null with false and passes, so scenery always
        // detects collisions.
        bool wanted = collider.MeetsBodies && !collider.IsTrigger && solid.HasVolume && body?.DetectCollisions != false;
        var old = collider.Shape;
        // Both sides are null when the collider was scenery and still is, which counts as the same
        // owner.
        bool sameOwner = old != null && old.Hull as BodyHull == body?.Hull;
        if (wanted && sameOwner && old!.Authored == solid)
            return;
        if (old != null)
            Detach(old);
        if (!wanted)
            return;

        // Scenery that changes shape keeps its hull. That hull may have no shapes left after
        // `Detach`, but only `PushHulls` removes it, and by then it has the new one.
        var hull = sameOwner ? old!.Hull : body?.Hull ?? NewScenery(collider.Transform);
        _hulls.Add(hull);
        hull.Shapes.Add(collider.Shape = new ColliderShape(collider, hull, solid));
        hull.Reshaped = true;
    }

    Hull NewScenery(Transform frame)
    {
        var hull = new Hull(_world, frame, Scale);
        _room.Prime(hull.Rigid);
        return hull;
    }

    static void Detach(ColliderShape shape)
    {
        shape.Collider.Shape = null;
        shape.Hull.Shapes.Remove(shape);
        // Makes the next `Push` refit the hull with the shapes that remain. Scenery with none left
        // is no longer needed and is removed instead.
        shape.Hull.Reshaped = true;
    }

    void PushHulls(int steps)
    {
        // Hulls leave the roster while it is being walked, which a plain `List` would answer with
        // an exception.
        foreach (var hull in _hulls)
        {
            if (hull.IsNeeded)
            {
                hull.Push(steps);
                continue;
            }
            hull.Release();
            _hulls.Remove(hull);
            _world.Remove(hull.Rigid);
        }
    }

    void MatchJoints()
    {
        foreach (var link in _links)
        {
            if (link.IsCurrent)
                continue;
            // A constraint goes by itself with either of its bodies.
            if (link.Constraint.IsValid)
                _world.Remove(link.Constraint);
            link.Joint.Link = null;
            _links.Remove(link);
        }
        foreach (var joint in Joint.All)
        {
            // A link dropped above is made anew here in the same tick. A joint without valid ends
            // has none, and is tried again at each tick.
            if (joint.Link == null && JointLink.EndsOf(joint) is { } ends)
                _links.Add(joint.Link = new JointLink(_world, joint, ends, Scale));
            joint.Link?.Project();
        }
    }
}
