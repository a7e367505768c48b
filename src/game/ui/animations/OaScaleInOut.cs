/*
 * Scales between zero, full size and scaleToActive, waiting for each tween before starting the
 * next.
 */
namespace Pellan.Game;

/// <summary>Grows in and shrinks out, and swells evenly while shown.</summary>
public sealed class OaScaleInOut : ObjectAnimationHandler
{
    public float scaleToActive = 1.1f;
    public float showHideDuration = 0.25f;
    public float activeDuration = 0.5f;
    public Curve curve = Ease.InOut;

    public override void Clear() => Transform.LocalScale = Vector3.Zero;

    public override IEnumerator<Wait> Show()
    {
        yield return Scale(Vector3.Zero, Vector3.One, showHideDuration);
    }

    public override IEnumerator<Wait> Active()
    {
        while (Enabled)
        {
            // The two halves join at the same scale, so the swell has no jump; at 0.5 seconds
            // each, a round takes 1 second.
            yield return Scale(Vector3.One, new Vector3(scaleToActive), activeDuration, curve);
            yield return Scale(new Vector3(scaleToActive), Vector3.One, activeDuration, curve);
        }
        yield return Wait.For(base.Active());
    }

    public override IEnumerator<Wait> Hide()
    {
        // Shrinks from the current scale, which may be above 1 in mid-swell.
        yield return ScaleTo(Vector3.Zero, showHideDuration);
    }
}
