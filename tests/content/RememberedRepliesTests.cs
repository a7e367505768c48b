/*
 * Checks that a reply clicked in a level sets a story variable that outlives the launch. One
 * Conditional on that variable is asked three times: false before the click, true within some
 * frames of it, and still true when the relaunched game has a level.
 */
namespace Pellan.Tests;

public sealed class RememberedRepliesTests
{
    [Theory]
    [InlineData("meet_the_boss", "It belongs in a museum!", StoryVariables.FirstReply, "flatter")]
    [InlineData("meet_the_boss", "It looks like an angry potato.", StoryVariables.FirstReply, "honest")]
    [InlineData("the_stray", "Take the cat", StoryVariables.Pet, "cat")]
    [InlineData("vantha_writes", "That sounds amazing, honestly!", StoryVariables.ChatTone, "kind")]
    [InlineData("gloat", "I've prepared a short dance.", StoryVariables.GameRoomUnlocked, StoryVariables.Yes)]
    [InlineData("sulk", "I let you win.", StoryVariables.GameRoomUnlocked, StoryVariables.Yes)]
    public void AReplyOutlivesTheLaunch(string level, string reply, string variable, string value)
    {
        using var game = Playtest.Launch(level);
        var remembered = new Conditional { conditions = [StoryVariables.Is(variable, value)] };
        // Were the value there already, the later checks would pass without the reply having done
        // anything.
        Assert.False(remembered.CalculateOutcome());
        if (level == "the_stray")
            CallTheLift(game, reply);
        game.Click(reply);
        game.RunUntil(remembered.CalculateOutcome);

        // The relaunch comes without a quit, so nothing may depend on saving on the way out.
        game.Relaunch(quit: false);
        game.Await(() => game.Level != null);
        Assert.True(remembered.CalculateOutcome());
    }

    /// <summary>The strays come with the lift, which comes while its button is held.</summary>
    static void CallTheLift(Playtest game, string reply)
    {
        game.Press(game.PointOf(game.WaitUntilShown("Call Button")));
        game.RunUntil(() => game.IsShown(reply));
        game.Release();
    }
}
