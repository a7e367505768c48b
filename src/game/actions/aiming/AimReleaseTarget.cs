namespace Pellan.Game;

/// <summary>The settings and events of one target. It can be released at once, and then again only after it has been enabled anew.</summary>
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
    }

    public void EnableTarget(bool enable)
    {
        Get<Collider>()?.Enabled = enable;
        _claimed &= !enable;
    }

    internal bool TryClaim() => !_claimed && (_claimed = true);

    protected override void OnEnable()
    {
        _claimed = false;
        onEnable.Invoke();
    }
}
