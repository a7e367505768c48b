namespace Pellan.Game;

/// <summary>Spins an object about its own x axis.</summary>
public sealed class Rotate : Component
{
    public SceneObject rotationObject = null!;

    /// <summary>Degrees a second.</summary>
    public int speed;

    protected override void OnUpdate() => rotationObject.OrNull()?.Transform.Rotate(Vector3.Right * (Time.Delta * speed));
}

/// <summary>Makes its object tremble for a moment on cue.</summary>
public sealed class ShakeObject : Component
{
    public float duration = 0.25f;
    public float amount = 4;
    [Transient] Vector3 _originalPos;
    [Transient] bool _shaking;

    public void Shake() => Shake(duration, amount);

    public void Shake(float seconds, float radius)
    {
        Settle();
        _originalPos = Transform.LocalPosition;
        _shaking = true;
        StartRoutine(Jitter(seconds, radius));
    }

    protected override void OnDisable() => Settle();

    IEnumerator<Wait> Jitter(float seconds, float radius)
    {
        for (double end = Time.Elapsed + seconds; Time.Elapsed < end;)
        {
            Transform.LocalPosition = _originalPos + Rng.InsideUnitSphere() * radius;
            yield return Wait.NextFrame;
        }
        Settle();
    }

    /// <summary>Ends a shake where it began, so that the next one does not take a displaced position for home.</summary>
    void Settle()
    {
        if (!_shaking)
            return;
        StopAllRoutines();
        (Transform.LocalPosition, _shaking) = (_originalPos, false);
    }
}

/// <summary>Drifts its object across the world, and starts it again whenever it passes an edge.</summary>
public sealed class Fish : Component
{
    public float initialWait;

    /// <summary>Units a second.</summary>
    public Vector3 movement;

    /// <summary>The edges lie this far to either side of the world's origin.</summary>
    public float edgeLoop = 5;

    public float randomizeY = 1;
    public bool loopToStartPos;
    [Transient] Vector3 _posStart;

    protected override void OnStart()
    {
        _posStart = Transform.Position;
        StartRoutine(Swim());
    }

    IEnumerator<Wait> Swim()
    {
        while (true)
        {
            yield return Wait.Seconds(initialWait);
            do
            {
                yield return Wait.EndOfFrame;
                Transform.Position += movement * Time.Delta;
            }
            while (MathF.Abs(Transform.Position.X) <= edgeLoop);

            var at = Transform.Position;
            Transform.Position = loopToStartPos
                ? _posStart
                : new(at.X < 0 ? edgeLoop : -edgeLoop, at.Y + Rng.Range(-randomizeY / 2, randomizeY / 2), at.Z);
        }
    }
}
