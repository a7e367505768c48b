namespace Pellan.Platform;

public enum FlyerState { Ready, Flying, Crashed }

/// <summary>
/// A one-button flying game: the plane climbs while the button is held and sinks when it is not, and each gate passed is a point. It
/// moves what it is given, in metres above a floor at y = 0, and has no look of its own.
/// </summary>
public sealed class FlyerGame : Component
{
    public const float PlaneRadius = 0.13f;
    public const float Ceiling = 4.9f;

    const float StartHeight = 2.6f;

    // Paper is light: a hand that answers a quarter of a second late must still be able to hold it level.
    const float Gravity = 3.6f, Lift = 2.6f, FastestSink = 1.6f, FastestClimb = 1.7f;

    /// <summary>A press gives this much at once, so that clicking flies as well as holding.</summary>
    const float Gust = 0.9f;

    public Transform plane = null!;
    public FlyerCourse course = null!;

    public EventList onReady = new();
    public EventList onGust = new();
    public EventList onScore = new();

    [Transient] bool _held;

    public event Action? GameStarted;

    public event Action? GameOver;

    public FlyerState State { get; private set; }

    public int Score { get; private set; }

    /// <summary>Metres a second, upwards.</summary>
    public float Climb { get; private set; }

    /// <summary>Clears the course and lets the plane hover until the next press.</summary>
    public void GetReady()
    {
        State = FlyerState.Ready;
        Score = 0;
        Climb = 0;
        course.Restart();
        Pose(StartHeight);
        onReady.Invoke();
    }

    protected override void OnStart() => GetReady();

    protected override void OnUpdate()
    {
        bool pressed = Input.GetKeyDown(Key.Space) || Input.GetMouseButtonDown();
        _held = pressed || (_held && (Input.GetMouseButton() || Input.GetKey(Key.Space)));
        if (Time.Delta <= 0)
            return;

        if (State == FlyerState.Ready && pressed)
        {
            State = FlyerState.Flying;
            GameStarted?.Invoke();
        }

        if (State == FlyerState.Ready)
            Hover();
        else if (State == FlyerState.Flying)
            Fly(pressed);
        else
            Tumble();
    }

    void Hover()
    {
        float phase = (float)(Time.Elapsed * 2.5 % Math.Tau);
        Climb = MathF.Cos(phase) * 0.3f;
        Pose(StartHeight + MathF.Sin(phase) * 0.12f);
        course.MoveScenery(course.Speed * Time.Delta);
    }

    void Fly(bool pressed)
    {
        if (pressed)
        {
            Climb = Math.Max(Climb, Gust);
            onGust.Invoke();
        }
        float height = Accelerate(_held ? Lift : -Gravity, FastestSink);
        if (height > Ceiling)
            (height, Climb) = (Ceiling, 0);
        Pose(height);

        var position = new Vector2(plane.LocalPosition.X, height);
        if (course.Advance(position.X))
        {
            Score++;
            onScore.Invoke();
        }
        if (height <= PlaneRadius || course.Blocks(position, PlaneRadius))
        {
            (State, Climb) = (FlyerState.Crashed, Gust);
            GameOver?.Invoke();
        }
    }

    // Towards the camera too, so that the wreck falls in front of what it hit.
    void Tumble()
    {
        var position = plane.LocalPosition;
        if (position.Y <= PlaneRadius && Climb <= 0)
            return;
        float height = Math.Max(PlaneRadius, Accelerate(-3 * Gravity, 3 * FastestSink));
        plane.LocalPosition = new(position.X, height, Maths.MoveTowards(position.Z, -0.8f, 3 * Time.Delta));
        plane.Rotate(new Vector3(120, 0, -520) * Time.Delta);
    }

    /// <summary>Answers the new height. The mean speed of the frame keeps the path the same at any frame rate.</summary>
    float Accelerate(float acceleration, float fastestSink)
    {
        float before = Climb;
        Climb = Math.Clamp(Climb + acceleration * Time.Delta, -fastestSink, FastestClimb);
        return plane.LocalPosition.Y + (before + Climb) / 2 * Time.Delta;
    }

    void Pose(float height)
    {
        plane.LocalPosition = new(plane.LocalPosition.X, height, 0);
        plane.LocalRotation = Quaternion.Slerp(plane.LocalRotation, Quaternion.Euler(0, 0, Climb * 17), Maths.Damp(16, Time.Delta));
    }
}
