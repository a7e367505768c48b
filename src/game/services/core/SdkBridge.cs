namespace Pellan.Game;

/// <summary>Several sources share the one component that bridges to their SDK.</summary>
static class SdkBridge
{
    public static T FindOrCreate<T>(string objectName) where T : Component, new() =>
        Scenes.Find<T>() ?? new SceneObject(objectName).Add<T>();
}
