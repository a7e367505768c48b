namespace KVB.Flow;

/// <summary>Routes the flow's scene changes through a scene in between, which loads the target when it is done.</summary>
public static class FlowSceneProxyUtil
{
    /// <summary>Empty for no scene in between.</summary>
    public static string proxyScene = "";

    static string _targetScene = "";

    public static SceneLoad LoadSceneAsync(string sceneName)
    {
        _targetScene = sceneName;
        return string.IsNullOrEmpty(proxyScene) ? LoadTargetSceneAsync() : Scenes.LoadAsync(proxyScene);
    }

    public static SceneLoad LoadTargetSceneAsync()
    {
        var load = Scenes.LoadAsync(_targetScene);
        _targetScene = "";
        return load;
    }
}
