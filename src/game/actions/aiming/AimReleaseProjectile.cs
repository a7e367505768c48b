/*
 * Defines what an aimed release sends off, and a version that flies straight. The action activates
 * a copy, waits for Release to end, then calls one of the two hit methods, depending on whether a
 * target or the backdrop was reached.
 */
namespace Pellan.Game;

/// <summary>What <see cref="ActionAimRelease"/> copies and lets go at each release.</summary>
public abstract class AimReleaseProjectileBase : Component
{
    /// <summary>Ends when the projectile has arrived.</summary>
    public abstract IEnumerator<Wait> Release(Vector3 point);

    public virtual void OnHitTarget(Collider target) { }

    public virtual void OnHitAimReference(Collider target) { }
}

/// <summary>Flies in a straight line.</summary>
public class AimReleaseProjectile : AimReleaseProjectileBase
{
    /// <summary>In tens of units a second.</summary>
    public float speed = 10;

    public bool disableOnHit = true;
    public EventList onHitTarget = new();
    public EventList onHitAimReference = new();

    public float GetSpeedModifier() => speed * 10;

    public override IEnumerator<Wait> Release(Vector3 point) => _ReleaseToTarget(point);

    public override void OnHitTarget(Collider target) => Land(onHitTarget);

    public override void OnHitAimReference(Collider target) => Land(onHitAimReference);

    IEnumerator<Wait> _ReleaseToTarget(Vector3 destination)
    {
        Transform.SetParent(null);
        Transform.LookAt(destination);
        // At speed 10, 50 units take 0.5 seconds. A speed of 0 or less arrives at once instead of
        // dividing by it.
        float duration = speed > 0 ? Vector3.Distance(Transform.Position, destination) / GetSpeedModifier() : 0;
        Tween.Position(Transform, destination, duration);
        // The tween runs by itself, so the routine waits equally long to end on arrival.
        yield return Wait.Seconds(duration);
    }

    void Land(EventList hit)
    {
        // Raised while the projectile is still active, before it may be switched off.
        hit.Invoke();
        if (disableOnHit)
            Owner.SetActive(false);
    }
}
