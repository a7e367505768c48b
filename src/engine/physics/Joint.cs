namespace Pellan.Engine;

/// <summary>Holds a point of this object's body to a point of another. Both turn freely, and they do not collide with each other.</summary>
public sealed class Joint : Component
{
    [LaunchState] static readonly Roster<Joint> Running = new();

    public static Roster<Joint> All => Running;

    public Body? ConnectedBody { get; set; }

    /// <summary>In this object's own space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the connected body's own space.</summary>
    public Vector3 ConnectedAnchor { get; set; }

    /// <summary>How far apart the two points may get. At 0 they are locked together on all three axes.</summary>
    public float Slack { get; set; }

    /// <summary>Snaps the joint shut when a sudden move has torn it open, instead of reeling it in over several steps.</summary>
    public bool Projects { get; set; }

    [field: Transient]
    internal JointLink? Link { get; set; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
