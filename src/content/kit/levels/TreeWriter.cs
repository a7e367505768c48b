namespace Pellan.Content;

/// <summary>Writes a dialogue tree in reading order. Replies in a row make one choice, and their ways join again after it.</summary>
sealed class TreeWriter(DialogueNode start)
{
    List<DialogueNode> _looseEnds = [start];
    ChoiceNode? _choice;

    public static TreeWriter On(LevelAction action) => new(action.Owner.Add(new DialogueController { tree = new() }).tree!);

    public void Add(DialogueNode node)
    {
        foreach (var end in _looseEnds)
            end.next = node;
        (_looseEnds, _choice) = (node is ChoiceNode or FinishNode ? [] : [node], node as ChoiceNode);
    }

    public void Reply(Statement statement, Action<TreeWriter> then)
    {
        if (_choice == null)
            Add(new ChoiceNode());
        var reply = new ReplyNode { statement = statement };
        _choice!.options.Add(reply);
        var branch = new TreeWriter(reply);
        then(branch);
        _looseEnds.AddRange(branch._looseEnds);
    }

    public void Remember(string variable, string value) =>
        Add(new EventNode { onReached = new EventList().Bind(variable, value, StoryVariables.Remember) });
}
