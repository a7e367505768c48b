/*
 * Each step looks up the animator, starts the configured state and waits frame by frame until that
 * state ends. With no animator or an empty state name, the step lasts one frame.
 */
namespace Pellan.Game;

/// <summary>Plays named states of the object's animator, each until it has run once or another has taken over.</summary>
public sealed class OaAnimator : ObjectAnimationHandler
{
    public string resetStartState = "";
    public string showState = "Show";
    public string activeState = "Active";
    public string hideState = "Hide";

    [Transient] Animator? _animator;

    public override void Clear()
    {
        _animator = Get<Animator>();
        if (resetStartState != "")
            _animator?.Play(resetStartState);
    }

    public override IEnumerator<Wait> Show() => Play(showState);

    public override IEnumerator<Wait> Active() => Play(activeState);

    public override IEnumerator<Wait> Hide() => Play(hideState);

    IEnumerator<Wait> Play(string state)
    {
        _animator = Get<Animator>();
        if (_animator is not { } animator || state == "")
        {
            yield return Wait.For(OneFrame());
            yield break;
        }

        animator.Play(state);
        // A frame passes before CurrentState is read, because a value still naming the previous
        // state would end the loop at once.
        yield return Wait.EndOfFrame;
        while (animator.CurrentState == state && animator.NormalizedTime < 1)
            yield return Wait.EndOfFrame;
    }
}
