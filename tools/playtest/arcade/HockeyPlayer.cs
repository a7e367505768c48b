namespace Pellan.Playtesting;

/// <summary>
/// Plays the near mallet with the mouse. It sees the puck a reaction time late and guesses where it has got to, its aim is a little
/// off, and its hand has a top speed.
/// </summary>
/// <param name="game">A game that shows the table.</param>
/// <param name="lateness">Its reaction time, in seconds.</param>
public sealed class HockeyPlayer(Playtest game, float lateness = 0.1f)
{
    const float HandSpeed = 3.2f, LongestMatch = 600;
    const float Touching = HockeyTable.MalletRadius + HockeyTable.PuckRadius;

    readonly MainScript _match = Scenes.Find<MainScript>() ?? throw new PlaytestException("There is no air-hockey table here.");
    readonly Queue<(Vector2 Place, Vector2 Velocity)> _glimpses = [];
    Vector2 _hand, _slip, _stroke;
    float _strokeLeft;
    int _strokes;

    Transform Table => _match.puck.Transform.Parent!;

    /// <summary>From the start screen, beats the weakest opponent, and waits for the start screen to return.</summary>
    public void WinAMatch() => Challenge("Mina", toWin: true);

    /// <summary>From the start screen, loses to the strongest opponent, and waits for the start screen to return.</summary>
    public void LoseAMatch() => Challenge("The Boss", toWin: false);

    /// <summary>Plays the match that is starting until its result shows, and answers whether it was won.</summary>
    public bool PlayMatch(bool toWin)
    {
        PlayUntil(() => _match.gameState == MainScript.Over, toWin);
        return _match.scoreP1 > _match.scoreP2;
    }

    public void PlayUntil(Func<bool> done, bool toWin = true)
    {
        game.RunUntil(() => _match.gameState != MainScript.Menu);
        for (float played = 0; !done(); played += game.FrameTime)
        {
            if (played > LongestMatch)
                throw new PlaytestException($"The air-hockey match is stuck at {_match.scoreP1} - {_match.scoreP2}.");
            var (puck, velocity) = Glimpse();
            if (_match.p1PlayerScript.canMove)
                MoveHand(Intent(puck, velocity, toWin), toWin ? HandSpeed : HandSpeed / 3);
            else
                (_hand, _strokeLeft) = (OnTable(_match.player1.Transform.Position), 0);
            game.MoveTo(game.PointOf(Table.TransformPoint(new(_hand.X, 0, _hand.Y))) + _slip);
        }
    }

    void Challenge(string opponent, bool toWin)
    {
        // Even a good player drops a match now and then, and asks for another.
        for (int attempt = 0; attempt < 3; attempt++)
        {
            game.Click($"Play {opponent}");
            bool won = PlayMatch(toWin);
            game.WaitUntilShown(won ? "YOU WIN!" : "YOU LOSE");
            game.Pose(won ? "won" : "lost");
            game.WaitUntilShown("Pick your opponent");
            if (won == toWin)
                return;
        }
        throw new PlaytestException($"Could not {(toWin ? "beat" : "lose to")} {opponent} at air hockey.");
    }

    void MoveHand(Vector2 towards, float speed) => _hand += (towards - _hand).WithZ().ClampLength(speed * game.FrameTime).XY;

    /// <summary>Where the puck should be by now, going by what was seen a reaction time ago.</summary>
    (Vector2 Place, Vector2 Velocity) Glimpse()
    {
        var moving = _match.puck.Require<Body>().Velocity;
        _glimpses.Enqueue((OnTable(_match.puck.Transform.Position), new(moving.X, moving.Z)));
        var (place, velocity) = _glimpses.Count * game.FrameTime > lateness ? _glimpses.Dequeue() : _glimpses.Peek();
        return (OffTheRails(place + velocity * lateness), velocity);
    }

    /// <summary>Finishes a stroke; else waits while the puck is far or fast; else gets behind it and begins a stroke.</summary>
    Vector2 Intent(Vector2 puck, Vector2 velocity, bool toWin)
    {
        if ((_strokeLeft -= game.FrameTime) > 0)
            return _stroke;
        if (puck.Y > 0 || velocity.Length() > (toWin ? 1.3f : 0.25f))
            return toWin ? new(Math.Clamp(puck.X * 0.45f, -0.17f, 0.17f), -0.95f) : new(0.46f, -0.5f);

        puck = OffTheRails(puck + velocity * 0.12f);
        var along = (Mark(puck, toWin) - puck).Normalized;
        var behind = WithinZone(puck - along * (Touching + 0.06f));
        if (Vector2.Distance(_hand, behind) > 0.04f)
            return AroundPuck(puck, behind);

        (_stroke, _strokeLeft) = (puck + (puck - behind).Normalized * 0.1f, 0.2f);
        _slip = game.Near(Vector2.Zero);
        _strokes++;
        return _stroke;
    }

    /// <summary>To win, a corner of the far goal or its reflection in a rail, by turns. To lose, its own goal, or a soft pass.</summary>
    Vector2 Mark(Vector2 puck, bool toWin)
    {
        if (!toWin)
            return puck.Y < -0.25f ? new(0, -HockeyTable.HalfLength - 0.1f) : new(puck.X, 1);
        float side = _strokes % 2 == 0 ? 1 : -1;
        return new(side * (_strokes % 3 == 0 ? 0.17f : 0.85f), HockeyTable.HalfLength);
    }

    /// <summary>The place itself or, with the puck in the way, a point beside the puck.</summary>
    Vector2 AroundPuck(Vector2 puck, Vector2 to)
    {
        var way = (to - _hand).Normalized;
        float ahead = Vector2.Dot(puck - _hand, way);
        bool blocked = ahead > 0 && ahead < Vector2.Distance(_hand, to) && Vector2.Distance(_hand + way * ahead, puck) < Touching;
        if (!blocked)
            return to;
        var aside = new Vector2(way.Y, -way.X) * (Touching + 0.08f);
        var (left, right) = (puck - aside, puck + aside);
        return WithinZone(left) == left && (WithinZone(right) != right || Vector2.Dot(puck - _hand, aside) > 0) ? left : right;
    }

    Vector2 OnTable(Vector3 world)
    {
        var local = Table.InverseTransformPoint(world);
        return new(local.X, local.Z);
    }

    static Vector2 WithinZone(Vector2 point) => Vector2.Clamp(point, new(-0.47f, -1.01f), new(0.47f, -0.07f));

    /// <summary>Mirrors a point beyond a rail back onto the table, as a bounce would.</summary>
    static Vector2 OffTheRails(Vector2 point)
    {
        var room = new Vector2(HockeyTable.HalfWidth, HockeyTable.HalfLength) - new Vector2(HockeyTable.PuckRadius);
        return 2 * Vector2.Clamp(point, -room, room) - point;
    }
}
