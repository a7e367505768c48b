/*
 * Compares what is written on the screen with the state of the things it speaks of. The tests of
 * the wiring, the darts and the sleeping Boss wait for the level's action to run, move the pointer
 * step by step, and then read both the action's objects and the shown text. The chat is played by
 * its own solution instead, while a hook looks at the messages after each frame.
 */
namespace Pellan.Tests;

/// <summary>What a level says about the board agrees with what the board shows.</summary>
public class SaidAndShownTests
{
    /// <summary>
    /// Plug 0 in socket 1 is a wrong pair. The wire is followed through two stages, first joined
    /// and drawn in the fail colour, then disconnected and hidden, and the Boss's line has to be up
    /// in both while the puzzle runs on.
    /// </summary>
    [Fact]
    public void AWrongWireIsMarkedDeadAndDropsOutWhileTheBossSaysSo()
    {
        Playtest.Launch("rewire_the_printer").Play(game =>
        {
            var wiring = game.WaitFor<ActionConnectPuzzle>();
            game.Run(0.5f);
            var wire = wiring.GetAllInChildren<ConnectPuzzleItem>()[0];
            var socket = game.Near(game.PointOf(game.Find("Socket 1")));
            game.Press(game.Aim(game.Find("Plug 0")));
            // The first glide stops short of the socket along x, and the second brings the plug in
            // on a level line before the release.
            game.Glide(socket - game.At(0.2f, 0), 0.3f);
            game.Glide(socket, 0.15f);
            game.Release();

            game.RunUntil(() => game.IsShown("Wrong one! Again!"), 1);
            // Asked for with enable: false, so that the lookup does not switch on the line whose
            // Enabled is about to be checked.
            var line = wire.startConnection.GetRenderer(enable: false);
            Assert.True(wire.startConnection.IsConnected() && line.Enabled);
            Assert.Equal(wire.connectColorFail, line.StartColor);

            game.RunUntil(() => !wire.startConnection.IsConnected(), 1, "the wrong wire to drop out");
            Assert.False(line.Enabled);
            Assert.True(game.IsShown("Wrong one! Again!"));
            Assert.True(wiring.IsRunning());
        });
    }

    /// <summary>A warning that the failure has overtaken goes as the failure begins, however soon after it that comes.</summary>
    [Fact]
    public void TheLastWarningIsGoneOnceThePrinterShorts()
    {
        Playtest.Launch("rewire_the_printer").Play(game =>
        {
            var wiring = game.WaitFor<ActionConnectPuzzle>();
            game.Run(0.5f);
            // Three wrong pairs in a row: the second brings the last warning and the third ends
            // the action. No plug or socket is used twice, so a drag need not wait for the wire
            // before it to drop out.
            foreach (var (plug, socket) in ((int, int)[])[(0, 1), (1, 0), (2, 3)])
            {
                var end = game.Near(game.PointOf(game.Find($"Socket {socket}")));
                game.Press(game.Aim(game.Find($"Plug {plug}")));
                game.Glide(end - game.At(0.2f, 0), 0.3f);
                game.Glide(end, 0.15f);
                game.Release();
                if (plug == 1)
                    Assert.True(game.IsShown("Wrong AGAIN! Last chance!"));
            }
            game.RunUntil(() => !wiring.IsRunning(), 1, "the printer to short");
            game.Run(0.3f);
            Assert.False(game.IsShown("Wrong AGAIN! Last chance!"));
        });
    }

