namespace Pellan.Game;

/// <summary>
/// Asks before a choice that cannot be taken back. Its first button, and the back key, keep things as they are; only its second
/// goes ahead. While it asks, scaled time stands still, so that nothing is lost behind it while the player reads: its look shows
/// and hides in real time.
/// </summary>
public sealed class ConfirmCard : Component
{
    /// <summary>The safe answer.</summary>
    public Button keep = null!;

    public Button proceed = null!;
    public EventList onKeep = new();
    public EventList onProceed = new();

    [Transient] bool _asking;

    public bool IsAsking => _asking && Owner.ActiveInHierarchy;

    public void Ask()
    {
        if (_asking)
            return;
        _asking = true;
        Time.Hold();
        Owner.ShowHideAnimated(true);
    }

    protected override void OnCreate()
    {
        keep.OnClick.Bind(this, static card => card.Answer(proceeding: false));
        proceed.OnClick.Bind(this, static card => card.Answer(proceeding: true));
    }

    // Taken away with its scene, it gives the time back.
    protected override void OnDisable()
    {
        if (!_asking)
            return;
        _asking = false;
        Time.Release();
    }

    void Answer(bool proceeding)
    {
        if (!IsAsking)
            return;
        Stop();
        (proceeding ? onProceed : onKeep).Invoke();
    }

    void Stop()
    {
        _asking = false;
        Time.Release();
        Owner.ShowHideAnimated(false);
    }
}
