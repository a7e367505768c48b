namespace Pellan.Game;

/// <summary>The settings and events of one target. It takes one release, and another only after it has been enabled again.</summary>
public sealed class AimReleaseTarget : Component
{
    public bool isOptionalTarget;

    /// <summary>Where projectiles fly, in place of the point that was aimed at.</summary>
    public Transform? projectileDestination;

    public Director? hitAnimation;
    public EventList onEnable = new();
    public EventList onTargetEnter = new();
    public EventList onTargetExit = new();
    public EventList onRelease = new();
    public EventList onHit = new();

    [Transient] bool _claimed;

    public void OnTargetEnter() => onTargetEnter.Invoke();

    public void OnTargetExit() => onTargetExit.Invoke();

    public void OnRelease()
    {
        onRelease.Invoke();
        EnableTarget(false);
    }

    public void OnHit()
    {
        onHit.Invoke();
        EnableTarget(false);
        // From here on the collider alone says whether the target is open, whoever switches it back on.
        _claimed = false;
    }

    public void EnableTarget(bool enable)
    {
        Get<Collider>()?.Enabled = enable;
        if (enable)
            _claimed = false;
    }

    /// <summary>False while an earlier release is under way, or has left the collider off.</summary>
    internal bool TryClaim()
    {
        if (_claimed || Get<Collider>() is { Enabled: false })
            return false;
        _claimed = true;
        return true;
    }

    protected override void OnEnable()
    {
        _claimed = false;
        onEnable.Invoke();
    }
}
