namespace Pellan.Content;

/// <summary>Opens the one level or scene that the command line asked for, and stores no progress for it.</summary>
public sealed class DirectFlow : PellanGameFlow
{
    public StartRequest request = new();

    bool _hasOpenedScene, _hasHandedOff;

    protected override void OnStartFlow()
    {
        if (request.Level is { } level)
            OpenLevel(level);
        else if (!_hasOpenedScene)
            OpenScene(request.Scene!);
        else
            base.OnStartFlow();
    }

    void OpenLevel(string level)
    {
        // Stored no sooner than this, or quitting at the consent dialog would leave it for the story to find.
        if (!_hasHandedOff)
            request.Creative?.Store();
        _hasHandedOff = true;
        PlayOverAndOver(level);
    }

    void PlayOverAndOver(string level) => StartLevelTask(level, LevelScene, 0, result =>
    {
        if (result.error == null)
            PlayOverAndOver(level);
    });

    void OpenScene(string scene)
    {
        _hasOpenedScene = true;
        if (request.SceneParameter is { } parameter)
        {
            StartSceneTask(scene, parameter, static _ => MainMenuManager.OpenMainMenu());
            return;
        }
        Scenes.Load(scene);
        Uncover();
    }
}
