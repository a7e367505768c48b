namespace Pellan.Engine;

public enum ForceMode
{
    /// <summary>Acts for one fixed step.</summary>
    Force,
    Impulse,

    /// <summary>An impulse that ignores the mass.</summary>
    VelocityChange,

    /// <summary>A force that ignores the mass.</summary>
    Acceleration,
}

/// <summary>The motions that a body may not make, along and about the world's axes.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}

/// <summary>Lets physics move an object, with the colliders on it and below it. Setting its transform puts it there at once.</summary>
public sealed partial class Body : Component
{
    const float LeastMass = 1e-6f;

    [LaunchState] static readonly Roster<Body> Running = new();

    public static Roster<Body> All => Running;

    public float Mass { get; set => field = MathF.Max(value, LeastMass); } = 1;

    /// <summary>The rate at which it loses speed, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    /// <summary>Moved by game code alone; it pushes others and is not pushed. Switching either way leaves it at rest.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Stop();
            WakeUp();
        }
    }

    /// <summary>When off, its colliders meet neither bodies nor triggers.</summary>
    public bool DetectCollisions { get; set; } = true;

    public Freeze Constraints { get; set; }

    /// <summary>A box in the world that its centre never leaves, for a piece that could be squeezed through a wall.</summary>
    public Bounds? Confines { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsSleeping => Wakefulness is { } awake ? !awake : Hull?.Rigid.IsActive == false;

    /// <summary>What game code has asked for since the last step.</summary>
    [field: Transient]
    internal bool? Wakefulness { get; set; }

    /// <summary>Waits for the next step, since the inertia depends on the colliders that are enabled then.</summary>
    [field: Transient]
    internal Vector3 AngularImpulse { get; set; }

    [field: Transient]
    internal BodyHull? Hull { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            Velocity += force * (Duration(mode) / (IgnoresMass(mode) ? 1 : Mass));
    }

    /// <summary>A force along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;
        if (IgnoresMass(mode))
            AngularVelocity += torque * Duration(mode);
        else
            AngularImpulse += torque * Duration(mode);
    }

    /// <summary>Stops it until it is woken, pushed or run into.</summary>
    public void Sleep()
    {
        Stop();
        Wakefulness = false;
    }

    public void WakeUp() => Wakefulness = true;

    protected override void OnEnable()
    {
        Running.Add(this);
        TakePoseFromTransform();
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Stop();
    }

    static bool IgnoresMass(ForceMode mode) => mode is ForceMode.VelocityChange or ForceMode.Acceleration;

    static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? Time.FixedStep : 1;

    void Stop()
    {
        Velocity = AngularVelocity = AngularImpulse = Vector3.Zero;
        Destination = null;
    }
}
