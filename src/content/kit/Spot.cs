namespace Pellan.Content;

/// <summary>A place in a set. At a yaw of 0 a model faces the camera; a positive yaw turns it to the left of the screen.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    public static implicit operator Vector3(Spot spot) => spot.Position;

    public static implicit operator Spot(Vector3 position) => new(position);

    public Spot Moved(float x = 0, float y = 0, float z = 0) => this with { Position = Position + new Vector3(x, y, z) };

    public Spot Turned(float yaw) => this with { Yaw = yaw };
}

/// <summary>Where a camera stands and what it looks at.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Target, float FieldOfView = Viewpoint.Lens)
{
    const float Lens = 40;

    public Quaternion Rotation => Quaternion.LookRotation(Target - Position);

    /// <summary>Centres on a point and shows so many metres across it on a 9:16 screen, looking down by the pitch.</summary>
    public static Viewpoint Framing(Vector3 target, float width, float pitch = 16, float yaw = 0)
    {
        float distance = width * 16 / 9 / 2 / MathF.Tan(Lens / 2 * Maths.ToRadians);
        return new(target - Quaternion.Euler(pitch, yaw, 0) * Vector3.UnitZ * distance, target);
    }

    public void ApplyTo(Camera camera)
    {
        camera.Transform.SetPose(Position, Rotation);
        camera.FieldOfView = FieldOfView;
    }
}
