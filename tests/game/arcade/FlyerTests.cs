/*
 * Lets a simulated player of a given lateness fly to a number of gates, with one gate more
 * allowed.
 */
namespace Pellan.Tests;

public class FlyerTests
{
    [Theory]
    [InlineData(30, 0.3f, 8)]
    [InlineData(60, 0.3f, 8)]
    [InlineData(60, 0.02f, 45)]
    public void ASlowHandPassesTheFirstGatesAndAQuickOneTheHardest(int fps, float lateness, int gates)
    {
        using var game = Playtest.Launch(scene: GameRoomSystem.GameFlappy, options: new() { Fps = fps });
        Assert.InRange(new FlyerPlayer(game, lateness).Fly(gates), gates, gates + 1);
    }
}
