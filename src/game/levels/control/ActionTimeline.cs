namespace Pellan.Game;

/// <summary>Plays a timeline up to its end marker, or else to its end.</summary>
public sealed class ActionTimeline : LevelActionStandardNav
{
    /// <summary>Left empty, the director on the action's object.</summary>
    public Director? timeline;

    public EventList onStart = new();
    public EventList onComplete = new();

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        timeline = timeline.OrNull() ?? Get<Director>();
        if (timeline != null)
            yield return Wait.For(PlayTimelineEnd(timeline));
    }

    public override void AbortAction(bool succeeded)
    {
        base.AbortAction(succeeded);
        timeline.OrNull()?.Pause();
    }
}
