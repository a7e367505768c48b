namespace Pellan;

/// <summary>The buttons of the menu scene.</summary>
public sealed class MainMenuManager : Component
{
    public const string SceneName = "menu";

    public AnimatedDisplayObject? settings;

    static bool _openedInPlay;

    /// <summary>Goes straight there, past the flow and the proxy scene.</summary>
    public static void OpenMainMenu()
    {
        _openedInPlay = true;
        Scenes.Load(SceneName);
    }

    /// <summary>True once for a menu that was opened from a level or the home, to which Play goes back.</summary>
    public static bool TakeOpenedInPlay()
    {
        bool opened = _openedInPlay;
        _openedInPlay = false;
        return opened;
    }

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
