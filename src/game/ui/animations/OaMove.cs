/*
 * Moves the object between configured positions, with Move choosing which property to animate.
 * Clear places it at the start, Show brings it in, Active repeats its leg until the component is
 * disabled, and Hide takes it out.
 */
namespace Pellan.Game;

/// <summary>Moves in, to and fro, and out, by local position or by anchored position on a canvas.</summary>
public sealed class OaMove : ObjectAnimationHandler
{
    public bool useCanvasCoordinates;
    public Vector3 startPosition;
    public Vector3 showPosition;
    public float showDuration = 1;
    public Vector3 activePosition;
    public Vector3 active2Position;
    public float activeDuration = 1;
    public bool pingPongActive;
    public Vector3 hidePosition;
    public float hideDuration = 1;

    public override void Clear()
    {
        if (useCanvasCoordinates)
            Require<RectTransform>().AnchoredPosition = startPosition.AsVector2();
        else
            Transform.LocalPosition = startPosition;
    }

    public override IEnumerator<Wait> Show()
    {
        yield return Move(startPosition, showPosition, showDuration);
    }

    public override IEnumerator<Wait> Active()
    {
        while (Enabled)
        {
            // The leg starts from activePosition wherever the object stands, so without
            // pingPongActive each later round jumps back there.
            yield return Move(activePosition, active2Position, activeDuration);
            if (pingPongActive)
                yield return Move(active2Position, activePosition, activeDuration);
        }
        yield return Wait.For(base.Active());
    }

    public override IEnumerator<Wait> Hide()
    {
        // A null start makes the tween begin at the current position, even halfway through an
        // active leg.
        yield return Move(null, hidePosition, hideDuration);
    }

    /// <summary>
    /// On a canvas the z components are dropped, while a null start stays null.
    /// </summary>
    Wait Move(Vector3? from, Vector3 to, float seconds) => useCanvasCoordinates
        ? Animate(Require<RectTransform>(), Properties.AnchoredPosition, from?.AsVector2(), to.AsVector2(), seconds)
        : Animate(Transform, Properties.LocalPosition, from, to, seconds);
}
