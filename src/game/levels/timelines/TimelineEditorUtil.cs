namespace Pellan.Game;

/// <summary>Authoring operations on timeline assets. The running game has no asset folders, so they do nothing.</summary>
public static class TimelineEditorUtil
{
    public static void CreateTimelineAsset(string name, Transform parent, string folder) { }

    public static void DuplicateTimeline(Director director, string newFolder) { }

    /// <summary>Gives a copy timelines of its own, except those whose name begins with an underscore, which stay shared.</summary>
    internal static void DuplicateTimelines(SceneObject copy, string newFolder)
    {
        foreach (var director in copy.GetAllInChildren<Director>(includeInactive: true))
        {
            if (!director.Name.StartsWith('_'))
                DuplicateTimeline(director, newFolder);
        }
    }
}
