namespace Pellan.Content;

/// <summary>What people and pets share: they blink, look at things, turn and walk. A figure's front is its -z.</summary>
public abstract class Figure : Component
{
    const float TurnSpeed = 560, BlinkLength = 0.12f, HopLength = 0.36f;

    /// <summary>Sets a figure's rhythms apart from its neighbours' without drawing on the game's random numbers.</summary>
    public float Phase;

    public Transform Head = null!;

    Transform? _watched;
    Vector3? _watchedPoint;
    bool _watchesCamera;
    Vector3? _destination;
    float? _wantedYaw;
    float _hopLeft;

    public bool IsWalking => _destination != null;

    protected float Speed { get; private set; }

    /// <summary>Seconds lived, counted from <see cref="Phase"/>.</summary>
    protected float Clock => Phase + Age;

    protected float Age { get; private set; }

    // Two beats that drift against each other never look like a metronome.
    protected bool Blinking => Age > 0.5f && (Clock % 3.7f < BlinkLength || Clock % 9.1f < BlinkLength);

    protected float HopHeight => MathF.Sin(_hopLeft / HopLength * MathF.PI) * 0.16f;

    /// <summary>How far the head and eyes are turned from straight ahead, in degrees: down, then to the figure's right.</summary>
    protected Vector2 Gaze { get; private set; }

    /// <summary>Follows something with head and eyes; of another figure, its face.</summary>
    public void LookAt(Component thing) =>
        (_watched, _watchedPoint, _watchesCamera) = (thing.Get<Figure>()?.Head ?? thing.Transform, null, false);

    public void LookAt(Vector3 point) => (_watched, _watchedPoint, _watchesCamera) = (null, point, false);

    public void LookAtCamera() => (_watched, _watchedPoint, _watchesCamera) = (null, null, true);

    public void LookAhead() => (_watched, _watchedPoint, _watchesCamera) = (null, null, false);

    /// <summary>Turns the whole body to a yaw in the world, after any walk.</summary>
    public void TurnTo(float yaw) => _wantedYaw = yaw;

    public void TurnTowards(Vector3 point) => TurnTo(YawAlong(point - (_destination ?? Transform.Position)));

    /// <summary>Walks in a straight line to a place in the world, and turns there to the spot's yaw.</summary>
    public virtual void WalkTo(Spot spot, float speed = 1.4f) => (_destination, _wantedYaw, Speed) = (spot.Position, spot.Yaw, speed);

    public void StopWalking() => (_destination, _wantedYaw) = (null, null);

    /// <summary>One little jump, on top of whatever else it is doing.</summary>
    public void Hop() => _hopLeft = HopLength;

    /// <summary>Poses the model. An infinite step goes straight to the wanted pose.</summary>
    protected abstract void Animate(float step);

    protected override void OnEnable() => Animate(float.PositiveInfinity);

    protected override void OnStart() => Animate(float.PositiveInfinity);

    protected override void OnUpdate()
    {
        float step = Time.Delta;
        Age += step;
        _hopLeft = MathF.Max(0, _hopLeft - step);
        Move(step);
        Gaze = Vector2.Lerp(Gaze, WantedGaze(), Maths.Damp(10, step));
        Animate(step);
    }

    static float YawAlong(Vector3 direction) => MathF.Atan2(-direction.X, -direction.Z) * Maths.ToDegrees;

    void Move(float step)
    {
        if (_destination is { } destination)
        {
            var way = destination - Transform.Position;
            if (way.Length() <= Speed * step)
                _destination = null;
            else
                Turn(YawAlong(way), step);
            Transform.Position = Vector3.MoveTowards(Transform.Position, destination, Speed * step);
        }
        else if (_wantedYaw is { } yaw && Turn(yaw, step))
        {
            _wantedYaw = null;
        }
    }

    bool Turn(float yaw, float step)
    {
        float now = Transform.Euler.Y, gap = Maths.DeltaAngle(now, yaw);
        Transform.Euler = new(0, now + Maths.MoveTowards(0, gap, TurnSpeed * step), 0);
        return MathF.Abs(gap) <= TurnSpeed * step;
    }

    Vector2 WantedGaze()
    {
        var target = _watchesCamera ? Camera.Main?.Transform.Position : _watched.OrNull()?.Position ?? _watchedPoint;
        if (target == null)
            return new(0, MathF.Round(MathF.Sin(Clock * 0.7f) * MathF.Sin(Clock * 0.43f) * 1.2f) * 11);

        var way = Transform.InverseTransformDirection(target.Value - Head.Position);
        float down = MathF.Atan2(-way.Y, float.Hypot(way.X, way.Z)) * Maths.ToDegrees;
        return new(Math.Clamp(down, -40, 35), Math.Clamp(YawAlong(way), -65, 65));
    }
}
