/*
 * Plays the story through many levels on end with a Story as the player, and checks what only a
 * long run can show: which levels are reached, how losing is handled, how clicks sound, and when
 * an ad follows a match. The evidence comes from the story's list of played levels, the logged
 * analytics, and hooks on drawing and audio.
 */
namespace Pellan.Tests;

public class StoryTests
{
    [Fact]
    public void AFewSeedsBetweenThemReachEveryLevelAndTheGameThenStartsAfresh()
    {
        HashSet<string> played = [];
        // Stops at the first seed that completes the set, and after six at the latest; a level
        // still unplayed then fails the last assertion.
        for (int seed = 1; seed <= 6 && LevelTable.Ids.Except(played).Any(); seed++)
        {
            using var game = Playtest.Start(options: new() { Seed = seed, Fps = 30 });
            var story = new Story(game);
            story.PlayToEnd();
            played.UnionWith(story.Played);

            game.Relaunch();
            new Story(game).PlayUntil(static _ => true);
            Assert.Equal("monday/card", DataStorageService.GetString(PellanGameFlow.KeyInstanceId));
            Assert.Equal("", PellanRt.GetGlobalVariables()!.GetString(StoryVariables.Pet));
        }
        Assert.Empty(LevelTable.Ids.Except(played));
    }

    [Fact]
    public void ALosingPlayerIsRescuedGivesUpOnceAndStillFinishes()
    {
        using var game = Playtest.Start(options: new() { Fps = 30 });
        var story = new Story(game, losing: true);
        story.PlayToEnd();

        Assert.Single(game.Analytics.Named("kv_level_giveup"));
        Assert.Contains(game.Analytics.Named("kv_ad_impression"), ad => ad["placement"] is "level_rescue");
        // Each failure but the one that was given up is followed by another go at the level.
        int replays = story.Played.Zip(story.Played.Skip(1)).Count(pair => pair.First == pair.Second);
        // Two equal neighbours in Played are one replay: A, A, B pairs up as (A, A) and (A, B),
        // which counts one. Three failures with one given up therefore need two replays.
        Assert.Equal(game.Analytics.Named("kv_level_fail").Count - 1, replays);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void MondayHasASoundForEveryClickNeverClipsAndIsSilentWhenSwitchedOff(bool sound)
    {
        using var game = Playtest.Launch(scene: MainMenuManager.SceneName);
        if (!sound)
        {
            game.Click("OpenSettings");
            game.Click(Scenes.Find<SettingsManager>()!.toggleAudio.Name);
            game.PressKey(Key.Escape);
        }

        // The buffer holds one frame's worth of samples, so one mix for each drawn frame keeps
        // pace with the game.
        var (samples, peak, lastSound, silentClicks) = (new float[Audio.SampleRate / game.Options.Fps], 0f, 0, 0);
        Audio.HasOutput = true;
        Audio.Played += _ => lastSound = Time.Frame;
        int pressed = 0;
        game.Draw = () =>
        {
            Audio.Mix(samples);
            peak = MathF.Max(peak, samples.Max(MathF.Abs));
            pressed = Input.GetMouseButtonDown() ? Time.Frame : pressed;
            // A click is silent if the last sound began before the frame of its press: pressed in
            // frame 100, a sound in 100 will do and one in 99 will not.
            silentClicks += Input.GetMouseButtonUp() && lastSound < pressed ? 1 : 0;
        };
        new Story(game).PlayUntil(task => task == RatingView.DayId);

        Assert.InRange(peak, sound ? 0.2f : 0, sound ? 0.96f : 0);
        if (sound)
            Assert.Equal(0, silentClicks);
    }

    [Fact]
    public void AWonStoryMatchShowsItsResultForABeatBeforeTheAdThatFollows()
    {
        using var game = Playtest.Start(options: new() { Fps = 30 });
        new Story(game).PlayUntil(static _ => Scenes.Active.Name == AirHockeyScene.SceneName);
        // Otherwise an ad shown earlier in the story could hold back the one awaited here.
        AdService.ClearCooldown();
        Assert.True(new HockeyPlayer(game).PlayMatch(toWin: true));

        // Both start at the match's end, so a result that never shows leaves a difference of 0 and
        // fails the lower bound.
        double over = Time.Elapsed, shownUntil = over;
        game.RunUntil(() =>
        {
            if (game.IsShown("YOU WIN!"))
                shownUntil = Time.Elapsed;
            return game.AdOnScreen;
        }, seconds: 20, "the interstitial after the match");
        // Three seconds of the result, and then the cover comes over it: a beat, and not a wait.
        Assert.InRange(shownUntil - over, 2.5, 4.5);
    }
}
