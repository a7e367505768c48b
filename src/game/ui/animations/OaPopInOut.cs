/*
 * Chains scale tweens that overshoot to popScale before settling, each waited for before the next
 * starts.
 */
namespace Pellan.Game;

/// <summary>Pops in and out past its full size, and pulses now and then while shown.</summary>
public sealed class OaPopInOut : ObjectAnimationHandler
{
    public float popScale = 1.2f;
    public bool doublePulse = true;

    Vector3 Popped => new(popScale);

    public override void Clear() => Transform.LocalScale = Vector3.Zero;

    public override IEnumerator<Wait> Show()
    {
        yield return Scale(Vector3.Zero, Popped, 0.4f, Ease.InOut);
        yield return ScaleTo(Vector3.One, 0.2f);
    }

    public override IEnumerator<Wait> Active()
    {
        // Enabled is tested between rounds, so a started pulse pair finishes. A round lasts 2
        // seconds with two pulses (1.2 + 2 × 0.4), or 1.6 with one.
        while (Enabled)
        {
            yield return Wait.Seconds(1.2f);
            for (int pulse = 0; pulse < (doublePulse ? 2 : 1); pulse++)
            {
                yield return ScaleTo(Popped, 0.2f);
                yield return ScaleTo(Vector3.One, 0.2f);
            }
        }
        yield return Wait.For(base.Active());
    }

    public override IEnumerator<Wait> Hide()
    {
        // Starts from the current scale, so hiding during a pulse does not jump.
        yield return ScaleTo(Popped, 0.4f, Ease.InOut);
        yield return ScaleTo(Vector3.Zero, 0.2f);
    }
}
