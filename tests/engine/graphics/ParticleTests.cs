/*
 * Checks that particle bursts repeat across launches and clean up after themselves, and that a
 * steady flow does not depend on the frame rate.
 */
namespace Pellan.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void ASpawnedBurstRepeatsExactlyLeavesTheGamesNumbersAloneAndRemovesItself()
    {
        static Bounds Throw()
        {
            using var box = new Sandbox();
            var numbers = Rng.State;
            var confetti = ParticleSystem.Spawn(ParticleStyle.Confetti, Vector3.Zero);
            box.Run(0.5f);
            var spread = confetti.Bounds;
            // With the first half second, the burst has now outlived a full lifetime, so the
            // system must have removed itself.
            box.Run(ParticleStyle.Confetti.Lifetime);

            Assert.False(confetti.Exists());
            Assert.Equal(numbers, Rng.State);
            return spread;
        }

        var first = Throw();
        // Two empty bounds would also be equal, so the spread must first be shown to be real.
        Assert.True(first.Max.Y > 1);
        Assert.Equal(first, Throw());
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void AFlowKeepsItsRateAndWhatIsInTheAirOutlivesAStop(int fps)
    {
        using var box = new Sandbox(new() { Fps = fps });
        var jet = new SceneObject("Jet").Add(new ParticleSystem { Style = new() { Rate = 50, Lifetime = 2, Variety = 0 } });
        jet.Play();
        box.Run(1);
        jet.Stop();
        box.Run(0.5f);
        // One second at 50 a second gives about 50, and at 1.5 seconds none has reached its
        // lifetime of 2. At 20 frames a second that is 2.5 a frame, so fractions must carry over.
        Assert.InRange(jet.ParticleCount, 49, 51);

        box.Run(2);
        Assert.False(jet.IsPlaying);
    }
}
