/*
 * Checks motion over time: easings, curves, tweens, the state animator and clips. Most tests start
 * a motion on a shared box, run the sandbox for a set time and compare the box with a value worked
 * out by hand. The test framework builds a new instance for each case, so no motion carries over.
 */
namespace Pellan.Tests;

public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Declared before the box because fields initialise in textual order, and the box is made
    /// inside the running sandbox.
    /// </summary>
    readonly Sandbox _game = new();
    readonly Transform _box = new SceneObject("Box").Transform;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void EasingsFollowTheirPolynomials(float t)
    {
        Assert.Equal(t, Ease.Linear.Evaluate(t), 1e-5);
        Assert.Equal(3 * t * t - 2 * t * t * t, Ease.InOut.Evaluate(t), 1e-5);
        Assert.Equal(t + t * t - t * t * t, Ease.Out.Evaluate(t), 1e-5);
    }

    [Fact]
    public void ACurveSortsAndSmoothsItsKeysAndRefusesATimeTwice()
    {
        var curve = new Curve();
        // AddKey returns the index where the key lands, or -1 if its time is taken: time 0 goes
        // before 4, then 1 goes between them.
        Assert.Equal([0, 0, 1, -1], new[] { curve.AddKey(4, 8), curve.AddKey(0, 0), curve.AddKey(1, 2), curve.AddKey(1, 9) });
        // The keys (0, 0), (1, 2) and (4, 8) lie on a line of slope 2, so smoothing keeps it
        // straight and 2.5 gives 5. Outside the keys the end values hold.
        Assert.Equal(5, curve.Evaluate(2.5f), 1e-5);
        Assert.Equal((0, 8), (curve.Evaluate(-1), curve.Evaluate(9)));
    }

    [Fact]
    public void ADelayedTweenReadsItsStartAndTakesOverOnlyWhenItsDelayIsOver()
    {
        List<string> done = [];
        Tween.LocalPosition(_box, new(10, 0, 0), 2, done: () => done.Add("out"));
        // Takes over at 1 s, when the first tween has reached 5, and is halfway back at 1.5 s,
        // hence 2.5. The replaced tween never reports done; the scale tween is untouched.
        Tween.LocalPosition(_box, Vector3.Zero, 1, delay: 1, done: () => done.Add("back"));
        Tween.LocalScale(_box, new(3), 2);

        _game.Run(1.5f);
        Assert.Equal(2.5, _box.LocalPosition.X, 0.01);
        _game.Run(1);
        Assert.Equal((Vector3.Zero, new Vector3(3)), (_box.LocalPosition, _box.LocalScale));
        Assert.Equal(["back"], done);
    }

    [Fact]
    public void ATweenWhoseTimeIsUpLandsOnItsEndBeforeTheNextTakesOver()
    {
        float highest = 0;
        IEnumerator<Wait> OutAndBack()
        {
            Tween.LocalPosition(_box, new(10, 0, 0), 0.2f);
            // Ends just as the tween is due, so the next tween could cut it off short of 10.
            yield return Wait.Seconds(0.2f);
            Tween.LocalPosition(_box, Vector3.Zero, 0.3f);
        }
        IEnumerator<Wait> Watch()
        {
            while (true)
            {
                highest = MathF.Max(highest, _box.LocalPosition.X);
                yield return Wait.EndOfFrame;
            }
        }
        var runner = _box.Owner.Add<Runner>();
        runner.StartRoutine(OutAndBack());
        runner.StartRoutine(Watch());

        _game.Run(1);
        Assert.Equal(10, highest, 0.001);
        Assert.Equal(0, _box.LocalPosition.X, 0.001);
    }

    sealed class Runner : Component;

    [Fact]
    public void ATweenLoopsInScaledTimeUntilItsOwnerIsDestroyed()
    {
        float value = 0;
        Tween.Value(_box.Owner, 0f, 4, now => value = now, 1, loop: TweenLoop.PingPong);
        Time.Scale = 0.5f;
        _game.Run(2.5f);
        // At half speed 2.5 s count as 1.25: one leg up to 4, then a quarter of the way back,
        // which is 3.
        Assert.Equal(3, value, 0.01);

        _box.Owner.DestroyNow();
        _game.Run(0.5f);
        Assert.Equal(3, value, 0.01);
    }

    [Fact]
    public void AnAnimatorFollowsBoolsAndUsesATriggerOnce()
    {
        var animator = _box.Owner.Add<Animator>();
        animator.AddState("Idle", loops: true).Lasts(1);
        animator.AddState("Walk", loops: true).Move(_box, (0, Vector3.Zero), (1, Vector3.UnitX));
        animator.AddState("Wave", then: "Idle").Lasts(0.5);
        animator.AddTransition("Idle", "Walk", "Walking");
        animator.AddTransition("Walk", "Idle", "Walking", false);
        // A null source lets the trigger fire from Walk. Wave then ends into Idle, and Walking,
        // still true, leads on to Walk; a trigger not used up would start Wave again.
        animator.AddTransition(null, "Wave", "Greet");
        animator.Play("Idle");

        animator.SetBool("Walking", true);
        _game.Run(1.25f);
        Assert.Equal(1.25, animator.NormalizedTime, 0.01);
        Assert.Equal(0.25, _box.LocalPosition.X, 0.01);

        animator.SetTrigger("Greet");
        _game.Run(0.4f);
        Assert.Equal("Wave", animator.CurrentState);
        _game.Run(0.3f);
        Assert.Equal("Walk", animator.CurrentState);
    }

    [Fact]
    public void AClipPlaysOnceAndIsNotRestartedWhilePlaying()
    {
        var animation = _box.Owner.Add<ClipAnimation>();
        animation.Author().Size(_box, (0, 1), (1, 2));
        animation.Play();
        _game.Run(0.6f);
        // A restart here would leave the one-second clip only 0.4 s in and still playing.
        animation.Play();
        _game.Run(0.4f);
        Assert.Equal((false, 2f), (animation.IsPlaying, _box.LocalScale.X));
    }
}
