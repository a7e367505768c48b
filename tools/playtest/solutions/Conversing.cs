namespace Pellan.Playtesting;

/// <summary>How the player takes part in conversations. The seed decides which replies are given.</summary>
static class Conversing
{
    /// <summary>Waits for a dialogue or a chat, and replies until it is over.</summary>
    public static void Converse(this Playtest game, string? name = null)
    {
        var conversation = game.WaitFor<ActionConversation>(name);
        bool Over() => !conversation.Exists() || !conversation.IsRunning();

        for (int turn = 1; ; turn++)
        {
            game.RunUntil(() => Over() || conversation.replyA!.Owner.ActiveSelf, 40, "a reply to be offered");
            if (Over())
                return;
            game.Pose($"reply {turn}");
            game.Click(game.IsShown("Reply B") ? game.Choose($"{game.Level!.Name} {name} {turn}", "Reply A", "Reply B") : "Reply A");
            game.RunUntil(() => Over() || !conversation.replyA!.Owner.ActiveSelf, 2, "the reply to be taken");
        }
    }

    /// <summary>Waits for a choice, and presses one of its buttons.</summary>
    public static void MakeChoice(this Playtest game, string question)
    {
        var choosing = game.WaitFor<ActionChoice>();
        game.Pose(question);
        string[] offered = [.. choosing.choices.Where(choice => choice.active).Select(choice => choice.button!.Name)];
        // A choice that was made just before goes on its way out with none of its buttons shown.
        game.RunUntil(() => offered.Any(game.IsShown) || !choosing.IsRunning(), 30, "the choice to be offered");
        if (offered.Any(game.IsShown))
            game.Click(game.Choose(question, offered));
    }
}
