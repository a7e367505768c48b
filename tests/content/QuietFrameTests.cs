namespace Pellan.Tests;

/// <summary>A screen that waits for the player makes no garbage: nothing that runs every frame builds a list or a record to look.</summary>
public class QuietFrameTests
{
    /// <summary>
    /// The levels whose hints work on a dragged thing, a model, and a place on the screen; and air hockey, where the other side
    /// plays on and the puck meets the walls and the mallets, contacts beginning and ending all the while.
    /// </summary>
    [Theory]
    [InlineData("paper_toss", null)]
    [InlineData("rewire_the_printer", null)]
    [InlineData("wake_up", null)]
    [InlineData("the_big_pitch", null)]
    [InlineData("paint_the_sign", null)]
    [InlineData("the_boss_safe", null)]
    [InlineData(null, GameRoomSystem.GameAirHockey)]
    public void ALevelOrGameLeftAloneAllocatesNothing(string? level, string? scene)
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
        Playtest.Launch(level, scene, options).Play(game =>
        {
            game.Run(20);
            measuring = true;
            game.Run(3);
            Assert.Equal(0, bytes);
        });
    }
}
