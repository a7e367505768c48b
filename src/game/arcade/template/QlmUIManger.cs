/*
 * Looks screens up by name and switches them by activating and deactivating their objects.
 * OnCreate builds the lookup before it calls AwakeInit, so a subclass can open screens from there
 * on. OpenScreen and Back share lastScreen and openScreen, while a modal is tracked apart and
 * leaves both alone.
 */
namespace Quillon;

/// <summary>A screen, and the name that it is opened by.</summary>
public sealed class UIScreen
{
    public string screenName = "";
    public SceneObject screenGameObj = null!;
}

/// <summary>Shows one named screen at a time, and one modal over it.</summary>
public class QlmUIManger : Component
{
    public List<UIScreen> UIScreens = [];
    public SceneObject? lastScreen;
    public SceneObject? openScreen;
    public SceneObject? modalScreen;

    [Transient] readonly Dictionary<string, SceneObject> screensDictionary = [];

    public void OpenScreen(UIScreensList screen) => OpenScreen(screen.ToString());

    public void OpenScreen(string name)
    {
        if (ScreenNamed(name) is not { } screen)
            return;
        // Hiding comes first, so that opening the screen that is already open leaves it shown.
        openScreen.OrNull()?.SetActive(false);
        (lastScreen, openScreen) = (openScreen, screen);
        screen.SetActive(true);
    }

    /// <summary>
    /// Swaps the two screens, so a second call returns to where the first one started.
    /// </summary>
    public void Back()
    {
        lastScreen.OrNull()?.SetActive(true);
        openScreen.OrNull()?.SetActive(false);
        (lastScreen, openScreen) = (openScreen, lastScreen);
    }

    public void OpenModal(UIScreensList screen) => OpenModal(screen.ToString());

    public void OpenModal(string name)
    {
        if (ScreenNamed(name) is not { } screen)
            return;
        screen.SetActive(true);
        modalScreen = screen;
    }

    public void CloseModal() => modalScreen.OrNull()?.SetActive(false);

    protected virtual void AwakeInit() { }

    protected override void OnCreate()
    {
        foreach (var screen in UIScreens)
            screensDictionary.Add(screen.screenName, screen.screenGameObj);
        AwakeInit();
    }

    SceneObject? ScreenNamed(string name)
    {
        if (!screensDictionary.TryGetValue(name, out var screen))
            Log.Error("Screen does not exist");
        return screen;
    }
}
