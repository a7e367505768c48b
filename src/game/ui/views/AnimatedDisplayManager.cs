/*
 * Runs a solo in two steps, hiding the other views at the level and showing the chosen one, as
 * routines of this component, so that stopping a view's own routines does not end them.
 */
using static Pellan.Game.AnimatedDisplayObject;

namespace Pellan.Game;

/// <summary>Hosts solo transitions, which have to outlive the views that they switch off.</summary>
public sealed class AnimatedDisplayManager : Component
{
    public void SoloAnimated(AnimatedDisplayObject view, SoloTransition transition, Action<bool>? callback) =>
        StartRoutine(_SoloAnimated(view, transition, callback));

    static IEnumerator<Wait> _HideAnimated(List<DisplayObject> others)
    {
        List<AnimatedDisplayObject> hiding = [];
        foreach (var other in others)
        {
            if (other is not AnimatedDisplayObject view)
            {
                other.SetActive(false);
            }
            else if (view.GetState() is AoState.Active or AoState.Show)
            {
                view.SetActiveAnimated(false);
                hiding.Add(view);
            }
        }

        while (hiding.Count > 0)
        {
            yield return Wait.EndOfFrame;
            // The wait ends for a view once its hide has switched it off, or once it no longer
            // exists.
            hiding.RemoveAll(static view => !view.Exists() || !view.ActiveSelf);
        }
    }

    IEnumerator<Wait> _SoloAnimated(AnimatedDisplayObject view, SoloTransition transition, Action<bool>? callback)
    {
        var hide = _HideAnimated(view.GetOthersAtSameLevel());
        if (transition == SoloTransition.Sync)
            yield return Wait.For(hide);
        else
            StartRoutine(hide);

        view.SetActive(true);
        // Ends the view's own earlier transition. The new one is run from here and without the
        // Ignores check, so a view already shown plays its show again.
        view.StopAllRoutines();
        yield return Wait.For(view._SetActiveAnimated(true, callback));
    }
}
