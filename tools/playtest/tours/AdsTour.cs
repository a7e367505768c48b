/*
 * Pictures the consent screens and the advert formats, then the week's rating. Each launch starts
 * the game with settings that bring up one group of screens. The adverts are reached by losing a
 * level and clicking a button on its fail menu, which LoseAndClick does for all three advert
 * launches.
 */
namespace Pellan.Playtesting;

/// <summary>What the stand-ins show: the TCF screens, every ad format, a house ad and the store's review.</summary>
sealed class AdsTour() : Tour("ads")
{
    public override void Walk(PlaytestOptions options)
    {
        Playtest.Start(options: options with { Settings = new() { ["kv_consent_mode"] = "tcf2" } }).Play(game =>
        {
            game.WaitUntilShown("ConsentOptions");
            game.Pose("tcf");
            game.Click("ConsentOptions");
            game.Pose("tcf options");
        });

        // The copy leaves the caller's options as they were, so the last launch below runs without
        // these settings.
        var everyFormat =
            options with { Settings = new() { ["pellanAdsBanner"] = "true", ["mrec_ads"] = "true", ["pellanAdModeRetry"] = "always" } };
        Playtest.Launch("log_in", options: everyFormat).Play(game =>
        {
            game.Pose("banner", after: 3);
            LoseAndClick(game, "log_in", "RESCUE", "rewarded");
            game.Click("AdClose");
            game.Pose("closed early", after: 0.5f);
            game.Click("KEEP WATCHING");
        });
        // The house adverts take turns, so five retries show each product once.
        Playtest.Launch("pour_the_coffee", options: everyFormat).Play(game =>
        {
            for (int retry = 0; retry < 5; retry++)
            {
                LoseAndClick(game, "pour_the_coffee", "RETRY", "interstitial");
                // The advert has to be gone before the next round can play the level again and
                // lose it.
                game.Await(() => LocalAdMediation.Current.Showing == null);
            }
        });
        // The same click as above, but with no advert to fill the slot, so the house advert is
        // what gets pictured.
        Playtest.Launch("pour_the_coffee", options: everyFormat with { Ads = AdsOption.NoFill })
            .Play(game => LoseAndClick(game, "pour_the_coffee", "RETRY", "house ad"));

        Playtest.Launch(options: options).Play(game =>
        {
            // The story is played only as far as the week's rating, whose own solution then takes
            // over in the same game.
            game.Unseen(() => new Story(game).PlayUntil(task => task == RatingView.WeekId));
            Solution.For(RatingView.WeekId).Play(game);
        });
    }

    static void LoseAndClick(Playtest game, string level, string button, string caption)
    {
        game.Unseen(() => ((LevelSolution)Solution.For(level)).PlayToLose(game));
        game.Pose("fail menu");
        game.Click(button);
        game.Pose(caption, after: 2);
    }
}
