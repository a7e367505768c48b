/*
 * Tests small moving props one at a time in a Sandbox, where Run advances by seconds and Step by
 * frames. Place makes a bare object at a position, and the component under test is added to it.
 * The checks fall at chosen moments of a movement, so changing a duration or speed in a test means
 * working out its times again.
 */
namespace Pellan.Tests;

public sealed class PropTests : IDisposable
{
    readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AShakeDuringAShakeStillEndsWhereTheFirstBegan()
    {
        var shaker = Place(new(1, 2, 3)).Owner.Add<ShakeObject>();
        shaker.Shake();
        _game.Step(3);
        Assert.NotEqual(new(1, 2, 3), shaker.Transform.Position);
        // The second shake starts while the object is displaced. If it took that place as its
        // home, the object would end there and the exact comparison would fail.
        shaker.Shake();
        _game.Run(0.3f);
        Assert.Equal(new(1, 2, 3), shaker.Transform.Position);
    }

    [Fact]
    public void ASplineTravellerPassesThroughThePointsAndBuzzesOnTheWay()
    {
        int haptics = 0;
        Haptics.Played += _ => haptics++;
        PellanHaptics.EnableHaptics(true);
        // The points are relative to the spline's object, which stands one unit up, so the middle
        // is at (1, 2, 0) and the end at (2, 1, 0) in the world.
        var spline = Place(Vector3.Up).Owner.Add(new Spline { Points = [default, new(1, 1, 0), new(2, 0, 0)], Followers = [new()] });
        var traveller = Place(default).Owner.Add(new ActivateSplineFollower { spline = spline, speed = 2 });
        traveller.Activate();

        // Speed counts whole passes per second, not units: at 2 the middle is reached after 0.25 s
        // and the end after 0.5 s, though the path is over 2.8 units long.
        _game.Run(0.25f);
        Assert.InRange(Vector3.Distance(new(1, 2, 0), traveller.Transform.Position), 0, 0.1f);
        _game.Run(0.3f);
        Assert.Equal(new(2, 1, 0), traveller.Transform.Position);
        Assert.InRange(haptics, 4, 10);
    }

    /// <summary>
    /// A segment count of -1 leaves the number of bones to the span, giving 3 for a span of 3 and 2
    /// for 1.5; a count of 9 is taken as it is.
    /// </summary>
    [Theory, InlineData(3, -1, 3), InlineData(1.5f, -1, 2), InlineData(3, 9, 9)]
    public void ARopeSagsBetweenItsEndsAndFollowsThem(float span, int segments, int bones)
    {
        var (start, end) = (Place(default), Place(new(span, 0, 0)));
        Place(default).Owner.Add(new RopeCreator { start = start, end = end, segmentCount = segments, drag = 2 });
        _game.Run(3);
        var rope = Scenes.Find<Rope>()!;
        Assert.Equal(("New Rope (1)", bones), (rope.Name, rope.Bones.Length));
        // A rope of two bones has only its ends, so there is no middle to sag.
        if (bones > 2)
            Assert.InRange(rope.Bones[bones / 2].Position.Y, -0.9f, -0.4f);

        Tween.Position(end, new(0.5f, 1, 0), 1);
        _game.Run(3);
        Assert.InRange(Vector3.Distance(end.Position, rope.Bones[^1].Position), 0, 0.05f);
        Assert.Equal(start.Position, rope.Bones[0].Position);
    }

    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(0, -0.8f, 0)]
    public void ALimbEasesToItsTargetAndBackToItsOwnPose(float x, float y, float z)
    {
        var (upper, target) = (Place(default), Place(new(x, y, z)));
        var lower = upper.Group("Lower", Vector3.Right);
        var hand = lower.Group("Hand", Vector3.Right);
        var ik = Place(default).Owner.Add(new LimbIk { Upper = upper, Lower = lower, End = hand, Target = target, Enabled = false });
        var activation = ik.Owner.Add(new IkLimbActivation { disableAfterRelease = true });
        _game.Step();

        activation.ActivateIK();
        _game.Run(0.25f);
        // Halfway through, the hand must be neither at its target nor still far off, which rules
        // out a jump.
        Assert.InRange(Vector3.Distance(hand.Position, target.Position), 0.3f, 1.8f);
        _game.Run(0.4f);
        Assert.InRange(Vector3.Distance(hand.Position, target.Position), 0, 0.001f);

        activation.ReleaseIK();
        _game.Run(0.6f);
        // Both bones are one unit long and lie along X, so the hand's own pose is at (2, 0, 0).
        Assert.InRange(Vector3.Distance(hand.Position, new(2, 0, 0)), 0, 0.001f);
        Assert.Equal((null, false), (ik.Target, ik.Enabled));
    }

    [Fact]
    public void AFishThatLeavesByOneEdgeWaitsAtTheOther()
    {
        var fish = Place(new(4, 0, 0)).Owner.Add(new Fish { movement = new(2, 0, 0), initialWait = 1 });
        _game.Run(2.2f);
        // After the wait of 1 s the fish has 1.2 s to swim, enough to get from 4 to 6.4. Standing
        // at exactly -5 shows that it was moved to the far side and is waiting there.
        Assert.Equal(-5, fish.Transform.Position.X);
        Assert.InRange(fish.Transform.Position.Y, -0.5f, 0.5f);
    }

    [Fact]
    public void TheCorkStaysInUntilItPopsAlongTheNeck()
    {
        // The turn points the bottle's neck straight up, so the cork's travel along it shows in Y
        // alone.
        var bottle = Place(Vector3.Up).Turn(x: -90);
        var (cork, foam) = (bottle.Group("Cork").Owner, bottle.Group("Foam").Owner);
        var body = cork.Add<Body>();
        var spray = bottle.Owner.Add<ParticleSystem>();
        var champagne = bottle.Owner.Add(new PoppingChampagne { cork = cork, champagneFX = foam, corkSpray = spray });
        _game.Run(1);
        // A whole second passes first, so a cork whose body was left to fall would no longer be
        // here.
        Assert.Equal(1.0947f, cork.Transform.Position.Y, 0.001f);

        champagne.Pop();
        Assert.Equal(3, body.Velocity.Y, 0.001f);
        _game.Run(0.3f);
        Assert.True(cork.Transform.Position.Y > 1.4f && foam.ActiveSelf && champagne.bottleActive);
        _game.Run(4);
        Assert.False(champagne.bottleActive);

        champagne.Pop();
        // No frame runs between Pop and this check, so Pop itself must put the cork back before it
        // shoots it out again.
        Assert.Equal(1.0947f, cork.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void DebrisThatIsSwitchedOffEarlyGetsItsFullTimeWhenItIsUsedAgain()
    {
        var body = Place(default).Owner.Add(new Body { IsKinematic = true });
        var debris = body.Owner.Add(new SelfDisable { makeKinematicTime = 1, disableTime = 2 }).Owner;
        _game.Run(0.8f);
        debris.SetActive(false);
        debris.SetActive(true);

        (bool Kinematic, bool Active) After(float seconds)
        {
            _game.Run(seconds);
            return (body.IsKinematic, debris.ActiveSelf);
        }
        // The calls run in order, at 0.8, 1.6 and 2.4 s after the object is switched on again. Had
        // the first 0.8 s counted, the body would already be kinematic at the first reading.
        Assert.Equal([(false, true), (true, true), (true, false)], [After(0.8f), After(0.8f), After(0.8f)]);
    }

    static Transform Place(Vector3 position) => Model.New("Prop").At(position);
}
