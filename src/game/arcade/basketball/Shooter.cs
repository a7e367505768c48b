namespace Pellan.Game;

/// <summary>Supplies the balls, turns a flick into a throw and runs the clock. The quicker the flick, the harder the throw.</summary>
public sealed class Shooter : Component
{
    public enum ShotState { Charging = 0, Ready = 1, DirectionAndPower = 2 }

    const float ArrivalDistance = 0.2f, PressReach = 100, GameOverDelay = 0.6f;

    public Camera cameraForShooter = null!;
    public SceneObject ballTemplate = null!;
    public Transform shotPoint = null!;
    public float availableTime = 60;
    public SceneObject gameOver = null!;

    /// <summary>How far in front of the camera the aim point lies.</summary>
    public float targetZ = 12;

    public float shotPowerMin = 3;
    public float shotPowerMax = 12;

    /// <summary>Raises the aim point, by this over the speed of the throw.</summary>
    public float offsetY = 100;

    public float shotTimeMin = 0.2f;
    public float shotTimeMax = 0.55f;
    public float torque = 30;
    public float offsetZShotPoint = 1;
    public float powerToRoll = 2;
    public float timeoutForShot = 5;

    /// <summary>-1 until the first shot.</summary>
    float _remainingTime = -1;

    bool _outOfTime;
    SceneObject? objBall;
    Body? ballRigidbody;
    double startTime;

    /// <summary>Where the ball was pressed; an x below 0 means that it was not.</summary>
    Vector2 touchPos;

    public float shotPower { get; private set; }

    public Vector3 direction { get; private set; }

    public ShotState state { get; private set; }

    public float GetRemainingTime() => _remainingTime <= -1 ? availableTime : MathF.Max(0, _remainingTime);

    public void RestartGame() => Scenes.Load(GameRoomSystem.GameBasketball);

    public void ShootBall(float elapseTime)
    {
        if (!ballRigidbody.Exists())
            return;
        shotPower = Maths.Lerp(shotPowerMax, shotPowerMin, Maths.InverseLerp(shotTimeMin, shotTimeMax, elapseTime));
        var aimPoint = cameraForShooter.ScreenToWorld(Input.MousePosition.WithZ(targetZ)) + Vector3.Up * (offsetY / shotPower);
        direction = (aimPoint - shotPoint.Position).Normalized;
        ballRigidbody.Velocity = direction * shotPower;
        ballRigidbody.AddTorque(-shotPoint.Right * torque);

        if (_remainingTime > -1)
            return;
        _remainingTime = availableTime;
        GameRoomSystem.OnGamePlay(GameRoomSystem.GameBasketball);
    }

    protected override void OnStart() => touchPos.X = -1;

    protected override void OnUpdate()
    {
        if (_outOfTime)
            return;
        if (state == ShotState.Charging)
            SupplyBall();
        if (state == ShotState.DirectionAndPower)
            WatchForRelease();
        else
            WatchForPress();
        RunClock();
    }

    protected override void OnFixedUpdate()
    {
        if (state != ShotState.Charging && ballRigidbody.Exists())
            ballRigidbody.Velocity = ballRigidbody.AngularVelocity = Vector3.Zero;
    }

    void SupplyBall()
    {
        if (!objBall.Exists())
        {
            var behind = shotPoint.TransformPoint(shotPoint.LocalPosition - Vector3.Forward * offsetZShotPoint);
            objBall = ballTemplate.Copy(behind, shotPoint.Rotation);
            objBall.Add<ShotBall>();
            ballRigidbody = objBall.Require<Body>();
            ballRigidbody.Velocity = Vector3.Zero;
            ballRigidbody.AddForce(shotPoint.Forward * powerToRoll, ForceMode.Impulse);
        }
        if (Vector3.Distance(objBall.Transform.Position, shotPoint.Position) > ArrivalDistance)
            return;
        state = ShotState.Ready;
        objBall.Transform.Position = shotPoint.Position;
    }

    void WatchForPress()
    {
        if (touchPos.X >= 0)
        {
            // A mouse also moves with its button up, and that is no flick.
            if (Input.GetMouseButton() && Input.MousePosition != touchPos)
            {
                touchPos.X = -1;
                startTime = Time.Elapsed;
                state = ShotState.DirectionAndPower;
            }
        }
        else if (Input.GetMouseButtonDown()
            && Physics.Raycast(cameraForShooter.ScreenRay(Input.MousePosition), out var hit, PressReach)
            && hit.Collider.Get<ShotBall>() is { isActive: false } ball)
        {
            ball.ChangeActive();
            touchPos = Input.MousePosition;
            shotPower = 0;
        }
    }

    void WatchForRelease()
    {
        float elapsed = (float)(Time.Elapsed - startTime);
        if (Input.GetMouseButtonUp())
            ShootBall(elapsed);
        else if (elapsed > timeoutForShot)
            objBall.OrNull()?.Destroy();
        else
            return;
        state = ShotState.Charging;
        objBall = null;
        ballRigidbody = null;
    }

    void RunClock()
    {
        if (_remainingTime <= 0)
            return;
        _remainingTime -= Time.Delta;
        if (_remainingTime > 0)
            return;
        _outOfTime = true;
        EndGame();
    }

    /// <summary>
    /// The result is kept the moment the time is up, since Back, Reset or a closed window may follow at once. The goal closes with
    /// it, so that a ball still in the air cannot raise the score above what was kept; the card follows a moment later.
    /// </summary>
    void EndGame()
    {
        var goal = Scenes.Find<GoalArea>();
        goal?.Close();
        GameRoomSystem.OnGameComplete(GameRoomSystem.GameBasketball, goal?.score ?? 0);
        StartRoutine(ShowGameOver());
    }

    IEnumerator<Wait> ShowGameOver()
    {
        yield return Wait.Seconds(GameOverDelay);
        gameOver.SetActive(true);
    }
}

/// <summary>Marks a ball of this game.</summary>
public sealed class ShotBall : Component
{
    /// <summary>It has been pressed, and cannot be pressed again.</summary>
    public bool isActive { get; private set; }

    public void ChangeActive() => isActive = true;
}
