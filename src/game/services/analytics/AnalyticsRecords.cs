namespace Pellan.Game;

public enum LevelTrackingEvent { Start, Succeed, Fail, Skip, GiveUp, Abort, Pass }

public enum BiddingType { Unknown, Bidder, Waterfall }

/// <summary>Tells analytics how far through the game the player is.</summary>
public interface IFunnelProvider
{
    /// <summary>Empty while there is nothing to ping.</summary>
    string GetFunnelId();

    int GetFunnelStep();

    string GetFunnelStepTitle();

    bool InTransition();
}

/// <summary>How engaged a player is, or has to be to reach the engagement goal.</summary>
public record struct AnalyticsUserStats
{
    /// <summary>In seconds, despite its name. The remote goal is set in seconds too.</summary>
    public int playTimeMinutes;

    public int fullPageAdsViewed;
    public int daysRetained;
    public int daysPlayed;
    public int level;

    public readonly bool Reaches(AnalyticsUserStats goal) =>
        daysPlayed >= goal.daysPlayed && daysRetained >= goal.daysRetained && playTimeMinutes >= goal.playTimeMinutes
        && fullPageAdsViewed >= goal.fullPageAdsViewed && level >= goal.level;
}

/// <summary>One paid ad impression.</summary>
public record struct AdUserLevelData
{
    public string? adPlatform;
    public string? adSource;
    public string? adFormat;
    public string? adUnitName;
    public string? currency;
    public double amount;
    public string? placement;
    public BiddingType biddingType;
}
