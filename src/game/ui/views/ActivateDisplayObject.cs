/*
 * Turns each enabling of its object into one of four calls, chosen by solo and animate, and does
 * nothing when no view is there.
 */
namespace Pellan.Game;

/// <summary>Shows or solos a view whenever its own object is enabled.</summary>
public sealed class ActivateDisplayObject : Component
{
    public DisplayObject? displayObject;
    public bool solo = true;
    public bool animate = true;

    protected override void OnEnable()
    {
        if (!displayObject.Exists())
            return;

        // A plain DisplayObject fails the type test and is switched directly, even with animate
        // set.
        if (animate && displayObject is AnimatedDisplayObject view)
        {
            if (solo)
                view.SoloAnimated();
            else
                view.SetActiveAnimated(true);
        }
        else if (solo)
        {
            displayObject.Solo();
        }
        else
        {
            displayObject.SetActive(true);
        }
    }
}
