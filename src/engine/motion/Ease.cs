namespace Pellan.Engine;

/// <summary>Easing curves over 0..1. They are shared: never add keys to one.</summary>
public static class Ease
{
    public static readonly Curve Linear = Between(1, 1);

    /// <summary>t²: a fall.</summary>
    public static readonly Curve In = Between(0, 2);

    /// <summary>t + t² − t³</summary>
    public static readonly Curve Out = Between(1, 0);

    /// <summary>3t² − 2t³</summary>
    public static readonly Curve InOut = Between(0, 0);

    /// <summary>Leaves at full speed and settles: a throw.</summary>
    public static readonly Curve Snap = Between(3, 0);

    /// <summary>Goes a tenth too far and comes back.</summary>
    public static readonly Curve Overshoot = Between(4.7f, 0);

    /// <summary>Lands and bounces twice.</summary>
    public static readonly Curve Bounce = new(new(0, 0), new(0.5f, 1, 4, -2.4f), new(0.82f, 1, 2.4f, -1.2f), new(1, 1, 1.2f));

    static Curve Between(float firstSlope, float lastSlope) => new(new(0, 0, 0, firstSlope), new(1, 1, lastSlope));
}
