using Pellan.Playtesting;

namespace Pellan.Tests;

public class ShownMeansSavedTests
{
    [Fact]
    public void AnEveningShowsNothingOfThePlayersBeforeItIsOnTheDisk()
    {
        using var game = HomeSetup.Launch("600", "dog", "hatchback", level: 1);
        var check = ShownMeansSaved.Watch(game);
        HomeSolution.TakeEverything(game);
        Assert.All(["home cash", "salary paid", "furniture", "overtime worked", "find claimed", "car"],
            kind => Assert.True(check.Seen.GetValueOrDefault(kind) > 0, $"It never looked at the {kind}."));
    }

    /// <summary>The check reads a file as a relaunch does: the same values, the same spellings of a flag, the same damage set aside.</summary>
    [Theory]
    [InlineData("{\"game_cash\": \"1234\", \"salaryClaimed\": \"TRUE\", \"overtimeWorked\": \"0\"}")]
    [InlineData("{\"game_cash\": \"77\", \"salaryClaimed\": \"yes\", \"overtimeWorked\": \"false\"}")]
    [InlineData("\uFEFF{\"game_cash\": \"800\", \"overtimeWorked\": \"True\"}")]
    [InlineData("{\"game_cash\": 1234, \"salaryClaimed\": \"1\"}")]
    [InlineData("{\"game_cash\": \"12.5\", \"salaryClaimed\": \"1\"")]
    public void TheDiskReadsAsARelaunchFindsIt(string stored)
    {
        using var game = Playtest.Start();
        File.WriteAllText(DataFolder.PathOf(LocalDataStorageSource.FileOf(DataStorageService.DEFAULT_CONTAINER)), stored);
        var disk = new SavedFiles();
        var read = (disk.Cash, disk.SalaryClaimed, disk.OvertimeWorked);

        game.Relaunch(quit: false);
        game.Await(() => Scenes.Active.Name != Boot.FirstScene);
        Assert.Equal((HomeData.GetCash(), DataStorageService.GetBool(MetaGameManager.SalaryClaimedKey),
            DataStorageService.GetBool(Overtime.WorkedKey)), read);
    }

    /// <summary>The card of a story match that is won shows the win that the story keeps, and fails a frame that keeps a loss.</summary>
    [Fact]
    public void AStoryMatchShowsTheResultThatTheStoryKeeps()
    {
        using var rig = new HockeyRig(AirHockeyScene.AgainstVantha);
        var game = rig.Game;
        var check = ShownMeansSaved.Watch(game);
        rig.WinFor(1);
        game.RunUntil(() => game.IsShown("YOU WIN!"), 2);
        game.Step(3);
        Assert.True(check.Seen.GetValueOrDefault("story match result") > 0);

        var story = PellanRt.GetGlobalVariables()!;
        story.SetBool(StoryVariables.LastGameWon, false);
        story.Commit();
        var failure = Assert.Throws<PlaytestException>(() => game.Step());
        Assert.EndsWith("the screen shows the story match won, and the disk holds a loss.", failure.Message);
    }

    /// <summary>A won level's card shows a story that has gone past the level, and fails a frame whose disk would play it again.</summary>
    [Fact]
    public void AWonLevelsCardShowsAStoryThatHasGonePastIt()
    {
        using var game = Playtest.Start();
        new Story(game).PlayUntil(static task => task == "wake_up");
        var check = ShownMeansSaved.Watch(game);
        Assert.True(((LevelSolution)Solution.For("wake_up")).PlayToCompletion(game));
        Assert.True(check.Seen.GetValueOrDefault("story passed on") > 0);

        DataStorageService.DeleteKey(PellanGameFlow.KeyPassed);
        DataStorageService.Save();
        var failure = Assert.Throws<PlaytestException>(() => game.Step());
        Assert.EndsWith("the screen shows the completion card of \"monday/wake_up\", and the disk holds it still to play.",
            failure.Message);
    }

    /// <summary>Something shown that only memory holds, as a slip in the game would leave it.</summary>
    [Theory]
    [InlineData("cash", "the screen shows $9999 as the cash, and the disk holds $1100")]
    [InlineData("overtime", "the screen shows the overtime done for the evening, and the disk holds it still to do")]
    public void SomethingShownButNotSavedFailsTheFrameThatShowsIt(string slip, string report)
    {
        using var game = HomeSetup.Launch("600", level: 1);
        HomeSolution.Claim(game, tripled: false);
        ShownMeansSaved.Watch(game);
        game.Step();
        int frame = Time.Frame + 1;
        if (slip == "cash")
        {
            DataStorageService.SetInt(HomeData.CashKey, 9999);
            Scenes.Find<MetaGameManager>()!.OnCurrencyChange(9999);
        }
        else
        {
            game.Find("Overtime").SetActive(false);
        }
        var failure = Assert.Throws<PlaytestException>(() => game.Step());
        Assert.Equal($"At the end of frame {frame} in \"home\", {report}.", failure.Message);
    }
}
