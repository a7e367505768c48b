namespace Pellan.Content;

// These move in real time, because scaled time stands still under an ad.

/// <summary>Springs up to full size when it appears.</summary>
sealed class Arrival : Component, ISettling
{
    const float Seconds = 0.35f;

    [Transient] float _age;

    bool? ISettling.IsSettled => _age < Seconds ? false : null;

    protected override void OnEnable() => Grow(0);

    protected override void OnUpdate()
    {
        if (_age < Seconds)
            Grow(_age + Math.Min(Time.RealDelta, Time.MaxDelta));
    }

    void Grow(float age)
    {
        _age = age;
        Transform.LocalScale = new(0.85f + 0.15f * Ease.Overshoot.Evaluate(Maths.Clamp01(age / Seconds)));
    }
}

/// <summary>Rocks gently from side to side.</summary>
sealed class Rocking : Component
{
    public float degrees = 1.2f;
    public float period = 3;

    protected override void OnUpdate()
    {
        float angle = degrees * (float)Math.Sin(Time.Real * Math.Tau / period);
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle));
    }
}
