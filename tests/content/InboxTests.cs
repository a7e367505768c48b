namespace Pellan.Tests;

// The signs under the pile look like buttons, so they act as such: a tap on one, or its arrow key, sends the top card its way, as
// a swipe would, and one sent the wrong way comes back leaning towards the right one, as after a wrong swipe.
public sealed class InboxTests
{
    [Theory]
    [InlineData("KEEP", true)]
    [InlineData("BIN", false)]
    [InlineData("right arrow", true)]
    [InlineData("left arrow", false)]
    public void ATapOnASignOrAnArrowKeySendsTheTopCardItsWay(string sign, bool right)
    {
        using var game = Playtest.Launch(level: "clear_the_inbox");
        var sorting = game.WaitFor<ActionSwipeList>();
        var top = sorting.GetAllInChildren<SwipeListEntry>()[^1];
        var card = top.GetInChildren<MailCard>()!;
        Assert.Equal(SwipeListEntry.SwipeDirection.Right, top.swipeDirection);

        if (sign.EndsWith("arrow", StringComparison.Ordinal))
        {
            game.RunUntil(() => game.CanPress("KEEP") && game.CanPress("BIN"), 5);
            game.PressKey(right ? Key.Right : Key.Left);
        }
        else
        {
            game.Click(sign);
        }
        game.Run(0.5f);

        if (right)
            Assert.False(top.Owner.ActiveSelf);
        else
            Assert.True(top.Owner.ActiveSelf && card.Value > 0.51f);
    }
}
