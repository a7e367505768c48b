namespace Pellan.Game;

/// <summary>Reacts when the slingshot's current shot touches or enters it.</summary>
public class SlingTarget : Component, IContactListener
{
    /// <summary>Only the first hit of a round counts.</summary>
    public bool hitOnce = true;

    public Director? hitAnimation;
    public EventList onHit = new();
    public EventList onAnimationComplete = new();
    [Transient] bool _triggered;
    [Transient] bool _animating;
    [Transient] ActionSlingshot? _action;

    public void Initialize(ActionSlingshot action) => _action = action;

    public virtual void OnNewRound() => _triggered = false;

    public virtual void OnHit()
    {
        if (hitOnce && _triggered)
            return;
        onHit.Invoke();
        PlayHitAnimation();
        _triggered = true;
    }

    public virtual bool IsAnimating() => _animating;

    public void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    public void OnTriggerEnter(Collider other)
    {
        if (_action.Exists() && _action.slingObject.Exists() && other == _action.slingObject.Get<Collider>())
            OnHit();
    }

    // A target that goes away takes its routine with it, and the round must not wait for that for ever.
    protected override void OnDisable() => _animating = false;

    void PlayHitAnimation()
    {
        if (!hitAnimation.Exists() || !Owner.ActiveInHierarchy)
            return;
        var player = Get<TimelinePlayer>() ?? Owner.Add(new TimelinePlayer { timeline = hitAnimation });
        _animating = true;
        StartRoutine(player.PlayEnd(_ =>
        {
            _animating = false;
            onAnimationComplete.Invoke();
        }));
    }
}
