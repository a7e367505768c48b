namespace Pellan.Game;

/// <summary>Keeps its object where another is.</summary>
public sealed class AttachTransform : Component
{
    public Transform attachTo = null!;

    protected override void OnUpdate()
    {
        if (attachTo.Exists())
            Transform.Position = attachTo.Position;
    }
}

/// <summary>Keeps its object where a bone is, for as long as it is told to.</summary>
public sealed class FollowBone : Component
{
    public Transform Target = null!;
    public bool Follow;

    protected override void OnUpdate()
    {
        if (Follow && Target.Exists())
            Transform.Position = Target.Position;
    }
}

/// <summary>Moves its object to another on cue.</summary>
public sealed class TweenToTarget : Component
{
    public Transform target = null!;
    public float duration = 1;

    /// <summary>Goes to where the target is at this moment.</summary>
    public void DoTween() => Tween.Position(Transform, target.Position, duration);
}

/// <summary>Sends its object along a spline, from start to end.</summary>
public sealed class ActivateSplineFollower : Component
{
    public Spline? spline;
    public int followerIndex;

    /// <summary>Whole splines a second.</summary>
    public float speed = 1;

    public bool hapticsEffect = true;

    public void Activate()
    {
        if (spline.OrNull()?.Followers.ElementAtOrDefault(followerIndex) is not { } follower)
            return;
        follower.Target = Transform;
        StartRoutine(Travel(follower));
    }

    IEnumerator<Wait> Travel(SplineFollower follower)
    {
        float untilHaptic = 0.06f;
        for (float fraction = 0; fraction < 1;)
        {
            if (hapticsEffect && untilHaptic <= 0)
            {
                PellanHaptics.Haptic(HapticsPresetType.LightImpact);
                untilHaptic = 0.05f + Rng.Range(0, 0.05f);
            }
            follower.Percentage = fraction;
            fraction = MathF.Min(1, fraction + speed * Time.Delta);
            untilHaptic -= Time.Delta;
            yield return Wait.NextFrame;
        }
        follower.Percentage = 1;
    }
}
