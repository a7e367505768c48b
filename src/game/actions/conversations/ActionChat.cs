/*
 * Shows a dialogue by copying a hidden template for each line and adding the copy to a column. A
 * subtitle request becomes a bubble, and the request is continued once the bubble has finished
 * appearing. For a choice, two buttons are filled, and SelectChoice turns the one taken into a
 * reply bubble before passing the option on. Both paths share CopyTemplate, SetChatMessage and the
 * count in _messages.
 */
namespace Pellan.Levels;

/// <summary>
/// A conversation as a column of bubbles. A meta text with an at sign in it names the child of the column to copy in place of the
/// usual template. The author binds <see cref="SelectChoice"/> to the reply buttons.
/// </summary>
public sealed class ActionChat : ActionConversation
{
    public bool dontAnimateFirstMessage = true;
    public Sprite? defaultAvatar;

    /// <summary>The column. Its parent is the part that is seen.</summary>
    public RectTransform? rootMessages;
    public RectTransform? messageTemplate;
    public RectTransform? replyTemplate;

    /// <summary>
    /// Bubbles fully shown so far, replies included; it tells the first message from later ones.
    /// </summary>
    [Transient] int _messages;

    /// <summary>
    /// The rest of the class uses both templates without checking them again.
    /// </summary>
    protected override bool HasRequiredParts => base.HasRequiredParts && messageTemplate.Exists() && replyTemplate.Exists();

    public override void SelectChoice(int index)
    {
        // With no choice to take, the press is ignored.
        if (TakeChoice(index) is not { } choice)
            return;
        HideReplies();
        StartRoutine(ShowReplyMessage(choice, index));
    }

    /// <summary>Once the column has outgrown its viewport, keeps the newest bubble at the bottom edge.</summary>
    public void UpdateScrollPosition()
    {
        if (rootMessages.OrNull()?.Parent is not RectTransform viewport)
            return;
        // A column 900 high in a viewport of 600 is moved to 300. A shorter one stays where it is.
        float overflow = rootMessages!.Size.Y - viewport.Size.Y;
        if (overflow >= 0)
            rootMessages.AnchoredPosition = rootMessages.AnchoredPosition with { Y = overflow };
    }

    protected override void PrepareParts()
    {
        base.PrepareParts();
        messageTemplate!.Owner.SetActive(false);
        replyTemplate!.Owner.SetActive(false);
    }

    protected override void WhileDialogueRuns() => UpdateScrollPosition();

    protected override void OnSubtitlesRequest(SubtitlesRequest request) => StartRoutine(ShowChatMessage(request));

    protected override void OfferReplies(string textA, string textB)
    {
        Offer(replyA!, textA);
        Offer(replyB!, textB);
    }

    static void Offer(PastelButton button, string text)
    {
        // A rich label is preferred, even an inactive one; the button's own text is the fallback.
        var label = button.GetAllInChildren<Label>(includeInactive: true).Find(candidate => candidate.Rich) ?? button.text;
        label?.Text = text;
        button.Owner.SetActive(true);
    }

    IEnumerator<Wait> ShowChatMessage(SubtitlesRequest request)
    {
        var avatar = request.Actor?.Portrait ?? defaultAvatar;
        var bubble = CopyTemplate(request.Statement.Meta, messageTemplate!);
        // With dontAnimateFirstMessage set, a count of 0 shows the bubble at once, and from 1 on
        // each is animated.
        yield return Wait.For(SetChatMessage(bubble, request.Statement.Text, avatar, !dontAnimateFirstMessage || _messages > 0));
        _messages++;
        request.Continue();
    }

    IEnumerator<Wait> ShowReplyMessage(MultipleChoiceRequest choice, int index)
    {
        var reply = choice.Options[index];
        var bubble = CopyTemplate(reply.Meta, replyTemplate!);
        yield return Wait.For(SetChatMessage(bubble, reply.Text, avatar: null, animate: true));
        _messages++;
        // Passed on only after the reply has appeared, so the dialogue does not run ahead of it.
        choice.SelectOption(index);
    }

    IEnumerator<Wait> SetChatMessage(Transform bubble, string text, Sprite? avatar, bool animate)
    {
        var message = bubble.Get<ChatMessage>();
        message?.text?.Text = text;
        message?.avatar?.Sprite = avatar;
        // Replies pass no avatar, so their picture is hidden.
        if (avatar == null)
            message?.avatar?.Owner.SetActive(false);
        // The template is inactive, so the copy is switched on once filled and before its timeline
        // plays.
        bubble.Owner.SetActive(true);
        if (animate && message?.animate is { } timeline)
            yield return Wait.For(PlayTimelineEnd(timeline));
    }

    Transform CopyTemplate(string meta, Transform usual)
    {
        // The whole meta text, at sign included, must equal the child's name. If no child matches,
        // the usual template is used.
        var named = meta.Contains('@') ? rootMessages.OrNull()?.Children.ToArray().FirstOrDefault(child => child.Name == meta) : null;
        var template = named ?? usual;
        return template.Copy(template.Parent);
    }
}
