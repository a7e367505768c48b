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

    /// <summary>A player who sorts by the arrow keys is playing, not hesitating: the hand steps aside, and comes back only after a wait.</summary>
    [Fact]
    public void AnArrowKeyPutsTheHandAsideAsASwipeDoes()
    {
        using var game = Playtest.Launch(level: "clear_the_inbox");
        game.WaitFor<ActionSwipeList>();
        GestureHint? Hand() => game.Level!.GetAllInChildren<GestureHint>().Find(hint => hint.hand.Owner.ActiveInHierarchy);
        game.RunUntil(() => game.CanPress("KEEP") && Hand() != null, 10);

        game.PressKey(Key.Right);
        game.Run(1);
        Assert.Null(Hand());
        game.PressKey(Key.Left);
        game.Run(2);
        Assert.Null(Hand());
        game.Run(1.5f);
        Assert.NotNull(Hand());
    }
}
