using static Pellan.Game.AnimatedDisplayObject;

namespace Pellan.Game;

/// <summary>The scene's input gate: it decides whether a button's click counts, and plays the click sound.</summary>
public class SceneManagerBase : Component, IInputGate
{
    public AudioClip? defaultClickAudio;

    [Transient] bool _blockInput;
    [Transient] AudioSource? _audio;
    [Transient] Routine? _release;

    public bool IsInputAllowed() => !IsInputBlocked();

    public virtual bool IsInputBlocked() => _blockInput;

    /// <summary>Also cancels a pending timed release.</summary>
    public void BlockInput(bool block)
    {
        _release?.Stop();
        _blockInput = block;
        OnBlockInput(block);
    }

    /// <summary>Opens the gate again after <paramref name="duration"/> seconds of scaled time.</summary>
    public void BlockInput(bool block, float duration)
    {
        BlockInput(block);
        _release = StartRoutine(ReleaseAfter(duration));
    }

    /// <summary>Answers whether the click is accepted.</summary>
    public bool ClickPastelButton(PastelButton button) => OnClickPastelButton(button);

    /// <summary>Plays the clip, or else the scene's default click.</summary>
    public void PlayButtonClickAudio(AudioClip? clip = null)
    {
        if (!_audio.Exists())
            _audio = Owner.Add<AudioSource>();
        if ((clip ?? defaultClickAudio) is { } sound)
            _audio.PlayOneShot(sound);
    }

    public void ActivateView(AnimatedDisplayObject? view) => view.OrNull()?.SoloAnimated(SoloTransition.Sync, null);

    /// <summary>Keeps the gate blocked until the view's show has ended, one way or another.</summary>
    public void ActivateViewWithInputBlock(AnimatedDisplayObject? view, bool solo = true, SoloTransition transition = SoloTransition.Sync)
    {
        if (!view.Exists())
            return;
        BlockInput(true);
        if (solo)
            view.SoloAnimated(transition, _ => BlockInput(false));
        else
            view.SetActiveAnimated(true, _ => BlockInput(false));
    }

    protected virtual void OnBlockInput(bool block) => _blockInput = block;

    protected virtual bool OnClickPastelButton(PastelButton button) => !IsInputBlocked();

    IEnumerator<Wait> ReleaseAfter(float duration)
    {
        yield return Wait.Seconds(duration);
        BlockInput(false);
    }
}
