namespace Pellan.Content;

/// <summary>A show and a hide in real time, for views that must work while the game is frozen.</summary>
public abstract class RealTimeAnimation : ObjectAnimationHandler
{
    /// <summary>A frame that loaded a scene must not swallow the animation.</summary>
    const float LongestStep = 0.05f;

    public float showSeconds = 0.3f;
    public float hideSeconds = 0.15f;

    protected RealTimeAnimation() => animateActive = false;

    public override void Clear() => PoseEntering(0);

    public override IEnumerator<Wait> Show() => Play(showSeconds, PoseEntering);

    public override IEnumerator<Wait> Hide() => Play(hideSeconds, PoseLeaving);

    /// <summary>From 0, unseen, to 1, fully shown.</summary>
    protected abstract void PoseEntering(float progress);

    /// <summary>From 0, fully shown, to 1, gone.</summary>
    protected abstract void PoseLeaving(float progress);

    // A view may come back by plain activation, with no show to undo its hide.
    protected override void OnDisable() => PoseEntering(1);

    static IEnumerator<Wait> Play(float seconds, Action<float> pose)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += MathF.Min(Time.RealDelta, LongestStep))
        {
            pose(elapsed / seconds);
            yield return Wait.NextFrame;
        }
        pose(1);
    }
}

/// <summary>Fades a view in while its card springs up, and lets no press reach the card on its way out.</summary>
public sealed class DialogAnimation : RealTimeAnimation
{
    public Transform card = null!;

    protected override void PoseEntering(float progress) =>
        Pose(Maths.Clamp01(progress * 2.5f), float.Lerp(0.7f, 1, Ease.Overshoot.Evaluate(progress)), interactable: true);

    protected override void PoseLeaving(float progress) =>
        Pose(1 - progress, float.Lerp(1, 0.85f, Ease.In.Evaluate(progress)), interactable: false);

    void Pose(float alpha, float scale, bool interactable)
    {
        var group = Require<CanvasGroup>();
        (group.Alpha, group.Interactable) = (alpha, interactable);
        card.LocalScale = new Vector3(scale);
    }
}
