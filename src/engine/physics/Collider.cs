namespace Pellan.Engine;

/// <summary>
/// A shape that rays hit and bodies run into while it is enabled. It belongs to the nearest <see cref="Engine.Body"/> on its
/// object or above, and with none it is scenery.
/// </summary>
public abstract class Collider : Component
{
    [LaunchState] static readonly Roster<Collider> Running = new();
    static int _lastSerial;

    private protected Collider() { }

    public static Roster<Collider> All => Running;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A trigger stops nothing, and reports what enters it. One of the two must belong to a body.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    public Body? Body => GetInParents<Body>();

    /// <summary>In the world.</summary>
    public Bounds Bounds => InWorld.Bounds;

    /// <summary>Orders the two of a pair the same way in every run.</summary>
    [field: Transient]
    internal int Serial { get; private set; }

    [field: Transient]
    internal ColliderShape? Shape { get; set; }

    internal virtual bool MeetsBodies => true;

    internal Solid InWorld =>
        Measure(Transform.WorldScale) with { Center = Transform.TransformPoint(Center), Rotation = Transform.Rotation };

    /// <summary>Casts against this collider alone, whatever its layer.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsActiveAndEnabled || !Cast(ray, out float distance, out var normal) || distance > maxDistance)
            return false;
        hit = new(this, ray.PointAt(distance), normal, distance);
        return true;
    }

    /// <summary>Its shape as seen from a transform at or above it, in world units. Moving that transform does not change it.</summary>
    internal Solid SeenFrom(Transform frame)
    {
        var (center, rotation) = (Center, Quaternion.Identity);
        for (var link = Transform; link != frame; link = link.Parent!)
            (center, rotation) = (link.LocalPosition + link.LocalRotation * (center * link.LocalScale), link.LocalRotation * rotation);
        return Measure(Transform.WorldScale) with { Center = center * frame.WorldScale, Rotation = rotation };
    }

    protected override void OnEnable()
    {
        Serial = ++_lastSerial;
        Running.Add(this);
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>The core's half size and the radius, at a scale without negative parts.</summary>
    private protected abstract (Vector3 Core, float Radius) SizeAt(Vector3 scale);

    private protected virtual bool Cast(in Ray ray, out float distance, out Vector3 normal) => InWorld.Cast(ray, out distance, out normal);

    Solid Measure(Vector3 scale)
    {
        var (core, radius) = SizeAt(Vector3.Abs(scale));
        return new(Vector3.Zero, Quaternion.Identity, Vector3.Abs(core), MathF.Abs(radius));
    }
}
