namespace Pellan.Game;

/// <summary>
/// Runs the actions on its child objects one after another. After a failure only those marked OnFailOnly run, and the level ends
/// as failed; the list's own <see cref="LevelAction.Succeeded"/> stays as it is.
/// </summary>
public abstract partial class LevelActionListBase(bool canSetExecutionMode) : LevelAction(canSetExecutionMode)
{
    public sealed partial class LevelActionMeta : HierarchyEntry<LevelAction>;

    public List<LevelActionMeta> actions = [];
    public EventList onStart = new();
    public EventList onEnd = new();
    public EventList onComplete = new();
    public EventList onFailed = new();

    /// <summary>The action that the sequence began last.</summary>
    [field: Transient]
    public LevelAction? CurrentAction { get; private set; }

    public override IEnumerator<Wait> ExecuteAction()
    {
        BuildListFromHierarchy();
        var level = GetLevel()!;
        onStart.Invoke();

        bool failed = false;
        for (int i = 0; i < actions.Count && level.IsRunning() && !level.IsPendingFinish(); i++)
        {
            var action = actions[i].instance;
            if (!action.Exists() || !ActionExecutionUtil.IsActionAvailable(action, failed))
                continue;

            action.InitializeAction(level, Owner);
            CurrentAction = action;
            yield return Wait.For(ExecuteActionUntilEndOrAbort(action));
            failed |= !action.Succeeded;

            // An aborted list is about to be stopped by its watcher, and must not begin another action first. A step has none.
            if (!IsRunning() && this is not LevelStep)
                yield break;
        }
        if (!level.IsRunning())
            yield break;

        if (failed)
        {
            onFailed.Invoke();
            level.EndLevel(false);
        }
        else
        {
            onComplete.Invoke();
        }
        onEnd.Invoke();
    }

    public override void AbortAction(bool succeeded)
    {
        base.AbortAction(succeeded);
        foreach (var entry in actions)
        {
            if (entry.instance.Exists() && entry.instance.IsRunning())
                entry.instance.AbortAction(succeeded);
        }
    }

    public IEnumerator<Wait> ExecuteActionUntilEndOrAbort(LevelAction action) => ActionExecutionUtil.ExecuteAction(this, action);

    /// <summary>Brings <see cref="actions"/> into line with the child objects.</summary>
    public void BuildListFromHierarchy() => HierarchyEntry<LevelAction>.Rebuild(actions, Transform);

    public LevelActionMeta? FindActionInMeta(LevelAction? action) => HierarchyEntry<LevelAction>.Find(actions, action);

    public void NamePatch(LevelActionMeta entry) => entry.PatchName(actions.Count);
}

/// <summary>A sequence of actions inside a step or another list.</summary>
public sealed partial class ActionList() : LevelActionListBase(canSetExecutionMode: true);

/// <summary>A step of a level, which a rescue can return to. The level runs it unwatched, so it is never told of its end.</summary>
public sealed partial class LevelStep() : LevelActionListBase(canSetExecutionMode: false);
