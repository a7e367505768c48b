namespace Pellan.Game;

/// <summary>Describes the action on its object to the editor's picker, and copies it.</summary>
public sealed class LevelActionTemplate : Component
{
    public Sprite? templateIcon;
    public string description = "";

    public void Copy() => CopyAction();

    /// <summary>Copies the action to the end of its list; null when it does not lie in a list of a level.</summary>
    public LevelAction? CopyAction()
    {
        if (GetLevelRoot() == null || !IsValidActionInstance())
            return null;
        var parent = Transform.Parent!;
        var copy = Owner.Copy(parent);
        copy.Name = copy.Name.Replace("(Clone)", "");
        parent.Require<LevelActionListBase>().BuildListFromHierarchy();
        TimelineEditorUtil.DuplicateTimelines(copy, GetActionTemplateDataPath(copy.Transform));
        return copy.Get<LevelAction>();
    }

    public LevelDesigner? GetLevelRoot() => Transform.Parent?.Parent?.GetInParents<LevelDesigner>();

    public bool IsValidActionInstance() => Transform.Parent?.Get<LevelActionListBase>() != null;

    public void CopyAsTemplate() { }

    public string GetActionTemplateDataPath(Transform transform) => "";
}
