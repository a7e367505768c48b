/*
 * Checks how bodies move under forces, kinematic moves, sleep, joints and pointer presses. Ball
 * makes a sphere with the given body settings, the sandbox runs time forward, and the tests read
 * positions, velocities or the messages an Inbox collected. The 200 frames a second are finer than
 * the fixed physics step, so drawn positions and stepped positions can be told apart.
 */
namespace Pellan.Tests;

public sealed class BodyTests : IDisposable
{
    readonly Sandbox _game = new(new() { Fps = 200 });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ForceMode.Force, 0.1f), InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5), InlineData(ForceMode.VelocityChange, 10)]
    public void ARelativePushFollowsTheBodysAxesAndItsMode(ForceMode mode, float distance)
    {
        var ball = Ball(Vector3.Zero, new() { Mass = 2, UseGravity = false });
        // A quarter turn about the vertical axis points the body's forward along world X, where
        // the expected distance is measured.
        ball.Transform.Rotation = Quaternion.Euler(new(0, 90, 0));
        ball.AddRelativeForce(Vector3.Forward * 10, mode);
        // Force acts for one fixed step: 10 / 2 kg * 0.02 s gives 0.1 m/s, Acceleration 0.2,
        // Impulse 10 / 2 = 5 and VelocityChange 10. Then 1.01 s holds 50 whole steps, one second
        // of travel, so speed and distance have the same number.
        _game.Run(1.01f);

        Assert.Equal(0, Vector3.Distance(new(distance, 0, 0), ball.Position), 0.01f);
    }

    [Fact]
    public void ABodyIsDrawnMovingEvenlyBetweenFixedSteps()
    {
        var ball = Ball(Vector3.Zero, new() { UseGravity = false, Velocity = new(2, 0, 0) });
        _game.Run(0.1f);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = ball.Transform.Position.X;
            _game.Step();
            // At 2 m/s and 0.005 s a frame, the drawn position must advance 0.01 in each frame.
            // Without smoothing it would stand still between fixed steps and then jump.
            Assert.Equal(2 * _game.FrameTime, ball.Transform.Position.X - before, 1e-4f);
        }
    }

    [Fact]
    public void AKinematicMoveArrivesStaysAndKnocksASleepingBodyAway()
    {
        var mallet = Ball(Vector3.Zero, new() { IsKinematic = true });
        var puck = Ball(new(1.2f, 0, 0), new() { UseGravity = false });
        puck.Sleep();
        for (int step = 1; step <= 10; step++)
        {
            // Steps of 0.05 in 0.025 s make 2 m/s. The gap between the two spheres is 0.2, so the
            // mallet meets the puck at about the fourth step and must wake it.
            mallet.MovePosition(new(step * 0.05f, 0, 0));
            _game.Run(0.025f);
        }
        _game.Run(1);

        // After a further second with no new move, the mallet must not have drifted on from 0.5.
        Assert.Equal(0, Vector3.Distance(new(0.5f, 0, 0), mallet.Position), 0.001f);
        Assert.InRange(puck.Velocity.X, 1.5f, 3);
    }

    [Fact]
    public void ABodyPutToSleepHangsUntilItIsWoken()
    {
        var ball = Ball(Vector3.Zero, new());
        _game.Run(0.2f);
        ball.Sleep();
        float height = ball.Position.Y;
        _game.Run(1);
        Assert.Equal(height, ball.Position.Y, 0.01f);

        ball.WakeUp();
        _game.Run(1);
        // A free fall of one second covers about 4.9, so 4 leaves room for the stepping.
        Assert.True(ball.Position.Y < height - 4);
    }

    [Theory, InlineData(0, 2), InlineData(1, 3)]
    public void AJointHoldsAWeightWithinItsSlackUntilItIsDisabled(float slack, float reach)
    {
        var hook = Ball(Vector3.Zero, new() { IsKinematic = true });
        var weight = Ball(new(2, 0, 0), new() { Drag = 2 });
        // The anchor is in the weight's own space: 2 to its left is the hook's place. The weight
        // thus hangs 2 below the hook, plus the slack, and its drag calms the swing within the ten
        // seconds.
        var joint = weight.Owner.Add(new Joint { ConnectedBody = hook, Anchor = new(-2, 0, 0), Slack = slack });
        _game.Run(10);
        Assert.Equal(0, Vector3.Distance(new(0, -reach, 0), weight.Position), 0.1f);

        joint.Enabled = false;
        _game.Run(1);
        Assert.True(weight.Position.Y < -reach - 1, $"It still hangs at {weight.Position}.");
    }

    [Fact]
    public void ARestingBodyFallsWhenItsFloorIsSwitchedOff()
    {
        var floor = new SceneObject("Floor").Add<BoxCollider>();
        var ball = Ball(Vector3.Up, new());
        // The ball must be asleep first, since the test is about whether losing the floor wakes
        // it.
        _game.RunUntil(() => ball.IsSleeping);

        floor.Enabled = false;
        _game.Run(1);
        Assert.True(ball.Position.Y < -2, $"It still lies at {ball.Position}.");
    }

    [Fact]
    public void APressStaysWithTheNearestColliderWhereverThePointerGoes()
    {
        new SceneObject("Camera").Add<Camera>().Transform.Position = new(0, 0, -10);
        var near = Ball(Vector3.Zero, new() { IsKinematic = true }).Owner.Add<Inbox>();
        var far = Ball(Vector3.Forward * 3, new() { IsKinematic = true }).Owner.Add<Inbox>();
        // This tap misses both balls, so neither may hold a message from it when the lists are
        // compared.
        _game.Tap(Vector2.One);
        _game.Press(new(270, 480));
        // The pointer leaves the ball while held, yet the drag and release must still go to the
        // ball that took the press, and none to the one behind it.
        _game.MoveTo(Vector2.One);
        _game.Release();
        _game.Step();

        Assert.Equal([ColliderPresses.Down, ColliderPresses.Drag, ColliderPresses.Up], near.Messages);
        Assert.Empty(far.Messages);
    }

    static Body Ball(Vector3 position, Body body)
    {
        var ball = new SceneObject("Ball");
        // The position is set before the body is added, so the body starts there.
        ball.Transform.Position = position;
        ball.Add<SphereCollider>();
        return ball.Add(body);
    }

    sealed class Inbox : Component, IMessageReceiver
    {
        public List<string> Messages { get; } = [];

        public void OnMessage(string message, object? argument) => Messages.Add(message);
    }
}
