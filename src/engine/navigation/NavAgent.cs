namespace Pellan.Engine;

/// <summary>
/// Walks its object straight towards a destination, over the rises and dips of the terrain, and turns its +z the way it goes. It gives
/// up where the ground ends or steps too far.
/// </summary>
public sealed class NavAgent : Component
{
    [Transient] Vector3? _destination;
    [Transient] Vector3 _velocity;

    /// <summary>Units a second, measured on the level.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>The highest ledge that it steps up or down.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>Holds it where it is, and keeps its destination for when it is released.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => _destination != null;

    public Vector3 Velocity => IsStopped ? Vector3.Zero : _velocity;

    public void SetDestination(Vector3 point) => _destination = point;

    public void ResetPath() => _destination = null;

    protected override void OnUpdate()
    {
        _velocity = Vector3.Zero;
        if (IsStopped || Time.Delta == 0 || _destination is not { } destination)
            return;

        var from = Transform.Position;
        var way = (destination - from) with { Y = 0 };
        var stride = way.ClampLength(Speed * Time.Delta);
        float reach = StepHeight + stride.Length();
        if (way.Normalized == Vector3.Zero || TerrainCollider.GroundBelow(from + stride + Vector3.UnitY * reach, 2 * reach) is not { } next)
        {
            ResetPath();
            return;
        }

        _velocity = (next - from) / Time.Delta;
        Transform.SetPose(next, Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(way), TurnSpeed * Time.Delta));
        if (stride == way)
            ResetPath();
    }

    protected override void OnDisable() => _velocity = Vector3.Zero;
}
