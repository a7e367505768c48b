namespace Pellan.Game;

/// <summary>Shows or hides a thing, animated where it can be.</summary>
public static class AnimatedShow
{
    /// <summary>
    /// Through its view's show and hide, else its animated object's, else at once. A thing that is no longer in the scene's
    /// hierarchy, as when it goes down with its scene, can no longer animate, and is hidden at once.
    /// </summary>
    public static void ShowHideAnimated(this SceneObject thing, bool show)
    {
        if (!show && !thing.ActiveInHierarchy)
            thing.SetActive(false);
        else if (thing.Get<AnimatedDisplayObject>() is { } view)
            view.SetActiveAnimated(show);
        // An animated object shows itself whenever it is switched on.
        else if (thing.Get<AnimatedObject>() is { } animated && thing.ActiveSelf)
            animated.SetActiveAnimated(show);
        else
            thing.SetActive(show);
    }
}
