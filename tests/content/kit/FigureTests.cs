/*
 * Poses people and a pet in a Sandbox, lets game time pass, then reads joints, pieces and
 * transforms to see what the figure code did. A pose, mood or walk is only requested by the
 * setters, so each test runs the game before it measures the result. The last test goes through
 * the poses twice to separate first-time work from steady cost.
 */
namespace Pellan.Tests;

public class FigureTests
{
    [Fact]
    public void ACopyMovesItsOwnBodyAndLeavesTheOriginalAlone()
    {
        using var game = new Sandbox();
        var original = Cast.Player();
        var copy = original.Copy();

        copy.With(Mood.Furious, Pose.Stretch).InPyjamas = true;
        game.Run(1);

        // The gap between 1.3 and 0.8 means that one arm shared by both figures would fail one of
        // the two checks.
        Assert.True(copy.RightArm.Hand.Position.Y > 1.3f);
        Assert.True(original.RightArm.Hand.Position.Y < 0.8f);
        Assert.True(copy.Piece("Vein").Owner.ActiveSelf);
        Assert.False(original.Piece("Vein").Owner.ActiveSelf);
        Assert.All(copy.DayClothes, piece => Assert.False(piece.Owner.ActiveSelf));
        Assert.All(original.DayClothes, piece => Assert.True(piece.Owner.ActiveSelf));
    }

    [Fact]
    public void ASeatedPersonGetsUpWalksFaceFirstAndTurnsToTheSpot()
    {
        using var game = new Sandbox();
        var person = Cast.Mina().With(Mood.Neutral, Pose.Sit);
        // Changing from Sit to Clap must leave the person seated; it is the walk that makes them
        // stand.
        person.Pose = Pose.Clap;
        Assert.True(person.Seated);

        person.WalkTo(new Spot(2, 0, 0, yaw: 30));
        game.Run(0.7f);
        Assert.False(person.Seated);
        // The spot lies towards +X while Forward.X is below -0.99, so a figure's face points
        // against its Forward.
        Assert.True(-person.Transform.Forward.X > 0.99f);

        game.RunUntil(() => !person.IsWalking, seconds: 1);
        game.Run(0.5f);
        Assert.Equal(new Vector3(2, 0, 0), person.Transform.Position);
        Assert.Equal(30, person.Transform.Euler.Y, tolerance: 0.1f);
    }

    [Fact]
    public void AnArmReachesItsTargetKeepsAMugUprightAndIsLeftAloneWhenFree()
    {
        using var game = new Sandbox();
        var person = Cast.Boss().With(Mood.Neutral, Pose.Dance);
        var mug = person.Hold(Props.Mug());
        person.RightArm.Target = Model.New("Handle").At(new(-0.35f, 0.9f, -0.3f));
        person.LeftArm.Free = true;
        // The elbow is turned by hand on the freed arm, and a second of dancing must leave that
        // rotation exactly as it was.
        var bend = person.LeftArm.Elbow.Turn(x: -33).LocalRotation;
        game.Run(1);

        Assert.InRange(Vector3.Distance(person.RightArm.Hand.Position, person.RightArm.Target.Position), 0, 0.01f);
        // An up vector with Y above 0.999 is within about 2.6 degrees of vertical.
        Assert.True(mug.Up.Y > 0.999f);
        Assert.Equal(bend, person.LeftArm.Elbow.LocalRotation);
    }

    [Fact]
    public void EveryPoseAndMoodIsFiniteAllocatesNothingAndDrawsNoRandomNumbers()
    {
        using var game = new Sandbox();
        var (person, pet) = (Cast.Vantha(), Cast.Cat());
        var (poses, moods, tricks) = (Enum.GetValues<Pose>(), Enum.GetValues<Mood>(), Enum.GetValues<PetPose>());
        var random = Rng.State;
        person.LookAt(pet);
        person.Talking = true;

        bool GoThroughAll()
        {
            bool finite = true;
            for (int i = 0; i < poses.Length; i++)
            {
                // The modulo starts shorter lists over, so moods and tricks are all covered as
                // long as neither outnumbers the poses.
                person.With(moods[i % moods.Length], poses[i]);
                pet.Pose = tricks[i % tricks.Length];
                game.Step(30);
                // A NaN or infinity in any coordinate carries through the sum into the length, so
                // one test covers three points.
                finite &= float.IsFinite((person.LeftArm.Hand.Position + person.RightArm.Hand.Position + pet.Mouth.Position).Length());
            }
            return finite;
        }

        // The first pass lets anything made on first use be made, and only the second is measured
        // for garbage. The random state was taken before both.
        Assert.True(GoThroughAll());
        long before = GC.GetAllocatedBytesForCurrentThread();
        GoThroughAll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(random, Rng.State);
    }
}
