/*
 * Drives the air-hockey scene frame by frame through HockeyRig and checks after the steps where
 * the puck is. The tests differ in who moves the mallets: the game itself, a wild mouse, nobody,
 * or HockeyPlayer. IsOnTable supplies the bounds for the first two. Positions are local to the
 * puck's parent, with the table's centre at zero and its length along Z.
 */
namespace Pellan.Tests;

public class HockeyPlayTests
{
    const float LongestStall = 6;

    [Theory]
    [InlineData(MainScript.Arcade)]
    [InlineData(MainScript.Balanced)]
    [InlineData(MainScript.Simulation)]
    public void TenMinutesOfTheDemonstrationNeverLoseThePuckOrLeaveItStuck(string preset)
    {
        using var rig = new HockeyRig();
        rig.Match.gameplayPreset = preset;
        rig.Match.StartRoutine(rig.Match.SetGameplayPreset());

        var (restingPlace, restingSince) = (rig.PuckPlace, Time.Elapsed);
        for (int frame = 0; frame < 10 * 60 * 60; frame++)
        {
            rig.Game.Step();
            if (!IsOnTable(rig.PuckPlace))
                Assert.Fail($"The puck has left the table at {rig.PuckPlace} after {frame / 60} s.");
            // The reference place moves only once the puck is over 0.25 away from it, so a puck
            // that merely trembles or circles in a small spot still counts as stuck after
            // LongestStall seconds.
            if (Vector3.Distance(rig.PuckPlace, restingPlace) > 0.25f)
                (restingPlace, restingSince) = (rig.PuckPlace, Time.Elapsed);
            if (Time.Elapsed - restingSince > LongestStall)
                Assert.Fail($"The puck is stuck at {rig.PuckPlace} after {frame / 60} s.");
        }
    }

    [Fact]
    public void AWildMouseCannotForceThePuckThroughARail()
    {
        using var rig = new HockeyRig();
        var dice = new RandomStream(5);
        rig.Game.Click("Play Mina");
        rig.Match.scoreToWin = 9;
        int framesInRail = 0;
        for (int lunge = 0; lunge < 600 && rig.Match.gameState == MainScript.Playing; lunge++)
        {
            // Scaling by 1.3 from the table's centre aims beyond the puck, which pushes it
            // outwards to the rail. Even lunges scatter by up to 0.05 and odd ones by up to 0.8.
            var point = rig.PuckPlace * 1.3f + dice.InsideUnitSphere() * (lunge % 2 == 0 ? 0.05f : 0.8f);
            for (int frame = 0; frame < 8; frame++)
            {
                rig.Game.MoveTo(rig.PointAt(point.X, point.Z));
                // The mallet gives way to nothing, so the puck may sink into an end rail for a moment.
                framesInRail = IsOnTable(rig.PuckPlace) ? 0 : framesInRail + 1;
                // The count falls to zero on a good frame, so only 21 bad frames in a row fail
                // here, while the Z limit below allows none.
                Assert.InRange(framesInRail, 0, 20);
                Assert.InRange(rig.PuckPlace.Z, -1.195f, 1.195f);
            }
        }
    }

    [Fact]
    public void APuckPressedIntoAnyPartOfACornerComesOutAgain()
    {
        using var rig = new HockeyRig();
        rig.Game.Click("TwoPlayers");
        rig.Game.Step(3);
        // With both player scripts off, no mallet can knock the puck free.
        rig.Match.p1PlayerScript.Enabled = rig.Match.p2PlayerScript.Enabled = false;
        for (float x = 0.36f; x < 0.49f; x += 0.02f)
        {
            foreach (var corner in (Vector2[])[new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)])
            {
                (rig.Puck.Transform.LocalPosition, rig.Puck.Velocity) = (new(corner.X * x, 0, corner.Y * 1.19f), Vector3.Zero);
                rig.Game.Step(6);
                Assert.InRange(rig.PuckPlace.Z, -1.05f, 1.05f);
            }
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void APlayerWithAMouseWinsOneMatchAndLosesAnother(int fps)
    {
        using var rig = new HockeyRig(fps: fps);
        var player = new HockeyPlayer(rig.Game);
        player.WinAMatch();
        player.LoseAMatch();
        Assert.True(rig.WasLogged("Player 1 WIN ! (game mode = 1P)") && rig.WasLogged("Player 2 WIN ! (game mode = 1P)"));
    }

    /// <summary>Well inside the bounds at which the game would fetch the puck back by itself.</summary>
    static bool IsOnTable(Vector3 puck)
    {
        // Within 0.3 of the middle the puck may go as deep as 1.195, where the goals are;
        // elsewhere the end rail stops it sooner.
        float length = MathF.Abs(puck.X) < 0.3f ? 1.195f : HockeyTable.HalfLength + 0.02f;
        return MathF.Abs(puck.X) < HockeyTable.HalfWidth && MathF.Abs(puck.Z) < length && MathF.Abs(puck.Y) < 0.01f;
    }
}
