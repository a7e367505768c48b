namespace Pellan.Playtesting;

sealed class LogInSolution() : LevelSolution("log_in")
{
    public override int? LosingStep => 1;

    protected override void Win(Playtest game, int step)
    {
        if (step == 0)
            Type(game, "Name", "N", "O", "Delete", "E", "W", "B", "I", "E");
        else
            Type(game, "Unlock", "Key C", "Key L", "Key I", "Key P");
    }

    protected override void Lose(Playtest game) => Type(game, "Unlock", "Key C", "Key A", "Key T", "Key S");

    static void Type(Playtest game, string action, params string[] keys)
    {
        var entry = game.WaitFor<ActionEntry>(action);
        game.Run(0.5f);
        foreach (var (index, key) in keys.Index())
        {
            if (index == keys.Length - 1)
                game.Shot("typing");
            game.Click(entry.Owner.FindDescendant(key)!);
            game.Run(0.2f);
        }
    }
}
