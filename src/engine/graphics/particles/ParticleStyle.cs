namespace Pellan.Engine;

public enum ParticleShape
{
    Ball,

    /// <summary>A ball drawn out along its path.</summary>
    Drop,

    /// <summary>A tumbling slip of paper.</summary>
    Flake,

    /// <summary>A four-pointed star that faces the camera.</summary>
    Star,
}

/// <summary>What a particle system throws, in metres and seconds. Vary a preset: <c>ParticleStyle.Puff with { Size = 0.1f }</c>.</summary>
[Shared]
public sealed record ParticleStyle
{
    public static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Flake,
        Colors = [.. new uint[] { 0xFF4D62, 0xFFC940, 0x1FD67A, 0x5B8DEF, 0xB08CFF, 0xFF8AC0 }.Select(Color.Hex)],
        Burst = 90,
        Lifetime = 2.4f,
        Size = 0.09f,
        Speed = 6,
        Spread = 38,
        Gravity = 4,
        Drag = 2.4f,
        Spin = 600,
    };

    public static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Star,
        Colors = [Color.Hex(0xFFD84D), Color.Hex(0xFFF3B0), Color.White],
        Burst = 16,
        Lifetime = 0.75f,
        Size = 0.17f,
        Speed = 2,
        Spread = 180,
        Drag = 4,
        Spin = 140,
    };

    public static readonly ParticleStyle Puff = new()
    {
        Burst = 12,
        Lifetime = 0.55f,
        Size = 0.2f,
        Growth = 1.5f,
        Speed = 1.8f,
        Spread = 100,
        Radius = 0.08f,
        Gravity = -0.8f,
        Drag = 5,
    };

    public static readonly ParticleStyle Steam = new()
    {
        Colors = [Color.White.WithAlpha(0.45f)],
        Rate = 6,
        Lifetime = 1.4f,
        Size = 0.05f,
        Growth = 2.6f,
        Speed = 0.25f,
        Spread = 16,
        Radius = 0.03f,
    };

    public static readonly ParticleStyle Liquid = new()
    {
        Shape = ParticleShape.Drop,
        Colors = [Color.Hex(0x7CC4FF)],
        Rate = 70,
        Lifetime = 0.7f,
        Size = 0.04f,
        Speed = 2.5f,
        Spread = 7,
        Gravity = 9,
    };

    public ParticleShape Shape { get; init; }

    /// <summary>Drawn in place of the <see cref="Shape"/>: it faces the camera, and spins about its upright axis.</summary>
    public Mesh? Model { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many are thrown at once by <see cref="ParticleSystem.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>How long the flow lasts after <see cref="ParticleSystem.Play"/>.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Lifetime { get; init; } = 1;

    public float Size { get; init; } = 0.1f;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    public float Speed { get; init; } = 1;

    /// <summary>The half angle of the cone about the object's up axis, in degrees; 180 is every way.</summary>
    public float Spread { get; init; } = 25;

    /// <summary>Particles start anywhere within this distance of the object.</summary>
    public float Radius { get; init; }

    /// <summary>Downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>By what share size, speed and lifetime may fall short, at random.</summary>
    public float Variety { get; init; } = 0.45f;
}
