namespace Pellan.Content;

/// <summary>
/// The words of a <see cref="Script.Dialogue"/>. Every line gets a timeline of its own, to which <c>with</c> may add; its time 0 is
/// the start of the line.
/// </summary>
public sealed class DialogueScript
{
    readonly ActionDialogue _dialogue;
    readonly Person _player;
    readonly TreeWriter _tree;

    internal DialogueScript(ActionDialogue dialogue, Person player, TreeWriter tree) =>
        (_dialogue, _player, _tree) = (dialogue, player, tree);

    public DialogueScript Say(Person speaker, string text, Mood? mood = null, Pose? pose = null, Action<TimelineBuilder>? with = null) =>
        Line(text, NewTimeline().Say(speaker, text, mood, pose), with);

    /// <summary>A line that stays up while the player thinks. One or two <see cref="Reply"/> follow it.</summary>
    public DialogueScript Ask(Person speaker, string text, Mood mood, Pose pose, Action<TimelineBuilder>? with = null) =>
        Line(text, NewTimeline().Pose(0, speaker, pose, mood).SayAt(0, speaker, text, float.PositiveInfinity).Rest(0.9), with);

    /// <summary>A button of some 30 letters at most, and what comes of pressing it.</summary>
    public DialogueScript Reply(string text, Mood? mood = null, Pose? pose = null, Action<DialogueScript>? then = null)
    {
        var timeline = NewTimeline().Say(_player, text, mood, pose);
        _tree.Reply(new(text, timeline.Director.Name), branch => then?.Invoke(new DialogueScript(_dialogue, _player, branch)));
        return this;
    }

    /// <summary>Sets and saves one of the story's variables.</summary>
    public DialogueScript Remember(string variable, string value)
    {
        _tree.Remember(variable, value);
        return this;
    }

    /// <summary>Ends the dialogue as a failure.</summary>
    public void Fail() => _tree.Add(new FinishNode { success = false });

    TimelineBuilder NewTimeline() => _dialogue.Transform.Group($"Line {_dialogue.Transform.ChildCount}").Owner.Add<Director>().Author();

    DialogueScript Line(string text, TimelineBuilder timeline, Action<TimelineBuilder>? with)
    {
        with?.Invoke(timeline);
        _tree.Add(new LineNode { statement = new(text, timeline.Director.Name) });
        return this;
    }
}
