namespace Pellan.Game;

/// <summary>Lets time pass.</summary>
public sealed class ActionWait : LevelActionStandardNav
{
    /// <summary>Scaled seconds; -1 or less waits until the action is aborted.</summary>
    public float wait = 1;

    public EventList onStart = new();
    public EventList onComplete = new();

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete);
        yield return wait > -1 ? Wait.Seconds(wait) : Wait.For(WaitUntilAborted());
    }
}
