namespace Pellan.Platform;

/// <summary>A full-screen house advert, while it is on screen.</summary>
public sealed class AdShowing(AdFormat format, string placement)
{
    public AdFormat Format { get; } = format;

    public string Placement { get; } = placement;

    /// <summary>Real seconds that every full-screen ad is watched before it may be closed.</summary>
    public const float SecondsBeforeClose = 2;

    /// <summary>Real seconds until a rewarded ad pays, or another may be closed.</summary>
    public float Duration => Format == AdFormat.Rewarded ? 5 : SecondsBeforeClose;

    public float Watched { get; private set; }

    public bool IsFinished => Watched >= Duration;

    /// <summary>A rewarded ad may be closed before its end, which forfeits the reward.</summary>
    public bool CanClose => Watched >= SecondsBeforeClose || IsFinished;

    /// <summary>Closing now would give up a reward.</summary>
    public bool ForfeitsReward => Format == AdFormat.Rewarded && !IsFinished;

    /// <summary>The ad stands still, while the player is asked whether to close it.</summary>
    public bool IsHeld { get; set; }

    public bool IsClosed { get; private set; }

    /// <summary>What the close button does. Too early, it does nothing.</summary>
    public void Close() => IsClosed |= CanClose;

    /// <summary>True in the one frame in which the ad finishes.</summary>
    internal bool Advance(float seconds)
    {
        if (IsFinished || IsClosed || IsHeld || App.IsPaused)
            return false;
        Watched = Math.Min(Duration, Watched + seconds);
        return IsFinished;
    }
}
