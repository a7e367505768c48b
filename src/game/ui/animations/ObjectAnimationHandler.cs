namespace Pellan.Game;

/// <summary>The look of an animated view or object: a reset, a show, an idle and a hide animation.</summary>
public class ObjectAnimationHandler : Component
{
    public bool animateShow = true;
    public bool animateActive = true;
    public bool animateHide = true;

    /// <summary>Scaled seconds before a show.</summary>
    public float delay;

    /// <summary>Adds an <see cref="AnimatedObject"/> at the start when nothing else here would play the animations.</summary>
    public bool autoCreateAnimationObject = true;

    /// <summary>Resets the animated property at once, before a show.</summary>
    public virtual void Clear() { }

    public virtual IEnumerator<Wait> Show() => OneFrame();

    public virtual IEnumerator<Wait> Active() => OneFrame();

    public virtual IEnumerator<Wait> Hide() => OneFrame();

    protected static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.EndOfFrame;
    }

    /// <summary>Starts a tween and answers the wait for its length.</summary>
    protected static Wait Animate<TTarget, T>(TTarget target, Property<TTarget, T> property, T? from, T to, float seconds,
        Curve? ease = null) where TTarget : class where T : struct
    {
        Tween.FromTo(target, property, from ?? property.Get(target), to, seconds, ease: ease);
        return Wait.Seconds(seconds);
    }

    protected Wait Scale(Vector3 from, Vector3 to, float seconds, Curve? ease = null) =>
        Animate(Transform, Properties.LocalScale, from, to, seconds, ease);

    protected Wait ScaleTo(Vector3 to, float seconds, Curve? ease = null) => Scale(Transform.LocalScale, to, seconds, ease);

    protected override void OnStart()
    {
        if (autoCreateAnimationObject && Get<AnimatedDisplayObject>() == null && Get<AnimatedObject>() == null)
            Owner.Add<AnimatedObject>();
    }
}
