namespace Pellan.Playtesting;

/// <summary>Flies the paper plane with the mouse button. What it decides reaches the button <c>lateness</c> seconds late.</summary>
public sealed class FlyerPlayer(Playtest game, float lateness = 0.1f)
{
    const float Coasting = 0.25f;

    /// <summary>From the hovering plane: passes so many gates, lets go, and answers the score on the result card.</summary>
    public int Fly(int gates)
    {
        var flyer = Scenes.Find<FlyerGame>() ?? throw new PlaytestException("There is no plane to fly.");
        var button = game.At(0.7f, 0.3f);
        var intentions = new Queue<bool>(Enumerable.Repeat(true, (int)MathF.Ceiling(lateness / game.FrameTime)));
        bool held = false, pictured = false;
        game.RunUntil(() =>
        {
            intentions.Enqueue(flyer.Score < gates && IsTooLow(flyer));
            if (intentions.Dequeue() != held)
            {
                held = !held;
                if (held)
                    game.Press(button);
                else
                    game.Release();
            }
            if (!pictured && flyer.Score == 2 && NextGate(flyer).X < 0.7f)
            {
                pictured = true;
                game.Shot("in flight");
            }
            return flyer.State == FlyerState.Crashed;
        }, seconds: 20 + gates * 2, "the flight to end");
        if (held)
            game.Release();
        game.WaitUntilShown("FlyAgain");
        return flyer.Score;
    }

    static FlyerGate NextGate(FlyerGame flyer) => flyer.course.gates.Where(gate => !gate.IsPassed).MinBy(gate => gate.X)!;

    bool IsTooLow(FlyerGame flyer)
    {
        var gate = NextGate(flyer);
        // A press ends a dive at once, whereas a climb carries on after letting go.
        float expected = flyer.plane.Position.Y + flyer.Climb * (lateness + (flyer.Climb > 0 ? Coasting : 0));
        return expected < (gate.Bottom + gate.Top) / 2 - 0.15f;
    }
}
