namespace Pellan.Tests;

/// <summary>
/// A control that is drawn whole answers the first quick click, however short: a press and its release within one frame or a few, at
/// 30 and 60 frames a second. And a click that closes something takes the same hand's second tap with it.
/// </summary>
public class QuickClickTests
{
    public static TheoryData<string, int, int> PagesAndHands()
    {
        var cases = new TheoryData<string, int, int>();
        foreach (string page in (string[])[OwnPages.Help, OwnPages.Privacy, OwnPages.Adverts])
        {
            foreach (int fps in (int[])[30, 60])
            {
                foreach (int frames in (int[])[0, 2, 9])
                    cases.Add(page, fps, frames);
            }
        }
        return cases;
    }

    /// <summary>The program has the catalogue checked once on its command line before the launch does it again, as here.</summary>
    [Theory]
    [MemberData(nameof(PagesAndHands))]
    public void APageThatTheGameShowsClosesAtTheFirstQuickClick(string page, int fps, int frames)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName, options: new() { HasBrowser = false, Fps = fps });
        Boot.Check(new StartRequest());
        game.Run(1);
        App.OpenUrl(OwnPages.AddressOf(page));
        game.RunUntil(() => game.CanPress("PageClose"), 2);
        Assert.Single(Scenes.FindAll<Canvas>(), canvas => canvas.Name == "Own Page");

        game.QuickClick(game.PointOf(game.Find("PageClose")), frames);
        game.Step(2);

        Assert.DoesNotContain(Scenes.FindAll<Canvas>(), canvas => canvas.Name == "Own Page");
    }

    /// <summary>The views that close by a button of their own answer a quick click as the pages do.</summary>
    [Theory]
    [InlineData(MainMenuManager.SceneName, "OpenSettings", "CloseSettings", 0)]
    [InlineData(MainMenuManager.SceneName, "OpenSettings", "CloseSettings", 5)]
    [InlineData(MetaGameManager.SceneName, "OpenCareer", "CloseMenu", 0)]
    [InlineData(MetaGameManager.SceneName, "OpenCareer", "CloseMenu", 5)]
    public void AClosingButtonAnswersTheFirstQuickClick(string scene, string opener, string close, int frames)
    {
        using var game = scene == MetaGameManager.SceneName ? HomeSetup.Launch("") : Playtest.Launch(scene: scene);
        game.Run(1);
        game.Click(opener);
        game.RunUntil(() => game.CanPress(close), 10);

        game.QuickClick(game.PointOf(game.Find(close)), frames);
        game.Run(1);

        Assert.False(game.IsShown(close));
    }

    /// <summary>
    /// A double tap on the close button of a page over a won level closes the page, and its second tap, aimed at the page, does not
    /// go on to press the completion screen's prompt beneath.
    /// </summary>
    [Theory, InlineData(2), InlineData(6)]
    public void TheSecondTapOfADoubleTapDoesNotReachWhatThePageCovered(int gap)
    {
        using var game = Playtest.Launch(level: "wake_up", options: new() { HasBrowser = false });
        Assert.True(((LevelSolution)Solution.For("wake_up")).PlayToCompletion(game));
        var level = game.Level!;
        App.OpenUrl(OwnPages.AdvertsAddress);
        game.RunUntil(() => game.CanPress("PageClose"), 2);

        var close = game.PointOf(game.Find("PageClose"));
        game.QuickClick(close);
        game.Step(gap);
        game.QuickClick(close);
        game.Run(1);

        Assert.DoesNotContain(Scenes.FindAll<Canvas>(), canvas => canvas.Name == "Own Page");
        Assert.True(level.Exists() && game.IsShown(CompletionScreen.Prompt));
        game.Click(CompletionScreen.Prompt);
        game.RunUntil(() => !level.Exists() || level.IsFinished(), 5);
    }
}
