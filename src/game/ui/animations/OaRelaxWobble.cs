/*
 * Chains scale tweens for showing and hiding, while the idle breathing runs as a looping tween of
 * its own.
 */
namespace Pellan.Game;

/// <summary>Wobbles in like jelly, and breathes while shown.</summary>
public sealed class OaRelaxWobble : ObjectAnimationHandler
{
    static readonly Vector3 Stretched = new(1.1517f, 1.0719f, 1);
    static readonly Vector3 Squashed = new(1.05f, 0.95715f, 1);

    public override void Clear() => Transform.LocalScale = Vector3.Zero;

    public override IEnumerator<Wait> Show()
    {
        // The three stages take 1.29 seconds together and end at full size, where the breathing
        // begins.
        yield return Scale(Vector3.Zero, Stretched, 0.26f);
        yield return ScaleTo(Squashed, 0.24f);
        yield return ScaleTo(Vector3.One, 0.79f, Ease.Out);
    }

    /// <summary>The breathing outlasts the routine; the next scale tween replaces it.</summary>
    public override IEnumerator<Wait> Active()
    {
        // This tween loops without end, so it is not waited for; the routine itself lasts one
        // frame.
        Tween.FromTo(Transform, Properties.LocalScale, Vector3.One, Squashed, 1, ease: Ease.InOut, loop: TweenLoop.PingPong);
        return base.Active();
    }

    public override IEnumerator<Wait> Hide()
    {
        yield return ScaleTo(Squashed, 0.28f, Ease.Out);
        yield return ScaleTo(Vector3.Zero, 0.14f);
    }
}
