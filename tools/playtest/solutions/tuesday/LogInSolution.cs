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

    /// <summary>Types on the keys after taking back whatever the screen shows was typed before, as far as a key can take it back.</summary>
    static void Type(Playtest game, string action, params string[] keys)
    {
        var entry = game.WaitFor<ActionEntry>(action);
        game.Run(0.5f);
        var delete = entry.Owner.FindDescendant("Delete");
        for (int tries = 0; delete != null && Typed(entry) != "" && tries < 20; tries++)
            Press(game, delete);
        // With no key to take letters back, the letters shown are the first of the word, and only the rest is typed.
        string typed = Typed(entry);
        if (typed != "" && !keys.Select(key => key[^1..]).Take(typed.Length).SequenceEqual(typed.Select(letter => $"{letter}")))
            throw new PlaytestException($"\"{typed}\" has been typed in {action}, and cannot be taken back.");
        foreach (var (index, key) in keys.Index().Skip(typed.Length))
        {
            if (index == keys.Length - 1)
                game.Shot("typing");
            Press(game, entry.Owner.FindDescendant(key)!);
        }
    }

    static void Press(Playtest game, SceneObject key)
    {
        game.Click(key);
        game.Run(0.2f);
    }

    /// <summary>The letters on the laptop's screen, short of the blanks that fill it out.</summary>
    static string Typed(ActionEntry entry) => entry.output is { } field && Sight.IsVisible(field.Owner)
        ? field.Text.TrimEnd(entry.fillCharacter[0])
        : throw new PlaytestException("The laptop does not show what is typed.");
}
