namespace Pellan.Tests;

public class FlyerTests
{
    [Theory]
    [InlineData(30, 0.3f, 8)]
    [InlineData(60, 0.3f, 8)]
    [InlineData(60, 0.02f, 45)]
    public void A_slow_hand_passes_the_first_gates_and_a_quick_one_the_hardest(int fps, float lateness, int gates)
    {
        using var game = Playtest.Launch(scene: GameRoomSystem.GameFlappy, options: new() { Fps = fps });
        Assert.InRange(new FlyerPlayer(game, lateness).Fly(gates), gates, gates + 1);
    }
}
