/*
 * Drives the game from outside its levels, by clicks, keys and stepped time, and checks what the
 * player then sees, which scene is active and which links and analytics events were recorded. Most
 * tests start a playtest at the chapter card or the main menu; the consent test builds its
 * services by hand instead, so that the dialog is still waiting. Links are recorded whether or not
 * a browser is there to open them, and the HasBrowser option decides which of the two outcomes a
 * test sees.
 */
namespace Pellan.Tests;

/// <summary>The game around its levels, as shipped: the transition, the chapter card, the rating and the pacing of ads.</summary>
public class FrontTests
{
    [Fact]
    public void TheCardOffersStartAfterAMomentAndTheSceneChangesOnlyUnderCover()
    {
        using var game = Playtest.Launch();
        var flow = Scenes.Find<GameFlowBase>()!;
        Assert.Equal((true, false), (game.IsShown("MONDAY"), game.IsShown("TUESDAY")));
        Assert.False(game.IsShown("START"));
        Assert.False(flow.InTransition());

        // The transition's state is noted inside the load event, because by the time the test
        // looks again the cover may have moved on. Both loads, first the proxy scene and then the
        // level, must find it Active.
        List<(string, AoState)> loads = [];
        Scenes.SceneLoaded += scene => loads.Add((scene.Name, flow.transitionView!.GetState()));
        game.Click("START");
        Assert.True(flow.InTransition());
        Assert.False(Scenes.Find<SceneManagerBase>()!.IsInputAllowed());

        game.Await(() => game.Task is LevelDesigner);
        game.WaitUntilUncovered();
        Assert.Equal([("proxy_scene", AoState.Active), ("pellan_level", AoState.Active)], loads);
        Assert.False(flow.InTransition());
    }

    [Fact]
    public void TheCardOpenedOutsideTheStoryStillLeadsOn()
    {
        // Opening the card's scene directly skips the usual way in, so START has to lead to the
        // menu here and not to a level.
        using var game = Playtest.Launch(scene: ChapterCard.SceneName);
        game.Click("START", seconds: 3);
        game.Await(() => Scenes.Active.Name != ChapterCard.SceneName);
        game.WaitUntilUncovered();

        Assert.Equal(MainMenuManager.SceneName, Scenes.Active.Name);
        Assert.True(game.TryRunUntil(() => game.CanPress("Play"), seconds: 3), "The menu offers no Play to press.");
    }

