using System.Runtime.InteropServices;

namespace Pellan.Engine;

/// <summary>
/// Throws particles along its object's up axis, at its object's scale; once thrown they live in the world. It has a random stream
/// of its own, so that decoration never changes the course of a game.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    public const int Capacity = 400;

    static int _systemsMade;

    [Transient] readonly List<Particle> _particles = [];
    [Transient] RandomStream _random = new(++_systemsMade);
    [Transient] float _owed;
    [Transient] float _flowLeft;

    public ParticleSystem() => CastsShadow = false;

    public ParticleStyle Style { get; set; } = ParticleStyle.Puff;

    public bool PlayOnEnable { get; set; }

    /// <summary>Destroys the object once it has played and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public int ParticleCount => _particles.Count;

    public bool IsEmitting => _flowLeft > 0;

    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Plays a style once at a place, on an object that then removes itself.</summary>
    public static ParticleSystem Spawn(ParticleStyle style, Vector3 position, float scale = 1)
    {
        var owner = new SceneObject("Particles");
        (owner.Transform.Position, owner.Transform.LocalScale) = (position, new Vector3(scale));
        var once = float.IsFinite(style.Duration) ? style : style with { Duration = style.Lifetime };
        return owner.Add(new ParticleSystem { Style = once, PlayOnEnable = true, DestroyWhenDone = true });
    }

    /// <summary>Throws the burst and starts the flow.</summary>
    public void Play()
    {
        Emit(Style.Burst);
        _flowLeft = Style.Rate > 0 ? Style.Duration : 0;
    }

    /// <summary>Ends the flow; what is in the air lives on.</summary>
    public void Stop() => _flowLeft = 0;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (int i = 0; i < count && _particles.Count < Capacity; i++)
            _particles.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        var particles = CollectionsMarshal.AsSpan(_particles);
        int alive = 0;
        foreach (ref var particle in particles)
        {
            Advance(ref particle, Time.Delta);
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, alive);
        Flow(MathF.Min(Time.Delta, _flowLeft));
        if (DestroyWhenDone && !IsPlaying)
            Owner.Destroy();
    }

    void Flow(float seconds)
    {
        _flowLeft -= seconds;
        _owed += seconds * Style.Rate;
        while (_owed >= 1)
        {
            _owed--;
            if (_particles.Count == Capacity)
                continue;
            // Each starts at its own moment within the frame, or a jet would come out in clumps.
            var particle = NewParticle();
            Advance(ref particle, _owed / Style.Rate);
            _particles.Add(particle);
        }
    }

    void Advance(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity.Y -= Style.Gravity * particle.Scale * seconds;
        particle.Velocity *= MathF.Exp(-Style.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
    }

    Particle NewParticle()
    {
        float scale = MathF.Abs(Transform.WorldScale.Y);
        float rise = _random.Range(MathF.Cos(Style.Spread * Maths.ToRadians), 1);
        var (sin, cos) = MathF.SinCos(_random.Range(0, MathF.Tau));
        float outwards = MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        return new Particle
        {
            Position = Transform.Position + _random.InsideUnitSphere() * Style.Radius * scale,
            Velocity = Transform.TransformDirection(new(cos * outwards, rise, sin * outwards)) * Vary(Style.Speed) * scale,
            Axis = _random.InsideUnitSphere().Normalized,
            Color = Style.Colors[_random.Range(0, Style.Colors.Count)],
            Size = Vary(Style.Size) * scale,
            Lifetime = Vary(Style.Lifetime),
            Scale = scale,
        };
    }

    float Vary(float value) => value * (1 - Style.Variety * _random.NextFloat());

    struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Color Color;
        public float Size, Scale, Age, Lifetime;
    }
}