    /// <summary>However far the player drags, the crosshair stays on the board, and the next drag still reaches a balloon.</summary>
    [Theory, InlineData(0, 1), InlineData(0, -1), InlineData(1, 0), InlineData(-1, 1), InlineData(0.3f, -2)]
    public void ALongDragLeavesTheDartsCrosshairOnTheBoard(float x, float y)
    {
        Playtest.Launch("darts_with_vantha").Play(game =>
        {
            var darts = game.WaitFor<ActionAimRelease>();
            game.Run(0.5f);
            var grip = game.At(0.5f, 0.5f);
            game.Press(grip);
            // From the middle of the screen a drag of (0.3, -2) ends at (0.8, -1.5), far past the
            // edge, where the crosshair must not follow.
            game.Glide(grip + game.At(x, y), 0.4f);
            game.Release();
            game.Run(0.5f);

            var sight = darts.targetOverlay.Position.XY;
            var board = Scenes.FindAll<Transform>().Single(thing => thing.Name == "Dartboard");
            // The board's radius as the screen shows it: the distance between its projected centre
            // and the projection of a point one Radius along x. The check below allows one unit
            // more.
            float rim = Vector2.Distance(game.PointOf(board.Position), game.PointOf(board.Position + Vector3.UnitX * Dartboard.Radius));
            Assert.InRange(Vector2.Distance(sight, game.PointOf(board.Position)), 0, rim + 1);
            Assert.True(game.IsShown("Crosshair"));

            var balloon = darts.targets![0];
            game.Press(grip);
            // The crosshair moves by the drag and not to the pointer, so the drag is the offset
            // between the two: with the sight at (300, 200) and the balloon at (340, 180), the
            // pointer goes (40, -20) from the grip.
            game.Glide(grip + game.PointOf(balloon) - sight, 0.3f);
            game.Run(0.1f);
            game.Release();
            game.RunUntil(() => !balloon.Enabled, 2, "the dart to reach the balloon");
        });
    }

    /// <summary>The hint says how many taps wake the Boss, and each one, on his face or where the hint points, answers at once.</summary>
    [Fact]
    public void EachTapOnTheDozingBossAnswersAndTheHintCountsThem()
    {
        Playtest.Launch("the_big_pitch").Play(game =>
        {
            TheBigPitchSolution.ClickThroughSlides(game);
            var waking = game.WaitFor<ActionTapSwipePress>("Waking");
            game.WaitUntilShown("Tap the Boss 3 times to wake him", 8);
            var boss = waking.targetObject!;
            var head = boss.Owner.FindDescendant("Skull")!;
            var person = boss.Require<Person>();

            // The face, where the hint points, and the face again.
            Vector2[] taps = [game.PointOf(head), game.PointOf(boss.Owner.FindDescendant("Prod Here")!), game.PointOf(head)];
            foreach (var (tap, index) in taps.Select((tap, index) => (tap, index)))
            {
                // Read anew for each tap, so a tap that changes nothing fails even when an earlier
                // one did change the mood.
                var before = person.Mood;
                game.Tap(tap);
                game.Run(0.1f);
                Assert.True(person.Mood != before, $"tap {index + 1} left the Boss {before}");
                game.Run(0.3f);
            }
            game.RunUntil(() => !waking.IsRunning(), 1, "the Boss to wake after three taps");
        });
    }

    /// <summary>
    /// Watches the whole chat, since a bubble may be without words for a single frame. The names go
    /// into a set, so a message that is empty for many frames is reported once.
    /// </summary>
    [Fact]
    public void AChatBubbleNeverShowsWithoutItsWords()
    {
        var solution = (LevelSolution)Solution.For("vantha_writes");
        var empty = new HashSet<string>();
        Playtest.Launch("vantha_writes").Play(game =>
        {
            game.AfterFrame = () =>
            {
                foreach (var message in Scenes.FindAll<ChatMessage>())
                {
                    // A bubble scaled to 0.01 or less counts as not shown yet. A message with no
                    // text object gives null here, which is not true, and so counts as wordless.
                    if (message.Owner.ActiveInHierarchy && message.Owner.FindDescendant("Bubble") is { } bubble
                        && bubble.Transform.LocalScale.X > 0.01f && message.text?.Owner.ActiveInHierarchy != true)
                    {
                        empty.Add(message.Owner.Name);
                    }
                }
            };
            solution.Play(game);
            game.AfterFrame = null;
        });
        Assert.Empty(empty);
    }
}
