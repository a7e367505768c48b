namespace Pellan.Game;

/// <summary>Asks for one to five stars for the chapter whose number is the view parameter. It accepts one choice.</summary>
public sealed class ChapterReviewView : ViewTaskManager
{
    public enum ReviewType { ContentInGame, StoreReview, ContentInGameAndStore }

    public ReviewType type;
    public PastelButton? skipButton;

    /// <summary>The lit stars, first star first.</summary>
    public SceneObject[] starsOn = [];

    [Transient] int _chapter;
    [Transient] bool _blockUi;

    public override void OnLoad(string viewParameter)
    {
        base.OnLoad(viewParameter);
        _chapter = GetViewVariableAsInt(0);
        LightStars(0);
        Scenes.Find<AppResumeView>()?.ForceDisable();
        if (type == ReviewType.StoreReview)
            StartRoutine(FinalizeStoreReview());
    }

    public void ClickReview(int stars)
    {
        if (_blockUi)
            return;
        _blockUi = true;

        string chapterKey = $"rate_c{_chapter}";
        AnalyticsService.TrackEvent(chapterKey, new() { ["rating"] = stars });
        AnalyticsService.TrackEvent($"rate{stars}");
        Preferences.SetInt(chapterKey, stars);
        Preferences.Save();
        // The stars that light are the rating given: the view has done its part, though it stays a moment longer.
        TriggerTaskDecided(true);

        LightStars(stars);
        skipButton?.Owner.SetActive(false);
        PellanHaptics.Haptic(HapticsPresetType.Selection);
        StartRoutine(FinalizeInGameReview());
    }

    public void ClickCancel()
    {
        if (_blockUi)
            return;
        _blockUi = true;
        TriggerTaskComplete(true);
        PellanHaptics.Haptic(HapticsPresetType.Selection);
    }

    IEnumerator<Wait> FinalizeInGameReview() => Finish(askStore: type == ReviewType.ContentInGameAndStore, seconds: 1.2f);

    IEnumerator<Wait> FinalizeStoreReview() => Finish(askStore: true, seconds: 1);

    IEnumerator<Wait> Finish(bool askStore, float seconds)
    {
        yield return Wait.EndOfFrame;
        if (askStore)
            StoreReview.RequestStoreReview();
        yield return Wait.Seconds(seconds);
        TriggerTaskComplete(true);
    }

    void LightStars(int count)
    {
        for (int i = 0; i < starsOn.Length; i++)
            starsOn[i].SetActive(i < count);
    }
}
