namespace Pellan;

/// <summary>The buttons of the menu scene.</summary>
public sealed class MainMenuManager : Component
{
    public const string SceneName = "menu";

    public AnimatedDisplayObject? settings;

    /// <summary>Goes straight there, past the flow and the proxy scene.</summary>
    public static void OpenMainMenu() => Scenes.Load(SceneName);

    public void Play() => PellanRt.ResumeGameFlow();

    public void OpenSettings() => settings?.SetActiveAnimated(true);

    public void CloseSettings() => settings?.SetActiveAnimated(false);

    /// <summary>Where the player ends up when the story cannot go on, provided that the game has a menu.</summary>
    internal static void OpenAsLastResort()
    {
        if (Scenes.CanLoad(SceneName))
            OpenMainMenu();
    }
}
