/*
 * Tweens the position and rotation weights of the LimbIk found at start, up to targetWeight on
 * activation and back to 0 on release. Both directions go through EaseWeights, and a release can
 * also schedule the solver to be switched off once its ease is over.
 */
namespace Pellan.Game;

/// <summary>Eases the <see cref="LimbIk"/> on its object in and out.</summary>
public sealed class IkLimbActivation : Component
{
    static readonly Property<LimbIk, float> PositionWeight =
        new(static ik => ik.PositionWeight, static (ik, weight) => ik.PositionWeight = weight);

    static readonly Property<LimbIk, float> RotationWeight =
        new(static ik => ik.RotationWeight, static (ik, weight) => ik.RotationWeight = weight);

    public float targetWeight = 1;
    public bool includeRotation = true;
    public float easeIn = 0.5f;
    public float easeOut = 0.5f;
    public bool disableAfterRelease;
    LimbIk _ik = null!;

    public void ActivateIK()
    {
        // A release that is still easing out would otherwise switch the solver off under this.
        CancelDelayedCalls();
        EaseWeights(0, targetWeight, easeIn);
        _ik.Enabled = true;
    }

    public void ReleaseIK()
    {
        if (!_ik.Target.Exists())
            return;
        EaseWeights(targetWeight, 0, easeOut);
        // Clearing the target also makes a further ReleaseIK return early until a target is set
        // again.
        if (disableAfterRelease)
            CallLater(easeOut, () => (_ik.Target, _ik.Enabled) = (null, false));
    }

    protected override void OnStart() => _ik = Require<LimbIk>();

    void EaseWeights(float from, float to, float seconds)
    {
        Tween.FromTo(_ik, PositionWeight, from, to, seconds, ease: Ease.InOut);
        // Without includeRotation this runs from 0 to 0, which holds the rotation weight at 0.
        Tween.FromTo(_ik, RotationWeight, includeRotation ? from : 0, includeRotation ? to : 0, seconds, ease: Ease.InOut);
    }
}
