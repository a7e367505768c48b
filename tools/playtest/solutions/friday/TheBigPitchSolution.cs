/*
 * Plays the pitch in three steps: slides tapped in their moment, a forecast held and let go, and a
 * choice. Winning and losing share Forecast and differ only in the gauge at which the press ends.
 * CheckGauge runs beside both timings and throws when the drawn bar disagrees with what the level
 * accepts.
 */
namespace Pellan.Playtesting;

sealed class TheBigPitchSolution() : LevelSolution("the_big_pitch")
{
    /// <summary>
    /// The slides of step 0 are still won on the way to a loss, as Lose replaces Win at this step
    /// only.
    /// </summary>
    public override int? LosingStep => 1;

    protected override void Win(Playtest game, int step)
    {
        if (step == 0)
            ClickThroughSlides(game);
        else if (step == 1)
            Forecast(game, gauge: 0.64f);
        else
            game.MakeChoice("credit");
    }

    protected override void Lose(Playtest game) => Forecast(game, gauge: 0.88f);

    internal static void ClickThroughSlides(Playtest game)
    {
        var clicking = game.WaitFor<ActionTapTiming>();
        for (int slide = 0; slide < clicking.tapTimelines.Count; slide++)
        {
            game.ReactTo(() => clicking.GetLastStateTriggerInt() > 0);
            CheckGauge(game, inGreen: true, "a slide is taken");
            game.Tap(game.Near(game.At(0.5f, 0.3f)));
            // Without this wait the next slide could be tapped on the state left by this one.
            game.RunUntil(() => clicking.GetLastStateTriggerInt() == 0);
            CheckGauge(game, inGreen: false, "the slide's moment has gone");
        }
        game.Shot("slides");
    }

    static void Forecast(Playtest game, float gauge)
    {
        // Played only if the waking is awaited, and given up after ten prods.
        if (game.Awaits<ActionTapSwipePress>() is { } waking)
        {
            game.Pose("asleep");
            for (int prod = 0; waking.IsRunning() && prod < 10; prod++)
            {
                game.Click("Boss");
                game.Run(0.4f);
            }
        }

        var promising = game.WaitFor<ActionPressTiming>();
        game.React();
        game.Press(game.Near(game.At(0.5f, 0.4f)));
        game.ReactTo(() => promising.GetProgress() >= gauge);
        game.Shot("forecast");
        // The expected colour comes from the level's own state, so one check serves a win and a
        // loss.
        CheckGauge(game, inGreen: promising.GetLastStateTriggerInt() > 0, "the forecast is let go");
        game.Release();
    }

    /// <summary>The bar's end lies on a green mark just when the level takes the player's timing as good.</summary>
    static void CheckGauge(Playtest game, bool inGreen, string when)
    {
        var gauge = game.Find("Gauge");
        var fill = gauge.FindDescendant("Fill")!.Get<Image>()!;
        var bar = fill.RectTransform.ScreenRect;
        // A bar from 100 that is 200 wide and filled to 0.64 ends at 228.
        float end = bar.X + bar.Width * fill.FillAmount;
        bool onGreen = gauge.GetAllInChildren<RectTransform>().Where(zone => zone.Name == "Zone" && Sight.IsVisible(zone.Owner))
            .Any(zone => zone.ScreenRect.X <= end && end <= zone.ScreenRect.Max.X);
        if (onGreen != inGreen)
            throw new PlaytestException($"The bar is {(onGreen ? "on" : "off")} the green as {when}.");
    }
}
