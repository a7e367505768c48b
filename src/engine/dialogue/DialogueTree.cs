namespace Pellan.Engine;

/// <summary>Something said. The meta text is the author's note to whoever shows it.</summary>
public readonly record struct Statement(string Text, string Meta = "");

/// <summary>Who speaks a line.</summary>
public sealed class DialogueActor : Asset
{
    public Sprite? Portrait { get; init; }
}

/// <summary>A place in a dialogue tree. Ways may join again; one that leads nowhere ends the dialogue as a success.</summary>
public class DialogueNode
{
    public DialogueNode? next;
}

public sealed class LineNode : DialogueNode
{
    public DialogueActor? actor;
    public Statement statement;
}

/// <summary>Offers replies, and goes on from the one that is picked.</summary>
public sealed class ChoiceNode : DialogueNode
{
    public List<ReplyNode> options = [];
}

public sealed class ReplyNode : DialogueNode
{
    public Statement statement;
}

/// <summary>Fires an event in passing.</summary>
public sealed class EventNode : DialogueNode
{
    public EventList onReached = new();
}

public sealed class FinishNode : DialogueNode
{
    public bool success = true;
}
