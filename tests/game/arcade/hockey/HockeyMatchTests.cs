/*
 * Plays air hockey matches through HockeyRig, which launches the game and gives the tests its
 * match, its puck and ways to score or win. Some tests use the start screen with its options and
 * demonstration; others launch a story match against Vantha, whose outcome is stored in a story
 * variable. Most press the game's own buttons, but a few set the puck or call the match directly
 * to reach a moment that is hard to play. Positions are in table coordinates, with player 1 on the
 * negative Z side.
 */
namespace Pellan.Tests;

public class HockeyMatchTests
{
    /// <summary>
    /// Only a win by player 1 earns experience, and its 20 points are enough for level 2. The score
    /// reported is 1 only when that win is against the computer.
    /// </summary>
    [Theory]
    [InlineData("Play Vantha", 1, "YOU WIN!", 1, 20)]
    [InlineData("Play Vantha", 2, "YOU LOSE", 0, 0)]
    [InlineData("TwoPlayers", 1, "RED WINS!", 0, 20)]
    [InlineData("TwoPlayers", 2, "BLUE WINS!", 0, 0)]
    public void AMatchShowsItsResultReportsItAndReturnsToTheStartScreen(
        string button, int winner, string result, int score, int experience)
    {
        using var rig = new HockeyRig();
        rig.Game.Click(button);
        rig.WinFor(winner);

        rig.Game.WaitUntilShown(result, 1);
        Assert.True(rig.WasLogged($"GameRoom Game Complete (airHockey, score={score})"));
        Assert.Equal(experience, Preferences.GetInt("Player experience"));
        // The default of 1 stands for a level that has not been stored yet.
        Assert.Equal(experience >= 20 ? 2 : 1, Preferences.GetInt("Player level", 1));

        rig.Game.WaitUntilShown("Pick your opponent", 4);
        rig.Game.Step(5);
        Assert.False(rig.Game.IsShown(result));
        // The goal lights of the finished match must have stopped by the time the start screen is
        // back.
        Assert.DoesNotContain(Scenes.FindAll<GoalScript>(), goal => goal.goalIndicatorAnim.IsPlaying);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void AStoryMatchSavesItsOutcomeAndTellsTheGameRoomNothing(int winner, bool won)
    {
        using var rig = new HockeyRig(AirHockeyScene.AgainstVantha);
        // Stores the opposite outcome first, so the check at the end passes only if the match
        // itself wrote the new one.
        StoryVariables.Remember(StoryVariables.LastGameWon, won ? StoryVariables.No : StoryVariables.Yes);
        Assert.True(rig.Game.IsShown("Opponent Vantha") && !rig.Game.IsShown("Opponent Mina") && !rig.Game.IsShown("Back"));

        // A winner of 0 means that the player gives up, which takes SKIP and then the
        // confirmation.
        if (winner == 0)
        {
            rig.Game.Click("SKIP");
            rig.Game.Click("SKIP THE MATCH");
        }
        else
            rig.WinFor(winner);
        rig.Game.Await(() => Scenes.Active.Name == "menu", 10);
        Assert.DoesNotContain(rig.Game.Logged, entry => entry.Text.StartsWith("GameRoom"));

        // Starting again without quitting shows that the outcome was saved by the time the menu
        // appeared, not on the way out.
        rig.Game.Relaunch(quit: false);
        rig.Game.Await(() => Scenes.Active.Name == AirHockeyScene.SceneName);
        // The default is the wrong answer, so a variable that is missing fails the test too.
        Assert.Equal(won, PellanRt.GetGlobalVariables()!.GetBool(StoryVariables.LastGameWon, !won));
    }

    /// <summary>Giving a story match up cannot be taken back, so it is asked first; meanwhile the match stands still.</summary>
    [Theory]
    [InlineData("SKIP", "KEEP PLAYING")]
    [InlineData("SKIP", "back key")]
    [InlineData("GIVE UP", "KEEP PLAYING")]
    [InlineData("GIVE UP", "back key")]
    public void AStoryMatchIsGivenUpOnlyOnceThePlayerHasSaidSo(string giveUp, string keep)
    {
        using var rig = new HockeyRig(AirHockeyScene.AgainstVantha);
        var (game, match) = (rig.Game, rig.Match);
        // The state alone is not enough: the Pause button must also be ready, or the clicks below
        // could come too early.
        game.RunUntil(() => match.gameState == MainScript.Playing && game.CanPress("Pause"));
        game.Run(2);
        if (giveUp == "GIVE UP")
            game.Click("Pause");
        game.Click(giveUp);
        game.RunUntil(() => game.CanPress("KEEP PLAYING"), 2);
        // The place is taken once the question can be answered, and 2 seconds later the puck must
        // be exactly there.
        var place = rig.PuckPlace;
        game.Run(2);
        Assert.Equal(place, rig.PuckPlace);

        if (keep == "back key")
            game.PressKey(Key.Escape);
        else
            game.Click(keep);
        game.Run(1);
        Assert.Equal((AirHockeyScene.SceneName, MainScript.Playing), (Scenes.Active.Name, match.gameState));
        Assert.False(game.IsShown("SKIP THE MATCH"));
        // Keeping on leads back to where the question was asked: to the pause card after GIVE UP,
        // to the running match after SKIP.
        Assert.Equal(giveUp == "GIVE UP", game.IsShown("ResumeMatch"));

        // The match is resumed from the pause card first, so that both ways end with the same SKIP
        // and confirmation.
        if (giveUp == "GIVE UP")
            game.Click("ResumeMatch");
        game.Click("SKIP");
        game.Click("SKIP THE MATCH");
        game.Await(() => Scenes.Active.Name == "menu", 10);
        Assert.False(PellanRt.GetGlobalVariables()!.GetBool(StoryVariables.LastGameWon, true));
    }

    [Fact]
    public void TheSideThatConcedesServesAndTheDemonstrationCountsNothing()
    {
        using var rig = new HockeyRig();
        // No button has been pressed yet, so this goal falls in the demonstration. It leaves the
        // score at 0 to 0, but the puck still goes to the side that conceded, at 0.6.
        rig.ScoreFor(1);
        Assert.Equal((0, 0), (rig.Match.scoreP1, rig.Match.scoreP2));
        Assert.Equal(0.6f, rig.PuckPlace.Z, 0.01f);

        rig.Game.Click("Play Mina");
        rig.ScoreFor(2);
        Assert.Equal((0, 1), (rig.Match.scoreP1, rig.Match.scoreP2));
        // Now player 1 has conceded, so the puck lies on the negative side.
        Assert.Equal(-0.6f, rig.PuckPlace.Z, 0.01f);
        Assert.Same(Digits.All[1], rig.Match.uiScoreScript.uiScore2Image.Sprite);
    }

    [Fact]
    public void TheLastShotOfTheDemonstrationDoesNotScoreInTheMatch()
    {
        // At 15 frames a second a puck with speed 4 covers about 0.27 in a frame. From -1.02 it
        // would be in the goal in the first frame after the match starts, before a slow reset
        // could stop it.
        using var rig = new HockeyRig(fps: 15);
        (rig.Puck.Transform.LocalPosition, rig.Puck.Velocity) = (new(0, 0, -1.02f), new(0, 0, -4));
        // Called directly, because a click would let frames pass in which the goal still belonged
        // to the demonstration.
        rig.Match.PlayOpponent(0);
        rig.Game.Step(5);
        Assert.Equal((0, 0), (rig.Match.scoreP1, rig.Match.scoreP2));
    }

    [Fact]
    public void APuckThatHasLeftTheTableIsPutBackInTheCentre()
    {
        using var rig = new HockeyRig();
        // A kinematic puck that may not move cannot come back by physics, so the match has to
        // place it. It must also make it movable again.
        rig.Puck.IsKinematic = true;
        rig.Match.puckScript.canMove = false;
        rig.Puck.Transform.LocalPosition = new(1.5f, 0, 0.5f);
        rig.Game.Step(2);
        Assert.InRange(rig.PuckPlace.Length(), 0, 0.01f);
        Assert.False(rig.Puck.IsKinematic);
    }

    [Fact]
    public void OptionsAreRememberedAndHoldForTheModeButtonsOnly()
    {
        using var rig = new HockeyRig();
        // Each click takes the next choice and starts over after the last: 9 is followed by 3, and
        // in the list below 5 is followed by 1.
        foreach (int expected in (int[])[5, 7, 9, 3, 5])
        {
            rig.Game.Click("Goals");
            Assert.Equal(expected, rig.Match.scoreToWin);
        }
        foreach (int expected in (int[])[2, 3, 4, 5, 1, 2])
        {
            rig.Game.Click("Difficulty");
            Assert.Equal(expected, rig.Match.difficulty);
        }
        Assert.Equal((5, 2), (Preferences.GetInt("Game scoreToWin"), Preferences.GetInt("Game difficulty")));

        rig.Game.Click("Play Mina");
        // The opponent brings a goal count and speed of her own, 3 and 0.9. They must not replace
        // the stored options, which the one player button uses again below.
        Assert.Equal((3, 0.9f), (rig.Match.scoreToWin, rig.Match.p2CpuScript.speed));
        rig.Game.Click("Pause");
        rig.Game.Click("GIVE UP");
        rig.Game.Click("OnePlayer");
        rig.Game.Step(2);
        Assert.Equal((5, 2.5f), (rig.Match.scoreToWin, rig.Match.p2CpuScript.speed));
    }

    [Fact]
    public void StartingAMatchLeavesTheSoundOff()
    {
        using var rig = new HockeyRig();
        // The sound is switched off after the launch, so a match that sets the volume at its start
        // would be heard here.
        PlayerData.SettingsAudioEnabled = false;
        rig.Game.Click("Play Mina");
        rig.Game.Step(3);
        Assert.Equal(0, Audio.Volume);
    }

    /// <summary>The hint says how to play until the first service, but not from under the pause card.</summary>
    [Fact]
    public void TheHintWaitsBehindThePauseCard()
    {
        const string Hint = "Steer the red mallet after GO!";
        using var rig = new HockeyRig(AirHockeyScene.AgainstVantha);
        var (game, match) = (rig.Game, rig.Match);
        game.RunUntil(() => match.gameState == MainScript.Playing && game.CanPress("Pause"));
        Assert.True(game.IsShown(Hint));

        game.Click("Pause");
        game.RunUntil(() => game.CanPress("ResumeMatch"), 2);
        Assert.False(game.IsShown(Hint));
        game.Click("ResumeMatch");
        game.Run(0.1f);
        Assert.True(game.IsShown(Hint));
        // The mallet is released at the first service. The hint then has half a second to
        // disappear.
        game.RunUntil(() => match.p1PlayerScript.canMove, 10);
        game.Run(0.5f);
        Assert.False(game.IsShown(Hint));
    }

    [Fact]
    public void APauseHoldsTheServiceDelayThePuckAndAnyGoal()
    {
        using var rig = new HockeyRig();
        var (game, match) = (rig.Game, rig.Match);
        game.Click("Play Mina");
        // Stops within the service delay, so that the counters are partly run when the pause
        // begins. The puck then gets a speed without drag, which only the pause can change.
        game.Run(0.3f);
        (rig.Puck.Drag, rig.Puck.Velocity) = (0, new(0.8f, 0, 0));
        game.Click("Pause");
        game.Step(2);
        // Holds both service counters and the puck's place, to be compared as one value after 5
        // seconds of pause.
        var held = (match.p1PlayerScript.serviceDelay, match.p2CpuScript.serviceDelayCount, rig.PuckPlace);
        game.Run(5);
        Assert.Equal(held, (match.p1PlayerScript.serviceDelay, match.p2CpuScript.serviceDelayCount, rig.PuckPlace));

        match.UiEventButton(MainScript.PauseButton);
        game.RunUntil(() => !match.puckScript.gamePause, 0.1f);
        // The puck must get back the speed it had before the pause. The mallet is still locked,
        // because the rest of the service delay has yet to run.
        Assert.Equal(0.8f, rig.Puck.Velocity.X, 0.02f);
        Assert.False(match.p1PlayerScript.canMove);

        match.UiEventButton(MainScript.PauseButton);
        game.Step(2);
        var goal = Scenes.FindAll<GoalScript>().Single(goal => goal.goalNumber == 2);
        goal.OnTriggerEnter(rig.Puck.Require<Collider>());
        // The goal is entered twice during the pause. Nothing may count until RESUME, and then it
        // must count once. Goal number 2 gives its point to player 1.
        goal.OnTriggerEnter(rig.Puck.Require<Collider>());
        game.Run(1);
        Assert.Equal(0, match.scoreP1);
        game.Click("RESUME");
        game.Step(4);
        Assert.Equal(1, match.scoreP1);
    }

    /// <summary>Once the match is won its result stands: the story's SKIP goes with it, and a give-up then changes nothing.</summary>
    [Fact]
    public void AStoryMatchThatIsDecidedKeepsItsResult()
    {
        using var rig = new HockeyRig(AirHockeyScene.AgainstVantha);
        var game = rig.Game;
        // The place is noted while the button is there, since it can't be looked up once the match
        // is won.
        var skip = game.PointOf(game.Find("SkipMatch"));
        rig.WinFor(1);
        game.RunUntil(() => game.IsShown("YOU WIN!"), 2);
        Assert.False(game.IsShown("SkipMatch"));
        Assert.True(PellanRt.GetGlobalVariables()!.GetBool(StoryVariables.LastGameWon, false));

        // Tries to give up in two ways, with a tap where SKIP was and with a direct call to the
        // match. Neither may turn the stored win into a loss.
        game.Tap(skip);
        rig.Match.SkipFlowMatch();
        game.Await(() => Scenes.Active.Name == "menu", 10);

        game.Relaunch(quit: false);
        game.Await(() => Scenes.Active.Name == AirHockeyScene.SceneName);
        Assert.True(PellanRt.GetGlobalVariables()!.GetBool(StoryVariables.LastGameWon, false));
    }

    /// <summary>The press on RESUME is the pause card's, and so is where it left the mouse, until the mouse moves on.</summary>
    [Fact]
    public void ThePressThatResumesDoesNotSteerTheMallet()
    {
        using var rig = new HockeyRig();
        var (game, match) = (rig.Game, rig.Match);
        game.Click("Play Mina");
        game.RunUntil(() => match.p1PlayerScript.canMove, 10);
        var mallet = match.player1.Transform;
        game.Click("Pause");
        game.RunUntil(() => game.CanPress("ResumeMatch"), 2);
        // Taken while the pause card is up, so any movement caused by the click on it would show.
        var before = mallet.Position;

        game.Click("ResumeMatch");
        game.Run(0.5f);
        Assert.True(Vector3.Distance(before, mallet.Position) < 0.02f, $"The mallet went from {before} to {mallet.Position}.");

        // Moving the mouse must steer again, which shows that the mallet stood still because of
        // the click and was not simply locked.
        game.MoveTo(rig.PointAt(-0.4f, -0.8f));
        game.Run(0.5f);
        Assert.True(Vector3.Distance(before, mallet.Position) > 0.1f);
    }

    [Fact]
    public void EachOfTwoFingersMovesTheMalletOfItsOwnHalf()
    {
        using var rig = new HockeyRig();
        Input.MultiTouchSupported = true;
        rig.Game.Click("TwoPlayers");
        rig.Game.RunUntil(() => rig.Match.p1PlayerScript.canMove);

        // Finger 1 touches the half of player 2, so player 1's mallet must stay at 0. The side a
        // finger touches decides which mallet it moves, not its number.
        Input.PostTouch(1, true, rig.PointAt(0.3f, 0.9f));
        rig.Game.Run(0.5f);
        Assert.Equal(0, rig.Match.player1.Transform.Position.X, 0.01f);
        Input.PostTouch(2, true, rig.PointAt(-0.7f, -0.9f));
        rig.Game.Run(0.5f);
        // The finger is at -0.7, but the mallet goes no further than -0.47.
        Assert.Equal(-0.47f, rig.Match.player1.Transform.Position.X, 0.01f);
        Assert.Equal(0.3f, rig.Match.player2.Transform.Position.X, 0.01f);
        Assert.DoesNotContain(rig.Game.Warnings, warning => warning.Contains("multi-touch"));
    }

    [Fact]
    public void TheDebugWindowStepsThroughThePresets()
    {
        using var rig = new HockeyRig();
        rig.Match.showDebugGUI = true;
        // A click moves on to the next preset and applies it at once. Top speed, mass and mallet
        // speed come from different objects, so comparing them together shows that the whole
        // preset was applied.
        rig.Game.Click("DebugButton");
        Assert.Equal((12, 0.06f, 35), (rig.Match.puckScript.maxVelocity, rig.Puck.Mass, rig.Match.p2PlayerScript.targetSpeed));
        rig.Game.Click("DebugButton");
        Assert.Equal((3, 0.01f, 15), (rig.Match.puckScript.maxVelocity, rig.Puck.Mass, rig.Match.p2PlayerScript.targetSpeed));
    }
}
