/*
 * After two seconds, repeats a hop, a squash and a pause until the component is disabled.
 */
namespace Pellan.Game;

/// <summary>Makes an interface element hop and squash now and then while it is shown.</summary>
public sealed class OaJumpBounce : ObjectAnimationHandler
{
    public float jumpHeight = 1;

    public override IEnumerator<Wait> Active()
    {
        yield return Wait.Seconds(2);
        var rect = Require<RectTransform>();
        // Read once, so that successive hops return to the same spot and do not drift.
        var start = rect.AnchoredPosition;
        var jump = start + new Vector2(0, jumpHeight);
        while (Enabled)
        {
            // Neither tween is waited for itself; the fall is delayed by the rise's 0.15 seconds,
            // and the 0.3 second wait covers both.
            Tween.To(rect, Properties.AnchoredPosition, jump, 0.15f);
            Tween.To(rect, Properties.AnchoredPosition, start, 0.15f, delay: 0.15f);
            yield return Wait.Seconds(0.3f);
            yield return ScaleTo(new Vector3(1, 0.6f, 1), 0.1f);
            Tween.LocalScale(Transform, Vector3.One, 0.1f);
            yield return Wait.Seconds(1.5f);
        }
        yield return Wait.For(base.Active());
    }
}
