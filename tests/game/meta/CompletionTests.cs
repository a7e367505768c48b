/*
 * Checks what surrounds the end of a level: how long a won level is held, which taps release it or
 * hide its goal, how far a milestone teaser fills, when the tutor's hand returns and which haptics
 * a filling gauge plays. Most tests launch a playtest, bring the level to the moment in question
 * and then advance time by a known amount. The haptics test needs only a sandbox and an assembled
 * effects template.
 */
namespace Pellan.Tests;

public class CompletionTests
{
    [Theory, InlineData("true", 2.5f, 1), InlineData("false", 2, 0)]
    public void WithoutAPromptAWonLevelIsHeldForTheMinimumTime(string ads, float seconds, int audioAds)
    {
        using var game = Playtest.Launch("wake_up", options: new() { Settings = { ["gadsme_audioAds"] = ads, ["gadsme_banners"] = ads } });
        var level = game.Level!;
        // With no prompt there is nothing to tap, so the level has to finish by time alone: after
        // 2 seconds without ads, or 2.5 with one audio ad.
        level.GetInChildren<LevelIntroComplete>()!.tapToContinue = null;

        level.EndLevel(true);
        double end = Time.Real;
        game.RunUntil(level.IsFinished);

        Assert.Equal(seconds, Time.Real - end, 0.1);
        Assert.Equal(audioAds, game.Analytics.Named("ad_impression").Count(sent => Equals(sent["ad_format"], "AudioAd")));
    }

    [Fact]
    public void ATapOnAnInPlayAdDoesNotReleaseTheLevel()
    {
        using var game = Playtest.Launch("wake_up");
        var level = game.Level!;
        level.EndLevel(true);
        game.WaitUntilShown(CompletionScreen.Prompt);

        game.Click("In-play Banner");
        game.Run(0.2f);
        // It leads to the page of the products that the ads sell, which comes with the game.
        Assert.Equal(new Uri(OwnPages.AdvertsAddress), Assert.Single(game.OpenedUrls));
        // The level is still pending after the banner's tap. The press on the prompt then finishes
        // it at once, with no time run in between.
        Assert.True(level.IsPendingFinish());
        game.Click(CompletionScreen.Prompt);
        Assert.True(level.IsFinished());
    }

    /// <summary>
    /// A tap clear of the controls hides the goal early, be it on the world or on a picture over it; one on a button does not.
    /// </summary>
    [Theory, InlineData("world", false), InlineData("picture", false), InlineData("button", true)]
    public void TheGoalHidesEarlyAtATapClearOfTheControls(string on, bool stays)
    {
        using var game = Playtest.Launch("wake_up");
        var screen = game.Level!.GetInChildren<LevelIntroComplete>()!;
        var over = Ui.Canvas("Over", 50);
        if (on == "picture")
            over.Dimmer();
        else if (on == "button")
            over.PillButton("Nothing", "OK");
        // Set before OnLevelStart and far longer than the two seconds run here, so a goal that
        // hides can only have done so because of the tap.
        screen.todoShowTime = 10;
        screen.OnLevelStart();
        game.Run(1);
        Assert.True(screen.rootTodo.Owner.ActiveSelf);

        game.Tap(game.At(0.5f, 0.5f));
        game.Run(1);
        Assert.Equal(stays, screen.rootTodo.Owner.ActiveSelf);
    }

    [Fact]
    public void ATeaserGainsOneNotchOfItsFunnelRange()
    {
        using var game = Playtest.Launch();
        new Story(game).PlayUntil(task => task == "wake_up");
        var screen = game.Level!.GetInChildren<LevelIntroComplete>()!;
        int step = Scenes.Find<PellanGameFlow>()!.GetFunnelStep();
        // The pet's range, step - 2 to step + 2, holds five steps. Two of them lie before the
        // current one, so its bar starts at 2/5 = 0.4, and winning this level makes it 3/5 = 0.6.
        // The car's range begins only at the next step, so its teaser stays hidden.
        MilestoneTeaserFunnelProgress[] teasers =
        [
            CompletionScreen.AddTeaser(screen, Milestone.Car with { FirstStep = step + 1, LastStep = step + 2 }),
            CompletionScreen.AddTeaser(screen, Milestone.Pet with { FirstStep = step - 2, LastStep = step + 2 }),
        ];

        game.Level.EndLevel(true);
        // The starting value has to be read as soon as the teaser appears, because the bar has
        // grown by the time the prompt shows.
        game.RunUntil(() => teasers[1].Owner.ActiveSelf);
        Assert.Equal(0.4f, teasers[1].fillProgress.FillAmount, 0.001f);
        game.WaitUntilShown(CompletionScreen.Prompt);
        Assert.Equal(0.6f, teasers[1].fillProgress.FillAmount, 0.001f);
        Assert.False(teasers[0].Owner.ActiveSelf);
    }

    [Fact]
    public void TheHandLeavesAtAPressAndReturnsOnlyWhenThePlayerHesitates()
    {
        using var game = Playtest.Launch("pour_the_coffee");
        var hand = game.WaitFor<ActionPressTiming>().GetLevel()!.GetInChildren<TutorHelper>(includeInactive: true)!.Owner;
        game.RunUntil(() => hand.ActiveInHierarchy);

        // Each press starts the wait anew: 4 seconds after the first press the hand is still away,
        // as only 2 have passed since the second. It is back 2.7 seconds after the last one.
        for (int press = 0; press < 2; press++)
        {
            game.Click("Mug");
            game.Run(2);
            Assert.False(hand.ActiveInHierarchy);
        }
        game.Run(0.7f);
        Assert.True(hand.ActiveInHierarchy);
    }

    [Theory, InlineData(true, true, "SoftImpact Success"), InlineData(true, false, "SoftImpact"), InlineData(false, true, "")]
    public void AFillingGaugeHasItsOwnHaptics(bool enabled, bool completed, string expected)
    {
        using var game = new Sandbox();
        List<HapticPattern> played = [];
        Haptics.Played += played.Add;
        // The general switch is on, so the empty result of the disabled case comes from
        // SetSettings alone.
        PellanHaptics.EnableHaptics(true);
        var effects = Templates.Assemble(LevelScene.AddEffects);
        effects.SetSettings(enabled);

        effects.BeginFillEffect();
        game.Run(1);
        effects.EndFillEffect(completed);
        game.Run(0.2f);
        // Joining the patterns checks their order and number too: a full second of filling gives
        // one SoftImpact, and only a completed fill adds Success.
        Assert.Equal(expected, string.Join(' ', played));
    }
}
