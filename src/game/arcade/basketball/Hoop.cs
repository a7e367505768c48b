namespace Pellan.Game;

/// <summary>The trigger under the rim. A ball scores each time it enters.</summary>
public sealed class GoalArea : Component, IContactListener
{
    public ParticleSystem psStar = null!;

    bool _closed;

    public int score { get; private set; }

    /// <summary>The game is over: no later ball counts.</summary>
    public void Close() => _closed = true;

    public void OnTriggerEnter(Collider other)
    {
        if (_closed || other.Get<ShotBall>() == null)
            return;
        score++;
        psStar.Play();
    }
}

/// <summary>Makes the rim out of twelve small spheres.</summary>
public sealed class GoalHoop : Component
{
    public const float RimRadius = 1.046f;

    /// <summary>In its object's own space.</summary>
    public static readonly Vector3 RimCentre = new(0.088f, 2.874f, 1.109f);

    protected override void OnStart()
    {
        for (int degrees = 0; degrees < 360; degrees += 30)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
            Owner.Add(new SphereCollider { Radius = 0.042f, Center = RimCentre + new Vector3(sin, 0, cos) * RimRadius });
        }
    }
}
