namespace Pellan.Game;

/// <summary>Shows, on the completion screen, how near the next milestone is.</summary>
public class MilestoneTeaserBase : Component
{
    public virtual bool QueryActive() => false;

    public virtual float GetRenderTime() => 2;

    /// <summary>Run by the completion screen, since the teaser's own object is inactive until then.</summary>
    public virtual IEnumerator<Wait> Render()
    {
        yield return Wait.NextFrame;
    }
}

/// <summary>A bar that gains a notch with each funnel step of a range, both ends included.</summary>
public sealed class MilestoneTeaserFunnelProgress : MilestoneTeaserBase
{
    public int funnelStart;
    public int funnelEnd;
    public Image fillProgress = null!;

    public int GetFunnelStep() => Scenes.Find<PellanGameFlow>()?.GetFunnelStep() ?? -1;

    public override bool QueryActive() => GetFunnelStep() is >= 0 and var step && step >= funnelStart && step <= funnelEnd;

    public override float GetRenderTime() => 3;

    public override IEnumerator<Wait> Render()
    {
        int step = GetFunnelStep();
        if (step < 0)
            yield break;

        float notches = funnelEnd - funnelStart + 1;
        float from = (step - funnelStart) / notches, to = (step - funnelStart + 1) / notches;
        fillProgress.FillAmount = from;
        Owner.SetActive(true);
        yield return Wait.Seconds(0.4f);
        Tween.FromTo(fillProgress, Properties.FillAmount, from, to, 1.2f);
        yield return Wait.Seconds(2.6f);
    }
}