    [Fact]
    public void TheBackKeyInALevelsFirstFramesLeadsToAUsableMenu()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.Click("Play");
        game.Click("START");
        // Each round begins with the level's scene just active and ends by pressing Play, which
        // loads it for the next. In round 3, for example, Escape comes 3 frames after the level
        // became active, LEAVE must bring the menu within a second, and Play must be usable within
        // three more.
        for (int frames = 1; frames <= 5; frames++)
        {
            game.RunUntil(() => Scenes.Active.Name == PellanGameFlow.LevelScene);
            game.Step(frames);
            game.PressKey(Key.Escape);
            // The level asks first, since leaving throws away what was done in it.
            Assert.True(game.TryRunUntil(() => game.CanPress("LEAVE"), seconds: 1),
                $"The back key {frames} frames into the level asked nothing in \"{Scenes.Active.Name}\".");
            game.Click("LEAVE");
            Assert.True(game.TryRunUntil(() => Scenes.Active.Name == MainMenuManager.SceneName, seconds: 1),
                $"The back key {frames} frames into the level led to \"{Scenes.Active.Name}\".");
            Assert.True(game.TryRunUntil(() => game.CanPress("Play"), seconds: 3), $"After {frames} frames, the menu cannot be used.");
            game.Click("Play");
        }
    }

    [Fact]
    public void AnAdIsFollowedByAtLeastTwoMinutesWithoutOne()
    {
        using var game = Playtest.Launch();
        AdService.StartCooldown();
        // One second short of two minutes the cooldown must still hold. The second check asks for
        // the cooldown of a player with 1000 levels completed, which must stay between 120 and 200
        // seconds.
        game.Run(119);
        Assert.True(AdService.IsInCooldown());
        Assert.InRange(Scenes.Find<AdLogicBase>()!.GetAdCooldown(new AdContext { levelsCompleted = 1000 }), 120, 200);
    }

    /// <summary>
    /// Five stars for the day ask no store, two stars for the week do, and skipping the week does
    /// not: the view and the act of rating decide, not the number of stars.
    /// </summary>
    [Theory]
    [InlineData(RatingView.DayId, "Star 5", false)]
    [InlineData(RatingView.WeekId, "Star 2", true)]
    [InlineData(RatingView.WeekId, "SkipRating", false)]
    public void OnlyStarsForTheWeekLeadOnToTheStoresReview(string view, string button, bool asksStore)
    {
        using var game = Playtest.Launch();
        // Stays null until the view task calls back, so the later wait cannot pass before the view
        // has ended.
        FlowTaskResult? result = null;
        Scenes.Find<GameFlowBase>()!.StartViewTask(view, "1", PellanGameFlow.ViewsFolder, given => result = given);
        game.Click(button);
        Assert.Equal(asksStore, game.TryRunUntil(() => game.IsShown("ReviewClose"), seconds: 1));
        if (asksStore)
            game.Click("ReviewClose");

        // Skipping has to end the task as a success too, or the flow behind it would not go on.
        // The extra step lets the view be removed, and the search includes inactive objects so
        // that a merely hidden view fails.
        game.RunUntil(() => result is { succeeded: true }, seconds: 3);
        game.Step();
        Assert.Null(Scenes.Find<ChapterReviewView>(includeInactive: true));
    }

    [Fact]
    public void AViewThatIsOnlyAStoreReviewAsksAtOnceAndEndsByItself()
    {
        using var game = Playtest.Launch();
        // Registered under the views folder with the id that the task below asks for, so the flow
        // loads this bare view as it would one of the game's own.
        Resources.Register("Views/store", static () =>
            new SceneObject("Store").Add(new ChapterReviewView { type = ChapterReviewView.ReviewType.StoreReview }));
        FlowTaskResult? result = null;
        Scenes.Find<GameFlowBase>()!.StartViewTask("store", "1", PellanGameFlow.ViewsFolder, given => result = given);

        game.Click("ReviewClose", seconds: 2);
        game.RunUntil(() => result is { succeeded: true }, seconds: 2);
        // No stars were given, so no rating may be reported.
        Assert.Empty(game.Analytics.Named("rate_c1"));
    }

    [Fact]
    public void TheHelpPageOpensInTheBrowserFromTheGamesOwnFolder()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        game.Click("Help");
        game.Step();

        var opened = Assert.Single(game.OpenedUrls);
        Assert.True(opened.IsFile && opened.LocalPath.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal));
        Assert.True(game.IsShown(LinkNotice.Opening) && game.IsShown("help.html"));
        game.Run(3);
        Assert.False(game.IsShown(LinkNotice.Opening));
    }

    /// <summary>Where no browser comes, the game shows the page itself, and Escape puts it away.</summary>
    [Fact]
    public void AHelpPageThatNoBrowserOpensIsShownInTheGame()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName, options: new() { HasBrowser = false });
        game.Click("Help");
        game.Run(0.5f);

        Assert.True(game.IsShown("How to play"));
        Assert.False(game.IsShown(LinkNotice.Failed));
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(game.IsShown("How to play"));
    }

    /// <summary>A paragraph of a page shown in the game takes the lines it needs and no more, so that no gap is wider than another.</summary>
    [Theory, InlineData("Help", "How to play"), InlineData("MoreGames", "More from us")]
    public void APageShownInTheGameLeavesNoBlankLinesUnderItsParagraphs(string button, string title)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName, options: new() { HasBrowser = false });
        game.Click(button);
        game.Run(0.5f);

        Assert.True(game.IsShown(title));
        // Bold labels are left out, and the root's name keeps out the menu's labels behind the
        // page. Requiring at least four stops the loop below from passing on an empty list.
        var paragraphs = Scenes.FindAll<Label>().Where(static label => label.Owner.ActiveInHierarchy && !label.Bold
            && label.Owner.Transform.Root.Name == "Own Page").ToList();
        Assert.True(paragraphs.Count >= 4);
        // The spare height is the label's box less its laid-out text. At a font size of 20 it may
        // be 0 to 10: below 0 the text would be cut off, and a blank line would exceed 10.
        foreach (var paragraph in paragraphs)
            Assert.InRange(paragraph.RectTransform.Size.Y - paragraph.Layout.Size.Y, 0, paragraph.FontSize * 0.5f);
    }

    /// <summary>The program checks what it was asked to open before it starts it, and the start checks again: a link still opens one page.</summary>
    [Fact]
    public void CheckingTheContentAgainOpensALinkOnce()
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName, options: new() { HasBrowser = false });
        // Launching has already gone through the start, so this is a repeat. If it hooked up link
        // handling a second time, one click would show two pages and the single match below would
        // fail.
        Boot.Check(new StartRequest());
        game.Click("Help");
        game.Run(0.5f);

        Assert.Single(Scenes.FindAll<Label>(), label => label.Text == "How to play" && label.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void ThePrivacyPolicyThatNoBrowserOpensIsShownOverTheConsentDialog()
    {
        // Starting is held back so that the consent dialog is still open when the policy is
        // tapped.
        using var game = new ServicesFixture(options: new() { HasBrowser = false }, start: false);
        game.AddCore();
        game.TapOn("ConsentPolicy");
        game.Run(0.5f);

        Assert.Equal(new Uri(OwnPages.PrivacyAddress), Assert.Single(game.OpenedUrls));
        Assert.NotNull(Scenes.FindAll<Label>().Find(label => label.Text == "Your privacy" && label.Owner.ActiveInHierarchy));
        game.TapOn("PageClose");
        game.Run(0.5f);
        Assert.Null(Scenes.FindAll<Label>().Find(label => label.Text == "Your privacy" && label.Owner.ActiveInHierarchy));
        // This tap needs the dialog to be there still: closing the page must not have closed or
        // blocked it.
        game.TapOn("ConsentAccept");
    }

    /// <summary>The pages that come with the game lead nowhere else, and are the game's own, in its folder.</summary>
    [Theory, InlineData(OwnPages.Help), InlineData(OwnPages.Privacy), InlineData(OwnPages.Adverts), InlineData(OwnPages.Games)]
    public void EachOwnPageIsInTheGamesFolderAndReadsAsFinished(string page)
    {
        var file = new Uri(OwnPages.AddressOf(page));
        var (title, parts) = OwnPages.Read(page)!.Value;
        var lines = parts.Select(static part => part.Text).ToList();

        Assert.True(System.IO.File.Exists(file.LocalPath), $"{file.LocalPath} is missing");
        // Its look lies beside it, shared by all of the pages.
        Assert.True(System.IO.File.Exists(Path.Combine(Path.GetDirectoryName(file.LocalPath)!, "pages.css")));
        Assert.NotEmpty(title);
        Assert.True(lines.Count >= 4);
        // A '<' in the text would mean that markup of the page had been read as words.
        Assert.DoesNotContain(lines.Append(title), line => line.Contains("example.com", StringComparison.Ordinal) || line.Contains('<'));
    }

    [Theory]
    [InlineData("https://example.com/pellan/privacy/", "example.com/pellan/privacy")]
    [InlineData("https://www.example.com/", "example.com")]
    [InlineData("https://store.example.com/apps/details?id=com.example.clipquest&referrer=a%3Db", "store.example.com")]
    [InlineData("not an address", "not an address")]
    [InlineData("file:///opt/pellan/pages/help.html", "help.html")]
    [InlineData("file:///opt/pellan/pages/games.html?id=com.pellan.clipquest&referrer=a%3Db", "games.html")]
    public void ALinkNamesItsPlaceAsAPlayerWouldWriteItDown(string url, string place) => Assert.Equal(place, LinkNotice.PlaceOf(url));

    /// <summary>
    /// An empty source is credited as Organic. The referrer is one value of the query, so its own =
    /// and &amp; are escaped as %3D and %26, and so is the &amp; in the source.
    /// </summary>
    [Theory]
    [InlineData("", "Organic")]
    [InlineData("a&b", "a%26b")]
    public void TheCrossPromotionLinkCreditsTheInstallsSource(string source, string credited)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        // Stored before the click, since the link is put together when the button is pressed.
        DssRt.SetString("_kv_attSource", source);
        game.Click("MoreGames");

        // AbsoluteUri keeps the escapes as they are, whereas ToString would undo some of them,
        // such as %20.
        Assert.Equal(
            OwnPages.AddressOf(OwnPages.Games)
            + $"?id=com.pellan.clipquest&referrer=utm_source%3DCrossPromo%26utm_medium%3DIcon%26utm_campaign%3DPellan%20%28{credited}%29",
            Assert.Single(game.OpenedUrls).AbsoluteUri);
        Assert.Equal("com.pellan.clipquest", Assert.Single(game.Analytics.Named("click_crossPromo"))["cp_app_id"]);
    }

    /// <summary>The gift on the title and the house ads lead to our games' page, which the game shows itself where no browser comes.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void TheOtherGamesPageOpensFromTheGiftWithOrWithoutABrowser(bool browser)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName, options: new() { HasBrowser = browser });
        game.Click("MoreGames");
        game.Run(0.5f);

        var opened = Assert.Single(game.OpenedUrls);
        Assert.True(opened.IsFile && System.IO.File.Exists(opened.LocalPath), $"{opened} is not a page of the game's folder");
        // Exactly one of the two appears: the page inside the game without a browser, or the
        // notice naming games.html with one. The failure notice belongs to neither case.
        Assert.Equal(!browser, game.IsShown("More from us"));
        Assert.False(game.IsShown(LinkNotice.Failed));
        Assert.Equal(browser, game.IsShown("games.html"));
    }
}
