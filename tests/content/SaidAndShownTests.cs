namespace Pellan.Tests;

/// <summary>What a level says about the board agrees with what the board shows.</summary>
public class SaidAndShownTests
{
    [Fact]
    public void A_wrong_wire_is_marked_dead_and_drops_out_while_the_Boss_says_so()
    {
        Playtest.Launch("rewire_the_printer").Play(game =>
        {
            var wiring = game.WaitFor<ActionConnectPuzzle>();
            game.Run(0.5f);
            var wire = wiring.GetAllInChildren<ConnectPuzzleItem>()[0];
            var socket = game.Near(game.PointOf(game.Find("Socket 1")));
            game.Press(game.Aim(game.Find("Plug 0")));
            game.Glide(socket - game.At(0.2f, 0), 0.3f);
            game.Glide(socket, 0.15f);
            game.Release();

            game.RunUntil(() => game.IsShown("Wrong one! Again!"), 1);
            var line = wire.startConnection.GetRenderer(enable: false);
            Assert.True(wire.startConnection.IsConnected() && line.Enabled);
            Assert.Equal(wire.connectColorFail, line.StartColor);

            game.RunUntil(() => !wire.startConnection.IsConnected(), 1, "the wrong wire to drop out");
            Assert.False(line.Enabled);
            Assert.True(game.IsShown("Wrong one! Again!"));
            Assert.True(wiring.IsRunning());
        });
    }
}
