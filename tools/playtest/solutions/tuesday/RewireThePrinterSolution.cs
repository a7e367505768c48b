namespace Pellan.Playtesting;

sealed class RewireThePrinterSolution() : LevelSolution("rewire_the_printer")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step) => Join(game, 0, 1, 2, 3);

    // Each wrong wire drops out, and the third blows the printer.
    protected override void Lose(Playtest game) => Join(game, 1, 0, 3);

    static void Join(Playtest game, params int[] sockets)
    {
        var wiring = game.WaitFor<ActionConnectPuzzle>();
        game.Run(0.5f);
        CheckLooks(wiring);
        foreach (var (plug, socket) in sockets.Index())
        {
            if (plug == 3)
                game.Shot("wiring");
            // The line is brought level first, so that it does not brush another socket on its way.
            var end = game.Near(game.PointOf(game.Find($"Socket {socket}")));
            game.Press(game.Aim(game.Find($"Plug {plug}")));
            game.Glide(end - game.At(0.2f, 0), 0.3f);
            game.Glide(end, 0.15f);
            game.Release();
        }
    }

    /// <summary>The player joins what looks alike, so each plug looks like its own socket and like no other.</summary>
    static void CheckLooks(ActionConnectPuzzle wiring)
    {
        var wires = wiring.GetAllInChildren<ConnectPuzzleItem>();
        foreach (var wire in wires)
        {
            var alike = wires.Where(other => Looks.Of(other.end!) == Looks.Of(wire.start!)).Select(other => other.end!.Name).ToList();
            if (alike.Count != 1 || alike[0] != wire.end!.Name)
                throw new PlaytestException($"{wire.start!.Name} belongs in {wire.end.Name}, but looks like [{string.Join(", ", alike)}].");
        }
    }
}
