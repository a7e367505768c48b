namespace Pellan.Playtesting;

static class Whereabouts
{
    /// <summary>The level that is loaded, or else the scene. It allocates nothing, so it may be asked between measured frames.</summary>
    public static string Name => Scenes.Loaded[0].Name is var scene && scene == PellanGameFlow.LevelScene
        ? LevelSceneManager.GetLastLevelTemplate()?.Name ?? LevelSceneManager.GetLastLevelId()
        : scene;
}
