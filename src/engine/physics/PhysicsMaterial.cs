namespace Pellan.Engine;

/// <summary>How the values of two touching materials become one. Where they disagree, the later kind holds.</summary>
public enum MaterialCombine { Average, Minimum, Multiply, Maximum }

public sealed class PhysicsMaterial : Asset
{
    internal static readonly PhysicsMaterial Plain = new();

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed with which a body comes back, from 0 to 1.</summary>
    public float Bounciness { get; init; }

    public MaterialCombine FrictionCombine { get; init; }

    public MaterialCombine BounceCombine { get; init; }

    internal float FrictionWith(PhysicsMaterial other) =>
        MathF.Max(0, Combine(Friction, other.Friction, FrictionCombine, other.FrictionCombine));

    internal float BouncinessWith(PhysicsMaterial other) =>
        Maths.Clamp01(Combine(Bounciness, other.Bounciness, BounceCombine, other.BounceCombine));

    static float Combine(float a, float b, MaterialCombine first, MaterialCombine second) => (first > second ? first : second) switch
    {
        MaterialCombine.Minimum => MathF.Min(a, b),
        MaterialCombine.Multiply => a * b,
        MaterialCombine.Maximum => MathF.Max(a, b),
        _ => (a + b) / 2,
    };
}
