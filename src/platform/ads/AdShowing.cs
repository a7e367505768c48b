namespace Pellan.Platform;

/// <summary>A full-screen house advert, while it is on screen.</summary>
public sealed class AdShowing(AdFormat format, string placement)
{
    public AdFormat Format { get; } = format;

    public string Placement { get; } = placement;

    /// <summary>Real seconds until a rewarded ad pays, or another may be closed.</summary>
    public float Duration => Format == AdFormat.Rewarded ? 5 : 2;

    public float Watched { get; private set; }

    public bool IsFinished => Watched >= Duration;

    /// <summary>A rewarded ad may be closed early, which forfeits the reward.</summary>
    public bool CanClose => IsFinished || Format == AdFormat.Rewarded;

    public bool IsClosed { get; private set; }

    /// <summary>What the close button does. Too early, it does nothing.</summary>
    public void Close() => IsClosed |= CanClose;

    /// <summary>True in the one frame in which the ad finishes.</summary>
    internal bool Advance(float seconds)
    {
        if (IsFinished || IsClosed || App.IsPaused)
            return false;
        Watched = Math.Min(Duration, Watched + seconds);
        return IsFinished;
    }
}
