namespace Pellan.Content;

/// <summary>A whole body at one instant, as the person sees it: z is ahead, and a positive x angle leans forwards.</summary>
record struct Stance
{
    /// <summary>The hips' distance from where they are when standing.</summary>
    public Vector3 Shift;

    public Vector3 Hips, Chest, Head;

    /// <summary>From the middle of the shoulders, with x outwards, so that equal values are mirror images.</summary>
    public Vector3 LeftHand, RightHand;

    /// <summary>As <see cref="Leg.Bend"/> takes them.</summary>
    public Vector3 LeftLeg, RightLeg;

    /// <summary>How far the right hand tips what it holds towards the face, in degrees.</summary>
    public float Tip;

    public Vector3 Hands { set => LeftHand = RightHand = value; }

    public Vector3 Legs { set => LeftLeg = RightLeg = value; }

    public static Stance Blend(in Stance from, in Stance to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Hips = Vector3.Lerp(from.Hips, to.Hips, t),
        Chest = Vector3.Lerp(from.Chest, to.Chest, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, t),
        RightHand = Vector3.Lerp(from.RightHand, to.RightHand, t),
        LeftLeg = Vector3.Lerp(from.LeftLeg, to.LeftLeg, t),
        RightLeg = Vector3.Lerp(from.RightLeg, to.RightLeg, t),
        Tip = float.Lerp(from.Tip, to.Tip, t),
    };

    public readonly Stance OnLegsOf(in Stance other) =>
        this with { Shift = other.Shift, Hips = other.Hips, LeftLeg = other.LeftLeg, RightLeg = other.RightLeg };
}
