namespace Pellan.Tests;

/// <summary>A result that the screen shows is on the disk: a relaunch after it goes on from there, never plays it again.</summary>
public class KeptResultTests
{
    /// <summary>Killed, or closed by the window's close button, on the card of a won level.</summary>
    [Theory]
    [InlineData("tuesday/clear_the_inbox", "rewire_the_printer", false)]
    [InlineData("tuesday/clear_the_inbox", "rewire_the_printer", true)]
    [InlineData("friday/the_weekend", RatingView.WeekId, false)]
    [InlineData("friday/the_weekend", RatingView.WeekId, true)]
    public void LeftOnTheCompletionCardTheStoryGoesOnAfterTheLevel(string entry, string next, bool closed)
    {
        using var game = ResumedAt(entry);
        string level = entry[(entry.IndexOf('/') + 1)..];
        var story = new Story(game);
        story.PlayUntil(task => task == level);

        Assert.True(((LevelSolution)Solution.For(level)).PlayToCompletion(game));
        if (closed)
            game.CloseWindow();
        game.Relaunch(quit: closed);

        new Story(game).PlayUntil(static _ => true);
        Assert.Equal(next, game.Task!.GetTaskId());
    }

    /// <summary>The car that leaves the garage has started the next day, and the day's pay and walk start afresh with it.</summary>
    [Fact]
    public void AKillAsTheCarLeavesGoesOnToTheNextDay()
    {
        using var game = ResumedAt("tuesday/home", car: "hatchback");
        new Story(game).PlayUntil(static task => task == MetaGameManager.SceneName);
        game.WaitUntilUncovered();
        HomeSolution.Claim(game, tripled: false);
        game.Click("StartDay");
        game.Run(0.5f);
        Assert.NotNull(Scenes.Find<MetaGameManager>());

        game.Relaunch(quit: false);

        new Story(game).PlayUntil(static _ => true);
        Assert.Equal("wednesday/card", DataStorageService.GetString(PellanGameFlow.KeyInstanceId));
        Assert.False(DataStorageService.GetBool(MetaGameManager.SalaryClaimedKey));
    }

    /// <summary>The story launched again with its progress at an entry, as a player who got there would find it.</summary>
    static Playtest ResumedAt(string entry, string car = "")
    {
        var game = Playtest.Start();
        new Story(game).PlayUntil(static _ => true);
        StoryVariables.Remember(StoryVariables.Car, car);
        DataStorageService.SetString(PellanGameFlow.KeyInstanceId, entry);
        DataStorageService.Save();
        game.Step();
        game.Relaunch(quit: false);
        return game;
    }
}
