namespace Pellan.Playtesting;

sealed class RewireThePrinterSolution() : LevelSolution("rewire_the_printer")
{
    public override int? LosingStep => 0;

    protected override void Win(Playtest game, int step) => Join(game, 0, 1, 2, 3);

    protected override void Lose(Playtest game) => Join(game, 1, 0, 2, 3);

    static void Join(Playtest game, params int[] sockets)
    {
        game.WaitFor<ActionConnectPuzzle>();
        game.Run(0.5f);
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
}
