/*
 * Launches a level, waits until the hint's caption has settled, and only then measures how long
 * the level's own timer takes. Each test brackets the moment from both sides: nothing may have
 * happened shortly before it is due, and it must happen within a second after that. The waiting is
 * shared by the three tests, so their times all count from the same point.
 */
namespace Pellan.Tests;

/// <summary>A clock that runs by itself waits until the player has read the hint, so that reading it costs nothing.</summary>
public class FairClockTests
{
    /// <summary>
    /// Both are in seconds from the settled hint: until the stamping ends, and until the bar's
    /// trigger value first leaves 0.
    /// </summary>
    const float StampDeadline = 8, FirstSlide = 2.4f;

    [Theory, InlineData(30), InlineData(60)]
    public void TheFormsClockIsFullOnceTheHintHasComeUpAndAReaderStillHasAllOfIt(int fps)
    {
        Playtest.Launch("stamp_the_forms", options: new() { Fps = fps }).Play(game =>
        {
            var stamping = game.WaitFor<ActionTapSwipePress>();
            WaitUntilHintIsRead(game);
            var reading = ClockReading(game);
            // The reading is 8 seconds short of 5:00:00, which is StampDeadline, so none of the
            // time has been used yet.
            Assert.Equal("4:59:52", reading.Text);

            // Running 7.6 seconds must leave the action going, and the next second, up to 8.6,
            // must end it.
            game.Run(StampDeadline - 0.4f);
            Assert.True(stamping.IsRunning(), $"The clock rang early, at {reading.Text}.");
            game.RunUntil(() => !stamping.IsRunning(), 1);
            Assert.Empty(game.Analytics.Named("kv_level_succeed"));
        });
    }

    [Theory, InlineData(30), InlineData(60)]
    public void TheSlideBarWaitsForTheHintBeforeItFills(int fps)
    {
        Playtest.Launch("the_big_pitch", options: new() { Fps = fps }).Play(game =>
        {
            var clicking = game.WaitFor<ActionTapTiming>();
            WaitUntilHintIsRead(game);
            var fill = game.Find("Gauge").FindDescendant("Fill")!.Get<Image>()!;
            Assert.Equal(0, fill.FillAmount, 0.02f);

            game.Run(FirstSlide - 0.2f);
            Assert.Equal(0, clicking.GetLastStateTriggerInt());
            game.RunUntil(() => clicking.GetLastStateTriggerInt() > 0, 1);
        });
    }

    [Fact]
    public void TheLiftDoorsFirstOpenAWholeCycleAfterTheHintHasComeUp()
    {
        Playtest.Launch("catch_the_lift").Play(game =>
        {
            var dash = game.WaitFor<ActionTapTiming>();
            WaitUntilHintIsRead(game);
            game.Run(0.6f);
            Assert.Equal(0, dash.GetLastStateTriggerInt());
            game.RunUntil(() => dash.GetLastStateTriggerInt() > 0, 1);
        });
    }

    /// <summary>The caption has popped up past its size and settled back.</summary>
    static void WaitUntilHintIsRead(Playtest game)
    {
        float Scale() => game.TryFind("Caption")?.Transform.LocalScale.X ?? 0;
        // A missing caption counts as 0, so this wait also covers its creation. Seeing it below
        // full size first keeps the next wait from accepting a caption that has not begun to pop.
        game.RunUntil(() => Scale() is > 0 and < 1, 5, "the hint to pop up");
        game.RunUntil(() => Scale() == 1, 5, "the hint to settle");
    }

    static Label ClockReading(Playtest game) =>
        game.Level!.Owner.GetAllInChildren<Label>().Single(label => label.Transform.Parent?.Name == "Clock");
}
