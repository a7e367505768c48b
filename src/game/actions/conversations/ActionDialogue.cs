/*
 * Answers the requests that the base class receives from the dialogue tree. A subtitles request
 * fills the actor's text, plays a timeline and then calls Continue. A multiple choice request
 * labels the buttons, and a click goes through SelectChoice to ShowReplyMessage, which plays the
 * reply before it calls SelectOption. Those two calls hand control back to the tree, so a path
 * that skipped its call would leave the request unanswered.
 */
namespace Pellan.Levels;

/// <summary>
/// A conversation on two fixed text areas. Each line plays a timeline, which is what shows its area: the default one, or the one
/// under this object that the line's meta text names.
/// </summary>
public sealed class ActionDialogue : ActionConversation
{
    public Director? playerAnimation;
    public Director? actorAnimation;
    public RectTransform? playerText;
    public RectTransform? actorText;
    public EventList onChoice = new();

    [Transient] Director[] _animations = [];

    public static void SetText(RectTransform? target, string text) =>
        target.OrNull()?.GetInChildren<Label>(includeInactive: true)?.Text = text;

    public void OnClickA() => SelectChoice(0);

    public void OnClickB() => SelectChoice(1);

    public override void SelectChoice(int index)
    {
        // Reply A stands for both buttons here, since OfferReplies shows it with every question.
        // It is tested before TakeChoice because that call uses up the request, and a refused
        // click must leave it pending.
        if (replyA.OrNull() is not { Owner.ActiveSelf: true } || TakeChoice(index) is not { } choice)
            return;
        onChoice.Invoke();
        HideReplies();
        StartRoutine(ShowReplyMessage(choice, index));
    }

    protected override void PrepareParts()
    {
        replyA!.onValidClick.Add(OnClickA);
        replyB!.onValidClick.Add(OnClickB);
        base.PrepareParts();
        playerText.OrNull()?.Owner.SetActive(false);
        actorText.OrNull()?.Owner.SetActive(false);
    }

    protected override void BeforeDialogue() => _animations = [.. GetAllInChildren<Director>()];

    protected override void OnSubtitlesRequest(SubtitlesRequest request) => StartRoutine(ShowActorMessage(request));

    protected override void OfferReplies(string textA, string textB)
    {
        replyA!.text?.Text = textA;
        replyB!.text?.Text = textB;
        replyA.Owner.SetActive(true);
        // A question with one option yields an empty second text, and B then stays hidden.
        if (textB != "")
            replyB.Owner.SetActive(true);
    }

    IEnumerator<Wait> ShowActorMessage(SubtitlesRequest request)
    {
        // Without a text area the line is skipped, yet the request is still continued.
        if (actorText.Exists())
        {
            SetText(actorText, request.Statement.Text);
            yield return Wait.For(Animate(request.Statement.Meta, actorAnimation));
        }
        request.Continue();
    }

    IEnumerator<Wait> ShowReplyMessage(MultipleChoiceRequest choice, int index)
    {
        var reply = choice.Options[index];
        SetText(playerText, reply.Text);
        yield return Wait.For(Animate(reply.Meta, playerAnimation));
        choice.SelectOption(index);
    }

    IEnumerator<Wait> Animate(string meta, Director? usual)
    {
        // Meta text "Wave" plays the director of exactly that name. If there is none the usual one
        // plays, and with neither the line ends at once.
        var timeline = Array.Find(_animations, director => director.Name == meta) ?? usual;
        if (!timeline.Exists())
            yield break;
        try
        {
            yield return Wait.For(PlayTimelineEnd(timeline));
        }
        finally
        {
            // Also when the conversation is aborted in the middle of the line.
            timeline.Stop();
        }
    }
}
