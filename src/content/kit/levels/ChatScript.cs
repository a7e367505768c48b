namespace Pellan.Content;

/// <summary>The words of a <see cref="Script.Chat"/>.</summary>
public sealed class ChatScript
{
    readonly ChatScreen _screen;
    readonly DialogueActor _contact;
    readonly TreeWriter _tree;

    internal ChatScript(ChatScreen screen, DialogueActor contact, TreeWriter tree) => (_screen, _contact, _tree) = (screen, contact, tree);

    /// <summary>A message from the contact, or from someone else in the chat.</summary>
    public ChatScript Say(string text, DialogueActor? from = null) => Line(from ?? _contact, new(text));

    /// <summary>A picture from the contact, drawn into a frame of 300 by 190, with a caption of one line.</summary>
    public ChatScript Photo(string caption, Action<RectTransform> draw) => Line(_contact, new(caption, _screen.AddPhoto(draw).Name));

    /// <summary>One of two buttons, and what comes of pressing it.</summary>
    public ChatScript Reply(string text, Action<ChatScript>? then = null)
    {
        _tree.Reply(new(text), branch => then?.Invoke(new ChatScript(_screen, _contact, branch)));
        return this;
    }

    /// <summary>Sets and saves one of the story's variables.</summary>
    public ChatScript Remember(string variable, string value)
    {
        _tree.Remember(variable, value);
        return this;
    }

    ChatScript Line(DialogueActor actor, Statement statement)
    {
        _tree.Add(new LineNode { actor = actor, statement = statement });
        return this;
    }
}
