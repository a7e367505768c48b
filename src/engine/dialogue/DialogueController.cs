namespace Pellan.Engine;

/// <summary>Walks a dialogue tree, asking through <see cref="Dialogues"/> for each line and reply. Disabling it pauses the walk.</summary>
public sealed class DialogueController : Component
{
    /// <summary>The root of the tree.</summary>
    public DialogueNode? tree;

    [Transient] Action<bool>? _onComplete;
    [Transient] Action? _resume;

    // Changes with every move, which is how a repeated or late answer is told from the one that is awaited.
    [Transient] int _turn;

    /// <summary>The tree has reached an end, with this success flag.</summary>
    public event Action<bool>? GraphFinished;

    [field: Transient]
    public bool IsRunning { get; private set; }

    /// <summary>Starts from the root. The first request is made before this returns.</summary>
    public void StartDialogue(Action<bool>? onComplete = null)
    {
        StopDialogue();
        (IsRunning, _onComplete) = (true, onComplete);
        Dialogues.NotifyStarted(this);
        Enter(tree);
    }

    /// <summary>Breaks the dialogue off without a result: the completion callback is not called.</summary>
    public void StopDialogue()
    {
        if (!IsRunning)
            return;
        (IsRunning, _onComplete, _resume) = (false, null, null);
        _turn++;
        Dialogues.NotifyFinished(this);
    }

    protected override void OnEnable()
    {
        var resume = _resume;
        _resume = null;
        resume?.Invoke();
    }

    protected override void OnDisable()
    {
        if (IsRunning)
            Dialogues.NotifyPaused(this);
    }

    protected override void OnDestroy() => StopDialogue();

    void Enter(DialogueNode? node)
    {
        int turn = ++_turn;
        if (!IsActiveAndEnabled)
        {
            _resume = () => Enter(node);
            return;
        }

        switch (node)
        {
            case null or FinishNode:
                Finish(node is not FinishNode { success: false });
                break;
            case LineNode line:
                Dialogues.Request(new SubtitlesRequest(line.actor, line.statement, () => Leave(line, turn)));
                break;
            case ChoiceNode { options: { Count: > 0 } options }:
                Dialogues.Request(new MultipleChoiceRequest(options.ConvertAll(o => o.statement), index => Leave(options[index], turn)));
                break;
            default:
                (node as EventNode)?.onReached.Invoke();
                Leave(node, turn);
                break;
        }
    }

    void Leave(DialogueNode node, int turn)
    {
        if (turn == _turn)
            Enter(node.next);
    }

    void Finish(bool success)
    {
        var onComplete = _onComplete;
        StopDialogue();
        GraphFinished?.Invoke(success);
        onComplete?.Invoke(success);
    }
}
