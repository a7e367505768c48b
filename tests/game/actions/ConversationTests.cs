/*
 * Runs dialogue trees through ActionDialogue and ActionChat, a plain ActionChoice, and a bare
 * DialogueController, and checks what is shown, which answer counts and how the level ends. The
 * static helpers write a tree from the inside out, each node taking its successor, while Dialogue
 * and Chat build the matching screen parts and hand both to Conversation. That puts the action and
 * a controller holding the tree on one object. Most tests then call Play and wait with RunUntil
 * for a reply button, since replies appear only after the lines before them.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class ConversationTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0, "Yes", LevelResult.Succeed)]
    [InlineData(1, "No", LevelResult.Fail)]
    public void ADialogueTakesOneReplyAndEndsAsItsTreeDoes(int index, string reply, LevelResult result)
    {
        var dialogue = Dialogue(Line("Coffee?", Choice(Reply("Yes"), Reply("No", new FinishNode { success = false }))));
        _rig.Note(dialogue.onChoice, "choice");
        _rig.Play();
        Assert.Equal("Coffee?", dialogue.actorText!.Require<Label>().Text);
        // The spoken line is still running on its 0.3 s timeline, so no reply may be offered yet.
        Assert.False(dialogue.replyA!.Owner.ActiveSelf);

        _rig.RunUntil(() => dialogue.replyB!.Owner.ActiveSelf);
        Assert.False(dialogue.actorAnimation!.HasGraph);
        Assert.Equal(("Yes", "No"), (dialogue.replyA.text!.Text, dialogue.replyB!.text!.Text));
        _rig.Tap(index == 0 ? dialogue.replyA : dialogue.replyB);
        // This answers with the other reply straight after the tap. It must be ignored: with index
        // 0 it would otherwise pick "No" and turn the success into a failure.
        dialogue.SelectChoice(1 - index);

        Assert.Equal(result, _rig.RunToResult());
        Assert.Equal(reply, dialogue.playerText!.Require<Label>().Text);
        Assert.Equal(["choice"], _rig.Notes);
    }

    [Fact]
    public void AMetaTextNamesTheTimelineAndALoneReplyHidesTheSecondButton()
    {
        var dialogue = Dialogue(Line("Hey!", Choice(Reply("Sorry")), meta: "Shout"));
        // The object's name matches the line's meta text and it sits below the dialogue, which is
        // how its timeline gets played in place of actorAnimation.
        var shout = _rig.Object("Shout", parent: dialogue).Add<Director>().Author(0.2).Director;
        _rig.Play();
        Assert.Equal((true, false), (shout.IsPlaying, dialogue.actorAnimation!.IsPlaying));

        _rig.RunUntil(() => dialogue.replyA!.Owner.ActiveSelf);
        Assert.False(dialogue.replyB!.Owner.ActiveSelf);
    }

    [Fact]
    public void AnAbortedConversationDoesNotAnswerTheNextOne()
    {
        var first = Dialogue(Choice(Reply("Wait")));
        first.actorText = null;
        var second = Dialogue(Line("Second", Line("Third")));
        _rig.Play();
        first.AbortAction(true);

        _rig.RunUntil(second.IsRunning);
        Assert.Equal("Second", second.actorText!.Require<Label>().Text);
        // The second tree holds no choice, so a visible button on the first dialogue would mean
        // that the aborted conversation was still answering.
        Assert.False(first.replyA!.Owner.ActiveSelf);
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult());
    }

    [Fact]
    public void AConversationWithoutItsPartsSucceedsAtOnce()
    {
        // The trees of the first two actions would fail the level if they ran, so success shows
        // that a conversation lacking a part is passed over. The third action has its buttons but
        // no controller.
        Dialogue(new FinishNode { success = false }).replyB = null;
        Chat(new FinishNode { success = false }).replyTemplate = null;
        _rig.Add(new ActionDialogue { replyA = Button(0), replyB = Button(1) });
        _rig.Play();
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult(1));
    }

    [Fact]
    public void AChatCopiesABubbleForEachLineAndReplyAndScrollsToTheNewest()
    {
        var face = Sprite.Rounded(3);
        var tree = Line("One", Line("Two", Line("Three", Choice(Reply("Four", Choice(Reply("Five")))), "@missing"), "@photo"));
        tree.actor = new DialogueActor { Portrait = face };
        var chat = Chat(tree);
        Template(chat.rootMessages!, "@photo").Owner.SetActive(false);
        _rig.Play();
        // Looks the bubbles up afresh on every call, because the column grows as the chat goes on.
        List<ChatMessage> Shown() => chat.rootMessages!.GetAllInChildren<ChatMessage>();
        Assert.Equal([false, true], Shown().Select(message => message.animate!.IsPlaying));

        _rig.RunUntil(() => chat.replyB!.Owner.ActiveSelf);
        // Unlike the dialogue, the chat shows its second button even for a lone reply, with an
        // empty text. Tapping it must add no bubble, hence the count of three below.
        Assert.Equal("", chat.replyB!.text!.Text);
        _rig.Tap(chat.replyB);
        Assert.Equal(3, Shown().Count);
        _rig.Tap(chat.replyA!);
        // A repeated answer right after the tap must not carry over to the next choice, or "Five"
        // would be picked before it is offered.
        chat.SelectChoice(0);
        _rig.RunUntil(() => chat.replyA!.text!.Text == "Five" && chat.replyA.Owner.ActiveSelf);

        Assert.Equal(["One", "Two", "Three", "Four"], Shown().Select(message => message.text!.Text));
        Assert.Equal(["Message", "@photo", "Message", "Reply"], Shown().Select(message => message.Name));
        Assert.Equal([face, chat.defaultAvatar, chat.defaultAvatar, null], Shown().Select(message => message.avatar!.Sprite));
        Assert.False(Shown()[3].avatar!.Owner.ActiveSelf);
        Assert.Equal(300, chat.rootMessages!.AnchoredPosition.Y);
    }

    [Fact]
    public void AChoiceRunsOnlyTheFirstPickAndHidesItsFailure()
    {
        var choice = _rig.Add(new ActionChoice());
        foreach (var (index, name) in ((string[])["tea", "coffee", "soup"]).Index())
        {
            // The picked action reports failure, yet the level is expected to succeed: the choice
            // doesn't pass that result on.
            var action = _rig.Noting(name, succeeds: false);
            _rig.AddTo(choice, action);
            choice.choices.Add(new() { text = name, button = Button(index), action = action, active = name != "soup" });
        }
        _rig.Note(choice.onChoice, "choice");
        _rig.Play();
        Assert.Equal([true, true, false], choice.choices.Select(option => option.button!.Owner.ActiveSelf));

        _rig.Tap(choice.choices[1].button!);
        // Selecting another option after the tap must do nothing; otherwise "tea" would be noted
        // as well.
        choice.choices[0].OnSelect();
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult());
        Assert.Equal(["choice", "coffee"], _rig.Notes);
        Assert.DoesNotContain(choice.choices, option => option.button!.Owner.ActiveSelf);
    }

    [Fact]
    public void ATreeIgnoresARepeatedAnswerAndWaitsWhileDisabled()
    {
        List<SubtitlesRequest> asked = [];
        Dialogues.SubtitlesRequested += asked.Add;
        var controller = new SceneObject("Tree").Add(new DialogueController { tree = Line("One", Line("Two", Line("Three"))) });
        controller.StartDialogue();
        asked[0].Continue();
        // Had the second call on the same request counted, the tree would have moved on to "Three"
        // and the count below would be 3.
        asked[0].Continue();
        controller.Enabled = false;
        asked[1].Continue();
        Assert.Equal(2, asked.Count);

        // The answer given while the controller was disabled is kept rather than lost: enabling it
        // is enough to bring the third line.
        controller.Enabled = true;
        Assert.Equal(["One", "Two", "Three"], asked.Select(request => request.Statement.Text));
    }

    static LineNode Line(string text, DialogueNode? next = null, string meta = "") => new() { statement = new(text, meta), next = next };

    static ReplyNode Reply(string text, DialogueNode? next = null) => new() { statement = new(text), next = next };

    static ChoiceNode Choice(params ReplyNode[] options) => new() { options = [.. options] };

    static T Part<T>(Transform parent) where T : Component, new() => RectTransform.Create(typeof(T).Name, parent).Owner.Add<T>();

    static RectTransform Template(RectTransform column, string name)
    {
        var bubble = RectTransform.Create(name, column);
        Director animate = bubble.Owner.Add<Director>().Author(0.2);
        bubble.Owner.Add(new ChatMessage { avatar = Part<Image>(bubble), text = Part<Label>(bubble), animate = animate });
        return bubble;
    }

    /// <summary>
    /// Rows lie 80 apart, at y = -200, -280 and -360 for rows 0 to 2, so that a tap on one button
    /// doesn't land on another.
    /// </summary>
    PastelButton Button(int row)
    {
        var button = _rig.Control(new PastelButton(), new(0, -200 - row * 80));
        button.text = Part<Label>(button.Transform);
        return button;
    }

    T Conversation<T>(T action, DialogueNode tree) where T : ActionConversation
    {
        (action.replyA, action.replyB) = (Button(0), Button(1));
        _rig.Add(action).Owner.Add(new DialogueController { tree = tree });
        return action;
    }

    ActionDialogue Dialogue(DialogueNode tree) => Conversation(
        new ActionDialogue
        {
            actorText = Part<Label>(_rig.Canvas).RectTransform,
            playerText = Part<Label>(_rig.Canvas).RectTransform,
            actorAnimation = _rig.Timeline(0.3),
            playerAnimation = _rig.Timeline(0.3),
        },
        tree);

    ActionChat Chat(DialogueNode tree)
    {
        var column = RectTransform.Create("Column", RectTransform.Create("Viewport", _rig.Canvas));
        column.Owner.Add(new StackLayout { FitContent = true });
        var chat = new ActionChat { defaultAvatar = Sprite.Rounded(8), rootMessages = column };
        (chat.messageTemplate, chat.replyTemplate) = (Template(column, "Message"), Template(column, "Reply"));
        Conversation(chat, tree);
        // The clicks can be bound only after Conversation has created the buttons. Dialogue needs
        // no such step: its buttons answer taps without any binding here.
        chat.replyA!.onValidClick.Bind(chat, static c => c.SelectChoice(0));
        chat.replyB!.onValidClick.Bind(chat, static c => c.SelectChoice(1));
        return chat;
    }
}
