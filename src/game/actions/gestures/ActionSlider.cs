namespace Pellan.Game;

/// <summary>
/// A slider scrubs a timeline, and the action ends when it is let go at the goal: where the timeline has set the state to 1, or
/// has activated <see cref="detectionObject"/>. It never fails.
/// </summary>
public sealed class ActionSlider : LevelActionStandardNav
{
    /// <summary>Its value multiplies the timeline's duration.</summary>
    public Slider slider = null!;

    public Director timeline = null!;
    public SceneObject? detectionObject;
    public EventList onStart = new();
    public EventList onComplete = new();

    bool IsAtGoal => GetLastStateTriggerInt() == 1 || (detectionObject.Exists() && detectionObject.ActiveSelf);

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        if (!timeline.Exists() || !slider.Exists())
        {
            yield return Wait.For(ReportMissing(timeline.Exists() ? nameof(slider) : nameof(timeline)));
            yield break;
        }

        detectionObject.OrNull()?.SetActive(false);
        while (!IsAtGoal || InputPointer.GetPointerButton())
        {
            SetTime();
            yield return Wait.NextFrame;
        }
    }

    void SetTime()
    {
        if (!timeline.IsPlaying)
        {
            timeline.Play();
            timeline.Speed = 0;
        }
        timeline.Time = timeline.Duration * slider.Value;
    }
}
