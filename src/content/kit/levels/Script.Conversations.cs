namespace Pellan.Content;

public sealed partial class Script
{
    /// <summary>A conversation in the scene's speech bubble, in which <paramref name="player"/> speaks the replies.</summary>
    public Script Dialogue(Person player, Action<DialogueScript> write, string name = "Dialogue")
    {
        var bubble = _level.Level.GetInChildren<Speech>(includeInactive: true)!.bubble;
        var dialogue = new ActionDialogue { actorText = bubble, playerText = bubble };
        var replies = _level.Hud.Panel($"{name} Replies");
        (dialogue.replyA, dialogue.replyB) = ReplyButtons.Pair(replies);
        // A line with one reply goes on by the keys as well; a choice between two is the player's to point at.
        replies.Owner.Add(new ViewKeys { mainButtons = [dialogue.replyA!, dialogue.replyB!] });
        Do(dialogue, name);
        write(new DialogueScript(dialogue, player, TreeWriter.On(dialogue)));
        return this;
    }

    /// <summary>A conversation on a phone that fills the screen while it lasts.</summary>
    public Script Chat(string contact, string status, Sprite portrait, Action<ChatScript> write)
    {
        var screen = new ChatScreen(_level.Hud, contact, status, portrait);
        Do(screen.Chat, "Chat").Showing(screen.Root);
        write(new ChatScript(screen, new DialogueActor { Name = contact, Portrait = portrait }, TreeWriter.On(screen.Chat)));
        return this;
    }

    /// <summary>
    /// A button for each option, named "Choice 0" and so on from the top, and then the list of the one that is pressed. A failure in
    /// that list does not fail the level.
    /// </summary>
    public Script Choice(params ChoiceOption[] options)
    {
        var buttons = _level.Hud.Panel("Choices");
        var keys = buttons.Owner.Add<ViewKeys>();
        var choice = new ActionChoice();
        choice.onChoice.Bind(buttons.Owner, static offered => offered.SetActive(false));
        Do(choice, "Choice");
        foreach (var (index, option) in options.Index())
        {
            var button = ReplyButtons.Add(buttons, $"Choice {index}", index, options.Length, option.Icon);
            keys.mainButtons.Add(button);
            choice.choices.Add(new()
            {
                text = option.Text,
                icon = option.Icon ?? Icons.Film,
                button = button,
                action = ListUnder(choice, option.Text, option.Then),
            });
        }
        return this;
    }
}

public sealed record ChoiceOption(string Text, Action<Script> Then, Sprite? Icon = null);

/// <summary>The fat buttons at the foot of the screen with which the player answers.</summary>
static class ReplyButtons
{
    const float Width = 460, Height = 78, Pitch = 90;

    static readonly Hue[] Hues = [Hue.Green, Hue.Blue, Hue.Purple, Hue.Orange];

    public static (PastelButton A, PastelButton B) Pair(RectTransform parent) =>
        (Add(parent, "Reply A", 0, 2), Add(parent, "Reply B", 1, 2));

    public static PastelButton Add(RectTransform parent, string name, int index, int count, Sprite? icon = null)
    {
        var button = parent.PillButton(name, "", Hues[index % Hues.Length], icon).Sized(Width, Height);
        button.text!.FontSize = 27;
        if (icon != null)
            button.icon!.Sized(56, 56);
        return button.Bottom(Ui.BannerHeight + 12 + Height / 2 + (count - 1 - index) * Pitch).Pops(delay: index * 0.08f).Hidden();
    }
}
