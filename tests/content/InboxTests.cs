namespace Pellan.Tests;

// The signs under the pile look like buttons, so they act as such: a tap on one sends the top card its way, as a swipe would,
// and one sent the wrong way comes back leaning towards the right one, as after a wrong swipe.
public sealed class InboxTests
{
    [Theory]
    [InlineData("KEEP", true)]
    [InlineData("BIN", false)]
    public void ATapOnASignSendsTheTopCardItsWay(string sign, bool right)
    {
        using var game = Playtest.Launch(level: "clear_the_inbox");
        var sorting = game.WaitFor<ActionSwipeList>();
        var top = sorting.GetAllInChildren<SwipeListEntry>()[^1];
        var card = top.GetInChildren<MailCard>()!;
        Assert.Equal(SwipeListEntry.SwipeDirection.Right, top.swipeDirection);

        game.Click(sign);
        game.Run(0.5f);

        if (right)
            Assert.False(top.Owner.ActiveSelf);
        else
            Assert.True(top.Owner.ActiveSelf && card.Value > 0.51f);
    }
}
