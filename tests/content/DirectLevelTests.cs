namespace Pellan.Tests;

public class DirectLevelTests
{
    [Fact]
    public void ALevelOpenedOnItsOwnRepeatsAndLeavesTheStoryAsItWas()
    {
        const string Choosing = "meet_the_boss", LeftAt = "pour_the_coffee";
        using var game = Playtest.Start(options: new() { Fps = 30 });
        new Story(game).PlayUntil(task => task == LeftAt);
        string before = StoryState();

        foreach (string level in (string[])[Choosing, "the_stray"])
        {
            game.Relaunch(new StartRequest { Level = level });
            game.Await(() => game.Task.Exists());
            game.WaitUntilUncovered();
            var first = game.Task;
            Solution.For(level).Play(game);
            game.Await(() => game.Task != first);
            Assert.Equal(level, game.Task!.GetTaskId());
        }

        // The menu's Play button leads back to the level too, not into the story.
        game.PressKey(Key.Escape);
        game.Click("LEAVE");
        game.Click("Play");
        game.Await(() => game.Task.Exists());
        Assert.Equal("the_stray", game.Task!.GetTaskId());

        game.Relaunch(new StartRequest());
        game.Await(() => Scenes.Active.Name == MainMenuManager.SceneName);
        Assert.Equal(before, StoryState());
        game.Click("Play");
        game.Await(() => game.Task.Exists());
        Assert.Equal(LeftAt, game.Task!.GetTaskId());
    }

    [Fact]
    public void TheScreenThatHoldsTheGameStillKeepsItsPressesFromTheLevel()
    {
        Playtest.Launch("wake_up").Play(game =>
        {
            var alarm = game.WaitFor<ActionWaitForInput>("Silence");
            game.Minimise(40);
            var below = game.At(0.5f, 0.1f);
            Assert.True(game.IsShown("ResumeContinue") && InterfacePresses.CoverAt(below) != null);

            game.Tap(below);
            game.Run(0.5f);
            Assert.True(alarm.IsRunning());

            game.Click("ResumeContinue");
            game.WaitUntilGone("ResumeContinue");
            game.Tap(below);
            game.Run(0.5f);
            Assert.False(alarm.IsRunning());
        });
    }

    [Fact]
    public void ATapOnTheBarThatTimesItCounts()
    {
        Playtest.Launch("the_big_pitch").Play(game =>
        {
            var clicking = game.WaitFor<ActionTapTiming>();
            game.ReactTo(() => clicking.GetLastStateTriggerInt() > 0);
            game.Tap(game.PointOf(game.Find("Gauge")));
            game.RunUntil(() => clicking.GetLastStateTriggerInt() == 0);
            Assert.True(clicking.IsRunning());
        });
    }

    // A press hurries the Boss's line before the bar, and the bar comes up as the line's bubble fades: a press while the player
    // still sees the line was meant for it, and is no tap on the bar, even when the bar is up by the time it lands.
    [Fact]
    public void APressMeantToHurryALineIsNoMoveInWhatFollows()
    {
        Playtest.Launch("the_big_pitch").Play(game =>
        {
            var clicking = game.Level!.GetAllInChildren<ActionTapTiming>(includeInactive: true).Single(action => action.Name == "Clicking");
            int taps = 0;
            clicking.onTap.Add(() => taps++);
            var speech = Scenes.Find<Speech>()!;
            game.RunUntil(() => speech.text.Text.StartsWith("Dazzle me"));
            game.Run(1);
            game.Tap(game.At(0.5f, 0.55f));
            game.RunUntil(clicking.IsRunning);
            game.Step();
            Assert.True(speech.view.Owner.ActiveInHierarchy);
            game.Tap(game.At(0.5f, 0.55f));
            game.Run(0.5f);

            Assert.Equal(0, taps);
            Assert.True(clicking.IsRunning());
        });
    }

    [Fact]
    public void AnUnknownLevelIsAnsweredWithTheKnownOnes()
    {
        using var sandbox = new Sandbox();
        string message = Assert.Throws<UnknownContentException>(() => Boot.Start(new StartRequest { Level = "nap" })).Message;

        Assert.Contains("\"nap\"", message);
        Assert.Contains("pour_the_coffee", LevelTable.Ids);
        Assert.All(LevelTable.Ids, id => Assert.Contains(id, message));
    }

    /// <summary>The state of the last action is left out: a level reads only what its own actions have just stored there.</summary>
    static string StoryState() => string.Join('\n',
        from container in (string[])["__default", "_pellan_story", PlayerData.StorageContainer]
        from key in DataStorageService.GetKeys(container).Order()
        where !key.StartsWith("_previousAction.")
        select $"{container} {key} {DataStorageService.GetString(container, key, "")}");
}
