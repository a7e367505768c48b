namespace Pellan.Game;

/// <summary>A bottle whose neck points along its forward axis, and whose cork flies off.</summary>
public sealed class PoppingChampagne : Component
{
    const float CorkSpeed = 3, FoamSeconds = 4;

    public SceneObject champagneFX = null!;

    /// <summary>Has a <see cref="Body"/>.</summary>
    public SceneObject cork = null!;

    public ParticleSystem corkSpray = null!;

    /// <summary>True while the foam shows.</summary>
    public bool bottleActive;

    [Transient] Transform? _neck;

    public void Pop()
    {
        Recork();
        StopAllRoutines();
        StartRoutine(Foam());
        cork.Transform.SetParent(null);
        var body = cork.Require<Body>();
        body.UseGravity = body.DetectCollisions = true;
        body.Velocity = Transform.TransformDirection(Transform.InverseTransformDirection(body.Velocity) with { Z = CorkSpeed });
    }

    protected override void OnStart() => Recork();

    void Recork()
    {
        champagneFX.SetActive(false);
        corkSpray.Stop();
        var body = cork.Require<Body>();
        body.UseGravity = body.DetectCollisions = false;
        // After a first pop the cork has no parent, and its local position would be near the world's origin.
        cork.Transform.SetParent(_neck ??= cork.Transform.Parent);
        cork.Transform.LocalPosition = new(0, 0, 0.0947f);
        cork.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
    }

    IEnumerator<Wait> Foam()
    {
        champagneFX.SetActive(true);
        bottleActive = true;
        corkSpray.Play();
        yield return Wait.Seconds(FoamSeconds);
        bottleActive = false;
        corkSpray.Stop();
    }
}
