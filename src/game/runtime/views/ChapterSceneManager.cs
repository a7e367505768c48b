namespace Pellan.Game;

/// <summary>The title card of a chapter. The scene parameter is the index of the card to show.</summary>
public sealed class ChapterSceneManager : SceneTaskManager
{
    public Transform rootChapters = null!;
    public AudioClip? chapterClip;
    public SceneObject rootStart = null!;

    public override void OnStartTask()
    {
        int shown = GetSceneParameterAsInt(2);
        for (int i = 0; i < rootChapters.ChildCount; i++)
            rootChapters.GetChild(i).Owner.SetActive(i == shown);
        StartRoutine(Present());
    }

    /// <summary>Outside the story the card is nobody's task, and its button leads to the menu.</summary>
    public void ClickStart()
    {
        if (GetTaskId() == "")
            Scenes.Load(MainMenuManager.SceneName);
        else
            TriggerTaskComplete(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (GetTaskId() == "")
            StartRoutine(Present());
    }

    IEnumerator<Wait> Present()
    {
        rootStart.SetActive(false);
        if (chapterClip != null)
            Get<AudioSource>()?.PlayOneShot(chapterClip);
        yield return Wait.Seconds(1.4f);
        rootStart.SetActive(true);
    }
}
