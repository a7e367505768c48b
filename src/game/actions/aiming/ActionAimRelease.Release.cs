namespace Pellan.Game;

// Each release is a routine of its own, so several projectiles can be in the air at once.
public sealed partial class ActionAimRelease
{
    public void OnRelease(Collider target, Vector3 hitPoint)
    {
        // The target's collider stays on while the release animation plays, and must not score twice in that time.
        if (target.Get<AimReleaseTarget>()?.TryClaim() == false)
            return;
        onRelease.Invoke();
        StartRoutine(_ProcessRelease(target, hitPoint));
    }

    IEnumerator<Wait> _ProcessRelease(Collider target, Vector3 hitPoint)
    {
        if (releaseAnimation.Exists())
            yield return Wait.For(PlayTimelineEnd(releaseAnimation));
        ShowHover(0);
        var settings = target.Get<AimReleaseTarget>();
        settings?.OnRelease();
        yield return Wait.For(_ReleaseProjectile(target, hitPoint));

        if (settings != null)
        {
            settings.OnHit();
            yield return Wait.For(_PlayHitAnimation(settings));
        }
        if (!IsOptionalTarget(target))
            _score++;
        if (_score >= _requiredTargetCount)
            Completed();
    }

    IEnumerator<Wait> _ReleaseProjectile(Collider target, Vector3 hitPoint)
    {
        if (!projectile.Exists())
            yield break;
        var shot = projectile.Copy(projectile.Transform.Position, projectile.Transform.Rotation);
        shot.Owner.SetActive(true);

        var destination = target.Get<AimReleaseTarget>()?.projectileDestination.OrNull();
        yield return Wait.For(shot.Release(destination?.Position ?? hitPoint));
        if (destination == null && target == aimReference)
            shot.OnHitAimReference(target);
        else
            shot.OnHitTarget(target);
    }

    IEnumerator<Wait> _PlayHitAnimation(AimReleaseTarget target)
    {
        if (target.hitAnimation.Exists())
            yield return Wait.For(PlayTimelineEnd(target.hitAnimation));
    }

    void Completed() => _done = true;
}
