/*
 * Copies, adds and removes the actions of a list and names the links to what lies above it. The
 * scene hierarchy is the source: rebuilding the list reads it anew, and a copy is made as a
 * sibling object. Copying goes through a LevelActionTemplate, which is lent to the action for the
 * duration if it has none.
 */
namespace Pellan.Game;

// The level editor's operations on lists. Those that need the editor's windows are empty in the running game.
public abstract partial class LevelActionListBase
{
    public sealed partial class LevelActionMeta
    {
        public void Copy()
        {
            if (!instance.Exists())
                return;
            var authored = instance.Get<LevelActionTemplate>();
            var template = authored ?? instance.Owner.Add<LevelActionTemplate>();
            var copy = template.CopyAction();
            if (authored != null)
                return;
            // The lent component was copied along with the object, so it has to go from both; an
            // authored one stays on both.
            template.DestroyNow();
            copy?.Get<LevelActionTemplate>()?.DestroyNow();
        }

        /// <summary>
        /// False for a missing instance, for an action outside a level, and for a level not open in
        /// its own scene.
        /// </summary>
        public bool IsCopyActive() => instance.Exists() && IsOpenForEditing(instance.GetLevelRoot());

        /// <summary>
        /// Red marks an entry whose action is gone, and white an active one.
        /// </summary>
        public Color GetActiveColor() => instance.OrNull()?.executionMode switch
        {
            null => EditorColors.Red,
            ActionExecutionMode.OnFailOnly => EditorColors.Yellow,
            ActionExecutionMode.Disabled => EditorColors.Grey,
            _ => Color.White,
        };

        public void OnNameChange() => ApplyLabel();

        public void ButtonSelect() { }
    }

    /// <summary>Adds a child with an action that does nothing; a negative index puts it last.</summary>
    public LevelAction AddEmptyStep(int index)
    {
        // With three actions, -1 becomes 3: the child is named "Action (3)" and takes sibling
        // index 3.
        index = index < 0 ? actions.Count : index;
        var child = new SceneObject($"Action ({index})", Transform);
        child.Transform.SiblingIndex = index;
        return child.Add<ActionDebug>();
    }

    public void DeleteStep(LevelActionMeta entry)
    {
        // Removal goes by the stored index, so that must match the entry's place in the list; an
        // index out of range removes nothing. The action's scene object is not touched here.
        if (!IsOpenForEditing(GetLevelRoot()))
            Log.Warning("Open the level template in its own editing mode to delete actions.");
        else if (entry.index >= 0 && entry.index < actions.Count)
            actions.RemoveAt(entry.index);
    }

    public void EditorInitialize() => BuildListFromHierarchy();

    public void BuildListFromMeta() { }

    public void StepUpdateAfterMoveOrDelete() { }

    public void AddNewStep() { }

    public void ShowActionTemplateUI(Action<LevelAction> callback) { }

    public LevelStep? FindUpperStep() => FindAbove<LevelStep>();

    /// <summary>Steps are passed over, because they have a link of their own.</summary>
    public LevelAction? FindUpperAction()
    {
        var action = FindAbove<LevelAction>();
        // A step hands the question on to its own search, which climbs until it meets an action
        // that is no step, or nothing.
        return action is LevelStep step ? step.FindUpperAction() : action;
    }

    public string GetActionName() => "◀ " + (FindUpperAction()?.Name ?? "ACTION");

    public string GetStepName() => "◀◀ " + (FindUpperStep()?.Name ?? "STEP");

    static bool IsOpenForEditing(LevelDesigner? level) => level?.GetState().IsInEditingScene() == true;
}

public sealed partial class ActionList
{
    public void Action() { }
}

public sealed partial class ActionParallelList
{
    public void Action() { }
}

public sealed partial class LevelStep
{
    public void LevelDesignerRoot() { }

    public void Play() { }
}
