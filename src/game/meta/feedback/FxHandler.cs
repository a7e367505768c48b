/*
 * Plays the scene's feedback: haptic pulses, one-shot sounds, a tap effect moved to the touched
 * spot, and a stress object switched on and off. The public Fx routines do nothing until a caller
 * runs them, and their waits pace that caller; the void methods act or start routines themselves.
 * Haptics pass through one helper, which drops them while the setting is off. A fill is a loop
 * steered by shared flags: BeginFillEffect starts it, and it runs until EndFillEffect is called.
 * OnStart must come before a tap effect, since it sets the object to be moved.
 */
namespace Pellan.Game;

/// <summary>The scene's feedback effects. Those that answer a routine are run by the caller, on its own component.</summary>
public sealed class FxHandler : Component
{
    public SceneObject selectEffect = null!;
    public SceneObject stressEffect = null!;
    public AudioClip? audioKnockKnock;
    public AudioClip? audioDoorOpen;
    public AudioClip? audioDoorSlam;
    public AudioClip? audioWhoosh;
    AudioSource? _audio;
    SceneObject _select = null!;
    bool _settingsEnabled = true;
    bool _filling;
    bool _fillingComplete;

    /// <summary>Switches the haptics of the effects; their pictures and sounds stay.</summary>
    [BoundInScenes]
    public void SetSettings(bool on) => _settingsEnabled = on;

    /// <summary>What lies under a screen point; the origin when nothing does.</summary>
    public Vector3 GetPosOnTouchZone(Vector2 screenPoint) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenRay(screenPoint), out var hit) ? hit.Point : Vector3.Zero;

    public IEnumerator<Wait> FxShowTapImpact(Vector2 screenPoint)
    {
        _select.Transform.Position = GetPosOnTouchZone(screenPoint);
        _select.SetActive(true);
        yield return Wait.Seconds(0.4f);
    }

    public IEnumerator<Wait> FxSelectInstantButton(Vector2 screenPoint)
    {
        Haptic(HapticsPresetType.Selection);
        yield return Wait.For(FxShowTapImpact(screenPoint));
    }

    public IEnumerator<Wait> FxSelectButton()
    {
        Haptic(HapticsPresetType.Selection);
        yield return Wait.EndOfFrame;
    }

    public IEnumerator<Wait> FxConfetti()
    {
        Haptic(HapticsPresetType.LightImpact);
        yield return Wait.Seconds(0.1f);
    }

    [BoundInScenes]
    public IEnumerator<Wait> FxFail()
    {
        Haptic(HapticsPresetType.Failure);
        yield return Wait.Seconds(0.1f);
    }

    [BoundInScenes]
    public IEnumerator<Wait> FxKnockDoor(Vector2 screenPoint)
    {
        // Started beside this routine and not waited for, so the second knock is timed from the
        // sound, not from the end of the tap effect.
        StartRoutine(FxShowTapImpact(screenPoint));
        Haptic(HapticsPresetType.LightImpact);
        // Switched off while it is being prepared, so the copy stays unseen until the second
        // knock, 0.349 s later, when it takes the first one's position.
        var secondKnock = _select.Copy(prepare: static copy => copy.SetActive(false));
        _audio?.PlayOneShot(audioKnockKnock);
        yield return Wait.Seconds(0.349f);
        secondKnock.Transform.Position = _select.Transform.Position;
        secondKnock.SetActive(true);
        Haptic(HapticsPresetType.LightImpact);
        yield return Wait.Seconds(0.1f);
    }

    [BoundInScenes]
    public IEnumerator<Wait> FxOpenDoor()
    {
        // Without an audio source the sound is skipped but the wait still runs, so the caller's
        // timing does not change.
        _audio?.PlayOneShot(audioDoorOpen);
        yield return Wait.Seconds(0.993f);
    }

    [BoundInScenes]
    public IEnumerator<Wait> FxSlamDoor()
    {
        _audio?.PlayOneShot(audioDoorSlam);
        yield return Wait.Seconds(0.22f);
        Haptic(HapticsPresetType.HeavyImpact);
        yield return Wait.Seconds(0.3f);
    }

    [BoundInScenes]
    public IEnumerator<Wait> FxWhoosh()
    {
        _audio?.PlayOneShot(audioWhoosh);
        yield return Wait.Seconds(0.5f);
    }

    [BoundInScenes]
    public void BeginStressEffect() => stressEffect.SetActive(true);

    [BoundInScenes]
    public void EndStressEffect() => stressEffect.SetActive(false);

    [BoundInScenes]
    public void StressEffect(float duration) => StartRoutine(Stress(duration));

    [BoundInScenes]
    public void BeginFillEffect()
    {
        (_filling, _fillingComplete) = (true, false);
        StartRoutine(FillRhythm());
    }

    /// <summary>
    /// Both flags are set in one call, so once the loop sees that filling has stopped, the outcome
    /// is already there to read.
    /// </summary>
    [BoundInScenes]
    public void EndFillEffect(bool completed) => (_fillingComplete, _filling) = (completed, false);

    protected override void OnStart()
    {
        _audio = Get<AudioSource>();
        _select = selectEffect;
        selectEffect.SetActive(false);
        stressEffect.SetActive(false);
    }

    IEnumerator<Wait> Stress(float duration)
    {
        BeginStressEffect();
        yield return Wait.Seconds(duration);
        EndStressEffect();
    }

    /// <summary>
    /// If the setting is off at the start, the routine ends at once and gives no closing pulse
    /// either. Otherwise the first pass pulses, and later frames do so only while
    /// progressTeaserContVibra is on: a fill of 30 frames gives 30 pulses with it and 1 without.
    /// </summary>
    IEnumerator<Wait> FillRhythm()
    {
        if (!_settingsEnabled)
            yield break;
        for (bool first = true; _filling; first = false)
        {
            if (first || DynamicSettings.progressTeaserContVibra)
                Haptic(HapticsPresetType.SoftImpact);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(0.05f);
        if (_fillingComplete)
            Haptic(HapticsPresetType.Success);
    }

    void Haptic(HapticsPresetType preset)
    {
        if (_settingsEnabled)
            PellanHaptics.Haptic(preset);
    }
}
