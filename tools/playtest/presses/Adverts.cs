namespace Pellan.Playtesting;

/// <summary>A moment during each kind of advert, reached by pointer from an empty data folder.</summary>
static class Adverts
{
    /// <summary>Every format, and a full-screen ad at every retry.</summary>
    static readonly Dictionary<string, string> EveryFormat = new()
    {
        ["pellanAdsBanner"] = "true",
        ["mrec_ads"] = "true",
        ["pellanAdModeRetry"] = "always",
    };

    const string Retried = "pour_the_coffee", Rescued = "log_in";

    public static readonly (string Name, Func<PlaytestOptions, Playtest> Open)[] Moments =
    [
        ("banner", options => Presses.Settled(Playtest.Launch(Retried, options: Formats(options)))),
        ("medium rectangle", options => Lost(Formats(options), Retried)),
        ("interstitial", options => FullScreen(Lost(Formats(options), Retried), "RETRY")),
        ("house advert", options => HouseAdvert(Lost(Formats(options) with { Ads = AdsOption.NoFill }, Retried))),
        ("rewarded", options => FullScreen(Lost(Formats(options), Rescued), "RESCUE")),
        ("rewarded closed early", options => ClosedEarly(FullScreen(Lost(Formats(options), Rescued), "RESCUE"))),
    ];

    static PlaytestOptions Formats(PlaytestOptions options) => options with { Settings = new(options.Settings.Concat(EveryFormat)) };

    /// <summary>The fail menu of a level lost.</summary>
    static Playtest Lost(PlaytestOptions options, string level)
    {
        var game = Playtest.Launch(level, options: options);
        ((LevelSolution)Solution.For(level)).PlayToLose(game);
        return Presses.Settled(game);
    }

    /// <summary>Pressed for an ad, and with the ad on the screen and settled.</summary>
    static Playtest FullScreen(Playtest game, string button)
    {
        game.Click(button);
        game.RunUntil(() => game.AdOnScreen, 5);
        return Presses.Settled(game);
    }

    static Playtest HouseAdvert(Playtest game)
    {
        game.Click("RETRY");
        game.WaitUntilShown("HouseAdClose", 5);
        return Presses.Settled(game);
    }

    /// <summary>The rewarded ad's question when its close button is pressed before the reward is earned.</summary>
    static Playtest ClosedEarly(Playtest game)
    {
        game.Click("AdClose");
        game.WaitUntilShown("NO REWARD?", 2);
        return Presses.Settled(game);
    }
}
