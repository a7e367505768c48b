namespace Pellan.Game;

/// <summary>Answers the level editor's questions about where a level is.</summary>
public sealed class LevelAuthoringState(LevelDesigner level)
{
    const string Rule = "---------------------------------------";

    /// <summary>The level is open in a scene of its own, which bears its name.</summary>
    public bool IsInEditingScene() => level.Owner.Scene.Name == level.Name;

    public bool IsInEditingMode() => IsInEditingScene();

    public bool IsInstance() => !IsInEditingScene() && level.Owner.Scene.IsLoaded;

    public bool IsActiveInLevelEditor() => false;

    public bool IsAsset() => false;

    public bool IsTemplateInstance() => false;

    public void Log() => Engine.Log.Info(string.Join('\n',
        Rule,
        level.Name,
        $"In editing scene: {IsInEditingScene()}",
        $"In editing mode: {IsInEditingMode()}",
        $"Instance: {IsInstance()}",
        $"Active in level editor: {IsActiveInLevelEditor()}",
        $"Asset: {IsAsset()}",
        $"Template instance: {IsTemplateInstance()}",
        Rule));
}
