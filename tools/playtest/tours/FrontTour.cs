namespace Pellan.Playtesting;

/// <summary>A new player's way from the consent dialog to Monday's rating, then the menu of a later session.</summary>
sealed class FrontTour() : Tour("front")
{
    public override void Walk(PlaytestOptions options)
    {
        Playtest.Start(options: options).Play(game =>
        {
            game.WaitUntilShown("ConsentAccept");
            game.Pose("consent");
            game.Click("ConsentPolicy");
            game.Pose("privacy policy", after: 0.4f);
            var story = new Story(game);
            story.PlayUntil(task => task == ChapterCard.SceneName);
            game.WaitUntilShown("START");
            game.Pose("monday");
            // A player at a desktop may start the day from the keyboard.
            game.RunUntil(() => game.CanPress("START"), 5);
            game.PressKey(Key.Enter);
            game.Await(() => Scenes.Active.Name != ChapterCard.SceneName, 5);
            game.Unseen(() => story.PlayUntil(task => task == RatingView.DayId));
            game.Pose("rating");
            game.Click("Star 5");
            game.Pose("rated");
            VisitMenu(game);
        });

        Playtest.Launch(scene: MainMenuManager.SceneName, options: options with { HasBrowser = false }).Play(game =>
        {
            game.Click("Help");
            game.Pose("no browser", after: 0.4f);
            game.PressKey(Key.Escape);
            game.Run(0.5f);
            game.Click("MoreGames");
            game.Pose("our other games", after: 0.4f);
        });

        // A close of the window while the disk refuses the saves. The close saves more than one file, and so goes by the journal:
        // a disk that took the journal would hold them all, and there would be nothing to ask.
        Playtest.Launch(scene: MainMenuManager.SceneName, options: options).Play(game =>
        {
            game.Disk = Sandbox.Refusing("__default.dat", SaveJournal.FileName);
            DataStorageService.SetInt("cash", 1);
            DataStorageService.Save();
            game.TakeErrors();
            game.CloseWindow();
            game.WaitUntilShown("QUIT ANYWAY", seconds: 2);
            game.Pose("unsaved quit", after: 0.5f);
            game.PressKey(Key.Escape);
            game.Disk = null;
            game.Run(DataFolder.RetrySeconds + 0.5f);
        });

        for (int day = 1; day < 5; day++)
            Playtest.Launch(scene: ChapterCard.SceneName, parameter: $"{day}", options: options).Play(game => game.Pose("card", after: 2));
    }

    static void VisitMenu(Playtest game)
    {
        game.Relaunch();
        game.Await(() => game.IsShown("PLAY"));
        game.Pose("menu", after: 1);
        game.Tap(game.At(0.5f, 0.5f));
        game.Pose("menu party", after: 2.2f);
        game.Click("OpenSettings");
        game.Pose("settings");
        game.PressKey(Key.Escape);

        game.Minimise(seconds: 60);
        game.Pose("resume");
    }
}
