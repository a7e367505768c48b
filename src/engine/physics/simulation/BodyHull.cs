/*
 * Moves a body's pose, velocities, mass and wakefulness into its rigid body before the steps of a
 * tick, and the results back out after them. `Push` comes first, `Restrain` after each step and
 * `Pull` at the end, which compares the rigid with the pose that `Push` noted. The velocities last
 * handed back are remembered, so the next `Push` can tell a change by game code from the solver's
 * own result. Lengths and linear speeds are multiplied by `Scale` on the way in and divided on the
 * way out; angular speeds are not.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pellan.Engine;

/// <summary>Carries a <see cref="Body"/> into the solver before a tick and back out after it.</summary>
sealed class BodyHull : Hull
{
    const float MaxSpin = 50;
    const float RestingSpeed = 0.02f;
    const float RestingSpin = 0.1f;
    const Freeze OutOfPlane = Freeze.PositionZ | Freeze.RotationX | Freeze.RotationY;

    /// <summary>
    /// Entry i belongs to bit i of `Freeze`, which `Adopt` reads by shifting, so this order must
    /// follow the bits of that enum.
    /// </summary>
    static readonly MotionAxes[] Axes =
        [MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ];

    Traits _traits;
    bool _putToSleep;
    Vector3 _velocity, _spin, _startPosition;
    Quaternion _startRotation;

    public BodyHull(World world, Body body, float scale) : base(world, body.Transform, scale)
    {
        Body = body;
        Reshaped = true;
        Rigid.DeactivationThreshold = (RestingSpin, RestingSpeed * scale);
    }

    public Body Body { get; }

    public override bool IsNeeded => Body.IsActiveAndEnabled;

    public override void Push(int steps)
    {
        // The step count is a trait because `Adopt` works out damping for each step.
        var traits = new Traits(Body.Mass, Body.Drag, Body.AngularDrag, Body.UseGravity, Body.IsKinematic, Body.Constraints, steps);
        bool changed = Reshaped || traits != _traits;
        if (Reshaped)
        {
            // Must precede `Refit`, which places the shapes around this point. `Adopt` in turn
            // needs them placed, as it reads their moments.
            CentreOfMass = WeightedMean(static shape => shape.Authored.Center, Vector3.Zero);
            Refit();
        }
        if (changed)
            Adopt(traits);
        JumpTo(Body.Position, Body.Rotation);
        PushVelocities(changed);
        // Comes after `Adopt` and the velocities, since both can wake the rigid and would undo a
        // request to sleep.
        PushWakefulness();
        (_startPosition, _startRotation) = (Rigid.Position, Rigid.Orientation);
    }

    /// <summary>After each step: reins in what a hard squeeze can do.</summary>
    public void Restrain(float maxSpeed)
    {
        // A kinematic body keeps its full velocity, or it would stop short of its destination.
        if (Body.IsKinematic || !Rigid.IsActive)
            return;
        ref var data = ref Rigid.Data;
        data.Velocity = ((Vector3)data.Velocity).ClampLength(maxSpeed * Scale);
        data.AngularVelocity = ((Vector3)data.AngularVelocity).ClampLength(MaxSpin);
        // The rigid's position is the centre of mass, so it is that point which stays inside, not
        // the edges of the shapes.
        if (Body.Confines is { } confines)
            data.Position = Vector3.Clamp(data.Position, confines.Min * Scale, confines.Max * Scale);
    }

    public void Pull()
    {
        // Unless the solver moved it, the body gets back exactly the pose it gave, with no
        // rounding from scaling there and back.
        var (position, rotation) = ReadPose(_startPosition != (Vector3)Rigid.Position || _startRotation != (Quaternion)Rigid.Orientation);
        Body.Arrive(position, rotation);
        Body.Velocity = _velocity = (Vector3)Rigid.Velocity / Scale;
        Body.AngularVelocity = _spin = Rigid.AngularVelocity;
    }

    public override void Release()
    {
        base.Release();
        Body.Hull = null;
    }

    void PushVelocities(bool anew)
    {
        if (Body.IsKinematic)
        {
            // The speed that covers the way in one tick: 0.1 units in a tick of 0.02 s makes 5
            // units per second. Without a destination the body stands still.
            Body.Velocity = Body.Destination is { } destination ? (destination - Body.Position) / Time.FixedStep : Vector3.Zero;
            Body.AngularVelocity = Vector3.Zero;
        }
        else if (Body.AngularImpulse != Vector3.Zero)
        {
            // Inertia grows with the square of length, so the impulse must too: at a scale of 4
            // both are 16 times larger, and the change in spin is the scene's own.
            Body.AngularVelocity += (Vector3)JVector.Transform(Body.AngularImpulse * (Scale * Scale), Rigid.Data.InverseInertiaWorld);
        }
        (Body.Destination, Body.AngularImpulse) = (null, Vector3.Zero);

        // Setting a velocity wakes the body, so only a real change is passed on.
        if (anew || Body.Velocity != _velocity)
            Rigid.Velocity = Body.Velocity * Scale;
        if (anew || Body.AngularVelocity != _spin)
            Rigid.AngularVelocity = Body.AngularVelocity.ClampLength(MaxSpin);
    }

    void PushWakefulness()
    {
        bool still = Body.Velocity == Vector3.Zero && Body.AngularVelocity == Vector3.Zero;
        // A moving body is awake whatever was asked. For one at rest the request decides, and
        // without a request the last answer stands.
        _putToSleep = still && (Body.Wakefulness is { } awake ? !awake : _putToSleep);
        if (Body.Wakefulness != null)
            Rigid.SetActivationState(!_putToSleep);
        Body.Wakefulness = null;
        // The solver steps a body once more before it lets it sleep. Gravity, which it works out a step ahead, would wake it again.
        Rigid.AffectedByGravity = Body.UseGravity && !_putToSleep;
        if (_putToSleep)
            Rigid.Data.DeltaVelocity = JVector.Zero;
    }

    void Adopt(Traits traits)
    {
        _traits = traits;
        float step = Time.FixedStep / traits.Steps;
        // Already in solver units, as the shapes have been placed. A body without shapes gets
        // `Scale` squared for each unit of mass: a mass of 2 at a scale of 4 gives 32 on each
        // axis.
        var moments = WeightedMean(static shape => shape.Moments(), new(Scale * Scale)) * traits.Mass;
        Rigid.MotionType = traits.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Rigid.SetMassInertia(new JSymmetricMatrix { M11 = moments.X, M22 = moments.Y, M33 = moments.Z }, traits.Mass);
        Rigid.Damping = (Maths.Clamp01(traits.Drag * step), Maths.Clamp01(traits.AngularDrag * step));

        var frozen = traits.Constraints | (Shapes.Exists(static shape => shape.Collider is Collider2D) ? OutOfPlane : Freeze.None);
        var allowed = MotionAxes.All;
        // Skipped for kinematic bodies, which keep all axes.
        for (int i = 0; i < Axes.Length && !traits.IsKinematic; i++)
        {
            if (((int)frozen >> i & 1) != 0)
                allowed &= ~Axes[i];
        }
        Rigid.AllowedMotion = allowed;
        Rigid.SetActivationState(true);
    }

    /// <summary>
    /// Weighs each shape by the box around it. The extents are half sizes, but the missing factor
    /// of 8 cancels out: bulks of 1 and 3 at x = 0 and x = 4 give a mean of 3.
    /// </summary>
    Vector3 WeightedMean(Func<ColliderShape, Vector3> valueOf, Vector3 withoutShapes)
    {
        var (sum, total) = (Vector3.Zero, 0f);
        foreach (var shape in Shapes)
        {
            var extents = shape.Authored.Extents;
            float bulk = extents.X * extents.Y * extents.Z;
            (sum, total) = (sum + valueOf(shape) * bulk, total + bulk);
        }
        return total > 0 ? sum / total : withoutShapes;
    }

    readonly record struct Traits(
        float Mass, float Drag, float AngularDrag, bool UseGravity, bool IsKinematic, Freeze Constraints, int Steps);
}
