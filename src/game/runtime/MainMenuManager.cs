namespace Pellan;

/// <summary>The buttons of the menu scene.</summary>
public sealed class MainMenuManager : Component
{
    public const string SceneName = "menu";

    /// <summary>Where the menu is opened from. Opened in play, from a level or the home, it has something to go back to.</summary>
    public enum Origin { Title, Play }

    public AnimatedDisplayObject? settings;

    /// <summary>Goes straight there from a level or the home, past the flow and the proxy scene.</summary>
    public static void OpenMainMenu() => Scenes.Load(SceneName, Origin.Play);

    public static bool IsOpenedInPlay(Scene menu) => menu.Argument is Origin.Play;

    public void Play() => PellanRt.ResumeGameFlow();

    public void OpenSettings() => settings?.SetActiveAnimated(true);

    public void CloseSettings() => settings?.SetActiveAnimated(false);

    /// <summary>Where the player ends up when the story cannot go on, provided that the game has a menu. There is no going back.</summary>
    internal static void OpenAsLastResort()
    {
        if (Scenes.CanLoad(SceneName))
            Scenes.Load(SceneName, Origin.Title);
    }
}
