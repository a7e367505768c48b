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
        target.Get<AimReleaseTarget>()?.OnRelease();
        var landing = new Landing { target = target };
        yield return Wait.For(_ReleaseProjectile(landing, hitPoint));

        target = landing.target;
        if (target.Get<AimReleaseTarget>() is { } settings)
        {
            settings.OnHit();
            yield return Wait.For(_PlayHitAnimation(settings));
        }
        if (!IsOptionalTarget(target))
            _score++;
        if (_score >= _requiredTargetCount)
            Completed();
    }

    IEnumerator<Wait> _ReleaseProjectile(Landing landing, Vector3 hitPoint)
    {
        if (!projectile.Exists())
            yield break;
        var target = landing.target;
        var shot = projectile.Copy(projectile.Transform.Position, projectile.Transform.Rotation);
        shot.Owner.SetActive(true);

        var destination = target.Get<AimReleaseTarget>()?.projectileDestination.OrNull();
        yield return Wait.For(shot.Release(destination?.Position ?? hitPoint));
        if (destination != null || target != aimReference)
        {
            shot.OnHitTarget(target);
        }
        else if (TargetInFrontOf(shot.Transform.Position) is { } struck)
        {
            // A target that moved over the backdrop's point while the shot flew is hit, as it is seen to be.
            landing.target = struck;
            struck.Get<AimReleaseTarget>()?.OnRelease();
            shot.OnHitTarget(struck);
        }
        else
        {
            shot.OnHitAimReference(target);
        }
    }

    /// <summary>An open target between the camera and a point on the backdrop, claimed for the shot that landed there.</summary>
    Collider? TargetInFrontOf(Vector3 point)
    {
        var eye = GetActiveCamera()!.Transform.Position;
        if (_hits.Length < Collider.All.Count)
            _hits = new RayHit[Collider.All.Count * 2];
        foreach (var hit in _hits.AsSpan(0, Physics.RaycastAll(new Ray(eye, point - eye), _hits, Vector3.Distance(eye, point))))
        {
            if (hit.Collider != aimReference && targets!.Contains(hit.Collider) && hit.Collider.Get<AimReleaseTarget>()?.TryClaim() != false)
                return hit.Collider;
        }
        return null;
    }

    /// <summary>What a release ends by hitting: the target that it was let go at, or one that got in the way.</summary>
    sealed class Landing
    {
        public Collider target = null!;
    }

    IEnumerator<Wait> _PlayHitAnimation(AimReleaseTarget target)
    {
        if (target.hitAnimation.Exists())
            yield return Wait.For(PlayTimelineEnd(target.hitAnimation));
    }

    void Completed() => _done = true;
}
