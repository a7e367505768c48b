namespace Pellan.Content;

/// <summary>Fills a step, or a list inside one, with actions in the order in which they run.</summary>
public sealed partial class Script
{
    readonly LevelBuilder _level;
    LevelAction? _last;

    internal Script(LevelBuilder level, LevelActionListBase list) => (_level, List) = (level, list);

    public LevelActionListBase List { get; }

    LevelAction Last => _last ?? throw new InvalidOperationException($"{List.Path} has no action yet.");

    /// <summary>Adds any action, on an object of its own that is named after its kind unless told otherwise.</summary>
    public Script Do(LevelAction action, string? name = null)
    {
        _last = List.Transform.Group(name ?? action.GetType().Name).Owner.Add(action);
        return this;
    }

    /// <summary>Plays a timeline to its end.</summary>
    public Script Play(Director timeline) => Do(new ActionTimeline { timeline = timeline }, timeline.Name);

    /// <summary>Writes a timeline in place and plays it to its end.</summary>
    public Script Play(string name, Action<TimelineBuilder> write)
    {
        var timeline = _level.Timeline(name);
        write(timeline);
        return Play(timeline);
    }

    public Script Wait(float seconds) => Do(new ActionWait { wait = seconds });

    /// <summary>Waits until something holds of a prop that the player works by itself, such as a safe.</summary>
    public Script Until<T>(T subject, Func<T, bool> holds, string name) where T : class
    {
        Do(new ActionWait { wait = -1 }, name);
        Last.Owner.Add(new EndsActionWhen<T> { subject = subject, holds = holds });
        return this;
    }

    /// <summary>Makes a call, and goes on in the next frame.</summary>
    public Script Call<T>(T target, Action<T> call) where T : class =>
        Do(new ActionWait { wait = 0, onStart = new EventList().Bind(target, call) }, "Call");

    /// <summary>Sets and saves one of the story's variables.</summary>
    public Script Remember(string variable, string value) =>
        Do(new ActionWait { wait = 0, onStart = new EventList().Bind(variable, value, StoryVariables.Remember) }, $"Remember {variable}");

    /// <summary>
    /// While the last action runs, says what to do and shows a hand doing it: on a thing in the scene or on a canvas, or else in the
    /// middle of the screen. A drag also needs its destination.
    /// </summary>
    public Script Hint(Gesture gesture, string caption, Component? on = null, Component? to = null)
    {
        _level.AddHint(Last, gesture, caption, on, to);
        return this;
    }

    /// <summary>Shows a piece of the <see cref="LevelBuilder.Hud"/>, or whatever else is given, only while the last action runs.</summary>
    public Script Showing(Component element)
    {
        var shown = element.Transform;
        while (shown.IsUnder(_level.Hud) && shown.Parent != _level.Hud)
            shown = shown.Parent!;
        shown.Owner.SetActive(false);
        Last.Owner.Add(new ShownDuringAction { shown = shown.Owner });
        return this;
    }

    /// <summary>
    /// What happens in place of the rest when an earlier action of this list has failed. It goes last, and begins by putting away
    /// whatever line the failed action left on the screen, such as a last warning, which the failure has made out of date.
    /// </summary>
    public Script OnFail(string name, Action<TimelineBuilder> write) =>
        Play(name, t => write(t.Cue(0, static () => Speech.Current?.Hush()))).OnlyOnFail();

    public Script OnlyOnFail()
    {
        Last.executionMode = LevelAction.ActionExecutionMode.OnFailOnly;
        return this;
    }

    public Script Sequence(Action<Script> fill) => Do(new ActionList()).Fill(fill);

    /// <summary>Runs its actions side by side. A failure inside does not fail the level.</summary>
    public Script Parallel(Action<Script> fill) => Do(new ActionParallelList()).Fill(fill);

    /// <summary>Runs one list or the other, by one of the story's variables.</summary>
    public Script If(string variable, string equals, Action<Script> then, Action<Script>? otherwise = null) =>
        If(StoryVariables.Is(variable, equals), then, otherwise);

    public Script If(Condition condition, Action<Script> then, Action<Script>? otherwise = null)
    {
        var branch = new ActionBranch();
        Do(branch);
        branch.Owner.Add(new Conditional { conditions = [condition], updateMethod = ConditionalUpdateMethod.Manual });
        branch.actionTrue = ListUnder(branch, "Then", then);
        branch.actionFalse = otherwise == null ? null : ListUnder(branch, "Otherwise", otherwise);
        return this;
    }

    /// <summary>A list for an action that runs others, such as a choice. Add that action first.</summary>
    public ActionList ListUnder(LevelAction parent, string name, Action<Script> fill)
    {
        var list = parent.Transform.Group(name).Owner.Add<ActionList>();
        fill(new Script(_level, list));
        return list;
    }

    Script Fill(Action<Script> fill)
    {
        fill(new Script(_level, (LevelActionListBase)Last));
        return this;
    }
}
