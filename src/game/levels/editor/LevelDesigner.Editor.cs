/*
 * Answers the editor's queries on a level and takes its button presses, for the whole level and
 * for single step entries. Where the level is being edited is left to a LevelAuthoringState, while
 * the availability queries return fixed values. A step entry keeps no link to its level but looks
 * it up from its instance. Both timeline copies run through one helper and differ in the method
 * that names the folder.
 */
namespace Pellan.Game;

// The level editor's buttons and queries on a level. Those that need its windows or asset folders do nothing in the running game.
public sealed partial class LevelDesigner
{
    public sealed partial class LevelStepMeta
    {
        /// <summary>
        /// Steps lie under the steps root, which lies under the level, hence two parents up. A
        /// missing instance or a step placed elsewhere gives null.
        /// </summary>
        LevelDesigner? Level => instance.OrNull()?.Transform.Parent?.Parent?.Get<LevelDesigner>();

        public void OnNameChange()
        {
            Log.Info("NAME CHANGE");
            ApplyLabel();
        }

        public void ButtonSelect() { }

        public void ButtonPlay() => Level?.EditorPlayLevel(index);

        /// <summary>
        /// Comparing with true turns a null level into a disabled button.
        /// </summary>
        public bool IsPlayButtonEnabled() => Level?.IsPlayButtonEnabled() == true;
    }

    [Transient] LevelAuthoringState? _state;

    /// <summary>
    /// Made on first use and then kept. That holds no stale answers, because the state reads the
    /// level's scene and name at each call.
    /// </summary>
    public LevelAuthoringState GetState() => _state ??= new LevelAuthoringState(this);

    public bool IsEditorActive() => GetState().IsActiveInLevelEditor();

    /// <summary>
    /// The state reports false for being active in the editor, so the title stays "LEVEL EDITOR".
    /// </summary>
    public string GetEditButtonTitle() => IsEditorActive() ? "CLOSE" : "LEVEL EDITOR";

    public void StepUpdateAfterMoveOrDelete() => Log.Info("@@@Actual Update@@@");

    public void CopyTimelines(SceneObject copy, bool asTemplate) => DuplicateTimelines(copy, GetDataPath(true, asTemplate, copy.Transform));

    public void CopyTimelinesCreative(SceneObject copy, bool asTemplate) =>
        DuplicateTimelines(copy, GetDataPathCreative(true, copy.Transform));

    public string GetDataFolder(Transform transform) => transform.Name;

    public string GetDataPath(bool create, bool asTemplate, Transform transform) => "";

    public string GetDataPathCreative(bool create, Transform transform) => "";

    public SceneObject? CreateCopy(string name, bool asTemplate) => null;

    public SceneObject? CopyAsCreative(string name) => null;

    public bool IsTemplateSaveAvailable() => true;

    public bool IsCreativeSaveAvailable() => true;

    public bool IsPlayButtonEnabled() => true;

    public bool IsEditButtonEnabled() => true;

    public bool IsEditButtonActive() => true;

    public bool IsCloseButtonActive() => true;

    public bool IsCommitAvailable() => false;

    public void CopyAsTemplate() { }

    public void CopyAsCreative() { }

    public void ButtonEdit() { }

    public void EditorOpenLevelEditor() { }

    public void ButtonPlay() { }

    public void ButtonCommit() { }

    public void CreateTimeline() { }

    public void RemoveStep(LevelStepMeta step) { }

    public void LoadEditor() { }

    public void BuildListFromMeta() { }

    /// <summary>
    /// ButtonPlay on a step entry ends here with the entry's index, and nothing is started.
    /// </summary>
    public void EditorPlayLevel(int startStep) { }

    static void DuplicateTimelines(SceneObject copy, string folder)
    {
        // A copy without a name is passed over.
        if (!string.IsNullOrEmpty(copy.Name))
            TimelineEditorUtil.DuplicateTimelines(copy, folder);
    }
}
