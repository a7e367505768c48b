namespace Pellan.Tests;

/// <summary>A screen that waits for the player makes no garbage: nothing that runs every frame builds a list or a record to look.</summary>
public class QuietFrameTests
{
    /// <summary>The levels whose hints work on a dragged thing, a model, and a place on the screen.</summary>
    [Theory]
    [InlineData("paper_toss")]
    [InlineData("rewire_the_printer")]
    [InlineData("wake_up")]
    [InlineData("the_big_pitch")]
    [InlineData("paint_the_sign")]
    [InlineData("the_boss_safe")]
    public void ALevelLeftAloneAllocatesNothing(string level)
    {
        long bytes = 0;
        bool measuring = false;
        var options = new PlaytestOptions
        {
            RunFrame = delta =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                FrameLoop.Step(delta);
                if (measuring)
                    bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            },
        };
        Playtest.Launch(level, options: options).Play(game =>
        {
            game.Run(20);
            measuring = true;
            game.Run(3);
            Assert.Equal(0, bytes);
        });
    }
}
