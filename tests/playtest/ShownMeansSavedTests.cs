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
            DataStorageService.SetInt("game_cash", 9999);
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
