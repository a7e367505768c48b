namespace Pellan.Game;

/// <summary>
/// What a dialogue and a chat share: it runs the tree of the <see cref="DialogueController"/> on its object, and ends with the
/// tree's result. The requests it answers are global, so a level runs one conversation at a time.
/// </summary>
public abstract class ActionConversation : LevelActionStandardNav
{
    public PastelButton? replyA, replyB;
    public EventList onStart = new();
    public EventList onFail = new();
    public EventList onComplete = new();

    [Transient] DialogueController? _dialog;
    [Transient] MultipleChoiceRequest? _choice;

    protected virtual bool HasRequiredParts => replyA.Exists() && replyB.Exists();

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onFail);
        if (!HasRequiredParts)
            yield break;
        PrepareParts();
        if (Get<DialogueController>() is not { } controller)
            yield break;

        BeforeDialogue();
        InitCanvas();
        InitDialog(controller);
        controller.StartDialogue(success => Succeeded = success);
        while (controller.IsRunning)
        {
            WhileDialogueRuns();
            yield return Wait.NextFrame;
        }
        ReleaseDialog();
    }

    public override void AbortAction(bool succeeded)
    {
        base.AbortAction(succeeded);
        if (_dialog is not { } dialog)
            return;
        ReleaseDialog();
        dialog.StopDialogue();
        StopAllRoutines();
        HideReplies();
    }

    /// <summary>Picks reply A (0) or B (1).</summary>
    public abstract void SelectChoice(int index);

    public void InitDialog(DialogueController controller)
    {
        _dialog = controller;
        controller.GraphFinished += OnGraphFinish;
        Dialogues.Started += OnDialogueStarted;
        Dialogues.Paused += OnDialoguePaused;
        Dialogues.Finished += OnDialogueFinished;
        Dialogues.SubtitlesRequested += OnSubtitlesRequest;
        Dialogues.MultipleChoiceRequested += OnMultipleChoiceRequest;
    }

    public void ReleaseDialog()
    {
        _dialog?.GraphFinished -= OnGraphFinish;
        Dialogues.Started -= OnDialogueStarted;
        Dialogues.Paused -= OnDialoguePaused;
        Dialogues.Finished -= OnDialogueFinished;
        Dialogues.SubtitlesRequested -= OnSubtitlesRequest;
        Dialogues.MultipleChoiceRequested -= OnMultipleChoiceRequest;
        (_dialog, _choice) = (null, null);
    }

    public void InitCanvas()
    {
        if (Get<Canvas>() is { IsOverlay: false } canvas && !canvas.Camera.Exists())
            canvas.Camera = GetActiveCamera();
    }

    public string[] GetRepliesFromCurrentChoice() => [Option(0).Text, Option(1).Text];

    protected override void OnDestroy() => ReleaseDialog();

    /// <summary>Hides what a line or a reply will show.</summary>
    protected virtual void PrepareParts() => HideReplies();

    protected virtual void BeforeDialogue() { }

    protected virtual void WhileDialogueRuns() { }

    protected abstract void OnSubtitlesRequest(SubtitlesRequest request);

    /// <summary>Labels the reply buttons and shows them.</summary>
    protected abstract void OfferReplies(string textA, string textB);

    protected void HideReplies()
    {
        replyA.OrNull()?.Owner.SetActive(false);
        replyB.OrNull()?.Owner.SetActive(false);
    }

    protected bool HasOption(int index) => index is 0 or 1 && index < _choice?.Options.Count;

    /// <summary>
    /// The pending request, when it has this option. A shown reply answers it, so it is taken at the pick: a second pick before the
    /// reply has been shown finds none, and cannot answer the next question with a stale choice.
    /// </summary>
    protected MultipleChoiceRequest? TakeChoice(int index)
    {
        if (!HasOption(index))
            return null;
        var choice = _choice;
        _choice = null;
        return choice;
    }

    Statement Option(int index) => HasOption(index) ? _choice!.Options[index] : new("");

    void OnMultipleChoiceRequest(MultipleChoiceRequest request)
    {
        _choice = request;
        StartRoutine(ShowReplies());
    }

    IEnumerator<Wait> ShowReplies()
    {
        yield return Wait.NextFrame;
        string[] replies = GetRepliesFromCurrentChoice();
        OfferReplies(replies[0], replies[1]);
    }

    void OnDialogueStarted(DialogueController dialogue) { }

    void OnDialoguePaused(DialogueController dialogue) { }

    void OnDialogueFinished(DialogueController dialogue) { }

    void OnGraphFinish(bool success) { }
}
