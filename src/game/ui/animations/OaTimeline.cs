namespace Pellan.Game;

/// <summary>Plays a timeline for each step. A step lasts while its director plays, so show and hide need the wrap mode None.</summary>
public sealed class OaTimeline : ObjectAnimationHandler
{
    public Director? showTimeline;
    public Director? activeTimeline;
    public Director? hideTimeline;

    public override void Clear() { }

    public override IEnumerator<Wait> Show() => Play(showTimeline);

    public override IEnumerator<Wait> Active() => Play(activeTimeline);

    public override IEnumerator<Wait> Hide()
    {
        activeTimeline.OrNull()?.Stop();
        yield return Wait.For(Play(hideTimeline));
    }

    static IEnumerator<Wait> Play(Director? director)
    {
        if (!director.Exists())
            yield break;
        director.Play();
        while (director.IsPlaying)
            yield return Wait.EndOfFrame;
    }
}
