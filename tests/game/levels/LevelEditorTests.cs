/*
 * Exercises the editing side of levels without playing them: default objects, adding, copying and
 * deleting entries, the labels that link to parents, and the picker's callback. The tests call the
 * editor methods directly on a LevelRig's level or on a fresh one, then compare the hierarchy with
 * the lists built from it. Entries are matched to child objects by EditorInitialize, so it is
 * called again after children are added.
 */
using Pellan.Levels.Editor;

namespace Pellan.Tests;

public sealed class LevelEditorTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ANewLevelGetsItsDefaultObjectsOnce()
    {
        var level = new SceneObject("Fresh").Add<LevelDesigner>();
        level.EditorInitialize();
        Assert.Equal(new(0, 1, -10), level.GetInChildren<Camera>()!.Transform.Position);
        Assert.Single(level.GetAllInChildren<Light>());

        // Initializing again must respect what was deleted: the camera stays away, and the canvas
        // is not doubled.
        level.GetInChildren<Camera>()!.Owner.DestroyNow();
        level.AddEmptyStep(-1);
        level.EditorInitialize();
        Assert.Equal(["SharedTimelines", "SharedCanvas", "SharedAssets", "Steps"],
            level.Transform.Children.ToArray().Select(child => child.Name));
        Assert.Null(level.GetInChildren<Camera>());
        Assert.Single(level.GetAllInChildren<Canvas>());
        Assert.Single(level.GetAllInChildren<CanvasScaler>());
        Assert.Equal("Step (0)", Assert.Single(level.steps).label);
    }

    [Fact]
    public void ActionsAreAddedAndCopiedButDeletedOnlyInTheLevelsOwnScene()
    {
        var step = _rig.AddStep(new ActionWait { wait = 7 });
        step.EditorInitialize();
        step.actions[0].Copy();
        // Two entries exist by now, so the new one is numbered 2.
        Assert.Equal("Action (2)", step.AddEmptyStep(-1).Name);
        step.EditorInitialize();
        Assert.Equal(["ActionWait", "ActionWait", "Action (2)"], step.actions.Select(entry => entry.label));
        Assert.Equal(7, Assert.IsType<ActionWait>(step.actions[1].instance).wait);
        Assert.Empty(step.GetAllInChildren<LevelActionTemplate>(includeInactive: true));

        // The level's name differs from the active scene's, so this call only warns; the same call
        // goes through once the names match.
        step.DeleteStep(step.actions[1]);
        Assert.Single(_rig.Warnings);
        _rig.Level.Name = Scenes.Active.Name;
        step.DeleteStep(step.actions[1]);
        // Deleting takes out entry 1 and leaves the others' indexes as they were.
        Assert.Equal([0, 2], step.actions.Select(entry => entry.index));
    }

    [Fact]
    public void LinksNameWhatLiesAboveAndABranchHidesTheExecutionMode()
    {
        // One arrow points to the enclosing action and two to the step. With nothing suitable
        // above, a general word in capitals takes the place of the name.
        var (branch, wait, inner) = (new ActionBranch(), new ActionWait(), new ActionParallelList());
        var list = _rig.AddTo(_rig.Add(new ActionList()), branch, inner);
        _rig.AddTo(branch, wait);
        var loose = _rig.Object("Loose").Add<ActionParallelList>();
        Assert.Equal(["◀ ActionList", "◀ ActionList", "◀ ACTION", "◀◀ Step (0)", "◀◀ STEP"],
            [wait.GetUpperName(), inner.GetActionName(), list.GetActionName(), list.GetStepName(), loose.GetStepName()]);
        Assert.Equal([true, false, false],
            [branch.ShowExecutionMode(), wait.ShowExecutionMode(), list.FindUpperStep()!.ShowExecutionMode()]);
    }

    [Fact]
    public void APickerAnswersItsPendingCallbackOnce()
    {
        List<LevelSelectorAction> answers = [];
        LevelSelectorWrapper._callback = result => answers.Add(result.action);
        LevelSelectorWrapper.CallbackFromSelector(LevelSelectorAction.Edit, _rig.Level);
        // The first answer used up the callback, so this one is neither delivered nor kept as the
        // last result.
        LevelSelectorWrapper.CallbackFromSelector(LevelSelectorAction.Copy, null);
        Assert.Equal([LevelSelectorAction.Edit], answers);
        Assert.Same(_rig.Level, LevelSelectorWrapper._lastResult.template);
    }
}
