/*
 * Drives the group's alpha through tweens and waits out their length; without a canvas group, show
 * and hide end at once.
 */
namespace Pellan.Game;

/// <summary>Fades the canvas group on its object in and out, and lets it pulse while shown.</summary>
public sealed class OaCanvasGroupAlpha : ObjectAnimationHandler
{
    public float activeFade = 0.5f;
    public float duration = 1;

    public override void Clear() => Get<CanvasGroup>()?.Alpha = 0;

    public override IEnumerator<Wait> Show()
    {
        if (Get<CanvasGroup>() is { } group)
            yield return Animate(group, Properties.Alpha, 0, 1, duration);
    }

    public override IEnumerator<Wait> Active()
    {
        while (Enabled && Get<CanvasGroup>() is { } group)
        {
            // One pulse takes the full duration: at 1 second, half a second down and half a second
            // back.
            float half = duration * 0.5f;
            yield return Animate(group, Properties.Alpha, 1, activeFade, half);
            yield return Animate(group, Properties.Alpha, activeFade, 1, half);
        }
        yield return Wait.For(base.Active());
    }

    public override IEnumerator<Wait> Hide()
    {
        // The null start means the current alpha, so hiding in mid-pulse does not jump.
        if (Get<CanvasGroup>() is { } group)
            yield return Animate(group, Properties.Alpha, null, 0, duration);
    }
}
