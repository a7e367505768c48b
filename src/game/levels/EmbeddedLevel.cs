namespace Pellan.Game;

/// <summary>Hosts a level inside another scene, without the flow. Every result but success counts as a failure here.</summary>
public sealed class EmbeddedLevel : Component
{
    public LevelDesigner? levelTemplate;
    public bool loadOnStart = true;
    public EventList onLoading = new();
    public EventList onStart = new();
    public EventList onComplete = new();
    public EventList onFail = new();

    [Transient] LevelDesigner? _level;

    public void LoadLevel()
    {
        if (!levelTemplate.Exists() || _level.Exists())
            return;
        onLoading.Invoke();
        _level = CreateLevel(levelTemplate);
        _level.onStart.Add(OnLevelStart);
        _level.OnLoaded(0);
    }

    public LevelDesigner CreateLevel(LevelDesigner template)
    {
        var level = template.Copy();
        level.SetTaskId(template.Name);
        return level;
    }

    public void DestroyLevel()
    {
        _level?.Owner.Destroy();
        _level = null;
    }

    public void ResumeFlow() => PellanRt.ResumeGameFlow();

    public void MainMenu() => MainMenuManager.OpenMainMenu();

    public void OnLevelStart() => Announce("Embedded Level started", onStart);

    public void OnLevelComplete() => Announce("Embedded Level complete", onComplete);

    public void OnLevelFail() => Announce("Embedded Level failed", onFail);

    protected override void OnStart()
    {
        if (loadOnStart)
            LoadLevel();
    }

    static void Announce(string message, EventList listeners)
    {
        Log.Info(message);
        listeners.Invoke();
    }
}
