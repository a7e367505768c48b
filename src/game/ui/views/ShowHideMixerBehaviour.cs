/*
 * Turns clip weight into showing and hiding the bound object. The first frame with a target
 * records its active flag and settles the starting state; after that, only a change of weight
 * reaches Switch. Tearing down the play puts the recorded flag back.
 */
namespace Pellan.Game;

/// <summary>Runs a <see cref="ShowHideTrack"/>, and gives the object its active flag back when the play is torn down.</summary>
public sealed class ShowHideMixerBehaviour : TrackMixer
{
    SceneObject? _target;
    DisplayObject? _do;
    AnimatedDisplayObject? _ado;
    AnimatedObject? _ao;
    /// <summary>
    /// Becomes true after the first frame with a target, so later frames don't overwrite the stored
    /// flag.
    /// </summary>
    bool _first;
    bool _wasActive;
    bool _show;

    public override void ProcessFrame(double time, object? playerData)
    {
        if (playerData is not SceneObject target)
            return;
        _target = target;
        _ado = target.Get<AnimatedDisplayObject>();
        _do = target.Get<DisplayObject>();
        _ao = target.Get<AnimatedObject>();

        bool on = HasWeight;
        if (!_first)
        {
            StoreState();
            // Outside a clip the object goes at once, without animation; inside one, an already
            // active object counts as shown, so Switch is skipped.
            if (!on)
                ForceHide();
            else if (target.ActiveSelf)
                _show = true;
            _first = true;
        }

        if (on)
            ShowTarget();
        else
            HideTarget();
    }

    public override void OnPlayableDestroy()
    {
        _first = false;
        RestoreState();
    }

    void StoreState() => _wasActive = _target!.ActiveSelf;

    /// <summary>
    /// If no frame had a target, _target is null and nothing is restored.
    /// </summary>
    void RestoreState() => _target.OrNull()?.SetActive(_wasActive);

    void ForceHide()
    {
        _target!.SetActive(false);
        _show = false;
    }

    void ShowTarget()
    {
        if (!_show)
            Switch(true);
        _show = true;
    }

    void HideTarget()
    {
        if (_show)
            Switch(false);
        _show = false;
    }

    void Switch(bool show)
    {
        // The first component found, in this order, does the switching.
        if (_ado != null)
            _ShowAdo(show);
        else if (_do != null)
            _ShowDo(show);
        else if (_ao != null)
            _ShowAo(show);
        else
            _target!.SetActive(show);
    }

    void _ShowAdo(bool show) => _ado!.SetActiveAnimated(show);

    void _ShowDo(bool show) => _do!.SetActive(show);

    void _ShowAo(bool show) => _ao!.SetActiveAnimated(show);
}
