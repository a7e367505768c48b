namespace Pellan.Game;

/// <summary>Throws the body on its object forwards.</summary>
public sealed class PhysicsLauncher : Component
{
    public bool launchOnStart;

    /// <summary>For each unit of the body's mass.</summary>
    public float force = 10;

    public ForceMode mode = ForceMode.Impulse;
    public Vector3 torque;

    public void Launch()
    {
        var body = Require<Body>();
        body.IsKinematic = false;
        body.AddForce(Transform.Forward * force * body.Mass, mode);
        body.AddTorque(torque);
    }

    protected override void OnStart()
    {
        if (launchOnStart)
            Launch();
    }
}
